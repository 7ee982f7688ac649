using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>
/// One texture that holds many small rasters on shelves, so that their quads go out in one draw call. A raster goes in
/// as a plain upload of its pixels: drawn in, each would cost a pass of its own, which a software renderer must
/// finish before the interface can read the atlas.
/// </summary>
internal sealed class RasterAtlas : IDisposable
{
    private const int Side = 2048;
    private const int ShelfStep = 8;

    private readonly GL _gl;
    private readonly GRContext _context;
    private readonly uint _texture;
    private readonly Dictionary<int, SKPointI> _openShelves = [];

    // A raster with its edges, laid out for the upload.
    private readonly uint[] _padded = new uint[(LargestFit.Width + 2) * (LargestFit.Height + 2)];
    private int _usedHeight;

    /// <param name="gl">The context that the interface is drawn on, which the atlas's texture belongs to.</param>
    public RasterAtlas(GL gl, GRContext context)
    {
        (_gl, _context) = (gl, context);
        gl.BindTexture(TextureTarget.Texture2D, _texture = gl.GenTexture());
        gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var texture = new GRBackendTexture(Side, Side, false, new GRGlTextureInfo((uint)TextureTarget.Texture2D, _texture, (uint)InternalFormat.Rgba8));
        Image = SKImage.FromTexture(context, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        context.ResetContext(GRGlBackendState.TextureBinding);
    }

    public SKImage Image { get; }

    /// <summary>The largest raster that the atlas takes.</summary>
    public static SKImageInfo LargestFit { get; } = new(Side / 2, Side / 8, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static bool Suits(int width, int height) => width <= LargestFit.Width && height <= LargestFit.Height;

    /// <summary>Copies in the top left corner of some premultiplied RGBA pixels and says where it went; null when there is no room left.</summary>
    public SKRect? TryAdd(SKPixmap pixels, int width, int height)
    {
        if (Reserve(width + 2, height + 2) is not { } corner)
        {
            return null;
        }

        var (paddedWidth, paddedHeight) = (width + 2, height + 2);
        var padded = _padded.AsSpan(0, paddedWidth * paddedHeight);
        Pad(pixels.GetPixelSpan<uint>(), pixels.RowBytes / sizeof(uint), width, height, padded);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, corner.X, corner.Y, (uint)paddedWidth, (uint)paddedHeight, PixelFormat.Rgba, PixelType.UnsignedByte, padded);
        _context.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
        return SKRect.Create(corner.X + 1, corner.Y + 1, width, height);
    }

    /// <summary>
    /// Lays out the top left corner of some rows of pixels with their edge pixels repeated once all round, so that
    /// filtering never picks up a neighbour in the atlas.
    /// </summary>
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

    public void Clear()
    {
        _openShelves.Clear();
        _usedHeight = 0;
    }

    public void Dispose()
    {
        Image.Dispose();
        _gl.DeleteTexture(_texture);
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
