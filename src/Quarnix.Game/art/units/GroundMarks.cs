/*
 * Makes the shadow and the coloured circle that UnitRig.BuildModel puts under a unit. The two
 * meshes are built once and shared, and hold only white, grey and opacity; each mark gets a
 * material of its own, which brings the colour.
 */
namespace Quarnix.Game;

/// <summary>What lies on the ground under a unit.</summary>
internal static class GroundMarks
{
    private static readonly Mesh ShadowMesh = new MeshBuilder()
        .Disc(new Color(1, 1, 1, 0.6f), default, 0.33f, 0.27f)
        .Disc(UnitPaint.White, default, 0.275f)
        .Build();

    private static readonly Mesh CircleMesh = new MeshBuilder().WithSides(24, circle => circle
        .Disc(new Color(1, 1, 1, 0.4f), default, 0.37f)
        .Disc(UnitPaint.White, default, 0.45f, 0.37f)
        .Disc(new Color(0.35f, 0.35f, 0.35f, 0.9f), default, 0.475f, 0.45f))
        .Build();

    public static SceneObject Shadow() => Mark("Shadow", ShadowMesh, UnitPaint.Ink with { A = 0.32f }, height: 0.02f, order: -1);

    /// <summary>
    /// Height and order agree here: the circle, at 0.015 and -2, lies beneath the shadow, at 0.02
    /// and -1.
    /// </summary>
    public static SceneObject Circle(Color color) => Mark("Circle", CircleMesh, color with { A = 0.75f }, height: 0.015f, order: -2);

    private static SceneObject Mark(string name, Mesh mesh, Color color, float height, int order)
    {
        Material material = Material.Transparent(color);
        material.Order = order;
        return new SceneObject(name)
        {
            LocalPosition = new Vector3(0, height, 0),
            Components = { new MeshRenderer { Mesh = mesh, Material = material } },
        };
    }
}
