using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>What the player sees of a unit: its figure as the camera draws it, without the marks on the ground.</summary>
public sealed class Sight
{
    private readonly List<(Vector2 A, Vector2 B, Vector2 C)> _triangles = [];
    private readonly Vector2 _low = new(float.MaxValue);
    private readonly Vector2 _high = new(float.MinValue);

    /// <summary>The outline of the figure on a cell, as it stands now; empty while the cell has no model.</summary>
    public Sight(Camera camera, Matchable cell)
    {
        foreach (var renderer in cell.Parts.Unit.UnitModelContainer.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh || !renderer.Enabled || renderer.Material.Blend != BlendMode.Opaque)
            {
                continue;
            }

            var points = mesh.Vertices.Select(vertex => camera.WorldToScreen(Vector3.Transform(vertex.Position, renderer.Object.LocalToWorld))).ToArray();
            foreach (var corner in mesh.Indices.Chunk(3))
            {
                _triangles.Add((points[corner[0]], points[corner[1]], points[corner[2]]));
            }

            _low = points.Aggregate(_low, Vector2.Min);
            _high = points.Aggregate(_high, Vector2.Max);
        }
    }

    public Vector2 Low => _low;

    public Vector2 High => _high;

    /// <summary>Whether a point of the canvas shows the figure.</summary>
    public bool Covers(Vector2 point) =>
        point.X >= _low.X && point.Y >= _low.Y && point.X <= _high.X && point.Y <= _high.Y && _triangles.Exists(triangle => IsInside(point, triangle));

    private static bool IsInside(Vector2 point, (Vector2 A, Vector2 B, Vector2 C) triangle)
    {
        static float Side(Vector2 point, Vector2 from, Vector2 to) =>
            (point.X - to.X) * (from.Y - to.Y) - (from.X - to.X) * (point.Y - to.Y);

        float[] sides = [Side(point, triangle.A, triangle.B), Side(point, triangle.B, triangle.C), Side(point, triangle.C, triangle.A)];
        return sides.All(side => side >= 0) || sides.All(side => side <= 0);
    }
}
