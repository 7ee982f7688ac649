using Microsoft.Extensions.Logging;

namespace Quarnix.Relay;

/// <summary>
/// A warning that a flood would raise thousands of times a second: it writes one line a while, with the count since
/// the last one, so that the log neither hides the flood nor drowns in it.
/// </summary>
internal sealed class ThrottledWarning(ILogger log, string message)
{
    private const long EveryMs = 5000;

    private int _sinceLast;
    private long _lastMs = -EveryMs;

    /// <param name="arguments">The message's values after the count, which comes first.</param>
    public void Count(params object[] arguments)
    {
        Interlocked.Increment(ref _sinceLast);
        long now = Environment.TickCount64;
        long last = Interlocked.Read(ref _lastMs);
        if (now - last >= EveryMs && Interlocked.CompareExchange(ref _lastMs, now, last) == last)
        {
#pragma warning disable CA2254 // The message is one of the relay's own constants.
            log.LogWarning(message, [Interlocked.Exchange(ref _sinceLast, 0), .. arguments]);
#pragma warning restore CA2254
        }
    }
}
