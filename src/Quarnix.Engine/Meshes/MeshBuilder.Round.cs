namespace Quarnix.Engine;

// Shapes that are turned about an axis or swept along a path.
public sealed partial class MeshBuilder
{
    public MeshBuilder Sphere(Color color, Vector3 center, float radius) => Ellipsoid(color, center, new Vector3(radius));

    public MeshBuilder Ellipsoid(Color color, Vector3 center, Vector3 radii, Vector3 rotation = default)
    {
        int sides = SidesFor(MathF.Max(radii.X, radii.Z));
        return At(center, rotation, radii, _ => Revolve(color, Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, sides / 2 + 1)), sides));
    }

    /// <summary>The upper half of an ellipsoid, closed below.</summary>
    public MeshBuilder Dome(Color color, Vector3 center, Vector3 radii, Vector3 rotation = default)
    {
        int sides = SidesFor(MathF.Max(radii.X, radii.Z));
        Vector2[] profile = [Vector2.Zero, new(0.95f, 0), .. Arc(Vector2.Zero, 1, 3, 90, sides / 4 + 1)];
        return At(center, rotation, radii, _ => Revolve(color, profile, sides));
    }

    public MeshBuilder Cylinder(Color color, Vector3 from, Vector3 to, float radius) => Cone(color, from, to, radius, radius);

    /// <summary>A cone with its base at <paramref name="from"/>; a <paramref name="tipRadius"/> cuts it off.</summary>
    public MeshBuilder Cone(Color color, Vector3 from, Vector3 to, float radius, float tipRadius = 0)
    {
        float length = Vector3.Distance(from, to);

        // A slim chamfer takes the turn of the normals, which keeps caps flat and walls straight.
        float edge = 0.08f * MathF.Min(radius, length);
        Vector2[] tip = tipRadius > edge
            ? [new(tipRadius, length - edge), new(tipRadius - edge, length)]
            : [new(edge, length - edge)];
        Vector2[] profile = [Vector2.Zero, new(radius - edge, 0), new(radius, edge), .. tip, new(0, length)];
        return Transformed(Along(from, to), _ => Revolve(color, profile, SidesFor(MathF.Max(radius, tipRadius))));
    }

    /// <summary>A rod with round ends, which are centred on the two points.</summary>
    public MeshBuilder Capsule(Color color, Vector3 from, Vector3 to, float radius)
    {
        int sides = SidesFor(radius);
        int steps = Math.Max(2, sides / 4);
        Vector2 top = new(0, Vector3.Distance(from, to));
        Vector2[] profile = [.. Arc(Vector2.Zero, radius, -90, 0, steps), .. Arc(top, radius, 0, 90, steps)];
        return Transformed(Along(from, to), _ => Revolve(color, profile, sides));
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public MeshBuilder Torus(Color color, Vector3 center, float radius, float thickness, Vector3 rotation = default) =>
        At(center, rotation, _ => Revolve(color, Arc(new Vector2(radius, 0), thickness, 0, 360, 6), SidesFor(radius)));

    /// <summary>A one-sided circle that faces up; an <paramref name="innerRadius"/> makes it a band.</summary>
    public MeshBuilder Disc(Color color, Vector3 center, float radius, float innerRadius = 0, Vector3 rotation = default) =>
        At(center, rotation, _ => Revolve(color, [new(radius, 0), new(innerRadius, 0)], SidesFor(radius)));

    /// <summary>Turns a profile of (radius, height) points, listed from bottom to top, about the y axis.</summary>
    public MeshBuilder Lathe(Color color, Vector3 center, Vector2[] profile, Vector3 rotation = default) =>
        At(center, rotation, _ => Revolve(color, profile, SidesFor(profile.Max(point => point.X))));

    /// <summary>A bent, closed tube for horns, tails and branches. Each point is (x, y, z, radius).</summary>
    public MeshBuilder Tube(Color color, params Vector4[] path)
    {
        int sides = SidesFor(path.Max(point => point.W));
        int first = _vertices.Count;
        Vector3 across = Perpendicular(Vector3.Normalize((path[1] - path[0]).AsVector3()));

        // The rings before the first and after the last point have no radius: they are the caps.
        for (int ring = -1; ring <= path.Length; ring++)
        {
            int i = Math.Clamp(ring, 0, path.Length - 1);
            Vector3 forward = Vector3.Normalize((path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).AsVector3());
            across = Vector3.Normalize(across - forward * Vector3.Dot(across, forward));
            Vector3 cap = forward * (ring - i);
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
                Vector3 normal = ring == i ? across * cos + Vector3.Cross(forward, across) * sin : cap;
                AddVertex(path[i].AsVector3() + normal * path[i].W * (ring == i ? 1 : 0.6f), normal, color);
            }
        }

        JoinRings(first, path.Length + 2, sides);
        return this;
    }

    private void Revolve(Color color, Vector2[] profile, int sides)
    {
        int first = _vertices.Count;
        int last = profile.Length - 1;
        bool isLoop = Vector2.Distance(profile[0], profile[last]) < 1e-5f;
        for (int i = 0; i <= last; i++)
        {
            Vector2 point = profile[i];
            Vector2 before = profile[i > 0 ? i - 1 : isLoop ? last - 1 : 0];
            Vector2 after = profile[i < last ? i + 1 : isLoop ? 1 : last];

            // The chord between the neighbours lets the longer segment decide the normal.
            Vector2 normal = new(after.Y - before.Y, before.X - after.X);
            if (MathF.Abs(point.X) < 1e-5f)
            {
                point.X = 0;
                normal = new Vector2(0, normal.Y);
            }

            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
                AddVertex(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos), color);
            }
        }

        JoinRings(first, profile.Length, sides);
    }

    private static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            points[i] = center + radius * new Vector2(cos, sin);
        }

        return points;
    }

    /// <summary>The frame at <paramref name="from"/> whose y axis points at <paramref name="to"/>.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        Vector3 up = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        return Matrix4x4.CreateWorld(from, Perpendicular(up), up);
    }

    private static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
}
