namespace Quarnix.Engine;

/// <summary>What a step routine yields to pause itself.</summary>
public abstract class Wait
{
    internal abstract bool IsOver { get; }

    public static Wait Seconds(float seconds) => new Timed(seconds, isScaled: true);

    /// <summary>Waits whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => new Timed(seconds, isScaled: false);

    public static Wait While(Func<bool> condition) => new Conditional(condition, endsOn: false);

    public static Wait Until(Func<bool> condition) => new Conditional(condition, endsOn: true);

    private sealed class Timed : Wait
    {
        private readonly Clock _clock = World.Current.Clock;
        private readonly bool _isScaled;
        private readonly double _due;

        public Timed(float seconds, bool isScaled)
        {
            _isScaled = isScaled;
            _due = Now + seconds;
        }

        internal override bool IsOver => Now >= _due;

        private double Now => _isScaled ? _clock.Now : _clock.RealTime;
    }

    private sealed class Conditional(Func<bool> condition, bool endsOn) : Wait
    {
        internal override bool IsOver => condition() == endsOn;
    }
}
