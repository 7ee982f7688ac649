namespace Quarnix.Game;

/// <summary>Owns the game's two tooltips. Any press closes them.</summary>
public sealed partial class UIToolTip : Singleton<UIToolTip>
{
    private int _openedInFrame = -1;
    private bool _isClosingPressHeld;

    public StandardTooltip? Standard { get; init; }

    public UnitStatsTooltip? UnitStats { get; init; }

    /// <summary>Also true until the press that closed a tooltip is released, so that the release is no tap.</summary>
    public bool IsTooltipOpen() =>
        _isClosingPressHeld || Standard is { Object.ActiveSelf: true } || UnitStats is { Object.ActiveSelf: true };

    public void CloseTooltip()
    {
        Standard?.Object.SetActive(false);
        ClearUnitStatsTooltip();
        UnitStats?.Object.SetActive(false);
    }

    public void ClearUnitStatsTooltip() => UnitStats?.ClearRows();

    public void SetStandardTooltip(
        string title,
        string contentsCenter,
        RectObject? parent = null,
        string titleSub = "",
        string contentsLeft = "",
        Vector2 positionOffset = default)
    {
        Log.Info("[Tooltips] opening Standard Tooltip");
        Standard?.Show(title, titleSub, contentsCenter, contentsLeft);
        Open(Standard, parent, positionOffset);
    }

    public void SetUnitStatsTooltip(UnitStatsTooltipInputData data, RectObject? parent = null, Vector2 positionOffset = default)
    {
        Log.Info("[Tooltips] opening Unit Stats Tooltip");
        UnitStats?.Show(data);
        Open(UnitStats, parent, positionOffset);
    }

    /// <summary>Puts a panel next to an element, on the side with more room and never beyond the left or right edge.</summary>
    public static void SetPosition(RectObject parent, RectObject panel, Vector2 offset)
    {
        UtilLib.UpdateLayout(panel);
        var point = parent.ScreenPosition + offset;
        var hangsBelow = point.Y > Screen.Height / 2f;
        var halfWidth = Math.Min(panel.Width, Screen.Width) / 2f;
        panel.Pivot = new Vector2(0.5f, hangsBelow ? 1 : 0);
        panel.ScreenPosition = new Vector2(
            Math.Clamp(point.X, halfWidth, Screen.Width - halfWidth),
            hangsBelow ? point.Y : point.Y + parent.Height / 2);
    }

    protected override void Awake()
    {
        base.Awake();
        CloseTooltip();
        Standard?.OnUpdate += CloseOnPress;
        UnitStats?.OnUpdate += CloseOnPress;
    }

    protected override void LateUpdate() => _isClosingPressHeld &= Input.PointerHeld;

    private void Open(Component? panel, RectObject? parent, Vector2 offset)
    {
        _openedInFrame = Time.FrameCount;
        panel?.Object.SetActive(true);
        if (parent is not null && panel?.Object is RectObject rect)
        {
            SetPosition(parent, rect, offset);
        }
    }

    private void CloseOnPress()
    {
        // A quick click fits into one frame, and its press must not close what its release has opened.
        if (Input.PointerDown && Time.FrameCount != _openedInFrame)
        {
            CloseTooltip();
            _isClosingPressHeld = true;
        }
    }
}
