namespace Quarnix.Engine;

/// <summary>Shows each step of the way between two values that are known when it is made.</summary>
internal sealed class RangeTween<T> : Tween
{
    private readonly T _from;
    private readonly T _to;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;

    public RangeTween(SceneObject? owner, T from, T to, float seconds, Action<T> set, Func<T, T, float, T> lerp)
        : base(owner)
    {
        (_from, _to, _set, _lerp) = (from, to, set, lerp);
        Duration = Math.Max(0, seconds);
    }

    private protected override void Apply(float progress) => _set(_lerp(_from, _to, progress));
}
