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

    private Dictionary<Graphic, (float Scale, Vector2 Size)> _previous = [];
    private Dictionary<Graphic, (float Scale, Vector2 Size)> _current = [];
    private float _windowScale;

    public void BeginFrame(float windowScale)
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        _windowScale = windowScale;
    }

    public Density Pick(Graphic graphic, in Matrix3x2 toPixels, Vector2 size)
    {
        float scale = Rounded(Math.Max(toPixels.X.Length(), toPixels.Y.Length()));
        _current[graphic] = (scale, size);

        var before = _previous.GetValueOrDefault(graphic, (Scale: scale, Size: size));
        float pixelsPerUnit = scale == before.Scale
            ? scale
            : Rounded(_windowScale * float.Exp2(MathF.Ceiling(MathF.Log2(scale / _windowScale) - Stretch)));
        return new Density(pixelsPerUnit, size != before.Size);
    }

    private static float Rounded(float scale) => MathF.Round(scale * Steps) / Steps;
}
