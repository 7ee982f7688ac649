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

    /// <summary>Copies an image in and says where it went; null when there is no room left.</summary>
    public SKRect? TryAdd(SKImage image)
    {
        if (Reserve(image.Width + 2, image.Height + 2) is not { } corner)
        {
            return null;
        }

        // Drawing to a surface whose snapshot is still alive would copy the whole texture.
        _snapshot?.Dispose();
        _snapshot = null;

        // The edge pixels are repeated once all round, so that filtering never picks up a neighbour: the image and
        // its edges and corners are nine copies, each edge row or column stretched one pixel outwards.
        var area = SKRect.Create(corner.X + 1, corner.Y + 1, image.Width, image.Height);
        ReadOnlySpan<float> fromLeft = [0, 0, image.Width - 1], fromRight = [1, image.Width, image.Width];
        ReadOnlySpan<float> fromTop = [0, 0, image.Height - 1], fromBottom = [1, image.Height, image.Height];
        ReadOnlySpan<float> xs = [area.Left - 1, area.Left, area.Right, area.Right + 1];
        ReadOnlySpan<float> ys = [area.Top - 1, area.Top, area.Bottom, area.Bottom + 1];
        var canvas = _surface.Canvas;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                canvas.DrawImage(
                    image,
                    new SKRect(fromLeft[column], fromTop[row], fromRight[column], fromBottom[row]),
                    new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]),
                    Exact,
                    _copy);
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
