/*
 * Paints rounded boxes with an outline, a lip, a gradient face and a gloss, and draws them from
 * cached rasters. Draw works out how narrow the raster can be, looks it up by Key, has Rasterise
 * and Paint make it on a miss, and hands it to the stamp whole or as three slices. The stamp must
 * already have begun the graphic, since its IsUpright decides how narrow the raster may be. All
 * layers share one paint, so each sets its own shader and blend mode.
 */
using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>
/// Draws shapes. Only the two ends and a sliver between them are rasterised, and the sliver is stretched:
/// a bar that fills up keeps its raster, and a wide panel costs no more than a narrow one.
/// </summary>
internal sealed class ShapePainter(RasterStore rasters, Stamp stamp, Gradients gradients) : IDisposable
{
    private const int SliverWidth = 2;

    private static readonly Color LipShade = new(0.62f, 0.58f, 0.7f, 1);

    private readonly Dictionary<Key, Raster> _cache = rasters.CreateCache<Key, Raster>(capacity: 256);
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public void Draw(Shape shape, Vector2 size, float density)
    {
        var style = shape.Style;
        var pixels = (size * density).ToPixels();
        float radius = Math.Min(style.Radius, Math.Min(size.X, size.Y) / 2);
        // An end must hold all that changes across the width: the corner, or the gloss, which
        // starts an outline and an inset from the edge and whose own corner is at least another
        // inset wide. A 200 by 40 shape with radius 10, outline 2, no gloss and density 2 gives 10
        // * 2 + 1 = 21 pixels, so its raster is 44 pixels wide instead of 400.
        int endWidth = (int)MathF.Ceiling(Math.Max(radius, style.OutlineWidth + GlossInset(style, size.Y) * 2) * density) + 1;

        // A turned shape needs smoothed edges, and those would show the seams between its slices.
        int rasterWidth = stamp.IsUpright ? Math.Min(pixels.Width, 2 * endWidth + SliverWidth) : pixels.Width;

        var key = new Key(style, shape.Color.Opaque(), rasterWidth, pixels.Height, density);
        if (!_cache.TryGetValue(key, out var raster))
        {
            raster = _cache[key] = Rasterise(key);
        }

        if (rasterWidth == pixels.Width)
        {
            stamp.SmoothEdges();
            stamp.Draw(raster, Stamp.Whole, SKRect.Create(size.X, size.Y));
            return;
        }

        // The same end is needed in two measures: 21 of 44 pixels as a fraction of the raster, and
        // 21 / 2 = 10.5 units on the shape.
        float share = (float)endWidth / rasterWidth;
        float end = endWidth / density;
        stamp.Draw(raster, new SKRect(0, 0, share, 1), new SKRect(0, 0, end, size.Y));
        stamp.Draw(raster, new SKRect(share, 0, 1 - share, 1), new SKRect(end, 0, size.X - end, size.Y));
        stamp.Draw(raster, new SKRect(1 - share, 0, 1, 1), new SKRect(size.X - end, 0, size.X, size.Y));
    }

    public void Dispose() => _paint.Dispose();

    private static float GlossInset(in ShapeStyle style, float height) => style.Gloss > 0 ? Math.Min(height * 0.06f, 8) : 0;

    private Raster Rasterise(in Key key)
    {
        var canvas = rasters.Begin(new SKSizeI(key.Width, key.Height));
        canvas.Scale(key.Density);
        Paint(canvas, key.Style, key.Tint, SKRect.Create(key.Width / key.Density, key.Height / key.Density));
        return rasters.Finish();
    }

    private void Paint(SKCanvas canvas, in ShapeStyle style, Color tint, SKRect outer)
    {
        float outerRadius = Math.Min(style.Radius, Math.Min(outer.Width, outer.Height) / 2);
        float radius = Math.Max(0, outerRadius - style.OutlineWidth);
        var body = SKRect.Inflate(outer, -style.OutlineWidth, -style.OutlineWidth);
        // The lip is painted over the whole body, and shows only in the strip that the shorter
        // face leaves free at the bottom.
        var face = body with { Bottom = body.Bottom - style.LipHeight };

        // Each layer replaces what is under it, so that a see-through face shows the scene and not the outline.
        if (style.OutlineWidth > 0)
        {
            Layer(outer, outerRadius, style.OutlineColor, style.OutlineColor, SKBlendMode.Src);
        }

        if (style.LipHeight > 0)
        {
            var lip = style.LipColor ?? style.Bottom * LipShade;
            Layer(body, radius, lip, lip, SKBlendMode.Src);
        }

        Layer(face, radius, style.Top, style.Bottom, SKBlendMode.Src);
        if (style.Gloss > 0)
        {
            float inset = GlossInset(style, outer.Height);
            var shine = new SKRect(face.Left + inset, face.Top + inset, face.Right - inset, face.MidY);
            // SrcATop keeps the alpha of what is below, so the shine doesn't make a see-through
            // face more solid.
            Layer(shine, Math.Max(inset, radius - inset), new(1, 1, 1, style.Gloss), new(1, 1, 1, style.Gloss / 4), SKBlendMode.SrcATop);
        }

        _paint.Shader = null;

        void Layer(SKRect area, float corner, Color top, Color bottom, SKBlendMode blend)
        {
            // An outline thicker than half the shape leaves the inner areas with no size or a
            // negative one; those layers are skipped.
            if (area is { Width: > 0, Height: > 0 })
            {
                _paint.Shader = gradients.Vertical(area.Top, area.Bottom, top * tint, bottom * tint);
                _paint.BlendMode = blend;
                canvas.DrawRoundRect(area, corner, corner, _paint);
            }
        }
    }

    private readonly record struct Key(ShapeStyle Style, Color Tint, int Width, int Height, float Density);
}
