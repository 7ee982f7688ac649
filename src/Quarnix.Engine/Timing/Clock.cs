using System.Threading.Tasks.Sources;

namespace Quarnix.Engine;

/// <summary>A world's time. It moves only when the host steps the world.</summary>
public sealed class Clock(DateTimeOffset startTime)
{
    public const float FixedDelta = 1f / 50;

    // After a long stall the game carries on where it was instead of skipping ahead.
    private const float MaxDelta = 1f / 3;

    private readonly PriorityQueue<IDue, (double Due, long Order)> _delays = new();
    private readonly Dictionary<Type, object> _spareDeliveries = [];
    private long _delayCount;
    private double _fixedTime;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double RealTime { get; private set; }

    /// <summary>The real time that the game did not play: how long, all told, the world stood still in long frames.</summary>
    public double StoodStill { get; private set; }

    public int FrameCount { get; private set; }
    public DateTimeOffset UtcNow => startTime.AddSeconds(RealTime);

    /// <summary>Something that waits in the clock's queue for its time.</summary>
    private interface IDue
    {
        void Arrive();
    }

    internal Task Delay(int milliseconds)
    {
        var source = new DelaySource();
        Enqueue(source, milliseconds);
        return source.Task;
    }

    /// <summary>
    /// The value, handed over just as if it were returned after awaiting <see cref="Delay"/>: in the same frame,
    /// in the same order among the other delays, and to the awaiting code at once. Once the clock has handed over
    /// a few, the next ones make nothing new.
    /// </summary>
    internal ValueTask<T> Deliver<T>(T value, int milliseconds)
    {
        var spares = Spares<T>();
        var delivery = spares.Count > 0 ? spares.Pop() : new Delivery<T>(spares);
        Enqueue(delivery, milliseconds);
        return delivery.Hold(value);
    }

    internal void Advance(float delta)
    {
        FrameCount++;
        RealTime += delta;
        UnscaledDelta = Math.Min(delta, MaxDelta);
        StoodStill += delta - UnscaledDelta;
        Delta = UnscaledDelta * Scale;
        Now += Delta;
    }

    internal void CompleteDelays()
    {
        // A delay begun by one of these continuations waits for the next frame, however short it is.
        var begunBefore = _delayCount;
        while (_delays.TryPeek(out _, out var next) && next.Due <= RealTime && next.Order < begunBefore)
        {
            _delays.Dequeue().Arrive();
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

    private void Enqueue(IDue due, int milliseconds) => _delays.Enqueue(due, (RealTime + milliseconds / 1000.0, _delayCount++));

    private Stack<Delivery<T>> Spares<T>()
    {
        if (_spareDeliveries.TryGetValue(typeof(T), out var known))
        {
            return (Stack<Delivery<T>>)known;
        }

        var spares = new Stack<Delivery<T>>();
        _spareDeliveries.Add(typeof(T), spares);
        return spares;
    }

    private sealed class DelaySource : TaskCompletionSource, IDue
    {
        public void Arrive() => SetResult();
    }

    /// <summary>One value on its way. It goes back to the spares as soon as the awaiting code has taken it.</summary>
    private sealed class Delivery<T>(Stack<Delivery<T>> spares) : IValueTaskSource<T>, IDue
    {
        private T _value = default!;
        private short _version;
        private bool _hasArrived;
        private Action<object?>? _continuation;
        private object? _continuationState;
        private SynchronizationContext? _context;
        private ExecutionContext? _executionContext;

        public ValueTask<T> Hold(T value)
        {
            _value = value;
            return new ValueTask<T>(this, _version);
        }

        public ValueTaskSourceStatus GetStatus(short token)
        {
            CheckToken(token);
            return _hasArrived ? ValueTaskSourceStatus.Succeeded : ValueTaskSourceStatus.Pending;
        }

        public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags)
        {
            CheckToken(token);
            if (_continuation is not null)
            {
                throw new InvalidOperationException("A delivery is awaited only once.");
            }

            _context = (flags & ValueTaskSourceOnCompletedFlags.UseSchedulingContext) != 0 ? SynchronizationContext.Current : null;
            _executionContext = (flags & ValueTaskSourceOnCompletedFlags.FlowExecutionContext) != 0 ? ExecutionContext.Capture() : null;
            (_continuation, _continuationState) = (continuation, state);
            if (_hasArrived)
            {
                Continue();
            }
        }

        public T GetResult(short token)
        {
            CheckToken(token);
            if (!_hasArrived)
            {
                throw new InvalidOperationException("The delivery has not arrived yet.");
            }

            var value = _value;
            _value = default!;
            _hasArrived = false;
            _version++;
            spares.Push(this);
            return value;
        }

        public void Arrive()
        {
            _hasArrived = true;
            if (_continuation is not null)
            {
                Continue();
            }
        }

        // As an awaited task's completion does: at once when the awaiting code is on its own thread, else posted there.
        private void Continue()
        {
            var (continuation, state, context, executionContext) = (_continuation!, _continuationState, _context, _executionContext);
            (_continuation, _continuationState, _context, _executionContext) = (null, null, null, null);
            if (context is not null && context != SynchronizationContext.Current)
            {
                PostTo(context, continuation, state, executionContext);
            }
            else
            {
                Run(continuation, state, executionContext);
            }
        }

        // Apart, so that the closure is made only for a continuation that must be posted.
        private static void PostTo(SynchronizationContext context, Action<object?> continuation, object? state, ExecutionContext? executionContext) =>
            context.Post(static held => ((Action)held!)(), (Action)(() => Run(continuation, state, executionContext)));

        private static void Run(Action<object?> continuation, object? state, ExecutionContext? executionContext)
        {
            if (executionContext is null)
            {
                continuation(state);
            }
            else
            {
                ExecutionContext.Run(executionContext, static held =>
                {
                    var (continuation, state) = ((Action<object?>, object?))held!;
                    continuation(state);
                }, (continuation, state));
            }
        }

        private void CheckToken(short token)
        {
            if (token != _version)
            {
                throw new InvalidOperationException("This delivery has already been taken.");
            }
        }
    }
}
