using System.Globalization;

namespace Quarnix.Engine;

/// <summary>
/// The markup of labels: <c>size</c>, <c>voffset</c>, <c>space</c>, <c>color</c>, <c>b</c>, <c>u</c> and <c>sprite</c>.
/// Anything else between angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    /// <summary>The word joiner. It has no glyph, and no tag's name begins with it.</summary>
    internal const char TagBreaker = '\u2060';

    /// <summary>Makes text safe to put inside markup: it will be shown as it is written.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + TagBreaker, StringComparison.Ordinal);

    /// <summary>Reads a length: a percentage of the font size, or canvas units written plain or with "px" or "pt".</summary>
    internal static bool TryParseLength(ReadOnlySpan<char> text, float fontSize, out float length)
    {
        (int suffix, float unit) = text switch
        {
            [.., '%'] => (1, fontSize / 100),
            [.., 'p', 'x' or 't'] => (2, 1),
            _ => (0, 1),
        };
        bool isNumber = float.TryParse(text[..^suffix], NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
        length = number * unit;
        return isNumber && float.IsFinite(length);
    }

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or the name of a basic colour.</summary>
    internal static bool TryParseColor(ReadOnlySpan<char> text, out Color color)
    {
        uint? rgba = text switch
        {
            "white" => 0xFFFFFFFF,
            "black" => 0x000000FF,
            "red" => 0xFF0000FF,
            "green" => 0x00FF00FF,
            "blue" => 0x0000FFFF,
            "yellow" => 0xFFFF00FF,
            ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value) =>
                digits.Length == 6 ? value << 8 | 0xFF : value,
            _ => null,
        };
        uint bits = rgba ?? 0;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return rgba.HasValue;

        float Channel(int shift) => (bits >> shift & 0xFF) / 255f;
    }
}
