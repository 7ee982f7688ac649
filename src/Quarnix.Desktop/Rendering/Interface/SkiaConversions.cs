using SkiaSharp;

namespace Quarnix.Desktop;

internal static class SkiaConversions
{
    public static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>Opacity is applied when a raster is drawn, so that a fade needs only the one raster.</summary>
    public static Color Opaque(this Color color) => color.WithAlpha(1);

    /// <summary>The nearest size in whole pixels that isn't empty.</summary>
    public static SKSizeI ToPixels(this Vector2 size) => new(Math.Max(1, (int)(size.X + 0.5f)), Math.Max(1, (int)(size.Y + 0.5f)));

    /// <summary>The part of a rectangle that is given in fractions of its size.</summary>
    public static SKRect Part(this SKRect whole, SKRect part) => new(
        whole.Left + part.Left * whole.Width,
        whole.Top + part.Top * whole.Height,
        whole.Left + part.Right * whole.Width,
        whole.Top + part.Bottom * whole.Height);
}
