/*
 * Start lists a routine and runs it at once up to its first pause; Step resumes the listed ones
 * and then drops those that are over.
 */
using System.Collections;

namespace Quarnix.Engine;

/// <summary>Resumes a world's routines once a frame, oldest first.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.ActiveInHierarchy)
        {
            Log.Warning($"A routine can't start on the inactive object {owner.Object}");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        Resume(routine);
        return routine;
    }

    public void Step()
    {
        // A resumed routine may start others, which land at the end of the list and are reached
        // here too; having already run in this frame, they ignore the second call.
        for (var i = 0; i < _routines.Count; i++)
        {
            Resume(_routines[i]);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(Routine routine)
    {
        // When the guard returns false the routine is stopped, so the next sweep drops it.
        if (!world.Guard((Routine: routine, Frame: world.Clock.FrameCount), static call => call.Routine.Resume(call.Frame)))
        {
            routine.Stop();
        }
    }
}
