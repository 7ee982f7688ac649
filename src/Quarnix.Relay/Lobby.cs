using System.Security.Cryptography;
using Microsoft.Extensions.Logging;

namespace Quarnix.Relay;

/// <summary>The players of one stage who wait for an opponent: one at most for each game version.</summary>
internal sealed class Lobby(ILogger log, MatchDraw? draw, RelayLimits limits)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, RelayClient> _waiting = [];
    private long _lastSeed;

    public ILogger Log => log;

    public RelayLimits Limits => limits;

    /// <summary>The relay's clock in milliseconds, which both players of a match share.</summary>
    public static long NowMs => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Pairs the player with one who waits for the same version, or lets them wait.</summary>
    public void Join(RelayClient client, string version)
    {
        RelayClient? opponent;
        long seed;
        lock (_gate)
        {
            if (!_waiting.Remove(version, out opponent) || opponent.IsGone)
            {
                _waiting[version] = client;
                return;
            }

            // The seed doubles as the match's start time, and a match tells its start apart by a seed that isn't 0.
            seed = _lastSeed = Math.Max(NowMs, _lastSeed + 1);
        }

        bool isClientFirst = RandomNumberGenerator.GetInt32(2) == 0;
        if (draw is not null)
        {
            (seed, bool isWaiterFirst) = draw();
            isClientFirst = !isWaiterFirst;
        }

        log.LogInformation("Paired two players of version {Version}", version);
        client.StartMatch(opponent, seed, isClientFirst);
        opponent.StartMatch(client, seed, !isClientFirst);
    }

    public void Leave(RelayClient client, string? version)
    {
        lock (_gate)
        {
            if (version is not null && _waiting.TryGetValue(version, out var waiting) && waiting == client)
            {
                _waiting.Remove(version);
            }
        }
    }
}
