namespace Quarnix.Game;

/// <summary>Shows the tutorial's tooltip panel where the step puts it, moved up or down just enough to leave its subject in view.</summary>
public sealed class FTUETooltipController : Component
{
    /// <summary>How far the panel stays from what it must not cover, and from the screen's edges.</summary>
    private const float Clearance = 24;

    private const float TightClearance = 2;

    private const float SearchStep = 10;

    public required UIFTUETooltip UIFTUETooltip { get; init; }

    private RectObject Rect => (RectObject)UIFTUETooltip.Object;

    /// <summary>Shows the panel at an offset from its anchor, clear of the given screen rectangles where the screen allows.</summary>
    /// <param name="keepClear">
    /// What the panel must leave in view, most needed first: where no height leaves all of it clear, the last group
    /// is given up, then the one before it, and so on.
    /// </param>
    public void Show(UIFTUETooltip.InputData data, Vector2 position, TutorialAnchorType anchor, IReadOnlyList<IReadOnlyList<Rect>>? keepClear = null)
    {
        UIFTUETooltip.Object.SetActive(true);
        UIFTUETooltip.SetData(data);
        var anchorPoint = anchor == TutorialAnchorType.Bottom ? new Vector2(0.5f, 0) : new Vector2(0.5f, 0.5f);
        Rect.Place = Rect.Place with { AnchorMin = anchorPoint, AnchorMax = anchorPoint, AnchoredPosition = position };
        for (var groups = keepClear?.Count ?? 0; groups > 0; groups--)
        {
            // A narrow gap between what must stay in view takes the panel with less room around it, before anything is given up.
            foreach (var clearance in (ReadOnlySpan<float>)[Clearance, TightClearance])
            {
                if (ClearPosition(position, [.. keepClear!.Take(groups).SelectMany(group => group)], clearance) is { } clear)
                {
                    Rect.AnchoredPosition = clear;
                    return;
                }
            }
        }

        Rect.AnchoredPosition = position;
    }

    public void Hide() => UIFTUETooltip.Object.SetActive(false);

    /// <summary>The nearest height to the wanted one at which the panel covers none of the rectangles and stays on screen, if any.</summary>
    private Vector2? ClearPosition(Vector2 wanted, List<Rect> keepClear, float clearance)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        for (float shift = 0; shift < Screen.Height; shift += SearchStep)
        {
            foreach (var candidate in (ReadOnlySpan<Vector2>)[wanted + new Vector2(0, shift), wanted - new Vector2(0, shift)])
            {
                Rect.AnchoredPosition = candidate;
                var panel = Grown(Rect.ScreenRect, clearance);
                if (IsInside(panel, screen) && !keepClear.Any(panel.Overlaps))
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    private static Rect Grown(Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2 * by, rect.Height + 2 * by);

    private static bool IsInside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
}
