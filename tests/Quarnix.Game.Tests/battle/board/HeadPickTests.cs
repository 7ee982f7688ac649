namespace Quarnix.Game.Tests;

public sealed class HeadPickTests : BoardTest
{
    /// <summary>
    /// A head rises over the cell behind its own, and on a drawn board it leans further that way, yet a press just
    /// inside its top edge must still find its unit.
    /// </summary>
    [Theory]
    [InlineData(44)]
    [InlineData(32)]
    [InlineData(14)]
    public void APressOnTheTopOfAUnitsHeadPicksThatUnit(int index)
    {
        Game.World.IsDrawn = true;
        var unit = Place(index, 5);
        Game.Wait(1);

        Game.Tap(TopOfHead(unit) - new Vector2(0, 5), holdSeconds: 0.6);

        Assert.True(UIToolTip.Instance.IsTooltipOpen());
    }

    /// <summary>The highest point of the head's outline on the canvas, in the middle of the head.</summary>
    private static Vector2 TopOfHead(Matchable unit)
    {
        var camera = Camera.Main!;
        var head = unit.Object.FindDeep(Joints.Head)!;
        var mesh = head.Get<MeshRenderer>()!.Mesh!;
        var points = mesh.Vertices.Select(vertex => camera.WorldToScreen(Vector3.Transform(vertex.Position, head.LocalToWorld))).ToList();
        var triangles = mesh.Indices.Chunk(3).Select(corner => (points[corner[0]], points[corner[1]], points[corner[2]])).ToList();

        var top = new Vector2((points.Min(point => point.X) + points.Max(point => point.X)) / 2, points.Max(point => point.Y));
        while (!triangles.Exists(triangle => IsInside(top, triangle)))
        {
            top.Y -= 1;
        }

        return top;
    }

    private static bool IsInside(Vector2 point, (Vector2 A, Vector2 B, Vector2 C) triangle)
    {
        static float Side(Vector2 point, Vector2 from, Vector2 to) =>
            (point.X - to.X) * (from.Y - to.Y) - (from.X - to.X) * (point.Y - to.Y);

        float[] sides = [Side(point, triangle.A, triangle.B), Side(point, triangle.B, triangle.C), Side(point, triangle.C, triangle.A)];
        return sides.All(side => side >= 0) || sides.All(side => side <= 0);
    }
}
