namespace Quarnix.Game;

/// <summary>One hue of the theme in the three shades that make a chunky piece: lit top, body and the lip below.</summary>
public readonly record struct Swatch(Color Light, Color Main, Color Dark)
{
    public Swatch(int light, int main, int dark)
        : this(Color.Hex(light), Color.Hex(main), Color.Hex(dark))
    {
    }
}
