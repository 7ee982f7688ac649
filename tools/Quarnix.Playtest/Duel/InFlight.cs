namespace Quarnix.Playtest;

/// <summary>
/// Counts the frames that are sure to arrive and have not yet, for each client of a match. Waiting for none to be
/// left before each frame makes a match over real sockets play out the same every time.
/// </summary>
public sealed class InFlight
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly object _gate = new();
    private readonly Dictionary<LineTap, int> _owed = [];
    private readonly List<LineTap> _joined = [];

    public void Owe(LineTap receiver)
    {
        lock (_gate)
        {
            _owed[receiver] = _owed.GetValueOrDefault(receiver) + 1;
        }
    }

    /// <summary>A frame that comes before it is owed settles the debt in advance.</summary>
    public void Arrived(LineTap receiver)
    {
        lock (_gate)
        {
            _owed[receiver] = _owed.GetValueOrDefault(receiver) - 1;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>A closed line owes nothing more.</summary>
    public void Forget(LineTap receiver)
    {
        lock (_gate)
        {
            _owed.Remove(receiver);
            _joined.Remove(receiver);
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Once both have asked for a match, the relay owes each of them its start.</summary>
    public void Joined(LineTap client)
    {
        lock (_gate)
        {
            _joined.Add(client);
            if (_joined.Count == 2)
            {
                _joined.ForEach(joined => _owed[joined] = _owed.GetValueOrDefault(joined) + 1);
                _joined.Clear();
            }
        }
    }

    /// <summary>Waits, in real time, until nothing is owed. Throws when that takes too long.</summary>
    public void Settle()
    {
        var until = DateTime.UtcNow + Patience;
        lock (_gate)
        {
            while (_owed.Values.Any(count => count > 0))
            {
                var left = until - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                {
                    var owed = _owed.Where(entry => entry.Value > 0)
                        .Select(entry => $"{entry.Value} to a client whose line is {(entry.Key.IsConnectionOpen() ? "open" : "closed")}, got codes [{string.Join(' ', entry.Key.ReceivedCodes.TakeLast(5))}]");
                    throw new PlaytestException($"A frame that the relay owed never came: {string.Join("; ", owed)}.");
                }

                Monitor.Wait(_gate, left);
            }
        }
    }
}
