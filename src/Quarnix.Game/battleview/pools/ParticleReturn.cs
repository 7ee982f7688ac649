namespace Quarnix.Game;

/// <summary>
/// Rides on a copy from the <see cref="ObjectPool"/> and hands it back when it has played. It counts real time, so that
/// a burst does not hang on screen while the game's time stands still.
/// </summary>
public sealed class ParticleReturn : Component
{
    private float? _returnTime;

    public ParticleSystem? Particles => field ??= Object.Get<ParticleSystem>();

    /// <summary>Begins a play and gives its length in seconds.</summary>
    public float Init(bool destroyOnEnd)
    {
        var duration = Particles?.Duration ?? 0;
        _returnTime = destroyOnEnd ? Time.RealTime + duration : null;
        return duration;
    }

    public void ReturnObject()
    {
        _returnTime = null;
        if (!IsDestroyed)
        {
            ObjectPool.Instance.ReturnObject(Object);
        }
    }

    protected override void Update()
    {
        if (Time.RealTime >= _returnTime)
        {
            ReturnObject();
        }
    }
}
