namespace Quarnix.Game.Tests;

/// <summary>A world that holds the popup layer over an empty menu, and hears what the game logs.</summary>
public abstract class PopupTest : IDisposable
{
    protected const float Frame = 0.02f;

    private readonly List<(LogLevel Level, string Text)> _log = [];

    protected PopupTest()
    {
        World = new World(new WorldOptions { Log = (level, text) => _log.Add((level, text)) });
        using var scope = World.Enter();
        GameResources.Register(World.Resources);
        Manager = PopupLayer.Build();
        World.Scene.Add(Manager.Object);
        Manager.Init((_, bars) => HudStates.Add(bars is not null), null);
    }

    protected World World { get; }

    protected UIPopupManager Manager { get; }

    /// <summary>What the popups asked of the resource bar, in order: shown or hidden.</summary>
    protected List<bool> HudStates { get; } = [];

    protected T Popup<T>()
        where T : UIPopup => Manager.GetPopupOfType<T>()!;

    protected bool Logged(LogLevel level, string text) => _log.Any(entry => entry.Level == level && entry.Text.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(World.Faults);
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays one frame with the given input.</summary>
    protected void Step(params InputEvent[] events)
    {
        Array.ForEach(events, World.Input.Post);
        World.Step(Frame);
    }

    protected void Run(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds / Frame); i++)
        {
            Step();
        }
    }

    /// <summary>Presses and releases at the middle of what is on screen.</summary>
    protected void Click(SceneObject target)
    {
        Step();
        var point = ((RectObject)target).ScreenRect.Center;
        Step(InputEvent.Down(point), InputEvent.Up(point));
    }
}
