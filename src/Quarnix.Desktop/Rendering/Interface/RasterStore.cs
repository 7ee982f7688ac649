using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>
/// Owns all rasters: small ones in the atlas, large ones apart. When either is full it forgets everything,
/// and what is still on screen is simply painted again.
/// </summary>
internal sealed class RasterStore(GL gl, GRContext context) : IDisposable
{
    private const int MaxSide = 4096;
    private const long OwnImageBudget = 48 << 20;

    /// <summary>A screen that overfills the store all by itself must not be repainted in every frame.</summary>
    private const int MinFramesBetweenClears = 30;

    private readonly RasterAtlas _atlas = new(gl, context);
    private readonly List<SKImage> _ownImages = [];

    /// <summary>Where every raster small enough for the atlas is painted, so that making one costs no new surface.</summary>
    private readonly SKSurface _scratch = SKSurface.Create(RasterAtlas.LargestFit);
    private readonly SKPixmap _scratchPixels = new();
    private SKSurface? _painting;
    private SKImageInfo _paintingInfo;
    private long _ownBytes;
    private bool _isFull;
    private int _framesSinceClear;

    /// <summary>Raised when all rasters handed out so far have become invalid.</summary>
    public event Action? Cleared;

    public void BeginFrame()
    {
        if (++_framesSinceClear >= MinFramesBetweenClears && _isFull)
        {
            Clear();
        }
    }

    /// <summary>A dictionary for rasters, which empties itself when they become invalid.</summary>
    public Dictionary<TKey, TValue> CreateCache<TKey, TValue>(int capacity = 0)
        where TKey : notnull
    {
        var cache = new Dictionary<TKey, TValue>(capacity);
        Cleared += cache.Clear;
        return cache;
    }

    public SKImage ImageOf(in Raster raster) => raster.OwnImage ?? _atlas.Image;

    /// <summary>
    /// Starts a raster: the canvas returned is to be filled at the given size, even where the raster has to be
    /// smaller, and then handed back with <see cref="Finish"/>.
    /// </summary>
    public SKCanvas Begin(SKSizeI size)
    {
        _paintingInfo = new SKImageInfo(Math.Min(size.Width, MaxSide), Math.Min(size.Height, MaxSide), SKColorType.Rgba8888, SKAlphaType.Premul);
        _painting = RasterAtlas.Suits(_paintingInfo.Width, _paintingInfo.Height) ? _scratch : SKSurface.Create(_paintingInfo);
        var canvas = _painting.Canvas;
        canvas.Save();
        canvas.ClipRect(_paintingInfo.Rect);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale((float)_paintingInfo.Width / size.Width, (float)_paintingInfo.Height / size.Height);
        return canvas;
    }

    /// <summary>Keeps what was painted since <see cref="Begin"/>.</summary>
    public Raster Finish()
    {
        var surface = _painting ?? throw new InvalidOperationException("No raster was begun.");
        _painting = null;
        surface.Canvas.Restore();
        if (surface == _scratch)
        {
            // Asked anew each time: a snapshot of the surface may leave it with pixels of its own.
            if (_scratch.PeekPixels(_scratchPixels) && _atlas.TryAdd(_scratchPixels, _paintingInfo.Width, _paintingInfo.Height) is { } area)
            {
                return new Raster(null, area);
            }

            _isFull = true;
            return Keep(surface.Snapshot(_paintingInfo.Rect));
        }

        using (surface)
        {
            return Keep(surface.Snapshot());
        }
    }

    public void Dispose()
    {
        Clear();
        _scratchPixels.Dispose();
        _scratch.Dispose();
        _atlas.Dispose();
    }

    private Raster Keep(SKImage image)
    {
        _ownImages.Add(image);
        _ownBytes += _paintingInfo.BytesSize;
        _isFull |= _ownBytes > OwnImageBudget;
        return new Raster(image, _paintingInfo.Rect);
    }

    private void Clear()
    {
        foreach (var image in _ownImages)
        {
            image.Dispose();
        }

        _ownImages.Clear();
        _atlas.Clear();
        (_ownBytes, _isFull, _framesSinceClear) = (0, false, 0);
        Cleared?.Invoke();
    }
}
