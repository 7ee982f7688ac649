using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>What goes up to the atlas for one raster: a block of pixels, with the raster's own place inside it.</summary>
/// <param name="Block">Where the pixels go in the atlas, the raster's repeated edges included.</param>
/// <param name="Pixels">The block's pixels, row by row.</param>
/// <param name="Area">Where the raster itself lies in the atlas, inside its edges.</param>
internal readonly ref struct AtlasUpload(SKRectI block, ReadOnlySpan<uint> pixels, SKRect area)
{
    public SKRectI Block { get; } = block;

    public ReadOnlySpan<uint> Pixels { get; } = pixels;

    public SKRect Area { get; } = area;
}
