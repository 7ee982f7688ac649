/*
 * Assembles the forest keeper from paint, a body, a head and a staff, nested in one initializer.
 * Around, At and Mirrored take callbacks, so a wreath twig or an antler is described once and
 * placed by the builder. The static colours are shared between calls, while Create makes the
 * figure and its builders anew each time.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A forest keeper with antlers, a wreath and a staff in leaf.</summary>
internal static class DruidFigure
{
    private static readonly Color Tan = Color.Hex(0xE9B083);
    private static readonly Color Chestnut = Color.Hex(0x8A4B2A);
    private static readonly Color Sprout = Color.Hex(0x9BE552);
    private static readonly Color Antler = Color.Hex(0xF0D9A8);

    /// <summary>
    /// The side tines start at (0.24, 0.33) and (0.23, 0.32), beside the antler's bend at (0.25,
    /// 0.34), so they must move with it. The orb reaches down to 0.49 - 0.065 = 0.425, just into
    /// the staff's end at 0.43.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Green,
        Sleeve = DeepGreen,
        Hand = Tan,
        Attack = AttackStyle.Thrust,
        Body = Wardrobe.Robe(DeepGreen, Sprout).Around(6, collar => collar.Leaf(Green, new(0, 0.42f, 0.13f), 0.27f, new(142, 0, 0))),
        Head = Faces.Head(Tan).Eyes().Cheeks().Smile(width: 7, height: 6).Hair(Chestnut)
            .Spot(DeepGreen, new(0, 22), new(3.5f, 6))
            .At(new(0, 0.17f, -0.03f), new(-20, 0, 0), wreath => wreath
                .Around(8, twig => twig.Leaf(Green, new(-0.09f, 0.015f, 0.28f), 0.2f, new(-40, 0, -80))))
            .Sphere(Blush, new(0, 0.28f, 0.19f), 0.045f)
            .Mirrored(side => side
                .Tube(Antler, new(0.13f, 0.2f, -0.04f, 0.042f), new(0.25f, 0.34f, -0.05f, 0.036f), new(0.3f, 0.46f, -0.06f, 0.03f), new(0.27f, 0.58f, -0.06f, 0.018f))
                .Tube(Antler, new(0.24f, 0.33f, -0.05f, 0.03f), new(0.4f, 0.39f, -0.03f, 0.018f))
                .Tube(Antler, new(0.23f, 0.32f, -0.05f, 0.028f), new(0.13f, 0.47f, -0.02f, 0.018f))),
        RightProp = new MeshBuilder()
            .Tube(Wood, new(0, -0.26f, 0, 0.022f), new(0, 0.2f, 0, 0.028f), new(0.03f, 0.32f, 0, 0.03f), new(0, 0.43f, 0, 0.036f))
            .Sphere(Spark, new(0, 0.49f, 0), 0.065f)
            .Around(3, crown => crown.Leaf(Sprout, new(0, 0.4f, 0.02f), 0.18f, new(58, 0, 0))),
    };
}
