/*
 * Posted callbacks gather in one list under a lock, and Run swaps in the other list and works
 * through it on the calling thread.
 */
namespace Quarnix.Engine;

/// <summary>Runs what any thread posts, <c>await</c> continuations included, in the world's next frame.</summary>
public sealed class MainThreadQueue(World world) : SynchronizationContext
{
    private readonly Lock _gate = new();
    private List<(SendOrPostCallback Callback, object? State)> _waiting = [];
    private List<(SendOrPostCallback Callback, object? State)> _running = [];

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_gate)
        {
            _waiting.Add((d, state));
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    internal void Run()
    {
        lock (_gate)
        {
            (_waiting, _running) = (_running, _waiting);
        }

        // The lock is already released here, so a callback may post; that work lands in the other
        // list and waits for the next Run.
        foreach (var posted in _running)
        {
            world.Guard(posted, static work => work.Callback(work.State));
        }

        _running.Clear();
    }
}
