/*
 * Assembles the raider from a tunic with a shield on its back, a helmeted and bearded head, and an
 * axe. Shield and axe are each built about their own origin inside an At callback, then tilted and
 * moved as a whole. Their inner coordinates are therefore local, and a change of pose belongs in
 * the At arguments.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A red-bearded raider with a horned helmet, a broad axe and a shield on his back.</summary>
internal static class VikingFigure
{
    private static readonly Color Beard = Color.Hex(0xF5752A);

    /// <summary>
    /// The shield's red disc lies at 0.039, just above the wood's top at 0.035, and its radius of
    /// 0.155 leaves a rim of 0.035 inside 0.19. The axe head is 0.06 thick against a shaft 0.052
    /// across, and its outline starts at x = -0.06, so the shaft passes through it.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Red,
        Sleeve = Skin,
        Hand = Skin,
        ArmRadius = 0.068f,
        Body = Wardrobe.Tunic(Red, Leather).Belt(Leather).At(new(0, 0.27f, -0.26f), new(-62, 0, 0), shield => shield
            .Cylinder(Bone, default, new(0, 0.035f, 0), 0.19f)
            .Disc(Red, new(0, 0.039f, 0), 0.155f)
            .Dome(Gold, new(0, 0.035f, 0), new(0.06f))),
        Head = Faces.Head(Skin).Eyes(up: 4, size: 0.85f).Brows(Beard, 18, 20).Hair(Beard).Helmet(Red, Iron)
            .Sphere(Blush, new(0, -0.035f, 0.28f), 0.048f)
            .Ellipsoid(Beard, new(0, -0.17f, 0.12f), new(0.25f, 0.15f, 0.18f))
            .Tube(Iron, new(0, 0.18f, 0.27f, 0.042f), new(0, 0.32f, 0.13f, 0.042f), new(0, 0.34f, -0.08f, 0.042f), new(0, 0.23f, -0.27f, 0.042f), new(0, 0.02f, -0.32f, 0.042f))
            .Mirrored(side => side
                .Tube(Beard, new(0.02f, -0.08f, 0.28f, 0.035f), new(0.11f, -0.11f, 0.28f, 0.05f), new(0.14f, -0.22f, 0.29f, 0.04f), new(0.12f, -0.33f, 0.29f, 0.018f))
                .Tube(Bone, new(0.23f, 0.17f, -0.03f, 0.075f), new(0.35f, 0.23f, -0.03f, 0.065f), new(0.39f, 0.35f, -0.02f, 0.045f), new(0.34f, 0.47f, 0, 0.012f))),
        RightProp = new MeshBuilder().At(default, new(8, -20, 8), axe => axe
            .Cylinder(Wood, new(0, -0.14f, 0), new(0, 0.42f, 0), 0.026f)
            .Extrude(
                Steel,
                new(0, 0.3f, 0),
                [new(-0.06f, 0.04f), new(0.05f, 0.05f), new(0.13f, 0.14f), new(0.18f, 0.06f), new(0.18f, -0.06f), new(0.13f, -0.14f), new(0.05f, -0.05f), new(-0.06f, -0.04f)],
                0.06f,
                new(-20, 0, 0))),
    };
}
