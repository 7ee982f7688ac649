/*
 * Holds the shared palette, which the figures, their clothes, their faces and the ground marks
 * read by name, so that a change here repaints them all.
 */
namespace Quarnix.Game;

/// <summary>The colours that the figures have in common.</summary>
internal static class UnitPaint
{
    public static readonly Color Red = Color.Hex(0xE8483F);
    public static readonly Color Green = Color.Hex(0x4CC24A);
    public static readonly Color Blue = Color.Hex(0x3A8DF0);
    public static readonly Color Purple = Color.Hex(0xA555E8);
    /// <summary>
    /// The deep shades set off trimmings from the plain colour: the dragon is Red with DeepRed
    /// feet, the archer wears Green with DeepGreen sleeves.
    /// </summary>
    public static readonly Color DeepRed = Color.Hex(0xA82A35);
    public static readonly Color DeepGreen = Color.Hex(0x27873F);
    public static readonly Color DeepBlue = Color.Hex(0x2559BE);
    public static readonly Color DeepPurple = Color.Hex(0x5F35A5);

    public static readonly Color Skin = Color.Hex(0xFFD0A6);
    public static readonly Color Blush = Color.Hex(0xFF9C8C);
    /// <summary>
    /// Colours the eyes and also, at an opacity of 0.32, the shadow under each unit.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x261B38);
    /// <summary>
    /// The ground marks use it as the base that their material tints, so it should stay pure white.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Bone = Color.Hex(0xF7EED8);
    public static readonly Color Wood = Color.Hex(0xA96B38);
    public static readonly Color Leather = Color.Hex(0x6E4229);
    public static readonly Color Steel = Color.Hex(0xD0DCEC);
    public static readonly Color Iron = Color.Hex(0x8593AD);
    public static readonly Color Gold = Color.Hex(0xFFC83A);
    public static readonly Color Flame = Color.Hex(0xFF8626);
    public static readonly Color Spark = Color.Hex(0xFFF08A);
}
