/*
 * Builds two tower meshes from one chain of parts, and only the hue passed to Build tells them
 * apart. The keep's parts stand on the centre line, Around repeats the gate side, and Mirrored
 * gives the second turret. Both meshes are made once and shared by their users.
 */
namespace Quarnix.Game;

/// <summary>A side's tower: a squat keep between two turrets, low enough to hide no cell behind it.</summary>
public static class TowerModel
{
    private static readonly Color Stone = Color.Hex(0xE6E1D6);
    private static readonly Color OldStone = Color.Hex(0xAFA9B4);
    private static readonly Color Wood = Color.Hex(0x6B3F24);

    private static readonly Vector2[] Arch =
        Outlines.Symmetric(new(0, 0.44f), new(0.1f, 0.41f), new(0.17f, 0.33f), new(0.19f, 0.24f), new(0.19f, 0));

    private static readonly Vector2[] Crown =
        Outlines.Symmetric(new(0, 0.2f), new(0.09f, 0.04f), new(0.22f, 0.15f), new(0.17f, -0.12f));

    /// <summary>
    /// The colours and outlines above must be set before this runs, or Build would get null
    /// outlines.
    /// </summary>
    public static Mesh Own { get; } = Build(Hue.Of(MatchableColor.Blue));

    public static Mesh Opposing { get; } = Build(Hue.Of(MatchableColor.Red));

    /// <summary>
    /// Parts overlap on purpose so that details show. The wooden gate sits 0.01 further out than
    /// its stone frame, which is 1.22 times as large. The window box is 0.57 deep, so it pokes out
    /// on both sides of a turret about 0.54 across at that height.
    /// </summary>
    private static Mesh Build(Hue hue) => new MeshBuilder()
        .Box(OldStone, new(0, 0.02f, 0), new(2.2f, 0.16f, 0.9f), bevel: 0.06f)
        .Box(Stone, new(0, 0.42f, 0), new(1, 0.76f, 0.76f), bevel: 0.06f)
        .Box(OldStone, new(0, 0.78f, 0), new(1.14f, 0.14f, 0.88f), bevel: 0.04f)
        .Box(hue.Main, new(0, 0.84f, 0), new(0.9f, 0.06f, 0.64f), bevel: 0.02f)
        .Extrude(Hue.Gold.Bright, new(0, 1.04f, 0), Crown, 0.12f, new(25, 0, 0))
        .Around(2, side => side
            .Extrude(OldStone, new(0, 0.09f, 0.38f), [.. Arch.Select(point => point * 1.22f)], 0.05f)
            .Extrude(Wood, new(0, 0.09f, 0.39f), Arch, 0.06f)
            .Sphere(Hue.Gold.Bright, new(0.08f, 0.26f, 0.43f), 0.03f)
            .Box(Stone, new(0, 0.91f, 0.36f), new(0.22f, 0.16f, 0.16f), bevel: 0.03f)
            .Mirrored(corner => corner.Box(Stone, new(0.45f, 0.92f, 0.34f), new(0.24f, 0.2f, 0.2f), bevel: 0.03f)))
        .Mirrored(wing => wing.At(new(0.8f, 0, 0), turret => turret
            .Cone(Stone, new(0, 0.05f, 0), new(0, 0.6f, 0), 0.29f, 0.25f)
            .Torus(hue.Deep, new(0, 0.6f, 0), 0.29f, 0.05f)
            .Cone(hue.Main, new(0, 0.6f, 0), new(0, 1.08f, 0), 0.33f)
            .Sphere(Hue.Gold.Bright, new(0, 1.08f, 0), 0.06f)
            .Box(hue.Deep, new(0, 0.34f, 0), new(0.1f, 0.18f, 0.57f), bevel: 0.02f)))
        .Build();
}
