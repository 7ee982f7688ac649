/*
 * Walks the source string once and appends a styled, measured glyph for each character, icon or
 * gap, while tags only change the style of what follows. Parse tries a tag at each "<" and falls
 * back to an ordinary character when the tag is not understood. Styled combines the open tags with
 * the format to give each new glyph its look. The glyph list belongs to the caller and is refilled
 * in place, and the style state is reset on each Parse, so one parser can serve many texts but not
 * two at once.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Quarnix.Engine;

/// <summary>
/// Turns markup into measured glyphs. Each kind of tag has a stack of its own, so tags may be closed in any order,
/// too often or never.
/// </summary>
internal sealed class RichTextParser(List<Glyph> glyphs)
{
    /// <summary>Icon names longer than this are put together on the heap instead of the stack.</summary>
    private const int MaxIconNameOnStack = 256;

    /// <summary>Each icon's "sheet/name" as one string, so that laying out a text again doesn't make its icons' names again.</summary>
    private static readonly ConcurrentDictionary<string, string> IconNames = new();

    /// <summary>
    /// Sizes and rises are kept unscaled; Styled applies the scale when a glyph is made.
    /// </summary>
    private readonly Stack<float> _sizes = new();
    private readonly Stack<float> _rises = new();
    private readonly Stack<Color> _colors = new();
    private int _boldDepth;
    private int _underlineDepth;
    private TextFormat _format;
    private float _scale;

    /// <summary>Replaces the glyphs with those of <paramref name="text"/>, all lengths multiplied by <paramref name="scale"/>.</summary>
    public void Parse(string text, in TextFormat format, float scale)
    {
        glyphs.Clear();
        // Tags left open by the previous text would otherwise style this one.
        _sizes.Clear();
        _rises.Clear();
        _colors.Clear();
        (_boldDepth, _underlineDepth, _format, _scale) = (0, 0, format, scale);

        for (int index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            // The end counts from the "<", so "<b>" has end 2 and tag "b", and "<>" is no tag. If
            // the tag is refused, only the "<" becomes a letter and parsing resumes right behind
            // it, so a real tag further on is still found.
            if (!format.IsLiteral && rest[0] == '<' && rest.IndexOf('>') is > 1 and var end && TryApplyTag(rest[1..end], index))
            {
                index += end + 1;
                continue;
            }

            // A character outside the basic plane takes two chars but makes one glyph. A lone
            // surrogate decodes to the replacement character with length 1, so the loop still
            // advances.
            Rune.DecodeFromUtf16(rest, out var character, out int length);
            AddCharacter(character, index);
            index += length;
        }
    }

    private void AddCharacter(Rune character, int index)
    {
        var glyph = Styled(index);
        // A carriage return makes no glyph, so "\r\n" gives a single line break.
        if (character.Value == '\n')
        {
            glyphs.Add(glyph with { Kind = GlyphKind.LineBreak });
        }
        else if (character.Value is not ('\r' or RichText.TagBreaker))
        {
            // Tabs and control characters borrow the space's glyph and width.
            bool isBlank = Rune.IsWhiteSpace(character) || Rune.IsControl(character);
            var (id, advance) = glyph.Typeface.GetGlyph(isBlank ? ' ' : character.Value);
            glyphs.Add(glyph with { Kind = isBlank ? GlyphKind.Blank : GlyphKind.Letter, Id = id, Advance = advance * glyph.Size });
        }
    }

    /// <summary>
    /// The innermost open tag wins over the format. With a scale of 0.5, a size tag of 20 gives 10,
    /// and without one a font size of 44 gives 22.
    /// </summary>
    private Glyph Styled(int index) => new()
    {
        Index = index,
        Typeface = _format.Bold || _boldDepth > 0 ? Typeface.Bold : Typeface.Regular,
        Size = (_sizes.TryPeek(out float size) ? size : _format.FontSize) * _scale,
        Rise = _rises.TryPeek(out float rise) ? rise * _scale : 0,
        Color = _colors.TryPeek(out var color) ? color : null,
        IsUnderlined = _underlineDepth > 0,
    };

    private bool TryApplyTag(ReadOnlySpan<char> tag, int index)
    {
        int equals = tag.IndexOf('=');
        return equals < 0 ? TryApplyBareTag(tag) : TryApplyValueTag(tag[..equals], tag[(equals + 1)..], index);
    }

    private bool TryApplyBareTag(ReadOnlySpan<char> name)
    {
        switch (name)
        {
            case "b":
                _boldDepth++;
                return true;
            case "/b":
                // The floor keeps a stray closing tag from cancelling a later opening one.
                _boldDepth = Math.Max(0, _boldDepth - 1);
                return true;
            case "u":
                _underlineDepth++;
                return true;
            case "/u":
                _underlineDepth = Math.Max(0, _underlineDepth - 1);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "/voffset":
                _rises.TryPop(out _);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    private bool TryApplyValueTag(ReadOnlySpan<char> name, ReadOnlySpan<char> value, int index)
    {
        // Percentages refer to the format's font size, not to an enclosing size tag: at 44, "50%"
        // is 22 at any depth. A value that fails its case's condition reaches the default, and the
        // tag is shown as text.
        bool isLength = RichText.TryParseLength(value, _format.FontSize, out float length);
        switch (name)
        {
            case "size" when isLength && length > 0:
                _sizes.Push(length);
                return true;
            case "voffset" when isLength:
                _rises.Push(length);
                return true;
            case "space" when isLength:
                glyphs.Add(Styled(index) with { Kind = GlyphKind.Gap, Advance = length * _scale });
                return true;
            case "color" when RichText.TryParseColor(value.Trim('"'), out var color):
                _colors.Push(color);
                return true;
            case "sprite":
                return TryAddIcon(value, index);
            default:
                return false;
        }
    }

    /// <summary>Reads <c>"Sheet" name=Icon color=#rrggbbaa</c>. An icon ignores the colour of the text around it.</summary>
    private bool TryAddIcon(ReadOnlySpan<char> value, int index)
    {
        // For the value "ui" name=coin color=#ff0000 the sheet is ui and the icon ui/coin. The
        // space in the prefix keeps the match from starting inside a longer word.
        var name = Attribute(value, " name=");
        if (name.IsEmpty)
        {
            return false;
        }

        var glyph = Styled(index);
        glyphs.Add(glyph with
        {
            Kind = GlyphKind.Icon,
            Icon = IconName(FirstWord(value), name),
            Advance = Glyph.IconSize * glyph.Size,
            Color = RichText.TryParseColor(Attribute(value, " color="), out var tint) ? tint : null,
        });
        return true;
    }

    /// <summary>
    /// Looks the joined name up as a span, so a known icon costs no allocation. The cache is shared
    /// by all parsers and never shrinks; names above the stack limit bypass it.
    /// </summary>
    private static string IconName(ReadOnlySpan<char> sheet, ReadOnlySpan<char> name)
    {
        int length = sheet.Length + 1 + name.Length;
        if (length > MaxIconNameOnStack)
        {
            return string.Concat(sheet, "/", name);
        }

        Span<char> joined = stackalloc char[length];
        sheet.CopyTo(joined);
        joined[sheet.Length] = '/';
        name.CopyTo(joined[(sheet.Length + 1)..]);
        var known = IconNames.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!known.TryGetValue(joined, out var icon))
        {
            icon = new string(joined);
            // If another thread adds the same name first, this fails harmlessly: both strings are
            // equal.
            IconNames.TryAdd(icon, icon);
        }

        return icon;
    }

    /// <summary>
    /// The value ends at the next space, even between quotes; a missing attribute gives an empty
    /// span.
    /// </summary>
    private static ReadOnlySpan<char> Attribute(ReadOnlySpan<char> tag, string prefix) =>
        tag.IndexOf(prefix) is >= 0 and var start ? FirstWord(tag[(start + prefix.Length)..]) : default;

    private static ReadOnlySpan<char> FirstWord(ReadOnlySpan<char> text) =>
        (text.IndexOf(' ') is >= 0 and var end ? text[..end] : text).Trim('"');
}
