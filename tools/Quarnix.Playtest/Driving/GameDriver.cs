using System.Runtime.CompilerServices;

namespace Quarnix.Playtest;

/// <summary>
/// Sits in front of a running game as a player does: lets frames pass and uses the pointer and the keys.
/// The world is current on this thread while the driver lives, and any fault in it is thrown from the frame that had it.
/// </summary>
public sealed class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly Action _runFrame;
    private readonly World.Scope _scope;
    private readonly TemporaryProfile? _ownProfile;

    /// <summary>Drives a world that belongs to a host, such as a window, which runs each frame.</summary>
    public GameDriver(World world, Action runFrame)
    {
        World = world;
        _runFrame = runFrame;
        _scope = world.Enter();
    }

    private GameDriver(World world, TemporaryProfile profile)
        : this(world, () => world.Step(FrameSeconds)) => _ownProfile = profile;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World { get; }

    /// <summary>The time that has passed in the game, whatever its time scale.</summary>
    public double Seconds => World.Clock.RealTime;

    /// <summary>Drives an empty world of its own, with a manual clock, a temporary profile and no window.</summary>
    public static GameDriver Headless(WorldOptions options)
    {
        var profile = new TemporaryProfile();
        return new GameDriver(new World(options with { ProfileDirectory = profile.Path }), profile);
    }

    public void Step()
    {
        _runFrame();
        if (World.Faults is [var fault, ..])
        {
            throw new PlaytestException($"The game threw {fault}", fault);
        }

        Stepped?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (double end = Seconds + seconds; Seconds < end;)
        {
            Step();
        }
    }

    /// <summary>Lets frames pass until the condition holds, and fails if that takes too long.</summary>
    public void WaitUntil(Func<bool> condition, double timeout = 120, [CallerArgumentExpression(nameof(condition))] string? awaited = null)
    {
        for (double end = Seconds + timeout; !condition(); Step())
        {
            if (Seconds > end)
            {
                throw new PlaytestException($"Waited {timeout} s in vain for {awaited}");
            }
        }
    }

    /// <summary>Presses at a point of the canvas and lets go; by default within one frame, as a touchpad does.</summary>
    public void Tap(Vector2 position, double holdSeconds = 0)
    {
        World.Input.Post(InputEvent.Down(position));
        Wait(holdSeconds);
        World.Input.Post(InputEvent.Up(position));
        Step();
    }

    public void Press(Key key)
    {
        World.Input.Post(InputEvent.KeyDown(key));
        Step();
    }

    public void Dispose()
    {
        _scope.Dispose();
        if (_ownProfile is not null)
        {
            World.Dispose();
            _ownProfile.Dispose();
        }
    }
}
