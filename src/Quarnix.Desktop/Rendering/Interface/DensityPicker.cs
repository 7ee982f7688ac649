namespace Quarnix.Desktop;

/// <summary>
/// A graphic at rest gets a raster that matches the window pixel for pixel. One that is growing or shrinking makes do
/// with a few shared sizes, or a pop-in would rasterise it anew in every frame.
/// </summary>
internal sealed class DensityPicker
{
    /// <summary>How far, in doublings, a raster may be stretched before the next larger one is used.</summary>
    private const float Stretch = 0.3f;

    /// <summary>Scales are rounded to this many steps, so that rounding errors don't count as motion.</summary>
    private const float Steps = 4096;

    /// <summary>
    /// How many frames a scale must have held for the graphic to be at rest. The slow end of a tween moves less than
    /// a step in some frames and more in the next; it must not get an exact raster at each of those pauses.
    /// </summary>
    public const int FramesToRest = 4;

    /// <summary>Room for the graphics of a busy screen, so that a new crowd of them doesn't grow the tables.</summary>
    private const int Capacity = 1024;

    private Dictionary<Graphic, Held> _previous = new(Capacity);
    private Dictionary<Graphic, Held> _current = new(Capacity);
    private float _windowScale;
    private int _frame = int.MinValue;
    private bool _isRedraw;

    /// <param name="frame">
    /// The world's frame count, which may jump when frames are not drawn, or stay when one is drawn again; a world that
    /// stands still has nothing in motion.
    /// </param>
    public void BeginFrame(float windowScale, int frame)
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        (_windowScale, _isRedraw, _frame) = (windowScale, frame == _frame, frame);
    }

    public Density Pick(Graphic graphic, in Matrix3x2 toPixels, Vector2 size)
    {
        float scale = Rounded(Math.Max(toPixels.X.Length(), toPixels.Y.Length()));

        // One that wasn't drawn in the last frame is taken as having held its scale all along.
        var before = _previous.GetValueOrDefault(graphic, new Held(scale, size, _frame - FramesToRest));
        bool isHeld = scale == before.Scale;
        var now = _current[graphic] = new Held(scale, size, isHeld ? before.Since : _frame);
        float pixelsPerUnit = _frame - now.Since >= FramesToRest || (isHeld && _isRedraw)
            ? scale
            : Rounded(_windowScale * float.Exp2(MathF.Ceiling(MathF.Log2(scale / _windowScale) - Stretch)));
        return new Density(pixelsPerUnit, size != before.Size);
    }

    private static float Rounded(float scale) => MathF.Round(scale * Steps) / Steps;

    /// <summary>A graphic's scale and size in the last frame it was drawn, and since which frame it has had that scale.</summary>
    private readonly record struct Held(float Scale, Vector2 Size, int Since);
}
