using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>Puts one graphic's quads on the canvas. Upright ones are snapped to whole pixels, which keeps them crisp and seamless.</summary>
internal sealed class Stamp(RasterStore rasters) : IDisposable
{
    /// <summary>All of a raster, as the part to draw.</summary>
    public static readonly SKRect Whole = new(0, 0, 1, 1);

    private const int MaxTints = 256;
    private const float UprightTolerance = 1e-4f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private SKCanvas _canvas = null!;
    private Matrix3x2 _toPixels;
    private bool _isTinted;
    private byte _alpha;

    /// <summary>Whether the graphic is neither turned nor mirrored.</summary>
    public bool IsUpright { get; private set; }

    public void Begin(SKCanvas canvas, in Matrix3x2 toPixels, float alpha)
    {
        (_canvas, _toPixels) = (canvas, toPixels);
        _alpha = SkiaConversions.ToByte(alpha);
        IsUpright = toPixels is { M11: > 0, M22: > 0 } && Math.Abs(toPixels.M12) + Math.Abs(toPixels.M21) < UprightTolerance;
        _paint.Color = SKColors.White.WithAlpha(_alpha);
        _paint.IsAntialias = false;
        if (!IsUpright)
        {
            canvas.Save();
            canvas.Concat(new SKMatrix(toPixels.M11, toPixels.M21, toPixels.M31, toPixels.M12, toPixels.M22, toPixels.M32, 0, 0, 1));
        }
    }

    public void End()
    {
        if (!IsUpright)
        {
            _canvas.Restore();
        }

        if (_isTinted)
        {
            (_paint.ColorFilter, _isTinted) = (null, false);
        }
    }

    /// <summary>Multiplies the rasters drawn until <see cref="End"/> with a colour.</summary>
    public void Tint(SKColor color)
    {
        if (color == SKColors.White)
        {
            return;
        }

        if (!_tints.TryGetValue(color, out var filter))
        {
            if (_tints.Count == MaxTints)
            {
                ForgetTints();
            }

            filter = _tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        (_paint.ColorFilter, _isTinted) = (filter, true);
    }

    /// <summary>Smooths the outer edges of a turned quad. Not for slices: their seams would show.</summary>
    public void SmoothEdges() => _paint.IsAntialias = !IsUpright;

    /// <summary>Draws a part of a raster, given in fractions of its size, over an area of the graphic.</summary>
    public void Draw(in Raster raster, SKRect part, SKRect area) =>
        _canvas.DrawImage(rasters.ImageOf(raster), raster.Area.Part(part), Place(area), Smooth, _paint);

    public void Fill(SKColor color, SKRect area)
    {
        _paint.Color = color.WithAlpha(_alpha);
        _canvas.DrawRect(Place(area), _paint);
    }

    public void Dispose()
    {
        ForgetTints();
        _paint.Dispose();
    }

    private SKRect Place(SKRect area)
    {
        if (!IsUpright)
        {
            return area;
        }

        // The corner is snapped first, so that a moving graphic keeps its size in pixels.
        var corner = Snap(_toPixels.Translation);
        var scale = new Vector2(_toPixels.M11, _toPixels.M22);
        var min = corner + Snap(new Vector2(area.Left, area.Top) * scale);
        var max = corner + Snap(new Vector2(area.Right, area.Bottom) * scale);
        return new SKRect(min.X, min.Y, max.X, max.Y);

        static Vector2 Snap(Vector2 point) => Vector2.Round(point, MidpointRounding.AwayFromZero);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }
}
