/*
 * Adds two helpers to GL: one lays out vertex attributes from a list of lengths, the other reads a
 * framebuffer back as a Skia image.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quarnix.Desktop;

internal static class GlExtensions
{
    /// <summary>Declares the bound buffer's vertices as consecutive float attributes of the given lengths.</summary>
    public static unsafe void DescribeFloats(this GL gl, int stride, params ReadOnlySpan<int> lengths)
    {
        // Offsets and stride are in bytes. Lengths 3, 3, 4 give attributes 0, 1 and 2 at offsets
        // 0, 12 and 24. The target vertex array must be bound too, since it records the layout.
        var offset = 0;
        for (var i = 0; i < lengths.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, lengths[i], VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += lengths[i] * sizeof(float);
        }
    }

    /// <summary>Copies a framebuffer into an image in memory, the right way up.</summary>
    public static unsafe SKImage ReadImage(this GL gl, uint framebuffer, int width, int height, SKAlphaType alpha)
    {
        using var bottomUp = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // A row length left over from other code would space the rows differently from the
        // bitmap's.
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bottomUp.GetPixels());

        // The alpha type only labels the pixels; their bytes are copied unchanged.
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        var stride = picture.RowBytes;
        for (var row = 0; row < height; row++)
        {
            // OpenGL's first row is the bottom one. With a height of 3, rows 0, 1 and 2 go to 2, 1
            // and 0. Both bitmaps share width and colour type, so one stride serves both.
            bottomUp.GetPixelSpan().Slice(row * stride, stride).CopyTo(picture.GetPixelSpan()[((height - 1 - row) * stride)..]);
        }

        return SKImage.FromBitmap(picture);
    }
}
