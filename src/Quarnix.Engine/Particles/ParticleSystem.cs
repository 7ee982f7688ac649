namespace Quarnix.Engine;

/// <summary>
/// Plays an effect made of <see cref="ParticleEmitter"/> layers. Nothing is simulated: a particle's place is a
/// formula of its age, worked out only when a frame is drawn, so effects cost nothing in a world nobody watches.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    /// <summary>The vector parameter that multiplies every particle's colour.</summary>
    public const string ColorParameter = "Color";

    /// <summary>The vector parameters that give a beam its two ends in the world.</summary>
    public const string StartParameter = "PosStart", EndParameter = "PosEnd";

    private float? _duration;
    private double? _startedAt;
    private float _stoppedAfter = float.PositiveInfinity;
    private int _seed;
    private Vector4 _tint = Vector4.One;
    private Vector3? _beamStart;
    private Vector3? _beamEnd;
    private PositionHistory? _history;

    /// <summary>The layers. One that leaves a trail in the world gets its record of places here, not in the frame it is first drawn.</summary>
    public ParticleEmitter[] Emitters
    {
        get;
        init
        {
            field = value;
            _history = Array.Exists(value, static emitter => emitter.WorldSpace) ? new PositionHistory() : null;
        }
    } = [];

    /// <summary>The length of one play or cycle. By default, long enough for every layer to finish.</summary>
    public float Duration
    {
        get => _duration ??= NaturalDuration();
        init => _duration = value;
    }

    public bool Loop { get; init; }

    /// <summary>Follows real time, so it goes on while the game's time stands still.</summary>
    public bool IgnoreTimeScale { get; init; }

    /// <summary>Still giving birth to particles: started, not stopped, and looping or within its duration.</summary>
    public bool IsPlaying => _startedAt is not null && float.IsInfinity(_stoppedAfter) && (Loop || Elapsed < Duration);

    private double Now => IgnoreTimeScale ? World.Current.Clock.RealTime : World.Current.Clock.Now;

    private float Elapsed => (float)(Now - (_startedAt ?? Now));

    /// <summary>Stops emitting; the particles already alive finish their lives.</summary>
    public void Stop() => _stoppedAfter = MathF.Min(_stoppedAfter, Elapsed);

    /// <summary>Sets one of the named parameters; an unknown name changes nothing.</summary>
    public void SetVector(string name, Vector4 value)
    {
        switch (name)
        {
            case ColorParameter:
                _tint = value;
                break;
            case StartParameter:
                _beamStart = value.AsVector3();
                break;
            case EndParameter:
                _beamEnd = value.AsVector3();
                break;
        }
    }

    public void SetVector(string name, Vector3 value) => SetVector(name, new Vector4(value, 1));

    public void SetVector(string name, Color value) => SetVector(name, value.ToVector4());

    protected override void OnEnable()
    {
        Registry<ParticleSystem>.Add(this);

        // Starts afresh whenever its object is switched on, as it is on leaving a pool.
        _startedAt = Now;
        _stoppedAfter = float.PositiveInfinity;
        _seed = ++World.Current.Local<PlayCounter>().Count;
        _history?.Clear();
    }

    protected override void OnDisable()
    {
        Registry<ParticleSystem>.Remove(this);
        _startedAt = null;
    }

    private float NaturalDuration()
    {
        const float defaultEmitTime = 0.5f;
        var longest = 0f;
        foreach (var emitter in Emitters)
        {
            var emitTime = emitter.Rate > 0 ? emitter.EmitFor ?? defaultEmitTime : 0;
            longest = MathF.Max(longest, emitter.Delay + emitTime + emitter.Life.Max);
        }

        return longest;
    }

    /// <summary>Numbers the plays of a world, so that no two look alike.</summary>
    private sealed class PlayCounter
    {
        public int Count { get; set; }
    }
}
