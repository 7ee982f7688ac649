/*
 * Assembles the skeleton from a dark core with bone rings for ribs, a painted skull with a box for
 * a jaw, and a bone to swing. Dark paint stands in for hollows: eye sockets, nose and the gaps
 * between teeth are flat shapes laid on the bone. The arms are set to a radius of 0.036, the same
 * as the bone's shaft.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A rattling little warrior in a purple bandana, swinging a bone.</summary>
internal static class SkeletonFigure
{
    private static readonly Color Glow = Color.Hex(0xE3A6FF);

    /// <summary>
    /// The jaw's front is at 0.16 + 0.22 / 2 = 0.27, so the tooth gaps at 0.273 lie just before it
    /// and must follow if the box changes. The middle gap is outside Mirrored because at x = 0 its
    /// mirror image would fall on itself. The glow takes layer 2 to show over the socket.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Purple,
        Sleeve = Bone,
        Hand = Bone,
        ArmRadius = 0.036f,
        Body = new MeshBuilder()
            .Cylinder(Ink, new(0, 0.15f, 0), new(0, 0.46f, 0), 0.1f)
            .Torus(Bone, new(0, 0.37f, 0.02f), 0.135f, 0.028f)
            .Torus(Bone, new(0, 0.28f, 0.02f), 0.13f, 0.028f)
            .Cone(Purple, new(0, 0.1f, 0), new(0, 0.21f, 0), 0.19f, 0.13f)
            .Feet(Bone, 0.9f),
        Head = Faces.Head(Bone)
            .Mirrored(side => side.Spot(Ink, new(24, 2), new(16, 17), tilt: -20).Spot(Glow, new(22, 2), new(5.5f, 6.5f), layer: 2))
            .Decal(Ink, new(0, -16), [new(-5, -4), new(5, -4), new(0, 6)], layer: 1)
            .Box(Bone, new(0, -0.19f, 0.16f), new(0.27f, 0.14f, 0.22f), 0.04f)
            .Mirrored(side => side.Polygon(Ink, new(0.055f, -0.19f, 0.273f), Outlines.Ellipse(0.009f, 0.04f, 6)))
            .Polygon(Ink, new(0, -0.19f, 0.273f), Outlines.Ellipse(0.009f, 0.04f, 6))
            .Decal(Leather, new(-25, 72), [new(-6, -2), new(-14, -14), new(4, -3), new(8, 3), new(30, 12), new(-4, 3)], layer: 1)
            .At(new(0, 0.11f, -0.02f), new(-16, 0, 0), band => band
                .Torus(Purple, default, 0.252f, 0.042f)
                .Sphere(Purple, new(0, 0, -0.29f), 0.055f)
                .Mirrored(side => side.Leaf(Purple, new(0, 0, -0.3f), 0.24f, new(50, 0, -135)))),
        RightProp = new MeshBuilder()
            .Cylinder(Bone, new(0, -0.1f, 0), new(0, 0.38f, 0), 0.036f)
            .Mirrored(side => side.Sphere(Bone, new(0.045f, 0.4f, 0), 0.062f).Sphere(Bone, new(0.03f, -0.11f, 0), 0.04f)),
    };
}
