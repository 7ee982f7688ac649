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

    private readonly GL _gl;
    private readonly GRContext _context;
    private readonly uint _texture;
    private readonly AtlasLayout _layout = new(Side, LargestFit.Size);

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
        if (!_layout.TryPlace(pixels.GetPixelSpan<uint>(), pixels.RowBytes / sizeof(uint), width, height, out var upload))
        {
            return null;
        }

        var block = upload.Block;
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, block.Left, block.Top, (uint)block.Width, (uint)block.Height, PixelFormat.Rgba, PixelType.UnsignedByte, upload.Pixels);
        _context.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
        return upload.Area;
    }

    public void Clear() => _layout.Clear();

    public void Dispose()
    {
        Image.Dispose();
        _gl.DeleteTexture(_texture);
    }
}
