using System.Collections;

namespace Quarnix.Engine;

/// <summary>
/// A running step routine. Its steps yield null for one frame, or a <see cref="Wait"/>, routine, tween or task
/// to pause for at least one. Nested steps run in place, like a call.
/// </summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _generation;
    private readonly Stack<IEnumerator> _calls = [];
    private object? _awaited;
    private int _lastFrame = -1;
    private bool _isStopped;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _generation = owner.RoutineGeneration;
        _calls.Push(steps);
    }

    public bool IsRunning => !_isStopped && _calls.Count > 0 && _owner.RoutineGeneration == _generation;

    public void Stop() => _isStopped = true;

    internal void Resume(int frame)
    {
        if (frame == _lastFrame || !IsRunning || IsWaiting())
        {
            return;
        }

        _lastFrame = frame;
        while (IsRunning)
        {
            var steps = _calls.Peek();
            if (!steps.MoveNext())
            {
                _calls.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _calls.Push(nested);
            }
            else
            {
                _awaited = steps.Current;
                return;
            }
        }
    }

    private bool IsWaiting()
    {
        if (_awaited is Wait wait)
        {
            if (!wait.IsOver)
            {
                return true;
            }

            // Seen over once, the wait is of no more use here and may serve another pause.
            _awaited = null;
            wait.Release();
            return false;
        }

        return _awaited switch
        {
            null => false,
            Routine routine => routine.IsRunning,
            Tween tween => tween.IsActive,
            Task task => !task.IsCompleted,
            _ => throw new InvalidOperationException($"A routine can't wait for a {_awaited.GetType().Name}."),
        };
    }
}
