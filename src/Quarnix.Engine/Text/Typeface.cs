using System.Collections.Concurrent;
using SkiaSharp;

namespace Quarnix.Engine;

/// <summary>One weight of the game's typeface, Inter. Measures are in ems. Safe to share between worlds.</summary>
public sealed class Typeface
{
    /// <summary>The height of a capital letter.</summary>
    public const float CapHeight = 0.73f;

    // A line reaches equally far above and below its capitals, so that centred text looks centred.
    public const float Ascent = CapHeight + Descent;
    public const float Descent = 0.235f;

    private const float MeasuringSize = 256;

    private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> _glyphs = new();
    private readonly SKFont _ruler;

    private Typeface(string fileName, float thickening)
    {
        using var data = SKData.CreateCopy(FontArchive.Read(fileName));
        Face = SKTypeface.FromData(data);
        Thickening = thickening;
        _ruler = CreateFont();
    }

    public static Typeface Regular { get; } = new("Inter-SemiBold.ttf", thickening: 0);

    public static Typeface Bold { get; } = new("Inter-Bold.ttf", thickening: 0.03f);

    private SKTypeface Face { get; }

    /// <summary>The width of a stroke added around each glyph: the package's heaviest weight isn't chunky enough.</summary>
    public float Thickening { get; }

    /// <summary>An unhinted font, whose glyphs keep their proportions at every size.</summary>
    public SKFont CreateFont() =>
        new(Face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public (ushort Id, float Advance) GetGlyph(int codePoint) =>
        _glyphs.GetOrAdd(codePoint, static (codePoint, self) => self.Measure(codePoint), this);

    private (ushort Id, float Advance) Measure(int codePoint)
    {
        lock (_ruler)
        {
            ushort id = _ruler.GetGlyph(codePoint);
            return (id, _ruler.MeasureText([id]) / MeasuringSize + Thickening / 2);
        }
    }
}
