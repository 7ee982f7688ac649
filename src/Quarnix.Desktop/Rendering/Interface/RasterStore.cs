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

    /// <summary>The side of the smallest scratch surface; each size across or down is twice the one before.</summary>
    private const int SmallestSide = 32;

    private readonly RasterAtlas _atlas = new(context);
    private readonly List<SKImage> _ownImages = [];

    /// <summary>
    /// Where every raster small enough for the atlas is painted, so that making one costs no new surface: the smallest
    /// that it fits, since the whole surface is sent to the atlas.
    /// </summary>
    private readonly SKSurface[,] _scratches = CreateScratches();

    private SKSurface? _painting;
    private SKImageInfo _paintingInfo;
    private long _ownBytes;
    private bool _isFull;
    private int _framesSinceClear;

    /// <summary>Raised when all rasters handed out so far have become invalid.</summary>
    public event Action? Cleared;

    private static int SizesAcross => ScratchFor(RasterAtlas.LargestFit.Width) + 1;

    private static int SizesDown => ScratchFor(RasterAtlas.LargestFit.Height) + 1;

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
        _painting = RasterAtlas.Suits(_paintingInfo.Width, _paintingInfo.Height)
            ? _scratches[ScratchFor(_paintingInfo.Width), ScratchFor(_paintingInfo.Height)]
            : SKSurface.Create(_paintingInfo);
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
        if (RasterAtlas.Suits(_paintingInfo.Width, _paintingInfo.Height))
        {
            // Copied straight from the scratch surface, so that a raster that goes into the atlas needs no image of its own.
            if (_atlas.TryAdd(surface, _paintingInfo.Rect) is { } area)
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
        foreach (var scratch in _scratches)
        {
            scratch.Dispose();
        }

        _atlas.Dispose();
    }

    private static SKSurface[,] CreateScratches()
    {
        var scratches = new SKSurface[SizesAcross, SizesDown];
        for (int across = 0; across < SizesAcross; across++)
        {
            for (int down = 0; down < SizesDown; down++)
            {
                var scratch = scratches[across, down] = SKSurface.Create(RasterAtlas.LargestFit with { Width = SmallestSide << across, Height = SmallestSide << down });

                // A surface's canvas is made when it is first asked for: here, not in the middle of play.
                scratch.Canvas.Clear(SKColors.Transparent);
            }
        }

        return scratches;
    }

    /// <summary>Which of the scratch sizes, across or down, first holds a side; the atlas takes no side beyond the largest.</summary>
    private static int ScratchFor(int side) =>
        BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)Math.Max(side, SmallestSide)) / SmallestSide);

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
