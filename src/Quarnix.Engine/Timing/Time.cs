namespace Quarnix.Engine;

/// <summary>The current world's clock.</summary>
public static class Time
{
    /// <summary>Scaled seconds since the last frame.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled seconds since the world began.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Unscaled seconds since the world began.</summary>
    public static float RealTime => (float)Clock.RealTime;

    /// <summary>Unscaled seconds that the world stood still in frames too long to play whole, since it began.</summary>
    public static double StoodStill => Clock.StoodStill;

    public static int FrameCount => Clock.FrameCount;

    public static DateTimeOffset UtcNow => Clock.UtcNow;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static Clock Clock => World.Current.Clock;

    /// <summary>Completes on the main thread after that much unscaled time.</summary>
    public static Task Delay(int milliseconds) => Clock.Delay(milliseconds);

    /// <summary>
    /// Hands the value over on the main thread after that much unscaled time, as awaiting <see cref="Delay"/> and then
    /// returning it would, but without making a new task each time. Await it once.
    /// </summary>
    public static ValueTask<T> Deliver<T>(T value, int milliseconds) => Clock.Deliver(value, milliseconds);
}
