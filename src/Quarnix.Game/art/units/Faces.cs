using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>
/// Heads and the features painted on them. Features are thin decals, which take no outline. They are
/// placed in degrees: across from the tip of the nose, and up from the head's equator.
/// </summary>
internal static class Faces
{
    private const float LayerGap = 0.0032f;
    private const float DegreesPerRing = 14;
    private static readonly Vector3 HeadRadii = new(0.29f, 0.265f, 0.275f);

    public static MeshBuilder Head(Color color) => new MeshBuilder().Ellipsoid(color, default, HeadRadii);

    public static MeshBuilder Eyes(this MeshBuilder head, float up = 2, float size = 1, Color? color = null) => head
        .Mirrored(side => side.Spot(color ?? Ink, new(22, up), new Vector2(9, 13) * size, layer: 3))
        .Glints(up, size);

    /// <summary>Wide eyes with a pupil, for beasts and masks.</summary>
    public static MeshBuilder BigEyes(this MeshBuilder head, Color white, float up = 4) => head
        .Mirrored(side => side.Spot(white, new(24, up), new(14, 15), layer: 2))
        .Eyes(up, 0.82f);

    /// <summary>A positive <paramref name="frown"/> lowers the inner ends.</summary>
    public static MeshBuilder Brows(this MeshBuilder head, Color color, float up, float frown) =>
        head.Mirrored(side => side.Spot(color, new(23, up), new(14, 3.8f), layer: 5, tilt: frown));

    public static MeshBuilder Cheeks(this MeshBuilder head, Color? color = null) =>
        head.Mirrored(side => side.Spot(color ?? Blush, new(37, -14), new(8, 5.5f), layer: 2));

    public static MeshBuilder Smile(this MeshBuilder head, float up = -18, float width = 9, float height = 7)
    {
        Vector2[] unit = Outlines.Symmetric(new(0, 0.3f), new(1, 0.5f), new(0.8f, -0.1f), new(0.4f, -0.5f), new(0, -0.6f));
        return head.Decal(Color.Hex(0x6B1F33), new(0, up), [.. unit.Reverse().Select(point => point * new Vector2(width, height))], layer: 2);
    }

    public static MeshBuilder Fangs(this MeshBuilder head, float across, float up) =>
        head.Mirrored(side => side.Decal(White, new(across, up), [new(-4, 3), new(0, -5), new(4, 3)], layer: 3));

    /// <summary>An oval patch; higher layers cover lower ones.</summary>
    public static MeshBuilder Spot(this MeshBuilder head, Color color, Vector2 at, Vector2 radii, int layer = 1, float tilt = 0)
    {
        int sides = Math.Max(6, (int)MathF.Round((radii.X > 30 ? 20 : radii.Length() > 12 ? 12 : 8) * head.Detail));
        Matrix3x2 turn = Matrix3x2.CreateRotation(float.DegreesToRadians(tilt));
        return head.Decal(color, at, [.. Outlines.Ellipse(radii.X, radii.Y, sides).Select(point => Vector2.Transform(point, turn))], layer);
    }

    /// <summary>A patch whose outline runs counter-clockwise about <paramref name="at"/>.</summary>
    public static MeshBuilder Decal(this MeshBuilder head, Color color, Vector2 at, Vector2[] outline, int layer)
    {
        // A wide patch needs inner rings, or it would cut through the curve of the head.
        int rings = Math.Max(1, (int)MathF.Round(outline.Max(point => point.Length()) / DegreesPerRing));
        int[] inner = [.. Enumerable.Repeat(Corner(at), outline.Length)];
        for (int ring = 1; ring <= rings; ring++)
        {
            int[] outer = [.. outline.Select(point => Corner(at + point * ring / rings))];
            for (int i = 0; i < outline.Length; i++)
            {
                int next = (i + 1) % outline.Length;
                head.AddTriangle(inner[i], outer[i], outer[next]);
                head.AddTriangle(inner[i], outer[next], inner[next]);
            }

            inner = outer;
        }

        return head;

        int Corner(Vector2 degrees)
        {
            (Vector2 sin, Vector2 cos) = Vector2.SinCos(Vector2.DegreesToRadians(degrees));
            Vector3 direction = new(sin.X * cos.Y, sin.Y, cos.X * cos.Y);
            return head.AddVertex(direction * (HeadRadii + new Vector3(layer * LayerGap)), direction, color);
        }
    }

    // Both glints sit on the same side, as one light would put them.
    private static MeshBuilder Glints(this MeshBuilder head, float up, float size) => head
        .Spot(White, new(22 + 2.5f * size, up + 5 * size), new Vector2(3.6f * size), layer: 4)
        .Spot(White, new(-22 + 2.5f * size, up + 5 * size), new Vector2(3.6f * size), layer: 4);
}
