using System.Diagnostics;

namespace Quarnix.Desktop;

/// <summary>Holds the main loop to a frame rate and measures the time between frames.</summary>
internal sealed class FramePacer
{
    /// <summary>No frame takes this many seconds unless the system had put the program to sleep.</summary>
    public const float SuspensionGap = 10;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private DateTime _lastWallTime = DateTime.UtcNow;
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one.</summary>
    public float NextFrame(int framesPerSecond)
    {
        _due += TimeSpan.FromSeconds(framesPerSecond > 0 ? 1.0 / framesPerSecond : 0);
        var wait = _due - _watch.Elapsed;
        if (wait > TimeSpan.Zero)
        {
            SDL.SDL3.SDL_DelayNS((ulong)wait.TotalNanoseconds);
        }
        else
        {
            _due -= wait;
        }

        var (now, wallTime) = (_watch.Elapsed, DateTime.UtcNow);
        var (elapsed, wallElapsed) = ((now - _lastFrame).TotalSeconds, (wallTime - _lastWallTime).TotalSeconds);
        (_lastFrame, _lastWallTime) = (now, wallTime);

        // On some systems the stopwatch sleeps with the computer; the wall clock never does.
        return (float)(wallElapsed >= SuspensionGap ? wallElapsed : elapsed);
    }
}
