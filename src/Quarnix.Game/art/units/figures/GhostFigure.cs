/*
 * Assembles the wisp as a turned body with a frilled hem, a painted head, a curling tail and a
 * lantern on a hooked pole. Create makes a new figure per call and draws on two colours of its own
 * beside the shared paints. It sets Flies and gives the body no feet.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A friendly wisp that lights its way with a lantern.</summary>
internal static class GhostFigure
{
    private static readonly Color Mist = Color.Hex(0xE9DBFF);
    private static readonly Color Lilac = Color.Hex(0xC49BFA);

    /// <summary>
    /// The hem's spheres overlap: eight at radius 0.2 stand about 0.153 apart, less than their
    /// width of 0.17, so fewer or smaller ones would leave gaps. The tongue takes layer 2 to lie
    /// over the mouth. The lantern shares x and z with the hook's end, so move the two together.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Purple,
        Sleeve = Mist,
        Hand = Mist,
        Flies = true,
        Attack = AttackStyle.Thrust,
        Body = new MeshBuilder()
            .Lathe(Mist, default, [new(0, 0.14f), new(0.25f, 0.14f), new(0.265f, 0.2f), new(0.24f, 0.42f), new(0.22f, 0.62f), new(0, 0.66f)])
            .Around(8, hem => hem.Sphere(Lilac, new(0, 0.15f, 0.2f), 0.085f)),
        Head = Faces.Head(Mist).Eyes(up: 4, size: 1.25f, color: Color.Hex(0x3A1E70)).Cheeks(Color.Hex(0xFFA6DC))
            .Spot(Ink, new(0, -19), new(7, 9)).Spot(Blush, new(0, -23), new(4.5f, 4), layer: 2)
            .Tube(Mist, new(0, 0.16f, -0.02f, 0.16f), new(0, 0.29f, -0.06f, 0.09f), new(-0.05f, 0.38f, -0.09f, 0.055f), new(-0.14f, 0.4f, -0.09f, 0.03f))
            .Fire(Purple, new(-0.17f, 0.36f, -0.09f), 0.17f),
        Tail = new MeshBuilder()
            .Tube(Lilac, new(0, 0.04f, 0.03f, 0.13f), new(0, 0, -0.14f, 0.09f), new(0.07f, 0.04f, -0.25f, 0.055f), new(0.15f, 0.12f, -0.27f, 0.015f)),
        RightProp = new MeshBuilder()
            .Tube(DeepPurple, new(0, -0.06f, 0, 0.018f), new(-0.02f, 0.26f, 0.02f, 0.018f), new(-0.03f, 0.33f, 0.1f, 0.018f), new(-0.03f, 0.27f, 0.18f, 0.016f))
            .At(new(-0.03f, 0.08f, 0.18f), new(-22, 0, 14), new(1.15f), lantern => lantern
                .Cone(DeepPurple, new(0, 0.1f, 0), new(0, 0.19f, 0), 0.075f)
                .Ellipsoid(Spark, default, new(0.1f, 0.115f, 0.1f))
                .Cylinder(DeepPurple, new(0, -0.13f, 0), new(0, -0.09f, 0), 0.075f)),
    };
}
