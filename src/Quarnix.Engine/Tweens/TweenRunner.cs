/*
 * Steps the listed tweens in the order they were added, then closes the gaps in the list. Entries
 * leave the list only in the second pass of Step, so tweens added by a callback go on the end and
 * no index shifts while tweens advance. A nested tween is not advanced or killed from here, and
 * the second pass drops it.
 */
namespace Quarnix.Engine;

/// <summary>Advances a world's tweens once a frame, oldest first.</summary>
internal sealed class TweenRunner(World world)
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(tween => tween.IsActive);

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        _tweens.Add(tween);
    }

    public void Step()
    {
        // Tweens that callbacks start here take their first step in the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            var delta = tween.IgnoresTimeScale ? world.Clock.UnscaledDelta : world.Clock.Delta;
            // Guard returns false when Advance throws, so that tween is killed and the rest still
            // get their step.
            if (!tween.IsNested && !world.Guard((Tween: tween, Delta: delta), static step => step.Tween.Advance(step.Delta)))
            {
                tween.Kill();
            }
        }

        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsNested || tween.HasEnded)
            {
                tween.IsListed = false;
            }
            else
            {
                // With A, B and C listed and B ended, C moves to slot 1 and the last slot is cut.
                _tweens[kept++] = tween;
            }
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    public void KillAll(SceneObject owner, bool complete)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i].Owner == owner && !_tweens[i].IsNested)
            {
                _tweens[i].Kill(complete);
            }
        }
    }
}
