namespace Quarnix.Engine;

/// <summary>Reads a start value when it begins, and then shows each step of the way from there.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _readStart;
    private readonly Action<T, float> _show;
    private T _start = default!;

    public ValueTween(SceneObject? owner, float seconds, Func<T> readStart, Action<T, float> show)
        : base(owner)
    {
        Duration = Math.Max(0, seconds);
        _readStart = readStart;
        _show = show;
    }

    private protected override void Begin() => _start = _readStart();

    private protected override void Apply(float progress) => _show(_start, progress);
}
