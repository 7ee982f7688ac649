/*
 * Checks that camera rays and physics agree on what lies under a screen point, and that the
 * nearest hit wins. Each test enters a world of its own, places colliders at known spots and casts
 * rays at them without stepping a frame.
 */
namespace Quarnix.Engine.Tests;

public class CameraTests
{
    [Fact]
    public void ARayThroughAnObjectsScreenPointHitsTheNearestBoxThere()
    {
        using var world = new World();
        using var scope = world.Enter();
        var camera = world.Scene.Add(new SceneObject("Camera") { Position = new(0, 10, -8), LocalEulerAngles = new(50, 0, 0) }).Add(new Camera());
        var place = new Vector3(1, 0, 2);
        // Lerp by 1.5 overshoots the place to (1.5, -5, 7), on the same line from the camera, so
        // one ray meets both boxes and must choose the nearer.
        world.Scene.Add(new SceneObject("Behind") { Position = Vector3.Lerp(camera.Object.Position, place, 1.5f), Components = { new BoxCollider() } });
        var box = world.Scene.Add(new SceneObject("Box") { Position = place, LocalScale = new(0.2f), Components = { new BoxCollider() } });

        var point = camera.WorldToScreen(place);

        // The place lies 45 degrees below the horizon and the camera looks 50 degrees down, so the
        // point falls above the centre; screen Y grows upwards.
        Assert.True(point.X > Screen.Width / 2 && point.Y > Screen.Height / 2);
        Assert.Same(box, Physics.Raycast(camera.ScreenToRay(point))?.Object);
        Assert.Null(Physics.Raycast(camera.ScreenToRay(Vector2.Zero)));
    }

    /// <summary>A mesh is met where its triangles are, not anywhere in the box around them.</summary>
    [Fact]
    public void ARayMeetsAMeshOnlyOnItsTrianglesAndTheNearestOneCounts()
    {
        using var world = new World();
        using var scope = world.Enter();
        var triangle = new Mesh([new(new(0, 0, 0), Vector3.UnitZ, Color.White), new(new(1, 0, 0), Vector3.UnitZ, Color.White), new(new(0, 1, 0), Vector3.UnitZ, Color.White)], [0, 1, 2]);
        var wedge = world.Scene.Add(new SceneObject("Wedge") { Position = new(0, 0, 5), LocalScale = new(2), Components = { new MeshCollider { Mesh = triangle } } });
        world.Scene.Add(new SceneObject("Wall") { Position = new(0, 0, 8), LocalScale = new(10, 10, 0.1f), Components = { new BoxCollider() } });

        var onTriangle = Physics.Raycast(new Ray(new(0.4f, 0.4f, 0), Vector3.UnitZ));
        // Scaled by 2, the triangle covers x + y up to 2. This ray has 3.2, yet is inside the 2 by
        // 2 square around the triangle, so it must pass on to the wall.
        var besideIt = Physics.Raycast(new Ray(new(1.6f, 1.6f, 0), Vector3.UnitZ));

        Assert.Same(wedge, onTriangle?.Object);
        Assert.Equal(5, onTriangle!.Value.Distance, 3);
        Assert.Equal("Wall", besideIt?.Object.Name);
    }
}
