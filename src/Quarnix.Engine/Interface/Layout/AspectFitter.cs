namespace Quarnix.Engine;

/// <summary>Keeps an object's proportions.</summary>
public sealed class AspectFitter : Fitter
{
    public AspectMode Mode { get; init; }

    /// <summary>Width over height.</summary>
    public float Ratio
    {
        get;
        set => SetLayoutValue(ref field, Math.Max(value, 0.001f));
    } = 1;

    internal override void Fit(Axis axis)
    {
        if (Mode == AspectMode.WidthControlsHeight)
        {
            RectObject.Height = RectObject.Width / Ratio;
        }
        else if (Mode == AspectMode.HeightControlsWidth)
        {
            RectObject.Width = RectObject.Height * Ratio;
        }
        else if (Object.Parent is RectObject parent)
        {
            var widthAtFullHeight = parent.Height * Ratio;
            var width = Mode == AspectMode.FitInParent ? Math.Min(parent.Width, widthAtFullHeight) : Math.Max(parent.Width, widthAtFullHeight);

            // Stretched anchors make every change of the parent's size ask for a new fit.
            RectObject.Place = Place.Fill() with { Pivot = RectObject.Pivot, SizeDelta = new Vector2(width, width / Ratio) - parent.Size };
        }
    }
}
