/*
 * Divides the glyphs into lines that suit the box and cuts text that still doesn't fit. BreakLines
 * covers the glyph list with adjoining ranges, each line starting where the one before ended, and
 * leaves at least one line even for empty text. Truncate relies on the lines' vertical places, so
 * it must run after they are stacked, and it stacks them again once it has changed them.
 */
namespace Quarnix.Engine;

public sealed partial class TextLayout
{
    private void BreakLines()
    {
        _lines.Clear();
        _hasSplitWord = false;
        for (int start = 0; start < _glyphs.Count; start = _lines[^1].End)
        {
            _lines.Add(MeasureLine(start, FindLineEnd(start)));
        }

        // Text that is empty or ends in a line break gets a last line without glyphs: "a\n" gives
        // the ranges 0 to 2 and 2 to 2.
        if (_glyphs is [] or [.., { Kind: GlyphKind.LineBreak }])
        {
            _lines.Add(MeasureLine(_glyphs.Count, _glyphs.Count));
        }
    }

    /// <summary>
    /// Returns the exclusive end, which is always beyond the start; otherwise BreakLines would
    /// never finish.
    /// </summary>
    private int FindLineEnd(int start)
    {
        float width = 0;
        int wordStart = start;
        for (int i = start; i < _glyphs.Count; i++)
        {
            var glyph = _glyphs[i];
            width += glyph.Advance;
            if (glyph.Kind == GlyphKind.LineBreak)
            {
                return i + 1;
            }

            // A row of icons is no word: it may break anywhere.
            if (glyph.Kind == GlyphKind.Icon && i > start && _glyphs[i - 1].Kind == GlyphKind.Icon)
            {
                wordStart = i;
            }

            if (glyph.Kind == GlyphKind.Blank)
            {
                wordStart = i + 1;
            }
            else if (_format.Wrap && i > start && width > _box.X + Tolerance)
            {
                // With no break point since the line's start, the word is split before this glyph.
                // In a box 100 wide, the fourth of four letters of 30 reaches 120 and opens the
                // next line.
                _hasSplitWord |= wordStart == start;
                return wordStart > start ? wordStart : i;
            }
        }

        return _glyphs.Count;
    }

    /// <summary>Blanks at the end of a line hang outside it, and only an otherwise empty line gets its height from them.</summary>
    private TextLine MeasureLine(int start, int end)
    {
        float pen = 0, width = 0, ascent = float.MinValue, descent = float.MinValue;
        foreach (ref readonly var glyph in Glyphs[start..end])
        {
            pen += glyph.Advance;
            if (glyph.Kind is not (GlyphKind.Blank or GlyphKind.LineBreak))
            {
                width = pen;
            }

            if (glyph.IsVisible)
            {
                ascent = Math.Max(ascent, glyph.Size * Typeface.Ascent + glyph.Rise);
                // Lifting a glyph takes from its depth below the baseline what it adds above.
                descent = Math.Max(descent, glyph.Size * Typeface.Descent - glyph.Rise);
            }
        }

        float emptySize = end > start ? _glyphs[start].Size : FontSize;
        return ascent == float.MinValue
            ? new TextLine(start, end, width, emptySize * Typeface.Ascent, emptySize * Typeface.Descent)
            : new TextLine(start, end, width, ascent, descent);
    }

    /// <summary>Ends the text, with an ellipsis, on the first line that is too wide or the last that has room.</summary>
    private void Truncate()
    {
        int last = 0;
        while (last + 1 < _lines.Count && !IsTooWide(_lines[last]) && _lines[last + 1].Bottom <= _box.Y + Tolerance)
        {
            last++;
        }

        var line = _lines[last];
        // Nothing is cut when only blanks and line breaks follow, as they measure no width.
        if (!IsTooWide(line) && MeasureLine(line.End, _glyphs.Count).Width == 0)
        {
            return;
        }

        var model = _glyphs[line.End - 1];
        var (id, advance) = model.Typeface.GetGlyph('…');
        var dots = model with { Kind = GlyphKind.Letter, Icon = null, Id = id, Advance = advance * model.Size };

        int end = line.Start;
        float width = dots.Advance;
        // The dots' width is counted first: with a box of 100, dots of 20 and letters of 30, the
        // sums 50 and 80 fit and 110 doesn't, so two letters stay. The end moves only past visible
        // glyphs, so no blank stands before the dots.
        for (int i = line.Start; i < line.End && (width += _glyphs[i].Advance) <= _box.X + Tolerance; i++)
        {
            end = _glyphs[i].IsVisible ? i + 1 : end;
        }

        _glyphs.RemoveRange(end, _glyphs.Count - end);
        _glyphs.Add(dots);
        _lines.RemoveRange(last, _lines.Count - last);
        _lines.Add(MeasureLine(line.Start, _glyphs.Count));
        Stack();
    }

    /// <summary>
    /// A negative box width counts as 0, so a line without width is never too wide.
    /// </summary>
    private bool IsTooWide(in TextLine line) => line.Width > Math.Max(0, _box.X) + Tolerance;
}
