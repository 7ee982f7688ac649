namespace Quarnix.Game;

/// <summary>One unit's card: portrait, colour, rarity frame, name, level and shards, lock and overlays. It can be dragged.</summary>
public sealed partial class UIUnitCard : Component, IDragHandler
{
    private SceneObject? _parent;
    private int _beforeDragIndex;
    private State _state;

    public enum State
    {
        Available = 0,
        Unavaiblable = 1,
        Locked = 2,
    }

    public enum Type
    {
        DefaultFull = 0,
        LevelOnly = 1,
    }

    public event Action<string>? OnClick;

    public event Action<UIUnitCard>? OnDragBegin;

    public event Action<UIUnitCard, Vector2>? OnDragEnd;

    public event Action<UIUnitCard>? OnDragContinue;

    public required RectObject UnlockLabel { get; init; }

    public required Shape Overlay { get; init; }

    public required Image OverlayLock { get; init; }

    public required Label UnlockText { get; init; }

    public required Image UnitImage { get; init; }

    /// <summary>The colour's symbol, so that a card can be told apart without its colour.</summary>
    public required Image UnitColorImage { get; init; }

    public required Shape BackgroundColor { get; init; }

    public required Shape NameBG { get; init; }

    public required Label UnitNameText { get; init; }

    public required Button Button { get; init; }

    /// <summary>Marks the stand-in left in the list while the card is carried.</summary>
    public required RectObject DraggableBlur { get; init; }

    public required UILevelXPBar LevelXpBar { get; init; }

    /// <summary>Shown on a card that is on its way to the player but can't be used until its first shards come.</summary>
    public required RectObject UnavailableMark { get; init; }

    /// <summary>The portrait's tint on such a card: a silhouette, so that it does not look owned.</summary>
    public required Color UnavailablePortraitColor { get; init; }

    public required Color LockedOverlayColor { get; init; }

    public required Color UnavailableOverlayColor { get; init; }

    public required Color HoveredOverlayColor { get; init; }

    /// <summary>The card's face for each colour.</summary>
    public required IReadOnlyDictionary<MatchableColor, ShapeStyle> ColorStyles { get; init; }

    public required IReadOnlyDictionary<MatchableColor, Sprite> ColorSprites { get; init; }

    /// <summary>The name plate for each rarity, from the commonest on.</summary>
    public required IReadOnlyList<ShapeStyle> RarityBGStyles { get; init; }

    public SceneObject? DragParent { get; private set; }

    public bool IsDraggable { get; set; }

    public InputData? Data { get; private set; }

    public RectObject RectObject => (RectObject)Object;

    bool IDragHandler.CanDrag => IsDraggable && _state == State.Available;

    public void Init(InputData? data)
    {
        if (data is null)
        {
            Log.Info("IS THIS NULL??????");
            return;
        }

        Data = data;
        if (data.Type == Type.LevelOnly)
        {
            return;
        }

        var hero = data.HeroData!;
        NameBG.Style = RarityBGStyles[Math.Clamp((int)hero.Rarity - 1, 0, RarityBGStyles.Count - 1)];
        UnitImage.Sprite = data.Sprite;
        _state = data.State;
        _parent = Object.Parent;
        DragParent = data.DragParent;
        UnitNameText.Text = hero.Name ?? "";
        UnlockLabel.SetActive(false);
        DraggableBlur.SetActive(false);
        LevelXpBar.SetData(new UILevelXPBar.InputData
        {
            Level = $"{data.CardLevel}",
            XPString = data.Maxshards == -1 ? "MAX" : $"{data.Shards}/{data.Maxshards}",
            XPProgress = data.Maxshards > 0 ? (float)data.Shards / data.Maxshards : 0,
        });
        try
        {
            BackgroundColor.Style = ColorStyles[hero.Color];
            UnitColorImage.Sprite = ColorSprites[hero.Color];
        }
        catch (KeyNotFoundException exception)
        {
            Log.Error(exception.ToString());
        }

        switch (_state)
        {
            case State.Available:
                SetUIAvailable();
                break;
            case State.Unavaiblable:
                SetUIUnavailable();
                break;
            default:
                SetUILocked();
                break;
        }

        SetOverlay();
    }

    public void SetUIAvailable()
    {
        ShowUnavailable(false);
        UnlockLabel.SetActive(false);
        LevelXpBar.Object.SetActive(true);
    }

    public void SetUIUnavailable()
    {
        ShowUnavailable(true);
        UnlockLabel.SetActive(false);
        LevelXpBar.Object.SetActive(false);
    }

    public void SetUILocked()
    {
        ShowUnavailable(false);
        UnlockLabel.SetActive(true);
        LevelXpBar.Object.SetActive(false);
        if (string.IsNullOrEmpty(Data?.ArenaUnlock))
        {
            UnlockLabel.SetActive(false);
            Log.Warning($"Unlock label for {Data?.HeroData?.id} is null!");
        }

        UnlockText.Text = Data?.ArenaUnlock ?? "";
    }

    private void ShowUnavailable(bool isUnavailable)
    {
        UnavailableMark.SetActive(isUnavailable);
        UnitImage.Color = isUnavailable ? UnavailablePortraitColor : Color.White;
    }

    /// <summary>The cover that tells a card's state at a glance.</summary>
    public void SetOverlay()
    {
        Overlay.Style = Theme.Flat(_state == State.Locked ? LockedOverlayColor : UnavailableOverlayColor, radius: Overlay.Style.Radius);
        OverlayLock.Object.SetActive(_state == State.Locked);
        Overlay.Object.SetActive(_state != State.Available);
    }

    /// <summary>Lights the card up while another card is carried over it.</summary>
    public void HoverFade(bool isHovered)
    {
        Overlay.Style = Theme.Flat(HoveredOverlayColor, radius: Overlay.Style.Radius);
        OverlayLock.Object.SetActive(false);
        Overlay.Object.SetActive(isHovered);
    }

    /// <summary>Marks this card as the stand-in that holds a carried card's place.</summary>
    public void SetDraggableClone() => DraggableBlur.SetActive(true);

    public void ClickListener()
    {
        Log.Info("Click card" + Data?.HeroData?.id);

        // The roster opens nothing for a unit not yet owned, so the card itself says that it heard.
        if (_state != State.Available)
        {
            RefusedTap.On(Object);
        }

        OnClick?.Invoke(Data?.HeroData?.id ?? "");
    }

    void IDragHandler.OnBeginDrag(PointerInfo pointer)
    {
        Log.Info("Start Drag");
        OnDragBegin?.Invoke(this);
        _beforeDragIndex = Object.SiblingIndex;
        _parent = Object.Parent;
        Object.SetParent(DragParent ?? Object.Parent, keepWorld: true);
        Object.SiblingIndex = int.MaxValue;
        LevelXpBar.Object.SetActive(false);
        RectObject.ScreenPosition = pointer.Position;
    }

    void IDragHandler.OnDrag(PointerInfo pointer)
    {
        OnDragContinue?.Invoke(this);
        RectObject.ScreenPosition = pointer.Position;
    }

    void IDragHandler.OnEndDrag(PointerInfo pointer)
    {
        Log.Info("End Drag");
        OnDragEnd?.Invoke(this, pointer.Position);
        if (IsDestroyed)
        {
            return;
        }

        Object.SetParent(_parent);
        Object.SiblingIndex = _beforeDragIndex;
        LevelXpBar.Object.SetActive(_state == State.Available);
    }

    protected override void OnEnable() => Button.OnClick += ClickListener;

    protected override void OnDisable() => Button.OnClick -= ClickListener;
}
