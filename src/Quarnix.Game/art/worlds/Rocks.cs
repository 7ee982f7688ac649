/*
 * Builds the stone, ice and fire scenery, each piece as a new Prop made of few-sided columns,
 * spikes, lumps and prisms. Most stand on hand-placed offsets, so a change to one part's height
 * has to be carried to the parts above it. Vent and Crack also fill the Glow mesh for the parts
 * that shine by themselves. Prism supplies the profile shared by Crystals and Shards.
 */
using static Quarnix.Game.PropShapes;

namespace Quarnix.Game;

/// <summary>Scenery of stone, ice and fire.</summary>
internal static class Rocks
{
    public static Prop Boulder(Color stone) => new(Faceted(5, mesh => mesh
        .Lump(stone, new(0.05f, 0.2f, 0), 0.42f, new(14, 0, 10))
        .Lump(stone * 0.88f, new(-0.33f, 0.08f, -0.2f), 0.21f, new(0, 30, 20))));

    public static Prop Pebbles(Color stone) => new(Faceted(5, mesh => mesh
        .Column(stone, Vector3.Zero, 0.13f, 0.09f, taper: 0.6f)
        .Spike(stone * 0.9f, new(0.15f, 0, 0.09f), 0.07f, 0.06f)));

    /// <summary>
    /// Each foot is the sum of the heights below: 0.34, then 0.34 + 0.24 = 0.58, then 0.58 + 0.26 =
    /// 0.84. The top layer is wider than the one under it and forms a ledge.
    /// </summary>
    public static Prop Mesa(Color dark, Color light) => new(Faceted(6, mesh => mesh
        .Column(dark, Vector3.Zero, 0.55f, 0.34f, taper: 0.82f)
        .Column(light, new(0.02f, 0.34f, 0), 0.4f, 0.24f, taper: 0.88f)
        .Column(dark, new(0.04f, 0.58f, 0), 0.31f, 0.26f, taper: 0.9f)
        .Column(light, new(0.04f, 0.84f, 0), 0.35f, 0.13f, taper: 0.9f)));

    /// <summary>
    /// The shaft narrows to 0.27 * 0.7 = 0.189, so the gold tip, at 0.2, covers its top.
    /// </summary>
    public static Prop Obelisk(Color stone) => new(Faceted(4, mesh => mesh
        .Column(stone * 0.88f, Vector3.Zero, 0.42f, 0.18f)
        .Column(stone, new(0, 0.18f, 0), 0.27f, 1, taper: 0.7f)
        .Spike(Hue.Gold.Bright, new(0, 1.18f, 0), 0.2f, 0.26f)));

    public static Prop Basalt(Color stone) => new(Faceted(6, mesh => mesh
        .Column(stone, new(0, 0, 0.1f), 0.23f, 1.15f)
        .Column(stone * 0.85f, new(0.33f, 0, -0.05f), 0.2f, 0.7f)
        .Column(stone * 1.12f, new(-0.3f, 0, -0.08f), 0.2f, 0.52f)
        .Column(stone * 0.95f, new(0.02f, 0, -0.3f), 0.19f, 0.3f)));

    /// <summary>
    /// The profile climbs to a rim at 0.66 and turns down inside to 0.6, leaving a hollow. At 0.63
    /// the inner wall is 0.23 from the axis, so the lava disc of 0.24 meets it without a gap. The
    /// ring on the ground reaches 0.6, just past the foot at 0.58.
    /// </summary>
    public static Prop Vent(Color stone) => new(
        Faceted(7, mesh => mesh.Lathe(stone, Vector3.Zero, [new(0.58f, 0), new(0.36f, 0.3f), new(0.27f, 0.66f), new(0.19f, 0.6f)])),
        Faceted(7, mesh => mesh
            .Disc(Color.Hex(0xFF5E14), new(0, 0.63f, 0), 0.24f)
            .Spike(Color.Hex(0xFFCB3D), new(0, 0.63f, 0), 0.13f, 0.2f)
            .Disc(Color.Hex(0xFF5E14), new(0, 0.02f, 0), 0.6f, innerRadius: 0.5f)));

    /// <summary>
    /// Solid may not be null, so an empty callback supplies a mesh with no shapes. The arms lie at
    /// 0.02, clear of the ground, with corners ordered so that they face up.
    /// </summary>
    public static Prop Crack(Color fire) => new(Faceted(4, _ => { }), Faceted(3, mesh => mesh
        .Spike(fire, Vector3.Zero, 0.06f, 0.02f)
        .Around(3, arm => arm.Face(fire, new(-0.035f, 0.02f, 0), new(0.03f, 0.02f, 0.13f), new(0.13f, 0.02f, 0.24f), new(0.035f, 0.02f, 0)))));

    /// <summary>
    /// The dark, flat spike hides where the leaning prisms meet the ground.
    /// </summary>
    public static Prop Crystals(Color color) => new(Faceted(5, mesh => mesh
        .Spike(color * 0.45f, Vector3.Zero, 0.45f, 0.2f)
        .Lathe(color, Vector3.Zero, Prism(0.21f, 1.3f), new(5, 0, -6))
        .Lathe(Color.Lerp(color, Color.White, 0.35f), new(0.12f, 0, 0), Prism(0.14f, 0.8f), new(0, 0, -30))
        .Lathe(color * 0.9f, new(-0.1f, 0, 0.06f), Prism(0.14f, 0.7f), new(18, 0, 32))
        .Lathe(Color.Lerp(color, Color.White, 0.2f), new(-0.03f, 0, -0.14f), Prism(0.11f, 0.52f), new(-35, 0, 10))));

    public static Prop Shards(Color color) => new(Faceted(4, mesh => mesh
        .Lathe(color, Vector3.Zero, Prism(0.07f, 0.3f), new(0, 0, 12))
        .Spike(Color.Lerp(color, Color.White, 0.4f), new(0.07f, 0, 0), 0.05f, 0.2f, new(0, 0, -30))));

    /// <summary>
    /// Turning the nose by -90 about x lays the spike down, pointing towards -z, the side its foot
    /// is on.
    /// </summary>
    public static Prop Snowman() => new(Faceted(6, mesh => mesh
        .Lump(Color.White, new(0, 0.24f, 0), 0.36f)
        .Column(Color.Hex(0xE8483F), new(0, 0.5f, 0), 0.25f, 0.08f)
        .Lump(Color.White, new(0, 0.74f, 0), 0.24f)
        .Spike(Color.Hex(0xFF8A2A), new(0, 0.73f, -0.2f), 0.05f, 0.24f, new(-90, 0, 0))
        .Lathe(Color.Hex(0x33304A), new(0, 0.9f, 0.03f), [new(0.21f, 0), new(0.12f, 0.03f), new(0.13f, 0.22f), new(0, 0.22f)])));

    /// <summary>
    /// Widest at 72% of the height: Prism(0.21, 1.3) starts at radius 0.1365, swells to 0.21 at
    /// 0.936 and closes to a point at 1.3.
    /// </summary>
    private static Vector2[] Prism(float radius, float height) => [new(radius * 0.65f, 0), new(radius, height * 0.72f), new(0, height)];
}
