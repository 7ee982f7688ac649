namespace Quarnix.Game.Tests;

/// <summary>A world that holds the battle overlay and nothing else.</summary>
public abstract class OverlayTest : IDisposable
{
    private readonly World.Scope _scope;

    protected OverlayTest()
    {
        _scope = World.Enter();
        Overlay = BattleOverlay.Build();
        World.Scene.Add(Overlay.Object);
    }

    protected World World { get; } = new();

    protected GameCanvas Overlay { get; }

    protected UICommonCanvas Common => Overlay.GetCommonCanvas;

    public void Dispose()
    {
        _scope.Dispose();
        Assert.Empty(World.Faults);
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays one frame with the given input.</summary>
    protected void Step(params InputEvent[] events) => World.PlayFrame(events);

    protected void Run(float seconds) => World.PlayFor(seconds);
}
