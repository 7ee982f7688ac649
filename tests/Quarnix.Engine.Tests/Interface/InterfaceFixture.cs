/*
 * Gives each interface test its own world and canvas, since xUnit makes a new instance per test.
 * Tests enter the world's scope, hang boxes under Root, and send input through Frame, which posts
 * the events and then steps once.
 */
namespace Quarnix.Engine.Tests;

/// <summary>A world with one screen canvas, and a player's hands.</summary>
public abstract class InterfaceFixture : IDisposable
{
    protected static readonly Vector2 Centre = Screen.Size / 2;

    protected InterfaceFixture()
    {
        using var scope = World.Enter();
        World.Scene.Add(Root);
    }

    protected World World { get; } = new();

    protected RectObject Root { get; } = new("Canvas") { Components = { new Canvas() } };

    public void Dispose()
    {
        World.Dispose();
        // Faults the world has recorded fail the test here, even when its own assertions held.
        Assert.Empty(World.Faults);
        GC.SuppressFinalize(this);
    }

    protected static InputEvent[] Click(Vector2 point) => [InputEvent.Down(point), InputEvent.Up(point)];

    /// <summary>
    /// There is a single move, straight to the end point, so nothing between the two points is
    /// visited.
    /// </summary>
    protected static InputEvent[] Drag(Vector2 from, Vector2 to) => [InputEvent.Down(from), InputEvent.Move(to), InputEvent.Up(to)];

    protected static RectObject Box(float width, float height, params Component[] components) =>
        new("Box", Place.Center(width, height)) { Components = { components } };

    /// <summary>Steps one frame in which all these events arrive.</summary>
    protected void Frame(params InputEvent[] events)
    {
        Array.ForEach(events, World.Input.Post);
        World.Step(1 / 60f);
    }
}
