namespace Quarnix.Engine;

/// <summary>The very triangles of a mesh, for a shape that no box follows: a ray meets it where it is drawn.</summary>
public sealed class MeshCollider : Collider
{
    private (Vector3 Low, Vector3 High)? _bounds;

    public required Mesh Mesh { get; init; }

    private (Vector3 Low, Vector3 High) Bounds => _bounds ??= (
        Mesh.Vertices.Aggregate(new Vector3(float.MaxValue), (low, vertex) => Vector3.Min(low, vertex.Position)),
        Mesh.Vertices.Aggregate(new Vector3(float.MinValue), (high, vertex) => Vector3.Max(high, vertex.Position)));

    internal override float? Intersect(Ray ray)
    {
        if (ToLocal(ray) is not { } local || Enter(local, Bounds.Low, Bounds.High) is null)
        {
            return null;
        }

        float? nearest = null;
        var (vertices, indices) = (Mesh.Vertices, Mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            if (Meet(local, vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position) is { } distance
                && distance < (nearest ?? float.MaxValue))
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    // Where the ray meets a triangle from either side, found through the triangle's own coordinates.
    private static float? Meet(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(ray.Direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f)
        {
            return null;
        }

        var fromA = ray.Origin - a;
        var u = Vector3.Dot(fromA, p) / determinant;
        var q = Vector3.Cross(fromA, ab);
        var v = Vector3.Dot(ray.Direction, q) / determinant;
        var distance = Vector3.Dot(ac, q) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? distance : null;
    }
}
