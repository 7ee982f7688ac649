namespace Quarnix.Game;

/// <summary>The shades in which one of the four tile colours is painted on plinths and in effects.</summary>
/// <param name="Bright">The colour as light.</param>
/// <param name="Pale">The nearly white heart of that light.</param>
public readonly record struct Hue(Color Deep, Color Main, Color Bright, Color Pale)
{
    public static Hue Gold { get; } = From(0xB8641A, 0xFFA62B, 0xFFD54A, 0xFFF6CF);

    public static Hue Of(MatchableColor color) => color switch
    {
        MatchableColor.Red => From(0x7E2230, 0xE8483F, 0xFF7A55, 0xFFDCC8),
        MatchableColor.Green => From(0x1F6636, 0x4CC24A, 0x8CF55E, 0xE4FFD0),
        MatchableColor.Blue => From(0x1D4590, 0x3A8DF0, 0x5FCBFF, 0xD8F4FF),
        _ => From(0x50288A, 0xA555E8, 0xD685FF, 0xF5DEFF),
    };

    private static Hue From(int deep, int main, int bright, int pale) =>
        new(Color.Hex(deep), Color.Hex(main), Color.Hex(bright), Color.Hex(pale));
}
