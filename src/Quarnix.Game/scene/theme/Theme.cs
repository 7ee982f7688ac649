namespace Quarnix.Game;

/// <summary>The colours, text sizes and shapes of the whole interface.</summary>
public static class Theme
{
    public const float TitleSize = 76;
    public const float HeadingSize = 52;
    public const float BodySize = 38;

    /// <summary>The smallest size that still reads in a window of half the canvas size.</summary>
    public const float SmallSize = 28;

    private const float OutlineWidth = 5;
    private const float PillRadius = 1000;

    /// <summary>The dark of every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x1B1440);
    public static readonly Color MutedText = Color.Hex(0xC3C6FF);
    public static readonly Color GoldText = Color.Hex(0xFFE066);
    public static readonly TextGradient GoldGradient = new(Color.Hex(0xFFF6B8), Color.Hex(0xFFB21E));

    public static readonly Swatch Red = new(0xFF8468, 0xE8483F, 0x9E2430);
    public static readonly Swatch Green = new(0x92E866, 0x4CC24A, 0x257F37);
    public static readonly Swatch Blue = new(0x72C8FF, 0x3A8DF0, 0x2152B0);
    public static readonly Swatch Purple = new(0xD18FFF, 0xA555E8, 0x662BAA);
    public static readonly Swatch Gold = new(0xFFE56B, 0xFFB01F, 0xC26E0C);
    public static readonly Swatch Steel = new(0xFFFFFF, 0xB9CBE3, 0x6D7FA3);
    public static readonly Swatch Night = new(0x4A47B0, 0x302B80, 0x221C5C);

    public static ShapeStyle Panel { get; } = Block(Night, radius: 36) with { LipHeight = 10, Gloss = 0 };

    /// <summary>A hollow in a panel: the track of a bar, the bed of a number.</summary>
    public static ShapeStyle Well { get; } = new()
    {
        Radius = 18,
        Top = Color.Hex(0x17113A),
        Bottom = Color.Hex(0x251E5E),
    };

    public static Swatch Of(MatchableColor color) => color switch
    {
        MatchableColor.Green => Green,
        MatchableColor.Blue => Blue,
        MatchableColor.Purple => Purple,
        _ => Red,
    };

    /// <summary>The local player is blue and the opponent red, whichever seat they hold.</summary>
    public static Swatch Side(bool isPlayer) => isPlayer ? Blue : Red;

    /// <summary>A raised, outlined piece: a button, a ribbon, a badge.</summary>
    public static ShapeStyle Block(Swatch swatch, float radius = 24) => Face(swatch, radius) with
    {
        OutlineWidth = OutlineWidth,
        OutlineColor = Ink,
        LipHeight = 8,
        LipColor = swatch.Dark,
    };

    /// <summary>A glossy surface without an edge, such as the fill of a bar.</summary>
    public static ShapeStyle Face(Swatch swatch, float radius = 13) =>
        new() { Radius = radius, Top = Color.Lerp(swatch.Light, swatch.Main, 0.25f), Bottom = swatch.Main, Gloss = 0.25f };

    /// <summary>A pill or a circle of one plain colour.</summary>
    public static ShapeStyle Flat(Color color, float radius = PillRadius) => new() { Radius = radius, Top = color, Bottom = color };

    public static Sprite? Icon(string name) => Resources.Load<Sprite>($"Tovalen/CommonIcons/{name}");
}
