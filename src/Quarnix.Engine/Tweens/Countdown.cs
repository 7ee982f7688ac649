namespace Quarnix.Engine;

/// <summary>
/// A call some seconds after it is started, unless it is killed first. It can be started again after it has gone
/// off: something that waits for the same call time and again keeps one and builds nothing more.
/// </summary>
public sealed class Countdown : Tween
{
    public Countdown(SceneObject? owner, float seconds, Action? call)
        : base(owner)
    {
        Duration = Math.Max(0, seconds);
        SetEase(Ease.Linear).OnComplete(call);
    }

    /// <summary>Counts that many seconds afresh, from this frame on, as a new countdown would.</summary>
    public void Restart(float seconds)
    {
        Duration = Math.Max(0, seconds);
        Replay();
    }

    private protected override void Apply(float progress) { }
}
