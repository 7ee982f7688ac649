using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>One texture that holds many small rasters on shelves, so that their quads go out in one draw call.</summary>
internal sealed class RasterAtlas(GRContext context) : IDisposable
{
    private const int Side = 2048;
    private const int ShelfStep = 8;

    private static readonly SKImageInfo Info = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);

    private readonly SKSurface _surface = SKSurface.Create(context, budgeted: false, Info);
    private readonly Dictionary<int, SKPointI> _openShelves = [];
    private SKImage? _snapshot;
    private int _usedHeight;

    public SKImage Image => _snapshot ??= _surface.Snapshot();

    public static bool Suits(SKImage image) => image.Width <= Side / 2 && image.Height <= Side / 8;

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

        // The edge pixels are repeated once all round, so that filtering never picks up a neighbour.
        var area = SKRect.Create(corner.X + 1, corner.Y + 1, image.Width, image.Height);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(area.Left, area.Top));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        _surface.Canvas.DrawRect(SKRect.Inflate(area, 1, 1), paint);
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
