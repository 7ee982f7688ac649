using Microsoft.Extensions.Logging;

namespace Quarnix.Relay;

/// <summary>Counts the open connections, and turns new ones away at the limit.</summary>
internal sealed class ConnectionLimit(int most, ILogger log)
{
    /// <summary>A flood of refused connections writes one line a while, with their count, not one line each.</summary>
    private const long LogEveryMs = 5000;

    private int _open;
    private int _refusedSinceLog;
    private long _lastLogMs = -LogEveryMs;

    public bool TryEnter()
    {
        if (Interlocked.Increment(ref _open) <= most)
        {
            return true;
        }

        Interlocked.Decrement(ref _open);
        int refused = Interlocked.Increment(ref _refusedSinceLog);
        long now = Environment.TickCount64;
        long last = Interlocked.Read(ref _lastLogMs);
        if (now - last >= LogEveryMs && Interlocked.CompareExchange(ref _lastLogMs, now, last) == last)
        {
            refused = Interlocked.Exchange(ref _refusedSinceLog, 0);
            log.LogWarning("Turned {Refused} connection(s) away: {Most} are open, the most this relay takes", refused, most);
        }

        return false;
    }

    public void Leave() => Interlocked.Decrement(ref _open);
}
