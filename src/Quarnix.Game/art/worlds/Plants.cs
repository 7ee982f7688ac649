/*
 * Builds the plants that dress the worlds, each as a Prop from a few low-sided shapes. Each method
 * opens a Faceted builder with its own number of sides, chains shapes onto it and returns a
 * finished mesh, so nothing is kept between calls. Colours come from the caller where they vary by
 * world, and are multiplied to get lighter or darker shades. Sizes must stay within the limits
 * stated on Prop.
 */
using static Quarnix.Game.PropShapes;

namespace Quarnix.Game;

/// <summary>Scenery that grows.</summary>
internal static class Plants
{
    private static readonly Color Bark = Color.Hex(0x7D5233);
    private static readonly Color Stalk = Color.Hex(0xF3E9D6);

    /// <summary>
    /// The factors 0.88 and 1.1 shade the side lumps, so the crown doesn't merge into one blob.
    /// </summary>
    public static Prop Tree(Color leaves) => new(Faceted(6, mesh => mesh
        .Spike(Bark, Vector3.Zero, 0.15f, 1.1f)
        .Lump(leaves, new(0, 1.02f, 0), 0.5f, new(12, 0, 8))
        .Lump(leaves * 0.88f, new(0.3f, 0.72f, 0.12f), 0.3f)
        .Lump(leaves * 1.1f, new(-0.27f, 0.8f, -0.18f), 0.3f)));

    /// <summary>
    /// A lump ends 0.75 of its radius below its centre, here 0.22 - 0.285 = -0.065, so its open
    /// underside is in the ground.
    /// </summary>
    public static Prop Bush(Color leaves, Color berries) => new(Faceted(5, mesh => mesh
        .Lump(leaves, new(0.1f, 0.22f, 0), 0.38f)
        .Lump(leaves * 1.12f, new(-0.28f, 0.15f, 0.1f), 0.27f)
        .Around(4, side => side.Spike(berries, new(0.1f, 0.46f, 0.17f), 0.065f, 0.09f))));

    public static Prop Pine(Color needles, Color tips) => new(Faceted(7, mesh =>
    {
        mesh.Spike(Bark, Vector3.Zero, 0.12f, 0.7f);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers shrink from 0.56 to 0.43 to 0.3.
            float radius = 0.56f - 0.13f * tier;
            // Tiers rise by 0.4 but are 0.66 high, so they overlap. The top one stands at 1.02,
            // and its tip cone ends at 1.02 + 0.2 + 0.48 = 1.7, the full height a Prop may have.
            float foot = 0.22f + 0.4f * tier;
            mesh.Spike(needles, new(0, foot, 0), radius, 0.66f)
                .Spike(tips, new(0, foot + 0.2f, 0), radius * 0.74f, 0.48f);
        }
    }));

    public static Prop Cactus(Color skin) => new(Faceted(6, mesh => mesh
        .Lathe(skin, Vector3.Zero, [new(0.15f, 0), new(0.18f, 1.05f), new(0.11f, 1.2f), new(0, 1.24f)])
        .Spike(Color.Hex(0xFF6F9C), new(0, 1.21f, 0), 0.09f, 0.1f)
        .Tube(skin, new(0.1f, 0.5f, 0, 0.09f), new(0.38f, 0.56f, 0, 0.11f), new(0.42f, 0.95f, 0, 0.1f))
        .Tube(skin, new(-0.1f, 0.34f, 0, 0.09f), new(-0.36f, 0.4f, 0, 0.11f), new(-0.4f, 0.72f, 0, 0.1f))));

    public static Prop Palm() => new(Faceted(5, mesh => mesh
        .Tube(Bark * 1.25f, new(-0.15f, 0, 0, 0.12f), new(-0.02f, 0.6f, 0, 0.08f), new(0, 1.25f, 0, 0.06f))
        .Around(7, frond =>
        {
            // Face takes its normal from the first three corners, and in this order it points up.
            // Swapping corners would turn the leaf over.
            frond.Face(Color.Hex(0x58B548), new(0, 1.28f, 0), new(-0.14f, 1.34f, 0.3f), new(0, 1.42f, 0.32f), new(0.14f, 1.34f, 0.3f));
            // The drooping half starts at the crest and shares three corners with the rising half,
            // so edit both together or the frond splits.
            frond.Face(Color.Hex(0x3F9C42), new(0, 1.42f, 0.32f), new(-0.14f, 1.34f, 0.3f), new(0, 1.16f, 0.6f), new(0.14f, 1.34f, 0.3f));
        })));

    public static Prop DeadTree(Color wood) => new(Faceted(5, mesh => mesh
        .Spike(wood, Vector3.Zero, 0.17f, 1.5f, new(0, 0, 5))
        .Spike(wood, new(0, 0.4f, 0), 0.08f, 0.7f, new(0, 0, -48))
        .Spike(wood, new(-0.05f, 0.65f, 0), 0.07f, 0.6f, new(15, 0, 50))
        .Spike(wood, new(-0.05f, 0.8f, 0), 0.05f, 0.5f, new(-45, 0, -15))));

    /// <summary>
    /// The spots go into the Glow mesh and shine, while stalk and cap take the light. The stalk
    /// runs 0.05 up into the cap to close the joint.
    /// </summary>
    public static Prop GlowCap(Color cap) => new(
        Faceted(7, mesh => mesh
            .Lathe(Stalk * 0.9f, Vector3.Zero, [new(0.17f, 0), new(0.1f, 0.75f)])
            .Lathe(cap, new(0, 0.7f, 0), [new(0.48f, 0), new(0.34f, 0.24f), new(0, 0.34f)])),
        Faceted(5, mesh => mesh.Around(5, side => side.Spike(Color.Hex(0xF0FFD0), new(0, 0.98f, 0.23f), 0.065f, 0.04f))));

    public static Prop Tuft(Color blades) =>
        new(Faceted(3, mesh => mesh.Around(3, side => side.Spike(blades, new(0, 0, 0.04f), 0.05f, 0.26f, new(24, 0, 0)))));

    /// <summary>
    /// The flower's eye lies 0.02 above the petals, as discs at one height would flicker.
    /// </summary>
    public static Prop Flowers(Color petals) => new(Faceted(5, mesh => mesh.Around(2, side => side
        .Disc(petals, new(0.06f, 0.08f, 0.08f), 0.08f)
        .Disc(Color.Hex(0xF59A23), new(0.06f, 0.1f, 0.08f), 0.03f))));

    public static Prop Toadstool(Color cap) => new(Faceted(6, mesh => mesh
        .Spike(Stalk, Vector3.Zero, 0.06f, 0.2f)
        .Spike(cap, new(0, 0.14f, 0), 0.12f, 0.09f)));
}
