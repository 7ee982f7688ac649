namespace Quarnix.Engine;

/// <summary>
/// Coloured triangles. A mesh never changes, so objects and worlds share it freely.
/// A triangle (a, b, c) faces the way of Cross(b - a, c - a).
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public MeshVertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;
}
