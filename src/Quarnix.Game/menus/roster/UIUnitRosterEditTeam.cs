/*
 * Joins the two rosters by listening to the events of both. A card let go over the collection's
 * drag events is passed to the team strip, which finds the slot under the pointer and raises its
 * drop event; the handler here then checks the swap, carries it out and announces the new team.
 * Activate must come first, after both rosters have their data, because it stores the references
 * that the rest relies on. The handlers are attached only while the component is both activated
 * and enabled, apart from direct calls to the subscribe methods.
 */
namespace Quarnix.Game;

/// <summary>Connects the collection to the team strip, so that a card dragged onto the slot of its colour swaps in.</summary>
public sealed class UIUnitRosterEditTeam : Component
{
    private UITeamUnitRoster? _team;
    private UINotTeamUnitRoster? _others;
    /// <summary>
    /// Guards both subscribe methods, so that repeated calls can't attach a handler twice and run
    /// one drop as two.
    /// </summary>
    private bool _isSubscribed;

    /// <summary>Carries the strip's ids after a swap.</summary>
    public event Action<List<string>>? OnApplyTeam;

    public UITeamUnitRoster.InputData? CachedTeamData { get; private set; }

    public UINotTeamUnitRoster.InputData? CachedNotTeamData { get; private set; }

    public bool HasChanged { get; private set; }

    public bool IsActivated { get; private set; }

    public void Activate(UITeamUnitRoster team, UINotTeamUnitRoster others)
    {
        // The roster activates on every rebuild; its handlers must still be there only once.
        UnsubscribeCallback();
        (_team, _others) = (team, others);
        HasChanged = false;
        IsActivated = true;
        SubscribeCallbacks();
        // The list is copied because ReplaceCard writes into the strip's own list; this one keeps
        // the cards as they were on activation. It is empty when the strip has no data.
        CachedTeamData = new UITeamUnitRoster.InputData([.. team.Data?.CardsData ?? []]);
        others.RefreshUsedCards(team.GetTeamCards);
    }

    public void Deactivate()
    {
        IsActivated = false;
        UnsubscribeCallback();
    }

    /// <summary>
    /// Only stores the two values: neither roster is redrawn, and the next Activate overwrites the
    /// team's.
    /// </summary>
    public void SetData(UITeamUnitRoster.InputData teamData, UINotTeamUnitRoster.InputData othersData) =>
        (CachedTeamData, CachedNotTeamData) = (teamData, othersData);

    public bool IsFullTeam() => _team?.IsFullTeam() == true;

    public void SubscribeCallbacks()
    {
        if (_isSubscribed || _team is null || _others is null)
        {
            return;
        }

        _isSubscribed = true;
        _others.OnCardClick += OnCardClicked;
        _team.OnCardDrop += OnCardDroppedHandler;
        _others.OnEndDrag += OnEndDrag;
        _others.OnDragContinue += OnDragContinue;
    }

    public void UnsubscribeCallback()
    {
        if (!_isSubscribed || _team is null || _others is null)
        {
            return;
        }

        _isSubscribed = false;
        _others.OnCardClick -= OnCardClicked;
        _team.OnCardDrop -= OnCardDroppedHandler;
        _others.OnEndDrag -= OnEndDrag;
        _others.OnDragContinue -= OnDragContinue;
    }

    /// <summary>Swaps an owned card into the slot of its colour, unless it is in the team already.</summary>
    public void OnCardDroppedHandler(UIUnitCard teamCard, UIUnitCard otherCard)
    {
        // One unit a colour holds because a red card on a blue slot is refused, as is a slot
        // without a unit, whose colour is null.
        if (_team is null || _others is null || otherCard.Data is not { HeroData: { } hero } data
            || _team.HasId(hero.id) || teamCard.Data?.HeroData?.Color != hero.Color || data.State != UIUnitCard.State.Available)
        {
            return;
        }

        _team.ReplaceCard(teamCard, data);
        HasChanged = true;
        // Must follow the replacement, since the ids are read from the slots: the new unit's card
        // is hidden and the replaced one's returns.
        _others.RefreshUsedCards(_team.GetTeamCards);
        _team.RaiseCardChanged();
        OnApplyTeam?.Invoke(_team.GetTeamIds());
    }

    protected override void OnEnable()
    {
        // Disabling detaches the handlers but leaves IsActivated set, so enabling attaches them
        // again; after Deactivate it does nothing.
        if (IsActivated)
        {
            SubscribeCallbacks();
        }
    }

    protected override void OnDisable()
    {
        if (IsActivated)
        {
            UnsubscribeCallback();
        }
    }

    private static void OnCardClicked(string id) => Log.Info("OnCardClicked " + id);

    private void OnEndDrag(UIUnitCard card, Vector2 position)
    {
        // A hit runs OnCardDroppedHandler before this call returns. The lights are then cleared
        // whether or not a swap took place.
        _team?.OnCardDropped(card, position);
        _team?.OnCardDragEnded();
    }

    private void OnDragContinue(UIUnitCard? card)
    {
        if (card is not null)
        {
            _team?.OnCardDragContinue(card);
        }
    }
}
