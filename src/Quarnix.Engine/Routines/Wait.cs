namespace Quarnix.Engine;

/// <summary>What a step routine yields to pause itself.</summary>
public abstract class Wait
{
    internal abstract bool IsOver { get; }

    public static Wait Seconds(float seconds) => Timed.Start(seconds, isScaled: true);

    /// <summary>Waits whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => Timed.Start(seconds, isScaled: false);

    public static Wait While(Func<bool> condition) => new Conditional(condition, endsOn: false);

    public static Wait Until(Func<bool> condition) => new Conditional(condition, endsOn: true);

    /// <summary>Told by the routine that yielded the wait, once it has seen it over and moves on.</summary>
    internal virtual void Release() { }

    /// <summary>
    /// A pause of some seconds. Routines pause like this all the time, so once the routine that yielded one has
    /// moved on, the world keeps it for the next pause.
    /// </summary>
    private sealed class Timed : Wait
    {
        private readonly Stack<Timed> _spares;
        private Clock _clock = null!;
        private bool _isScaled;
        private double _due;
        private bool _isSpare;

        private Timed(Stack<Timed> spares) => _spares = spares;

        internal override bool IsOver => Now >= _due;

        private double Now => _isScaled ? _clock.Now : _clock.RealTime;

        public static Timed Start(float seconds, bool isScaled)
        {
            var spares = World.Current.Local<SpareWaits>().Timed;
            var wait = spares.Count > 0 ? spares.Pop() : new Timed(spares);
            (wait._clock, wait._isScaled, wait._isSpare) = (World.Current.Clock, isScaled, false);
            wait._due = wait.Now + seconds;
            return wait;
        }

        internal override void Release()
        {
            if (!_isSpare)
            {
                _isSpare = true;
                _spares.Push(this);
            }
        }
    }

    private sealed class Conditional(Func<bool> condition, bool endsOn) : Wait
    {
        internal override bool IsOver => condition() == endsOn;
    }

    private sealed class SpareWaits
    {
        // Room for as many pauses as a busy battle has going at once, so that giving one back never has to grow it.
        public Stack<Timed> Timed { get; } = new(64);
    }
}
