/*
 * Assembles the giant from two nested ellipsoids, a head ringed with cones of fur, and a club of
 * ice. Its bulk comes from numbers rather than from a scale: feet at 1.3 and arms at 0.085. The
 * club alone is built under WithSides, which gives it six flat sides.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A shaggy giant with a frost-blue face and a club of ice.</summary>
internal static class YetiFigure
{
    private static readonly Color Fur = Color.Hex(0xF2F9FF);
    private static readonly Color Frost = Color.Hex(0x6DB8F7);
    private static readonly Color Ice = Color.Hex(0x8CE8FF);

    /// <summary>
    /// The club's profile starts and ends at radius 0, which closes both ends, and is widest, 0.11,
    /// at height 0.38. The spikes start 0.07 from the axis, inside the ice, which is about 0.1
    /// thick there, and end at 0.17, so they stick out with no gap at the root. They are six-sided
    /// too, being made within the callback.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Blue,
        Sleeve = Fur,
        Hand = Frost,
        ArmRadius = 0.085f,
        Body = new MeshBuilder()
            .Ellipsoid(Fur, new(0, 0.3f, 0), new(0.28f, 0.26f, 0.25f))
            .Ellipsoid(Frost, new(0, 0.27f, 0.14f), new(0.16f, 0.15f, 0.13f))
            .Sphere(Frost, new(0, 0.18f, -0.26f), 0.07f)
            .Feet(Frost, 1.3f),
        Head = Faces.Head(Fur).Spot(Frost, new(0, -3), new(50, 36)).Eyes(up: 8, size: 0.85f).Brows(White, 22, 14)
            .Smile(-18, 25, 16).Fangs(13, -15)
            .Cone(Fur, new(0, 0.2f, 0.06f), new(0, 0.39f, 0.12f), 0.09f)
            .Cone(Frost, new(0, 0.19f, -0.1f), new(0, 0.33f, -0.22f), 0.08f)
            .Cone(Frost, new(0, 0.07f, -0.21f), new(0, 0.11f, -0.38f), 0.08f)
            .Mirrored(side => side
                .Cone(Fur, new(0.22f, -0.02f, 0.02f), new(0.39f, -0.06f, 0.03f), 0.09f)
                .Cone(Fur, new(0.18f, -0.11f, 0.04f), new(0.33f, -0.22f, 0.07f), 0.09f)
                .Tube(DeepBlue, new(0.18f, 0.15f, 0, 0.065f), new(0.3f, 0.22f, 0, 0.055f), new(0.32f, 0.32f, 0.02f, 0.038f), new(0.26f, 0.39f, 0.04f, 0.014f))),
        RightProp = new MeshBuilder().WithSides(6, club => club
            .Lathe(Ice, default, [new(0, -0.12f), new(0.035f, -0.1f), new(0.04f, 0.1f), new(0.11f, 0.38f), new(0.07f, 0.48f), new(0, 0.52f)])
            .Around(4, spike => spike.Cone(White, new(0, 0.34f, 0.07f), new(0, 0.39f, 0.17f), 0.04f))),
    };
}
