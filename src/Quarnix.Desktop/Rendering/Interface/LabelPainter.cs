/*
 * Turns a label into a single raster and lays it down with the stamp. Draw looks the label up by
 * all that shapes its picture; on a miss it sets the text in the shared layout, and Rasterise
 * measures the ink, paints outlines and then faces between the store's Begin and Finish, and notes
 * which area the raster covers. Letters, fonts and icon tints are kept apart from the rasters, so
 * they outlast a clearing of the store. Fonts stay until disposal, while letters and tints are all
 * dropped when their table is full.
 */
using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>Draws each label as one raster, outline and icons included. Labels that look alike share it.</summary>
internal sealed class LabelPainter(RasterStore rasters, Stamp stamp, SpritePictures pictures, Gradients gradients) : IDisposable
{
    /// <summary>How far accents, tails and icons may reach beyond a glyph's own room, in ems.</summary>
    private const float Overhang = 0.12f;
    private const float UnderlineDepth = 0.12f;
    private const float UnderlineThickness = 0.07f;

    /// <summary>How many letter shapes are kept before they are all let go.</summary>
    private const int MaxLetters = 1024;

    private const int MaxTints = 64;

    /// <summary>
    /// A null entry marks a label with nothing to see, so that it isn't laid out again in each
    /// frame.
    /// </summary>
    private readonly Dictionary<Key, Lettering?> _cache = rasters.CreateCache<Key, Lettering?>(capacity: 256);
    private readonly Dictionary<Typeface, SKFont> _fonts = [];

    /// <summary>Each letter at each size, ready to draw anywhere: numbers that change reuse the digits they show.</summary>
    private readonly Dictionary<(Typeface Typeface, ushort Id, float Size), SKTextBlob> _letters = new(MaxLetters);
    private readonly Dictionary<SKColor, SKColorFilter> _iconTints = new(MaxTints);

    /// <summary>Where each label is set before it is painted, so that a new label needs no layout of its own to be seen.</summary>
    private readonly TextLayout _layout = new();

    private readonly SKTextBlobBuilder _builder = new();
    private readonly SKPaint _layer = new();
    private readonly SKPaint _outline = new() { IsAntialias = true };
    private readonly SKPaint _face = new() { IsAntialias = true };
    private readonly SKPaint _icon = new();

    public void Draw(Label label, Vector2 size, float density)
    {
        // Whatever Rasterise comes to depend on must join this key, or labels that differ would
        // share a raster. The alpha stays out because the stamp was begun with it, so a fading
        // label keeps its raster.
        var key = new Key(label.Text, label.Format, label.Effects, label.Color.Opaque(), size, density);
        if (!_cache.TryGetValue(key, out var found))
        {
            found = _cache[key] = Rasterise(_layout.Update(label.Text, label.Format, label.RectObject.Rect.Size), key);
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

        ForgetLetters();
        ForgetTints();
        _builder.Dispose();
        _layer.Dispose();
        _outline.Dispose();
        _face.Dispose();
        _icon.Dispose();
    }

    private Lettering? Rasterise(TextLayout layout, Key key)
    {
        if (InkBounds(layout, key.Effects) is not { } ink)
        {
            return null;
        }

        // Grows the ink to whole pixels. At a density of 2, ink from 1.3 to 20.2 becomes pixels 2
        // to 41, and the area handed back runs from 1 to 20.5, so raster and window pixels keep
        // the same ratio.
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(key.Density, key.Density).MapRect(ink), outwards: true);
        var canvas = rasters.Begin(pixels.Size);
        // The canvas applies the later call first: a point is scaled to pixels, then moved by the
        // whole-pixel corner.
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(key.Density);
        PaintOutline(canvas, layout, key.Effects);
        PaintFaces(canvas, layout, key.Color, key.Effects.Gradient ?? new TextGradient(Color.White));
        return new Lettering(rasters.Finish(), SKMatrix.CreateScale(1 / key.Density, 1 / key.Density).MapRect(pixels));
    }

    /// <summary>
    /// Measures in the label's own units and gives null when no glyph shows. At size 50, an outline
    /// of 2 and a shadow of 3, the margin is 8 at the sides and 11 above and below.
    /// </summary>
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

