using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>One texture that holds many small rasters on shelves, so that their quads go out in one draw call.</summary>
internal sealed class RasterAtlas(GRContext context) : IDisposable
{
    private const int Side = 2048;
    private const int ShelfStep = 8;

    private static readonly SKImageInfo Info = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Pixels are copied as they are, not blended or filtered.</summary>
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKSurface _surface = SKSurface.Create(context, budgeted: false, Info);
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly Dictionary<int, SKPointI> _openShelves = [];
    private SKImage? _snapshot;
    private int _usedHeight;

    public SKImage Image => _snapshot ??= _surface.Snapshot();

    /// <summary>The largest raster that the atlas takes.</summary>
    public static SKImageInfo LargestFit { get; } = new(Side / 2, Side / 8, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static bool Suits(int width, int height) => width <= LargestFit.Width && height <= LargestFit.Height;

    /// <summary>Copies a part of a surface in and says where it went; null when there is no room left.</summary>
    public SKRect? TryAdd(SKSurface source, SKRectI part)
    {
        if (Reserve(part.Width + 2, part.Height + 2) is not { } corner)
        {
            return null;
        }

        // Drawing to a surface whose snapshot is still alive would copy the whole texture.
        _snapshot?.Dispose();
        _snapshot = null;

        // The edge pixels are repeated once all round, so that filtering never picks up a neighbour: the part and
        // its edges and corners are nine copies, each edge row or column moved one pixel outwards. Each copy is the
        // whole surface, shifted so that its piece lands in place and clipped to where that piece goes.
        var area = SKRect.Create(corner.X + 1, corner.Y + 1, part.Width, part.Height);
        ReadOnlySpan<float> fromLeft = [part.Left, part.Left, part.Right - 1];
        ReadOnlySpan<float> fromTop = [part.Top, part.Top, part.Bottom - 1];
        ReadOnlySpan<float> xs = [area.Left - 1, area.Left, area.Right, area.Right + 1];
        ReadOnlySpan<float> ys = [area.Top - 1, area.Top, area.Bottom, area.Bottom + 1];
        var canvas = _surface.Canvas;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]));
                canvas.DrawSurface(source, xs[column] - fromLeft[column], ys[row] - fromTop[row], Exact, _copy);
                canvas.Restore();
            }
        }

        return area;
    }

    public void Clear()
    {
        _openShelves.Clear();
        _usedHeight = 0;
    }

    public void Dispose()
    {
        _snapshot?.Dispose();
        _copy.Dispose();
        _surface.Dispose();
    }

    private SKPointI? Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(shelfHeight, out var corner) || corner.X + width > Side)
        {
            if (_usedHeight + shelfHeight > Side)
            {
                return null;
            }

            corner = new SKPointI(0, _usedHeight);
            _usedHeight += shelfHeight;
        }

        _openShelves[shelfHeight] = new SKPointI(corner.X + width, corner.Y);
        return corner;
    }
}
