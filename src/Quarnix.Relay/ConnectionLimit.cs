using Microsoft.Extensions.Logging;

namespace Quarnix.Relay;

/// <summary>Counts the open connections, whatever they are, and turns new ones away at the limit.</summary>
internal sealed class ConnectionLimit(int most, ILogger log)
{
    private readonly ThrottledWarning _refused = new(log, "Turned {Refused} connection(s) away: {Most} are open, the most this relay takes");
    private int _open;

    public int Most => most;

    public bool TryEnter()
    {
        if (Interlocked.Increment(ref _open) <= most)
        {
            return true;
        }

        Interlocked.Decrement(ref _open);
        _refused.Count(most);
        return false;
    }

    public void Leave() => Interlocked.Decrement(ref _open);
}
