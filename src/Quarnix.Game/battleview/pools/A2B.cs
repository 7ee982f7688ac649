namespace Quarnix.Game;

/// <summary>One straight flight of a pooled effect from a point A to a point B. The setters chain.</summary>
public sealed class A2B(Template prefab, Vector3 from, Vector3 to, SceneObject? parent = null)
{
    public const float StandardFlightDuration = 0.75f;

    private Vector3 _startPositionOffset;
    private Vector3 _endPositionOffset;
    private float _flightDuration = StandardFlightDuration;
    private float _speed;
    private float _spawnDuration;
    private float _spawnScale = 1;
    private float _delayBeforeLaunch;
    private Action? _arriveCallback;

    public A2B StartPositionOffset(Vector3 offset)
    {
        _startPositionOffset = offset;
        return this;
    }

    public A2B EndPositionOffset(Vector3 offset)
    {
        _endPositionOffset = offset;
        return this;
    }

    /// <summary>World units a second. Above zero, it takes the place of the flight duration.</summary>
    public A2B Speed(float speed)
    {
        _speed = speed;
        return this;
    }

    public A2B FlightDuration(float flightDuration)
    {
        _flightDuration = flightDuration;
        return this;
    }

    /// <summary>Seconds the effect hangs at its start, after growing there.</summary>
    public A2B Delay(float delay)
    {
        _delayBeforeLaunch = delay;
        return this;
    }

    /// <summary>Lets the effect grow from nothing before it leaves.</summary>
    public A2B SpawnScale(float duration, float endScale)
    {
        _spawnDuration = duration;
        _spawnScale = endScale;
        return this;
    }

    public A2B OnArrive(Action? callback)
    {
        _arriveCallback = callback;
        return this;
    }

    public A2B Launch() => Launch(out _);

    public A2B Launch(out SceneObject particle)
    {
        particle = LaunchA2B();
        return this;
    }

    /// <summary>Starts the flight and gives the flying copy.</summary>
    public SceneObject LaunchA2B()
    {
        var copy = A2BPool.Instance.Spawn(prefab, from + _startPositionOffset, parent);
        if (_spawnDuration > 0)
        {
            copy.LocalScale = Vector3.Zero;
            copy.TweenScale(new Vector3(_spawnScale), _spawnDuration).OnComplete(() => Fly(copy));
        }
        else
        {
            Fly(copy);
        }

        return copy;
    }

    private void Fly(SceneObject copy)
    {
        var end = to + _endPositionOffset;
        var seconds = _speed > 0 ? Vector3.Distance(from, end) / _speed : _flightDuration;
        copy.TweenMove(end, seconds).SetDelay(_delayBeforeLaunch).SetEase(Ease.Linear).OnComplete(() =>
        {
            _arriveCallback?.Invoke();
            A2BPool.Instance.Despawn(copy);
        });
    }
}