    /// <summary>
    /// With y down, a positive rise lifts the glyph.
    /// </summary>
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
        _layer.Color = effects.OutlineColor.ToSkia();
        // The letters go in opaque, and the layer's alpha is applied once when Restore lays it
        // down.
        _outline.Color = effects.OutlineColor.Opaque().ToSkia();
        canvas.SaveLayer(_layer);
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            PaintLetter(canvas, glyph, _outline, effects.OutlineWidth);
            if (effects.ShadowOffset != 0)
            {
                // Taking the offset from the rise moves the copy down when the offset is positive.
                PaintLetter(canvas, glyph with { Rise = glyph.Rise - effects.ShadowOffset }, _outline, effects.OutlineWidth);
            }
        }

        canvas.Restore();
    }

    private void PaintFaces(SKCanvas canvas, TextLayout layout, Color labelColor, TextGradient gradient)
    {
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.Kind == GlyphKind.Icon)
            {
                PaintIcon(canvas, glyph);
                continue;
            }

            var color = glyph.Color ?? labelColor;
            float baseline = BaselineOf(glyph);
            // The gradient runs from the top of the capitals to the baseline; underlines and tails
            // below it get the bottom colour, as the shader holds its ends.
            _face.Shader = gradients.Vertical(baseline - glyph.Size * Typeface.CapHeight, baseline, color * gradient.Top, color * gradient.Bottom);
            PaintLetter(canvas, glyph, _face, spread: 0);
        }

        // Gradients owns the shaders and may dispose of them later, so the paint doesn't hold on
        // to one.
        _face.Shader = null;
    }

    private void PaintLetter(SKCanvas canvas, in Glyph glyph, SKPaint paint, float spread)
    {
        // Half of a stroke falls outside the letter's edge, hence twice the spread: a spread of 3
        // adds 6 to the width and 3 around the letter.
        paint.StrokeWidth = glyph.Typeface.Thickening * glyph.Size + 2 * spread;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // Blanks are underlined too, so that the line doesn't break between words.
        if (glyph is { IsUnderlined: true, Kind: GlyphKind.Letter or GlyphKind.Blank })
        {
            canvas.DrawRect(glyph.Position.X, BaselineOf(glyph) + glyph.Size * UnderlineDepth, glyph.Advance, glyph.Size * UnderlineThickness, paint);
        }

        if (glyph.Kind == GlyphKind.Letter)
        {
            canvas.DrawText(LetterOf(glyph), glyph.Position.X, BaselineOf(glyph), paint);
        }
    }

    private void PaintIcon(SKCanvas canvas, in Glyph glyph)
    {
        // An icon that isn't found leaves its room empty. Neither the label's colour nor its
        // gradient touches an icon, only the glyph's own colour.
        if (pictures.FindIcon(glyph.Icon!) is { } icon)
        {
            _icon.ColorFilter = TintOf((glyph.Color ?? Color.White).ToSkia());
            pictures.Paint(canvas, icon, RoomOf(glyph).AspectFit(new SKSize(icon.Size.X, icon.Size.Y)), _icon);
            _icon.ColorFilter = null;
        }
    }

    /// <summary>
    /// Position, colour and density stay out of the key because the paint and canvas supply them.
    /// The blob must be drawn before the next call, which may dispose of all letters.
    /// </summary>
    private SKTextBlob LetterOf(in Glyph glyph)
    {
        var key = (glyph.Typeface, glyph.Id, glyph.Size);
        if (!_letters.TryGetValue(key, out var letter))
        {
            if (_letters.Count == MaxLetters)
            {
                ForgetLetters();
            }

            // A blob with a run in it is never empty, and only an empty one is missing.
            _builder.AddRun([glyph.Id], FontOf(glyph));
            letter = _letters[key] = _builder.Build()!;
        }

        return letter;
    }

    private SKColorFilter TintOf(SKColor color)
    {
        if (!_iconTints.TryGetValue(color, out var tint))
        {
            if (_iconTints.Count == MaxTints)
            {
                ForgetTints();
            }

            // Modulate multiplies the channels, so white leaves an icon as it is.
            tint = _iconTints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return tint;
    }

    private void ForgetLetters()
    {
        foreach (var letter in _letters.Values)
        {
            letter.Dispose();
        }

        _letters.Clear();
    }

    private void ForgetTints()
    {
        foreach (var tint in _iconTints.Values)
        {
            tint.Dispose();
        }

        _iconTints.Clear();
    }

    private SKFont FontOf(in Glyph glyph)
    {
        if (!_fonts.TryGetValue(glyph.Typeface, out var font))
        {
            font = _fonts[glyph.Typeface] = glyph.Typeface.CreateFont();
        }

        // One font serves all sizes of a typeface, so the size is set on each call, and the font
        // is good only until the next call for that typeface.
        font.Size = glyph.Size;
        return font;
    }

    private readonly record struct Key(string Text, TextFormat Format, TextEffects Effects, Color Color, Vector2 Box, float Density);

    /// <summary>A label's raster, and the area of the label's own space that it covers.</summary>
    private readonly record struct Lettering(Raster Raster, SKRect Area);
}
