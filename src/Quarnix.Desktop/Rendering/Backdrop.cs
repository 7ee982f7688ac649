/*
 * Covers the window outside the game area with a repeating pattern and outlines that area. The
 * tile is painted once, when the object is built, and Draw reuses its shader. FrameRenderer calls
 * Draw only when the canvas doesn't fill the window.
 */
using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>The quiet pattern beside the canvas in a window of another shape.</summary>
internal sealed class Backdrop : IDisposable
{
    private const int TileSize = 64;

    private readonly SKPaint _pattern = new() { Shader = PaintPattern() };
    private readonly SKPaint _frame = new() { Color = new SKColor(0x08, 0x08, 0x20), IsStroke = true, StrokeWidth = 8 };

    public void Draw(SKCanvas canvas, SKRect gameArea)
    {
        canvas.Save();
        // The clip protects the game area and also hides the inner half of the 8 pixel outline,
        // leaving 4 pixels outside it.
        canvas.ClipRect(gameArea, SKClipOperation.Difference);
        canvas.DrawPaint(_pattern);
        canvas.DrawRect(gameArea, _frame);
        canvas.Restore();
    }

    public void Dispose()
    {
        _pattern.Dispose();
        _frame.Dispose();
    }

    private static SKShader PaintPattern()
    {
        using var tile = SKSurface.Create(new SKImageInfo(TileSize, TileSize));
        using var paint = new SKPaint { Color = new SKColor(0x1F, 0x1D, 0x55), IsAntialias = true };
        tile.Canvas.Clear(new SKColor(0x17, 0x17, 0x45));
        tile.Canvas.Translate(TileSize / 2f, TileSize / 2f);
        tile.Canvas.RotateDegrees(45);
        // Turned by 45 degrees, the square reaches at most 21 × √2, about 29.7, from the centre.
        // That is under 32, so the tile's edges don't cut it.
        tile.Canvas.DrawRoundRect(-21, -21, 42, 42, 7, 7, paint);
        using var image = tile.Snapshot();
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }
}
