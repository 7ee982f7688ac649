namespace Quarnix.Engine;

/// <summary>Tweens, pauses and calls on one time line, which only runs forwards.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;

    internal Sequence(SceneObject? owner)
        : base(owner) => SetEase(Ease.Linear);

    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    private Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;

        // After every entry that starts no later, so that entries starting together play in the order they came.
        var at = _entries.Count;
        while (at > 0 && _entries[at - 1].Start > start)
        {
            at--;
        }

        _entries.Insert(at, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    /// <summary>
    /// Plays the sequence again from its start, from this frame on, as a new one built the same way would: each of its
    /// tweens reads its start value afresh. Something that plays the same sequence time and again keeps one.
    /// </summary>
    public void PlayAgain() => Replay();

    internal override void Reset()
    {
        base.Reset();
        foreach (var (_, tween) in _entries)
        {
            tween.Reset();
        }
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        for (var i = 0; i < _entries.Count && IsActive && _entries[i].Start <= time; i++)
        {
            // At the end every entry is finished outright, so that rounding can't leave one a hair short.
            var (start, tween) = _entries[i];
            tween.Seek(progress >= 1 ? tween.TotalDuration : time - start);
        }
    }

    private protected override void Rewind() => _entries.ForEach(static entry => entry.Tween.Restart());

    private protected override void OnEnded() => _entries.ForEach(static entry => entry.Tween.Kill());
}
