namespace Quarnix.Game;

/// <summary>The few-sided shapes that scenery is cut from. They have no underside, which is never seen.</summary>
internal static class PropShapes
{
    public static Mesh Faceted(int sides, Action<MeshBuilder> shapes) =>
        new MeshBuilder().Faceted(mesh => mesh.WithSides(sides, shapes)).Build();

    public static MeshBuilder Spike(this MeshBuilder mesh, Color color, Vector3 foot, float radius, float height, Vector3 lean = default) =>
        mesh.Lathe(color, foot, [new(radius, 0), new(0, height)], lean);

    /// <summary>A flat-topped column that narrows to <paramref name="taper"/> of its radius.</summary>
    public static MeshBuilder Column(this MeshBuilder mesh, Color color, Vector3 foot, float radius, float height, float taper = 1) =>
        mesh.Lathe(color, foot, [new(radius, 0), new(radius * taper, height), new(0, height)]);

    /// <summary>A rough ball.</summary>
    public static MeshBuilder Lump(this MeshBuilder mesh, Color color, Vector3 center, float radius, Vector3 lean = default) =>
        mesh.Lathe(color, center, [new(radius * 0.6f, -radius * 0.75f), new(radius, -radius * 0.1f), new(radius * 0.72f, radius * 0.6f), new(0, radius * 0.9f)], lean);

    /// <summary>A flat-shaded face. Its corners run clockwise, seen from the front.</summary>
    public static void Face(this MeshBuilder mesh, Color color, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        int first = mesh.AddVertex(corners[0], normal, color);
        mesh.AddVertex(corners[1], normal, color);
        for (int i = 2; i < corners.Length; i++)
        {
            int last = mesh.AddVertex(corners[i], normal, color);
            mesh.AddTriangle(first, last - 1, last);
        }
    }
}
