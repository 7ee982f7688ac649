namespace Quarnix.Engine;

/// <summary>A change over time. It starts by itself and ends with its owner at the latest.</summary>
public abstract partial class Tween
{
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private Action? _onUpdate;
    private Action? _onComplete;
    private TaskCompletionSource? _completion;
    private float _elapsed;
    private bool _hasBegun;
    private bool _isOver;

    private protected Tween(SceneObject? owner)
    {
        Owner = owner;
        World.Current.Tweens.Add(this);
    }

    public bool IsActive => !_isOver && Owner is not { IsDestroyed: true };

    /// <summary>Completes when the tween has finished or was killed.</summary>
    public Task Completion => _isOver ? Task.CompletedTask : (_completion ??= new()).Task;

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    internal SceneObject? Owner { get; }
    internal bool IgnoresTimeScale { get; private set; }
    internal bool HasEnded => _isOver;

    /// <summary>Whether the world's runner holds this tween, to step it or to drop it.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Whether a sequence plays this tween instead of the world.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _loops < 0 ? float.PositiveInfinity : _delay + Duration * _loops;

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays that many times in all; -1 plays for ever.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (loops == 0 ? 1 : loops, type);
        return this;
    }

    public Tween IgnoreTimeScale(bool ignores = true)
    {
        IgnoresTimeScale = ignores;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        _onUpdate = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Stops the tween. Completing it applies the end value and runs the completion callback at once.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && _loops > 0)
        {
            Seek(TotalDuration);
        }

        End();
    }

    internal void Advance(float delta) => Seek(_elapsed + delta);

    /// <summary>Shows the tween as it stands that long after its start.</summary>
    internal void Seek(float elapsed)
    {
        if (!IsActive)
        {
            End();
            return;
        }

        var loopBefore = LoopAt(_elapsed);
        _elapsed = elapsed;
        if (elapsed < _delay)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var isFinished = elapsed >= TotalDuration;
        var loop = LoopAt(elapsed);
        if (loop > loopBefore && _loopType == LoopType.Restart)
        {
            Apply(1);
            Rewind();
        }

        var t = isFinished || Duration <= 0 ? 1 : (elapsed - _delay) / Duration - loop;
        t = _loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - t : t;
        Apply(_ease.Apply(t));
        _onUpdate?.Invoke();
        if (isFinished && !_isOver)
        {
            _isOver = true;
            _onComplete?.Invoke();

            // The callback may have set the tween going again.
            if (_isOver)
            {
                End();
            }
        }
    }

    /// <summary>Readies a nested tween for its sequence's next loop. It keeps the start value that it read.</summary>
    internal void Restart()
    {
        (_elapsed, _isOver) = (0, false);
        Rewind();
    }

    /// <summary>Forgets how far the tween got, so that it plays from its start and reads its start value again.</summary>
    internal virtual void Reset() => (_elapsed, _hasBegun, _isOver, _completion) = (0, false, false, null);

    /// <summary>Plays the tween again from its start, with the settings it has, whether or not it has ended.</summary>
    private protected void Replay()
    {
        Reset();
        if (!IsListed)
        {
            World.Current.Tweens.Add(this);
        }
    }

    /// <summary>Runs when the delay is over, to read the start value.</summary>
    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected virtual void OnEnded() { }

    private protected abstract void Apply(float progress);

    private int LoopAt(float elapsed) =>
        Duration <= 0 ? 0 : Math.Clamp((int)((elapsed - _delay) / Duration), 0, _loops < 0 ? int.MaxValue : _loops - 1);

    private void End()
    {
        _isOver = true;
        OnEnded();
        _completion?.TrySetResult();
    }
}
