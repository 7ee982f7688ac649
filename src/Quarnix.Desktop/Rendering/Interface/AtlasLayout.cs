using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>
/// Where each raster goes in an atlas, and what is sent for it: shelves of rounded heights filled left to right, each
/// raster with its edge pixels repeated once all round, so that filtering never picks up a neighbour.
/// </summary>
internal sealed class AtlasLayout(int side, SKSizeI largest)
{
    private const int ShelfStep = 8;

    private readonly Dictionary<int, SKPointI> _openShelves = [];

    // A raster with its edges, laid out for the upload.
    private readonly uint[] _padded = new uint[(largest.Width + 2) * (largest.Height + 2)];
    private int _usedHeight;

    /// <summary>
    /// Finds room for the top left corner of some premultiplied RGBA pixels and lays it out for the upload; false when
    /// there is no room left.
    /// </summary>
    /// <param name="stride">Pixels from the start of one source row to the next.</param>
    public bool TryPlace(ReadOnlySpan<uint> source, int stride, int width, int height, out AtlasUpload upload)
    {
        var (paddedWidth, paddedHeight) = (width + 2, height + 2);
        if (Reserve(paddedWidth, paddedHeight) is not { } corner)
        {
            upload = default;
            return false;
        }

        var padded = _padded.AsSpan(0, paddedWidth * paddedHeight);
        Pad(source, stride, width, height, padded);
        upload = new AtlasUpload(
            SKRectI.Create(corner.X, corner.Y, paddedWidth, paddedHeight), padded, SKRect.Create(corner.X + 1, corner.Y + 1, width, height));
        return true;
    }

    /// <summary>Lays out the top left corner of some rows of pixels with their edge pixels repeated once all round.</summary>
    /// <param name="stride">Pixels from the start of one source row to the next.</param>
    public static void Pad(ReadOnlySpan<uint> source, int stride, int width, int height, Span<uint> padded)
    {
        var paddedWidth = width + 2;
        for (var y = 0; y < height; y++)
        {
            var row = source.Slice(y * stride, width);
            var into = padded.Slice((y + 1) * paddedWidth, paddedWidth);
            row.CopyTo(into[1..]);
            (into[0], into[^1]) = (row[0], row[^1]);
        }

        padded.Slice(paddedWidth, paddedWidth).CopyTo(padded[..paddedWidth]);
        padded.Slice(height * paddedWidth, paddedWidth).CopyTo(padded[((height + 1) * paddedWidth)..]);
    }

    /// <summary>Forgets every raster placed, so that the next one goes in at the top left again.</summary>
    public void Clear()
    {
        _openShelves.Clear();
        _usedHeight = 0;
    }

    private SKPointI? Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(shelfHeight, out var corner) || corner.X + width > side)
        {
            if (_usedHeight + shelfHeight > side)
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
