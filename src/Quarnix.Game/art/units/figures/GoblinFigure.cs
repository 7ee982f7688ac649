/*
 * Assembles the sapper, with a keg strapped behind the body and a lit bomb as the right-hand prop.
 * The ear outline is shared: Create extrudes it for the ear and shrinks a copy for the inner
 * patch. Attack is not set here, so it keeps the default that Figure gives it.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A grinning, big-eared sapper with a lit bomb and a keg on its back.</summary>
internal static class GoblinFigure
{
    private static readonly Color Hide = Color.Hex(0x8FD63F);
    private static readonly Color Soot = Color.Hex(0x3C3A52);
    /// <summary>
    /// Corners run counterclockwise from the root, where x is 0, to the tip at (0.3, 0.17). Scaling
    /// about the origin therefore keeps the root edge at x = 0.
    /// </summary>
    private static readonly Vector2[] Ear = [new(0, -0.09f), new(0.14f, -0.07f), new(0.24f, 0.03f), new(0.3f, 0.17f), new(0.12f, 0.14f), new(0, 0.08f)];

    /// <summary>
    /// The inner ear lies at z 0.028, just over half the ear's 0.05 thickness, so it shows in
    /// front. The bomb's parts overlap as well: the ball tops out at 0.09 + 0.135 = 0.225, the cap
    /// starts at 0.2 and the fuse at 0.25, below the cap's top of 0.255.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Green,
        Sleeve = Hide,
        Hand = Hide,
        Body = Wardrobe.Tunic(Wood, Hide).Belt(Leather)
            .Capsule(DeepRed, new(-0.07f, 0.26f, -0.27f), new(0.07f, 0.26f, -0.27f), 0.11f)
            .Mirrored(side => side.Cylinder(Gold, new(0.05f, 0.26f, -0.27f), new(0.085f, 0.26f, -0.27f), 0.118f)),
        Head = Faces.Head(Hide).BigEyes(Spark, up: 9).Brows(DeepGreen, 24, 20).Smile(-21, 27, 15).Fangs(13, -18)
            .Ellipsoid(Color.Hex(0x74BC33), new(0, -0.02f, 0.29f), new(0.045f, 0.04f, 0.06f))
            .Mirrored(side => side.At(new(0.23f, 0.02f, -0.02f), new(-25, 8, 0), new(0.88f), ear => ear
                .Extrude(Hide, default, Ear, 0.05f)
                .Polygon(Blush, new(0.05f, 0.01f, 0.028f), [.. Ear.Select(point => point * 0.6f)])))
            .Cone(Flame, new(0, 0.22f, 0.06f), new(0, 0.4f, 0.1f), 0.06f)
            .Cone(Flame, new(0, 0.22f, -0.05f), new(0, 0.42f, -0.08f), 0.065f)
            .Cone(Flame, new(0, 0.17f, -0.15f), new(0, 0.32f, -0.27f), 0.06f),
        RightProp = new MeshBuilder()
            .Sphere(Soot, new(-0.02f, 0.09f, 0.11f), 0.135f)
            .Cylinder(Iron, new(-0.02f, 0.2f, 0.11f), new(-0.02f, 0.255f, 0.11f), 0.045f)
            .Tube(Bone, new(-0.02f, 0.25f, 0.11f, 0.014f), new(0.01f, 0.32f, 0.11f, 0.014f))
            .Extrude(Gold, new(0.02f, 0.35f, 0.11f), Outlines.Star(5, 0.07f, 0.035f), 0.03f, new(-30, 0, 0)),
    };
}
