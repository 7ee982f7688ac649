namespace Quarnix.Engine;

/// <summary>A world's time. It moves only when the host steps the world.</summary>
public sealed class Clock(DateTimeOffset startTime)
{
    public const float FixedDelta = 1f / 50;

    // After a long stall the game carries on where it was instead of skipping ahead.
    private const float MaxDelta = 1f / 3;

    private readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> _delays = new();
    private long _delayCount;
    private double _fixedTime;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double RealTime { get; private set; }
    public int FrameCount { get; private set; }
    public DateTimeOffset UtcNow => startTime.AddSeconds(RealTime);

    internal Task Delay(int milliseconds)
    {
        var source = new TaskCompletionSource();
        _delays.Enqueue(source, (RealTime + milliseconds / 1000.0, _delayCount++));
        return source.Task;
    }

    internal void Advance(float delta)
    {
        FrameCount++;
        RealTime += delta;
        UnscaledDelta = Math.Min(delta, MaxDelta);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
    }

    internal void CompleteDelays()
    {
        // A delay begun by one of these continuations waits for the next frame, however short it is.
        var begunBefore = _delayCount;
        while (_delays.TryPeek(out _, out var next) && next.Due <= RealTime && next.Order < begunBefore)
        {
            _delays.Dequeue().SetResult();
        }
    }

    internal bool TakeFixedStep()
    {
        if (_fixedTime + FixedDelta > Now)
        {
            return false;
        }

        _fixedTime += FixedDelta;
        return true;
    }
}
