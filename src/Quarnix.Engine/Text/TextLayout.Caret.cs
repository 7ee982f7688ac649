namespace Quarnix.Engine;

public sealed partial class TextLayout
{
    /// <summary>The place in the source string, between two characters, that is nearest to a point.</summary>
    public int CaretAt(Vector2 point)
    {
        int row = 0;
        while (row + 1 < _lines.Count && point.Y > _lines[row].Bottom)
        {
            row++;
        }

        var line = _lines[row];
        foreach (ref readonly var glyph in Glyphs[line.Start..line.End])
        {
            if (point.X < glyph.Position.X + glyph.Advance / 2)
            {
                return glyph.Index;
            }
        }

        // The place behind a line's last glyph already belongs to the next line.
        return row + 1 < _lines.Count ? _glyphs[line.End - 1].Index : _text!.Length;
    }

    /// <summary>Where a caret before the source string's character <paramref name="index"/> stands.</summary>
    public (float X, TextLine Line) LocateCaret(int index)
    {
        foreach (var line in Lines)
        {
            foreach (ref readonly var glyph in Glyphs[line.Start..line.End])
            {
                if (glyph.Index >= index)
                {
                    return (glyph.Position.X, line);
                }
            }
        }

        var last = _lines[^1];
        return (last.End > last.Start ? _glyphs[^1].Position.X + _glyphs[^1].Advance : last.Origin.X, last);
    }
}
