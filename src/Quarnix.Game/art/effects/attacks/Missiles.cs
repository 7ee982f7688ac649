/*
 * Builds the meshes of thrown things out of simple solids laid out around the origin, with the tip
 * of a pointed one towards +z. Each mesh is built once, when the class is initialised, and that
 * one instance is handed to its readers. A StrikeStyle can carry such a mesh as its Missile, which
 * then takes the place of the ball of light in its flight layers.
 */
namespace Quarnix.Game;

/// <summary>The solid things that units throw. Each points along +z.</summary>
internal static class Missiles
{
    /// <summary>
    /// The colours stay above the meshes: static initialisers run from top to bottom, so a mesh
    /// built earlier would get an unset colour.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0x9A6233);
    private static readonly Color Steel = Color.Hex(0xE4ECF7);
    private static readonly Color Ivory = Color.Hex(0xFFF6E0);

    /// <summary>
    /// The head starts at z = 0.2, inside the shaft that ends at 0.25, so no gap shows between
    /// them.
    /// </summary>
    public static Mesh Arrow { get; } = new MeshBuilder()
        .Cylinder(Wood, new(0, 0, -0.4f), new(0, 0, 0.25f), 0.035f)
        .Cone(Steel, new(0, 0, 0.2f), new(0, 0, 0.5f), 0.11f)
        .Box(Hue.Of(MatchableColor.Green).Bright, new(0, 0, -0.33f), new(0.24f, 0.04f, 0.2f))
        .Build();

    public static Mesh Spear { get; } = new MeshBuilder()
        .Cylinder(Hue.Gold.Main, new(0, 0, -0.65f), new(0, 0, 0.3f), 0.045f)
        .Ellipsoid(Steel, new(0, 0, 0.45f), new(0.13f, 0.05f, 0.3f))
        .Build();

    public static Mesh Dagger { get; } = new MeshBuilder()
        .Ellipsoid(Steel, new(0, 0, 0.12f), new(0.08f, 0.03f, 0.3f))
        .Box(Hue.Gold.Bright, new(0, 0, -0.1f), new(0.28f, 0.06f, 0.06f))
        .Capsule(Wood, new(0, 0, -0.28f), new(0, 0, -0.12f), 0.04f)
        .Build();

    public static Mesh Axe { get; } = new MeshBuilder()
        .Cylinder(Wood, new(0, 0, -0.35f), new(0, 0, 0.35f), 0.045f)
        .Mirrored(blade => blade.Ellipsoid(Steel, new(0.17f, 0, 0.2f), new(0.15f, 0.04f, 0.2f)))
        .Build();

    /// <summary>
    /// Two ends with two mirrored knobs each give four knobs.
    /// </summary>
    public static Mesh Bone { get; } = new MeshBuilder()
        .Cylinder(Ivory, new(0, 0, -0.25f), new(0, 0, 0.25f), 0.06f)
        .Around(2, end => end.Mirrored(knob => knob.Sphere(Ivory, new(0.06f, 0, 0.27f), 0.09f)))
        .Build();

    public static Mesh Rock { get; } = new MeshBuilder().Box(Color.Hex(0x8E8A80), Vector3.Zero, new(0.3f, 0.26f, 0.36f), bevel: 0.09f).Build();

    public static Mesh Snowball { get; } = new MeshBuilder().Sphere(Color.White, Vector3.Zero, 0.24f).Build();
}
