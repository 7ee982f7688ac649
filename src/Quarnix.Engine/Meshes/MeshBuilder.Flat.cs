namespace Quarnix.Engine;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A box whose edges are cut back by <paramref name="bevel"/> and shaded as if round.</summary>
    public MeshBuilder Box(Color color, Vector3 center, Vector3 size, float bevel = 0.01f, Vector3 rotation = default) =>
        At(center, rotation, _ => AddBox(color, size, bevel, steps: 1));

    /// <summary>A one-sided outline in the xy plane that faces +z. It may be concave and run either way round.</summary>
    public MeshBuilder Polygon(Color color, Vector3 center, Vector2[] outline, Vector3 rotation = default) =>
        At(center, rotation, _ =>
        {
            Vector2[] corners = Outlines.CounterClockwise(outline);
            int first = _vertices.Count;
            foreach (Vector2 corner in corners)
            {
                AddVertex(new Vector3(corner, 0), Vector3.UnitZ, color);
            }

            foreach ((int a, int b, int c) in Outlines.Triangulate(corners))
            {
                AddTriangle(first + a, first + b, first + c);
            }
        });

    /// <summary>
    /// A slab of an outline in the xy plane, <paramref name="depth"/> thick along z, with a soft edge.
    /// The outline may be concave and run either way round.
    /// </summary>
    public MeshBuilder Extrude(Color color, Vector3 center, Vector2[] outline, float depth, Vector3 rotation = default) =>
        At(center, rotation, _ =>
        {
            Vector2[] corners = Outlines.CounterClockwise(outline);
            float half = depth / 2;
            float bevel = MathF.Min(half / 2, 0.008f);
            (float Z, int Facing)[] rings = [(-half, -1), (bevel - half, 0), (half - bevel, 0), (half, 1)];
            int back = _vertices.Count;
            foreach ((float z, int facing) in rings)
            {
                for (int i = 0; i < corners.Length; i++)
                {
                    Vector2 outward = Outlines.Outward(corners, i);
                    Vector2 corner = facing == 0 ? corners[i] : corners[i] - outward * bevel;
                    AddVertex(new Vector3(corner, z), facing == 0 ? new Vector3(outward, 0) : Vector3.UnitZ * facing, color);
                }
            }

            JoinRings(back, rings.Length, corners.Length);
            int front = _vertices.Count - corners.Length;
            foreach ((int a, int b, int c) in Outlines.Triangulate(corners))
            {
                AddTriangle(front + a, front + b, front + c);
                AddTriangle(back + a, back + c, back + b);
            }
        });

    // A box is a sphere whose eight octants are pulled apart.
    private void AddBox(Color color, Vector3 size, float radius, int steps)
    {
        radius = Math.Clamp(radius, 0.001f, MathF.Max(0.001f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2));
        Vector3 core = size / 2 - new Vector3(radius);
        int sides = 4 * (steps + 1);
        int first = _vertices.Count;
        for (int ring = 0; ring < 2 * (steps + 1); ring++)
        {
            bool isUpper = ring > steps;
            (float height, float width) = float.SinCosPi(((isUpper ? ring - 1f : ring) / steps - 1) / 2);
            for (int side = 0; side < sides; side++)
            {
                (int quarter, int step) = Math.DivRem(side, steps + 1);
                (float sin, float cos) = float.SinCosPi((quarter + (float)step / steps) / 2);
                Vector3 octant = new(quarter < 2 ? 1 : -1, isUpper ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
                Vector3 normal = new(width * sin, height, width * cos);
                AddVertex(core * octant + normal * radius, normal, color);
            }
        }

        JoinRings(first, 2 * (steps + 1), sides);
        int top = _vertices.Count - sides;
        for (int side = 1; side < sides - 1; side++)
        {
            AddTriangle(top, top + side, top + side + 1);
            AddTriangle(first, first + side + 1, first + side);
        }
    }
}
