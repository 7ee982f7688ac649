using System.Runtime.InteropServices;

namespace Quarnix.Engine;

/// <summary>Text set into a box. Positions count from the box's top left corner, with y down.</summary>
public sealed partial class TextLayout
{
    /// <summary>Keeps text from wrapping in a box that was sized to it and then lost a rounding error.</summary>
    private const float Tolerance = 0.05f;
    private const float ShrinkStep = 0.95f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<TextLine> _lines = [];
    private readonly RichTextParser _parser;
    private string? _text;
    private TextFormat _format;
    private Vector2 _box;
    private bool _hasSplitWord;

    public TextLayout() => _parser = new RichTextParser(_glyphs);

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The lines; even an empty text has one.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The room that the text takes up, which may be more than the box.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    private bool Fits => !_hasSplitWord && Size.X <= _box.X + Tolerance && Size.Y <= _box.Y + Tolerance;

    /// <summary>Lays the text out, unless nothing has changed since the last call.</summary>
    public TextLayout Update(string text, in TextFormat format, Vector2 box)
    {
        if (text == _text && format == _format && box == _box)
        {
            return this;
        }

        (_text, _format, _box) = (text, format, box);
        SetAtSize(text, format.FontSize);
        while (format.MinFontSize > 0 && FontSize > format.MinFontSize && !Fits)
        {
            SetAtSize(text, Math.Max(format.MinFontSize, FontSize * ShrinkStep));
        }

        if (format.Ellipsis)
        {
            Truncate();
        }

        Align();
        return this;
    }

    private void SetAtSize(string text, float fontSize)
    {
        FontSize = fontSize;
        _parser.Parse(text, _format, _format.FontSize > 0 ? fontSize / _format.FontSize : 0);
        BreakLines();
        Stack();
    }

    /// <summary>Puts each line under the one before and measures the block.</summary>
    private void Stack()
    {
        float top = 0;
        Size = Vector2.Zero;
        foreach (ref var line in CollectionsMarshal.AsSpan(_lines))
        {
            line = line with { Origin = new Vector2(0, top + line.Ascent) };
            top += (line.Ascent + line.Descent) * _format.LineSpacing;
            Size = new Vector2(Math.Max(Size.X, line.Width), line.Bottom);
        }
    }

    private void Align()
    {
        var anchor = _format.Alignment.ToPoint();
        foreach (ref var line in CollectionsMarshal.AsSpan(_lines))
        {
            var pen = line.Origin + new Vector2(Share(_box.X - line.Width, anchor.X), Share(_box.Y - Size.Y, 1 - anchor.Y));
            line = line with { Origin = pen };
            foreach (ref var glyph in CollectionsMarshal.AsSpan(_glyphs)[line.Start..line.End])
            {
                glyph = glyph with { Position = pen };
                pen.X += glyph.Advance;
            }
        }

        static float Share(float slack, float share) => float.IsFinite(slack) ? slack * share : 0;
    }
}
