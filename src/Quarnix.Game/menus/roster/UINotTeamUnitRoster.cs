/*
 * Keeps the scrolling list of unit cards and passes their clicks and drags on as its own events.
 * SetData throws away the old cards and makes new ones, keyed by unit id; RefreshUsedCards then
 * hides those in the team and puts the list in order, so it has to run after SetData. During a
 * drag a blurred copy stands in the list, outside the keyed cards, until the drag ends or the list
 * is rebuilt.
 */
namespace Quarnix.Game;

/// <summary>The scrolling collection: one card a unit, the team's hidden, in a fixed order.</summary>
public sealed class UINotTeamUnitRoster : Component
{
    private readonly OrderedDictionary<string, UIUnitCard> _spawnedCards = [];
    private readonly List<SceneObject> _rosterItems = [];
    /// <summary>
    /// The blurred copy of the card being dragged, or null between drags. It gets no handlers and
    /// is not in _spawnedCards, so sorting and team hiding pass it by.
    /// </summary>
    private UIUnitCard? _tempCard;

    public event Action<string>? OnCardClick;

    public event Action<UIUnitCard>? OnBeginDrag;

    public event Action<UIUnitCard>? OnDragContinue;

    public event Action<UIUnitCard, Vector2>? OnEndDrag;

    /// <summary>
    /// Lower numbers come first in the list. RefreshOrder looks states and colours up by index, so
    /// a value missing from its table would throw there.
    /// </summary>
    public static IReadOnlyDictionary<UIUnitCard.State, int> SortedStates { get; } = new Dictionary<UIUnitCard.State, int>
    {
        [UIUnitCard.State.Available] = 0,
        [UIUnitCard.State.Unavaiblable] = 1,
        [UIUnitCard.State.Locked] = 2,
    };

    public static IReadOnlyDictionary<MatchableColor, int> SortedColors { get; } = new Dictionary<MatchableColor, int>
    {
        [MatchableColor.Red] = 0,
        [MatchableColor.Green] = 1,
        [MatchableColor.Blue] = 2,
        [MatchableColor.Purple] = 3,
    };

    /// <summary>Makes one card under the given parent.</summary>
    public required Func<SceneObject, UIUnitCard> CardTemplate { get; init; }

    public required RectObject RosterRoot { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public InputData? Data { get; private set; }

    /// <summary>The cards made, by unit id.</summary>
    public IReadOnlyDictionary<string, UIUnitCard> SpawnedCards => _spawnedCards;

    public void SetData(InputData data)
    {
        Data = data;
        Clear();
        // Clear only reaches the keyed cards; this also removes anything else under the root, such
        // as a drag copy. The loop runs over a copy of the children, so it doesn't depend on that
        // collection staying unchanged.
        foreach (var child in RosterRoot.Children.ToList())
        {
            child.Discard();
        }

        for (var i = 0; i < Math.Max(data.RosterSize, data.CardsData.Count); i++)
        {
            // The size may exceed the number of cards: with a size of 12 and 10 cards, indexes 10
            // and 11 are skipped, as is an entry without a unit.
            if (i >= data.CardsData.Count || data.CardsData[i].HeroData is not { } hero)
            {
                continue;
            }

            var card = CardTemplate(RosterRoot);
            card.Init(data.CardsData[i]);
            card.OnClick += RaiseCardClick;
            card.OnDragBegin += CardDragBegin;
            card.OnDragEnd += CardDragEnd;
            card.OnDragContinue += CardDragContinue;
            // This alone doesn't allow a drag: the card also requires its state to be Available.
            card.IsDraggable = true;
            _rosterItems.Add(card.Object);
            // Ids must be unique, since a second card with the same id would take the first one's
            // place here and Clear would no longer reach the first.
            _spawnedCards[hero.id] = card;
        }
    }

    public void Clear()
    {
        UnsubscribeAllCards();
        foreach (var card in _spawnedCards.Values)
        {
            card.Object.Discard();
        }

        _rosterItems.Clear();
        _spawnedCards.Clear();
    }

    public void UnsubscribeAllCards()
    {
        foreach (var card in _spawnedCards.Values)
        {
            card.OnClick -= RaiseCardClick;
            card.OnDragBegin -= CardDragBegin;
            card.OnDragEnd -= CardDragEnd;
            card.OnDragContinue -= CardDragContinue;
        }
    }

    public UIUnitCard.InputData? GetCardData(string id) => _spawnedCards.GetValueOrDefault(id)?.Data;

    /// <summary>Hides the team's cards and orders the rest.</summary>
    public void RefreshUsedCards(List<string> teamCards)
    {
        foreach (var (id, card) in _spawnedCards)
        {
            card.Object.SetActive(!teamCards.Contains(id));
        }

        RefreshOrder();
    }

    /// <summary>Owned first, then by level, rarity and power per tile, the strongest first; colours break ties.</summary>
    public void RefreshOrder()
    {
        // The sort is stable, so cards equal in all five keys keep the order in which they were
        // made. Hidden team cards are sorted as well.
        var sorted = _spawnedCards.Values
            .OrderBy(card => SortedStates[card.Data!.State])
            .ThenByDescending(card => card.Data!.CardLevel)
            .ThenByDescending(card => card.Data!.HeroData!.Rarity)
            .ThenByDescending(card => card.Data!.HeroData!.GetStats().BPI)
            .ThenBy(card => SortedColors[card.Data!.HeroData!.Color])
            .ToList();
        // Each card goes to the front and pushes the others back, so the walk runs from last to
        // first. For A, B, C the list becomes C, then B C, then A B C.
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            sorted[i].Object.SiblingIndex = 0;
        }
    }

    protected override void OnDestroy() => UnsubscribeAllCards();

    private void RaiseCardClick(string id) => OnCardClick?.Invoke(id);

    // A blurred copy keeps the carried card's place, so the list doesn't close up under the pointer.
    private void CardDragBegin(UIUnitCard card)
    {
        // Removes a copy left by a drag whose end never arrived.
        _tempCard?.Object.Discard();
        _tempCard = CardTemplate(RosterRoot);
        _tempCard.Init(card.Data);
        // Must follow Init, which hides the blur.
        _tempCard.SetDraggableClone();
        // The card raises its begin event before it leaves the list, so its index still gives its
        // place here.
        _tempCard.Object.SiblingIndex = card.Object.SiblingIndex;
        OnBeginDrag?.Invoke(card);
    }

    private void CardDragContinue(UIUnitCard card) => OnDragContinue?.Invoke(card);

    private void CardDragEnd(UIUnitCard card, Vector2 position)
    {
        // Listeners handle the drop first, while the card is still where it was carried; the copy
        // goes afterwards.
        OnEndDrag?.Invoke(card, position);
        _tempCard?.Object.Discard();
        _tempCard = null;
    }

    public sealed record InputData(int RosterSize, List<UIUnitCard.InputData> CardsData, List<string> IdsInTeam);
}
