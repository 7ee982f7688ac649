/*
 * Lays out short texts and checks the glyphs, lines and caret places that result. Nearly all tests
 * go through Set, which uses a new layout, the Plain format and a box too large to matter unless
 * told otherwise. Expected widths are measured by setting other text, so that they don't depend on
 * the metrics of the font.
 */
namespace Quarnix.Engine.Tests;

public class TextLayoutTests
{
    private static readonly TextFormat Plain = new() { FontSize = 40, Alignment = Alignment.UpperLeft };

    /// <summary>
    /// A percentage counts from the format's size of 40, not from the enclosing tag: 150% gives 60,
    /// and 100% inside 150pt gives 40 again. A closing tag with nothing to close is ignored.
    /// </summary>
    [Theory]
    [InlineData("a<size=150%>b</size>c", new[] { 40f, 60, 40 })]
    [InlineData("<size=120>a<size=140px>b<size=150pt>c<size=100%>d", new[] { 120f, 140, 150, 40 })]
    [InlineData("</size><size=10><size=20>a</size>b</size></size>c", new[] { 20f, 10, 40 })]
    public void SizeTagsNestAndForgiveBadClosing(string text, float[] sizes) =>
        Assert.Equal(sizes, Set(text).Glyphs.ToArray().Select(glyph => MathF.Round(glyph.Size)));

    [Fact]
    public void TagsMayCloseOutOfOrder()
    {
        // Closing the bold first must leave the underline and the colour open for b. The space tag
        // yields a glyph of its own, hence four results for three letters.
        var glyphs = Set("<b><voffset=-5><u><color=#ff0000>a</b></voffset>b</u></color><space=10>c").Glyphs.ToArray()
            .Select(glyph => (glyph.Typeface == Typeface.Bold, glyph.Rise, glyph.IsUnderlined, glyph.Color));

        var red = Color.Hex(0xFF0000);
        Assert.Equal([(true, -5, true, red), (false, 0, true, red), (false, 0, false, null), (false, 0, false, null)], glyphs);
    }

    [Fact]
    public void AnIconTakesOnlyItsOwnColour()
    {
        // The red around the icons must not reach them, as a null colour shows for the first. An
        // attribute given twice is no error.
        var glyphs = Set("<color=red><sprite=\"Icons\" name=Coin><sprite=\"Icons\" name=Crown color=#ffffff44 color=#ffffff44>").Glyphs;

        Assert.Equal(("Icons/Coin", null), (glyphs[0].Icon, glyphs[0].Color));
        Assert.Equal(("Icons/Crown", new Color(1, 1, 1, 0x44 / 255f)), (glyphs[1].Icon, glyphs[1].Color));
    }

    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<><size=><size=NaN><size=-3><color=#12><sprite=x><i><b")]
    public void WhatIsNoTagIsShown(string text) => Assert.Equal(text.Length, Set(text).Glyphs.Length);

    [Fact]
    public void NamesAreNeverReadAsMarkup()
    {
        const string Name = "<size=900><b>Bob";

        // There are two ways to show a name as typed: a literal format for the whole text, or
        // escaping it inside markup, which must add no visible glyphs.
        Assert.Equal(Name.Length, Set(Name, Plain with { IsLiteral = true }).Glyphs.Length);
        Assert.Equal(Name.Length, Set($"<u>{RichText.Escape(Name)}</u>").Glyphs.Length);
    }

