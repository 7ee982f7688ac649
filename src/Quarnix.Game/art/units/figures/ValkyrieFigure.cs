/*
 * Assembles the shield-maiden, who flies and so has a Wing beside the usual body, head and prop.
 * Create describes a single wing, braid and pair of helm feathers; Mirrored doubles those on the
 * head. The wing is handed over as one builder, without mirroring.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A flying shield-maiden with a winged helm, golden braids and a spear.</summary>
internal static class ValkyrieFigure
{
    private static readonly Color Blonde = Color.Hex(0xFFDD66);
    private static readonly Color Sky = Color.Hex(0xB5E2FF);

    /// <summary>
    /// The wing's feathers shorten from 0.46 to 0.4 to 0.29 as they fan down, each 0.012 behind the
    /// last to keep them out of one plane. The braid thins to 0.04 and swells to 0.05 again, which
    /// gives it a tie. The blue bead hides where the blade meets the shaft.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Blue,
        Sleeve = Skin,
        Hand = Skin,
        Flies = true,
        Attack = AttackStyle.Thrust,
        Body = Wardrobe.Tunic(Blue, Gold).Belt(White),
        Head = Faces.Head(Skin).Eyes(color: Color.Hex(0x1B3578)).Cheeks().Smile(width: 7).Hair(Blonde).Helmet(Blue, Gold)
            .Cone(Gold, new(0, 0.3f, -0.08f), new(0, 0.37f, -0.1f), 0.045f)
            .Mirrored(side => side
                .Tube(Blonde, new(0.25f, 0, 0.08f, 0.06f), new(0.27f, -0.13f, 0.11f, 0.065f), new(0.23f, -0.22f, 0.15f, 0.04f), new(0.21f, -0.3f, 0.19f, 0.05f), new(0.19f, -0.37f, 0.21f, 0.015f))
                .Leaf(White, new(0.26f, 0.12f, 0.02f), 0.24f, new(-20, 0, -30))
                .Leaf(White, new(0.26f, 0.11f, 0), 0.19f, new(-20, 0, -58))),
        Wing = new MeshBuilder().At(default, new(-40, 10, 0), wing => wing
            .Leaf(White, default, 0.46f, new(0, 0, -62))
            .Leaf(White, new(0, 0, -0.012f), 0.4f, new(0, 0, -90))
            .Leaf(Sky, new(0, 0, -0.024f), 0.29f, new(0, 0, -120))),
        RightProp = new MeshBuilder()
            .Cylinder(Gold, new(0, -0.26f, 0), new(0, 0.34f, 0), 0.02f)
            .Sphere(Blue, new(0, 0.33f, 0), 0.04f)
            .Leaf(Steel, new(0, 0.33f, 0), 0.24f, default),
    };
}
