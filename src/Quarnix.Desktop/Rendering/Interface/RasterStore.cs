using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>
/// Owns all rasters: small ones in the atlas, large ones apart. When either is full it forgets everything,
/// and what is still on screen is simply painted again.
/// </summary>
internal sealed class RasterStore(GRContext context) : IDisposable
{
    private const int MaxSide = 4096;
    private const long OwnImageBudget = 48 << 20;

    /// <summary>A screen that overfills the store all by itself must not be repainted in every frame.</summary>
    private const int MinFramesBetweenClears = 30;

    private readonly RasterAtlas _atlas = new(context);
    private readonly List<SKImage> _ownImages = [];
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
    public Dictionary<TKey, TValue> CreateCache<TKey, TValue>()
        where TKey : notnull
    {
        var cache = new Dictionary<TKey, TValue>();
        Cleared += cache.Clear;
        return cache;
    }

    public SKImage ImageOf(in Raster raster) => raster.OwnImage ?? _atlas.Image;

    /// <summary>Makes a raster. <paramref name="paint"/> fills the given size, even where the raster has to be smaller.</summary>
    public Raster Add(SKSizeI size, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(Math.Min(size.Width, MaxSide), Math.Min(size.Height, MaxSide), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale((float)info.Width / size.Width, (float)info.Height / size.Height);
        paint(surface.Canvas);

        var image = surface.Snapshot();
        if (RasterAtlas.Suits(image))
        {
            if (_atlas.TryAdd(image) is { } area)
            {
                image.Dispose();
                return new Raster(null, area);
            }

            _isFull = true;
        }

        _ownImages.Add(image);
        _ownBytes += info.BytesSize;
        _isFull |= _ownBytes > OwnImageBudget;
        return new Raster(image, info.Rect);
    }

    public void Dispose()
    {
        Clear();
        _atlas.Dispose();
    }

    private void Clear()
    {
        _ownImages.ForEach(image => image.Dispose());
        _ownImages.Clear();
        _atlas.Clear();
        (_ownBytes, _isFull, _framesSinceClear) = (0, false, 0);
        Cleared?.Invoke();
    }
}