    /// <summary>
    /// A blank stays at the end of the line it breaks, even where it no longer fits the width. A
    /// line break belongs to the line it ends, and one at the very end opens an empty last line. A
    /// box without width still takes one character a line.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("a\n\nb\n", "wide", "a\n|\n|b\n|")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("ab", "", "a|b")]
    [InlineData("", "", "")]
    public void LinesBreakAtBlanksAndOnlyThenInsideWords(string text, string asWideAs, string expected)
    {
        var lines = Set(text, width: Set(asWideAs).Size.X).Lines.ToArray();

        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void EachLineIsAlignedWithoutItsTrailingBlanks()
    {
        var layout = Set("long line  \nx", Plain with { Alignment = Alignment.LowerRight }, 500, 300);

        // Glyph 8 is the last letter of "line"; it touches the right edge, and the two blanks
        // after it don't count.
        Assert.Equal(500, layout.Glyphs[8].Position.X + layout.Glyphs[8].Advance, 0.01f);
        Assert.Equal(500, layout.Glyphs[^1].Position.X + layout.Glyphs[^1].Advance, 0.01f);
        Assert.Equal(300, layout.Lines[^1].Bottom, 0.01f);
    }

    [Fact]
    public void TextShrinksRatherThanSplitAWord()
    {
        // At 0.7 of its natural width the word needs a font size of about 28, well above the
        // minimum of 10. The lower bound catches a layout that shrinks further than it must.
        float width = Set("Assassinate").Size.X * 0.7f;
        var layout = Set("Assassinate", Plain with { MinFontSize = 10 }, width);

        Assert.Equal(1, layout.Lines.Length);
        Assert.InRange(layout.Size.X, width * 0.9f, width);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void WhatStillDoesNotFitEndsInAnEllipsis(bool wrap, int lines)
    {
        var format = Plain with { Wrap = wrap, Ellipsis = true, MinFontSize = 30 };
        var layout = Set("Sir Reginald the Exceedingly Long of Name", format, 200, 80);

        Assert.Equal((30, lines), (layout.FontSize, layout.Lines.Length));
        Assert.InRange(layout.Size.X, 100, 200);
        Assert.Equal(Typeface.Regular.GetGlyph('…').Id, layout.Glyphs[^1].Id);
        // The box is lower than the smallest font size, yet the text is kept whole and not cut to
        // nothing.
        Assert.Equal(3, Set("Bob", format, 200, 10).Glyphs.Length);
    }

    [Fact]
    public void AClickOnTheCaretFindsItsIndexAgain()
    {
        const string Text = "one two three\n\n😀x\n";
        var layout = Set(Text, Plain with { Alignment = Alignment.MiddleCenter }, 170, 400);

        // The place between the two halves of the emoji, index 16, is no caret position and is
        // left out. The end of the text is tested first, as there is no character to read there.
        foreach (int index in Enumerable.Range(0, Text.Length + 1).Where(i => i == Text.Length || !char.IsLowSurrogate(Text[i])))
        {
            var (x, line) = layout.LocateCaret(index);
            Assert.Equal(index, layout.CaretAt(new Vector2(x + 1, line.Origin.Y)));
        }

        // A click far above and to the right lands at the end of the first line, before the blank
        // at which it wraps.
        Assert.Equal("one two".Length, layout.CaretAt(new Vector2(999, -999)));
    }

    [Fact]
    public void ALayoutSetAgainKeepsNothingOfTheTextBefore()
    {
        // Neighbours differ in length, icons, font size and ellipsis, so anything left over from
        // one text would show in the next.
        var squeezed = Plain with { Ellipsis = true, MinFontSize = 30 };
        (string Text, TextFormat Format, Vector2 Box)[] texts =
        [
            ("Sir Reginald the Exceedingly Long of Name", squeezed, new(200, 80)),
            ("<color=red><sprite=\"Icons\" name=Coin>12", Plain, new(9000, 9000)),
            ("one two three", Plain with { MinFontSize = 10 }, new(60, 9000)),
            ("Bob", squeezed, new(200, 80)),
            ("", Plain, new(100, 100)),
            ("<b><u>x</u></b>", Plain, new(9000, 9000)),
        ];

        var reused = new TextLayout();
        foreach (var (text, format, box) in texts)
        {
            var fresh = new TextLayout().Update(text, format, box);
            var again = reused.Update(text, format, box);

            Assert.Equal(fresh.Glyphs.ToArray(), again.Glyphs.ToArray());
            Assert.Equal(fresh.Lines.ToArray(), again.Lines.ToArray());
            Assert.Equal((fresh.Size, fresh.FontSize), (again.Size, again.FontSize));
        }
    }

    private static TextLayout Set(string text, TextFormat? format = null, float width = 9000, float height = 9000) =>
        new TextLayout().Update(text, format ?? Plain, new Vector2(width, height));
}
