namespace Quarnix.Game;

/// <summary>
/// Rides on a copy that the <see cref="ObjectPool"/> lends by template. It remembers how each part of the copy
/// stood when it was built, so that a copy lent again starts exactly like a new one, wherever its last play took it.
/// </summary>
internal sealed class LentCopy : Component
{
    private readonly ObjectPool _pool;
    private readonly Part[] _asBuilt;
    private Countdown? _return;

    public LentCopy(ObjectPool pool, Template template, SceneObject copy)
    {
        (_pool, Template) = (pool, template);
        _asBuilt = [.. copy.SelfAndDescendants().Select(static part =>
            new Part(part, part.LocalPosition, part.LocalRotation, part.LocalScale, part.ActiveSelf))];
    }

    public Template Template { get; }

    /// <summary>Lent and not yet given back.</summary>
    public bool IsOut { get; set; } = true;

    /// <summary>Gives the copy back to its pool.</summary>
    public Action GiveBackCall => field ??= () => _pool.GiveBack(Object);

    /// <summary>Puts every part back as it was built, the copy itself still switched off.</summary>
    public void Renew()
    {
        IsOut = true;
        foreach (var (part, position, rotation, scale, isActive) in _asBuilt)
        {
            (part.LocalPosition, part.LocalRotation, part.LocalScale) = (position, rotation, scale);
            if (part != Object)
            {
                part.SetActive(isActive);
            }
        }
    }

    /// <summary>Makes the call that gives the copy back ahead, so that its first play makes none.</summary>
    public void Ready()
    {
        if (_return is null)
        {
            _return = new Countdown(Object, 0, GiveBackCall);
            _return.IgnoreTimeScale();
            _return.Kill();
        }
    }

    /// <summary>On real time, as the effect's own look plays on while the game's time stands still.</summary>
    public void GiveBackAfter(float seconds)
    {
        if (_return is null)
        {
            _return = new Countdown(Object, seconds, GiveBackCall);
            _return.IgnoreTimeScale();
        }
        else
        {
            _return.Restart(seconds);
        }
    }

    private readonly record struct Part(SceneObject Object, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool IsActive);
}
