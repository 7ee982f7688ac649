namespace Quarnix.Engine;

/// <summary>Closed flat outlines for <see cref="MeshBuilder.Extrude"/> and <see cref="MeshBuilder.Polygon"/>.</summary>
public static class Outlines
{
    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Direction(i, 2 * points) * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>An ellipse, or with few sides a regular polygon, with one corner straight up.</summary>
    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(i, sides) * new Vector2(radiusX, radiusY))];

    /// <summary>Completes the right half of an outline, listed from top to bottom, with its mirror image.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    internal static Vector2[] CounterClockwise(Vector2[] outline)
    {
        float area = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>The outward direction at a corner of a counter-clockwise outline.</summary>
    internal static Vector2 Outward(Vector2[] outline, int corner)
    {
        Vector2 along = Vector2.Normalize(outline[corner] - outline[(corner + outline.Length - 1) % outline.Length])
            + Vector2.Normalize(outline[(corner + 1) % outline.Length] - outline[corner]);
        return Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    /// <summary>Cuts a counter-clockwise outline into triangles, one ear at a time.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; cutting any corner still ends the loop.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int a, int b, int c) = Corner(i);
            return Turn(a, b, c) > 0 && !left.Any(p =>
                p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        float Turn(int a, int b, int c) => Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Direction(int step, int steps)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * step / steps);
        return new Vector2(-sin, cos);
    }
}
