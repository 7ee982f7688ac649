namespace Quarnix.Game;

/// <summary>The four-slot team strip, one unit a colour. A card of the collection dropped on the slot of its colour replaces it.</summary>
public sealed class UITeamUnitRoster : Component
{
    private readonly List<UIUnitCard> _cards = [];

    public event Action? OnCardChanged;

    public event Action<string>? OnCardClick;

    /// <summary>The team card dropped on, and the card dropped.</summary>
    public event Action<UIUnitCard, UIUnitCard>? OnCardDrop;

    public IList<UIUnitCard> Cards
    {
        get => _cards;
        init => _cards.AddRange(value);
    }

    public InputData? Data { get; private set; }

    /// <summary>The ids of all the strip's cards.</summary>
    public List<string> GetTeamCards => [.. _cards.Select(card => card.Data?.HeroData?.id ?? "")];

    public static Rect WorldRect(RectObject item) => item.ScreenRect;

    public void SetData(InputData data)
    {
        Data = data;
        for (var i = 0; i < _cards.Count; i++)
        {
            if (i < data.CardsData.Count)
            {
                _cards[i].Init(data.CardsData[i]);
                _cards[i].IsDraggable = false;
            }
            else
            {
                Log.Info("Empty card");
                _cards[i].Init(null);
            }
        }
    }

    /// <summary>The ids of the cards shown, in slot order.</summary>
    public List<string> GetTeamIds() =>
        [.. _cards.Where(card => card.Object.ActiveInHierarchy).Select(card => card.Data?.HeroData?.id ?? "")];

    public bool HasId(string id) => Data?.CardsData.Any(card => card.HeroData?.id == id) == true;

    public UIUnitCard.InputData? GetCardData(string id) => Data?.CardsData.FirstOrDefault(card => card.HeroData?.id == id);

    public bool IsFullTeam()
    {
        var cards = Data?.CardsData ?? [];
        return cards.Select(card => card.HeroData?.Color).Distinct().Count() == TovalenCore.ColorCount
            && cards.Count(card => !string.IsNullOrEmpty(card.HeroData?.Name) && !string.IsNullOrEmpty(card.HeroData?.id)) == TovalenCore.ColorCount;
    }

    /// <summary>Puts a new unit in a slot; the slot keeps its place.</summary>
    public void ReplaceCard(UIUnitCard teamCard, UIUnitCard.InputData newData)
    {
        var id = teamCard.Data?.HeroData?.id;
        if (_cards.FirstOrDefault(card => card.Data?.HeroData?.id == id) is { } slot && Data is not null)
        {
            var index = Data.CardsData.FindIndex(card => card.HeroData?.id == id);
            if (index >= 0)
            {
                Data.CardsData[index] = newData;
            }

            slot.Init(newData);
        }

        Log.Info($"Is full team: {IsFullTeam()}");
    }

    public void RaiseCardChanged() => OnCardChanged?.Invoke();

    /// <summary>Swaps in a card dropped on a slot.</summary>
    public void OnCardDropped(UIUnitCard card, Vector2 position)
    {
        var target = _cards.FirstOrDefault(slot => slot != card && slot.Object.ActiveInHierarchy && slot.RectObject.ScreenRect.Contains(position));
        if (target is not null)
        {
            Log.Info($"SWAPPING team: {target.Data?.HeroData?.id} with other: {card.Data?.HeroData?.id}");
            OnCardDrop?.Invoke(target, card);
        }
    }

    /// <summary>Lights up the slot of the carried card's colour while the two overlap.</summary>
    public void OnCardDragContinue(UIUnitCard otherCard)
    {
        var color = otherCard.Data?.HeroData?.Color;
        if (_cards.FirstOrDefault(card => card.Data?.HeroData?.Color == color) is { } slot)
        {
            slot.HoverFade(WorldRect(slot.RectObject).Overlaps(WorldRect(otherCard.RectObject)));
        }
    }

    /// <summary>Clears every slot's light once a drag is over.</summary>
    public void OnCardDragEnded()
    {
        foreach (var card in _cards)
        {
            card.HoverFade(false);
        }
    }

    public void SetLockedState(bool isLocked)
    {
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < _cards.Count; i++)
        {
            _cards[i].Object.SetActive(i < TovalenCore.ColorCount);
            _cards[i].OnClick -= RaiseCardClick;
            _cards[i].OnClick += RaiseCardClick;
        }
    }

    protected override void OnDisable() => _cards.ForEach(card => card.OnClick -= RaiseCardClick);

    private void RaiseCardClick(string id) => OnCardClick?.Invoke(id);

    public sealed record InputData(List<UIUnitCard.InputData> CardsData);
}
