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
        world.Scene.Add(new SceneObject("Behind") { Position = Vector3.Lerp(camera.Object.Position, place, 1.5f), Components = { new BoxCollider() } });
        var box = world.Scene.Add(new SceneObject("Box") { Position = place, LocalScale = new(0.2f), Components = { new BoxCollider() } });

        var point = camera.WorldToScreen(place);

        Assert.True(point.X > Screen.Width / 2 && point.Y > Screen.Height / 2);
        Assert.Same(box, Physics.Raycast(camera.ScreenToRay(point))?.Object);
        Assert.Null(Physics.Raycast(camera.ScreenToRay(Vector2.Zero)));
    }
}
