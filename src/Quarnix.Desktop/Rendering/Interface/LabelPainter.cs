using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>Draws each label as one raster, outline and icons included. Labels that look alike share it.</summary>
internal sealed class LabelPainter(RasterStore rasters, Stamp stamp, SpritePictures pictures) : IDisposable
{
    /// <summary>How far accents, tails and icons may reach beyond a glyph's own room, in ems.</summary>
    private const float Overhang = 0.12f;
    private const float UnderlineDepth = 0.12f;
    private const float UnderlineThickness = 0.07f;

    private readonly Dictionary<Key, Lettering?> _cache = rasters.CreateCache<Key, Lettering?>();
    private readonly Dictionary<Typeface, SKFont> _fonts = [];

    public void Draw(Label label, Vector2 size, float density)
    {
        var key = new Key(label.Text, label.Format, label.Effects, label.Color.Opaque(), size, density);
        if (!_cache.TryGetValue(key, out var found))
        {
            found = _cache[key] = Rasterise(label.TextLayout, key);
        }

        if (found is { } lettering)
        {
            stamp.Draw(lettering.Raster, Stamp.Whole, lettering.Area);
        }
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
        {
            font.Dispose();
        }
    }

    private Lettering? Rasterise(TextLayout layout, Key key)
    {
        if (InkBounds(layout, key.Effects) is not { } ink)
        {
            return null;
        }

        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(key.Density, key.Density).MapRect(ink), outwards: true);
        var raster = rasters.Add(pixels.Size, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(key.Density);
            PaintOutline(canvas, layout, key.Effects);
            PaintFaces(canvas, layout, key.Color, key.Effects.Gradient ?? new TextGradient(Color.White));
        });
        return new Lettering(raster, SKMatrix.CreateScale(1 / key.Density, 1 / key.Density).MapRect(pixels));
    }

    private static SKRect? InkBounds(TextLayout layout, in TextEffects effects)
    {
        SKRect? bounds = null;
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.IsVisible && glyph.Size > 0)
            {
                float margin = glyph.Size * Overhang + effects.OutlineWidth;
                var ink = SKRect.Inflate(RoomOf(glyph), margin, margin + Math.Abs(effects.ShadowOffset));
                bounds = SKRect.Union(bounds ?? ink, ink);
            }
        }

        return bounds;
    }

    private static float BaselineOf(in Glyph glyph) => glyph.Position.Y - glyph.Rise;

    private static SKRect RoomOf(in Glyph glyph) => SKRect.Create(
        glyph.Position.X, BaselineOf(glyph) - glyph.Size * Typeface.Ascent, glyph.Advance, glyph.Size * Glyph.IconSize);

    /// <summary>All outlines go under all faces, or each letter's outline would bite into its neighbour.</summary>
    private void PaintOutline(SKCanvas canvas, TextLayout layout, in TextEffects effects)
    {
        if (effects is { OutlineWidth: <= 0, ShadowOffset: 0 })
        {
            return;
        }

        // One layer for all of it, so that a see-through outline doesn't darken where it overlaps itself.
        using var opacity = new SKPaint { Color = effects.OutlineColor.ToSkia() };
        using var paint = new SKPaint { IsAntialias = true, Color = effects.OutlineColor.Opaque().ToSkia() };
        canvas.SaveLayer(opacity);
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            PaintLetter(canvas, glyph, paint, effects.OutlineWidth);
            if (effects.ShadowOffset != 0)
            {
                PaintLetter(canvas, glyph with { Rise = glyph.Rise - effects.ShadowOffset }, paint, effects.OutlineWidth);
            }
        }

        canvas.Restore();
    }

    private void PaintFaces(SKCanvas canvas, TextLayout layout, Color labelColor, TextGradient gradient)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.Kind == GlyphKind.Icon)
            {
                PaintIcon(canvas, glyph);
                continue;
            }

            var color = glyph.Color ?? labelColor;
            float baseline = BaselineOf(glyph);
            using var shader = SkiaConversions.VerticalGradient(
                baseline - glyph.Size * Typeface.CapHeight, baseline, color * gradient.Top, color * gradient.Bottom);
            paint.Shader = shader;
            PaintLetter(canvas, glyph, paint, spread: 0);
        }
    }

    private void PaintLetter(SKCanvas canvas, in Glyph glyph, SKPaint paint, float spread)
    {
        paint.StrokeWidth = glyph.Typeface.Thickening * glyph.Size + 2 * spread;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (glyph is { IsUnderlined: true, Kind: GlyphKind.Letter or GlyphKind.Blank })
        {
            canvas.DrawRect(glyph.Position.X, BaselineOf(glyph) + glyph.Size * UnderlineDepth, glyph.Advance, glyph.Size * UnderlineThickness, paint);
        }

        if (glyph.Kind == GlyphKind.Letter)
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddRun([glyph.Id], FontOf(glyph));
            using var blob = builder.Build();
            canvas.DrawText(blob, glyph.Position.X, BaselineOf(glyph), paint);
        }
    }

    private void PaintIcon(SKCanvas canvas, in Glyph glyph)
    {
        if (pictures.FindIcon(glyph.Icon!) is { } icon)
        {
            using var tint = SKColorFilter.CreateBlendMode((glyph.Color ?? Color.White).ToSkia(), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = tint };
            pictures.Paint(canvas, icon, RoomOf(glyph).AspectFit(new SKSize(icon.Size.X, icon.Size.Y)), paint);
        }
    }

    private SKFont FontOf(in Glyph glyph)
    {
        if (!_fonts.TryGetValue(glyph.Typeface, out var font))
        {
            font = _fonts[glyph.Typeface] = glyph.Typeface.CreateFont();
        }

        font.Size = glyph.Size;
        return font;
    }

    private readonly record struct Key(string Text, TextFormat Format, TextEffects Effects, Color Color, Vector2 Box, float Density);

    /// <summary>A label's raster, and the area of the label's own space that it covers.</summary>
    private readonly record struct Lettering(Raster Raster, SKRect Area);
}
