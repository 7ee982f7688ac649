using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Newtonsoft.Json.Linq;

namespace Quarnix.Relay.Tests;

/// <summary>Players who flood, stop reading or never join cost the relay little, and nobody else anything.</summary>
public sealed class RelayLimitTests
{
    /// <summary>A tap frame near the longest the relay takes.</summary>
    private static readonly JObject BigTap = new() { ["tappedId"] = 1, ["pad"] = new string('x', 60_000) };

    [Fact]
    public async Task PartnersWhoStopReadingAreDroppedAndTheRelayKeepsItsMemory()
    {
        await using var relay = await RelayServer.StartAsync();
        var url = Address(relay);
        var pairs = new List<(RelayPlayer Sender, RelayPlayer Stalled)>();
        long before = GC.GetTotalMemory(forceFullCollection: true);

        // Each sender sends more than a stalled partner's line and the relay's old queue of 1024 frames could hold.
        for (int pair = 0; pair < 3; pair++)
        {
            pairs.Add(await StartedPairAsync(url));
        }

        await Task.WhenAll(pairs.Select(pair => FloodAsync(pair.Sender, frames: 1200)));
        long grown = GC.GetTotalMemory(forceFullCollection: true) - before;

        Assert.InRange(grown, long.MinValue, 64L << 20);
        foreach (var (sender, stalled) in pairs)
        {
            Assert.True(await EndsAsync(stalled), "A stalled partner keeps its line.");
            Assert.Empty(await sender.DrainAsync());
        }

        await AssertPairsAndRelaysAsync(url);
        foreach (var (sender, stalled) in pairs)
        {
            await sender.DisposeAsync();
            await stalled.DisposeAsync();
        }
    }

    [Fact]
    public async Task APartnerWhoseLineTakesNothingInForSecondsIsDropped()
    {
        // Room to wait in bytes, so that only the send's time limit can drop the partner.
        await using var relay = await RelayServer.StartAsync(limits: new RelayLimits { MaxWaitingBytes = 1 << 30, SendWithin = TimeSpan.FromMilliseconds(300) });
        var (sender, stalled) = await StartedPairAsync(Address(relay));
        await using var _ = sender;
        await using var __ = stalled;

        // Well past what the loopback's buffers hold, so that a send waits: a machine's receive buffer may grow to
        // 32 MB and its send buffer to 4 MB, which 600 frames of 60 KB only just filled.
        await FloodAsync(sender, frames: 2000);

        Assert.True(await EndsAsync(stalled), "A stalled partner keeps its line.");
        Assert.Empty(await sender.DrainAsync());
    }

    [Fact]
    public async Task AConnectionThatNeverAsksForAMatchIsClosed()
    {
        await using var relay = await RelayServer.StartAsync(limits: new RelayLimits { JoinWithin = TimeSpan.FromMilliseconds(200) });
        var url = Address(relay);
        await using var joined = await RelayPlayer.ConnectAsync(url);
        await joined.JoinAsync("1.0.0", 1000);
        await using var idle = await RelayPlayer.ConnectAsync(url);

        Assert.True(await EndsAsync(idle), "An idle connection stays open.");

        // The one that joined first has waited longer than the idle one, and is still served.
        Assert.Empty(await joined.DrainAsync());
    }

    [Fact]
    public async Task ConnectionsOverTheLimitAreTurnedAwayAndTheOthersPlayOn()
    {
        await using var relay = await RelayServer.StartAsync(limits: new RelayLimits { MaxConnections = 2 });
        var url = Address(relay);
        var (a, b) = await StartedPairAsync(url);
        await using var _ = a;
        await using var __ = b;

        await Assert.ThrowsAsync<WebSocketException>(() => RelayPlayer.ConnectAsync(url));

        await a.SendAsync(1, new JObject { ["tappedId"] = 7 });
        Assert.Equal(7, (int)(await b.ExpectAsync(1))["tappedId"]!);
    }

    private static Uri Address(WebApplication relay) => new(relay.Urls.First().Replace("http", "ws", StringComparison.Ordinal) + "/");

    private static async Task<(RelayPlayer Sender, RelayPlayer Stalled)> StartedPairAsync(Uri url)
    {
        var (a, b) = await RelayPlayer.PairAsync(url);
        await a.ExpectAsync(0);
        await b.ExpectAsync(0);
        return (a, b);
    }

    private static async Task FloodAsync(RelayPlayer sender, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            await sender.SendAsync(1, BigTap);
        }
    }

    /// <summary>Reads what reached the player; true when the line then ended, false when it stayed open.</summary>
    private static async Task<bool> EndsAsync(RelayPlayer player)
    {
        try
        {
            while (await player.ReceiveAsync() is not null)
            {
            }

            return true;
        }
        catch (WebSocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private static async Task AssertPairsAndRelaysAsync(Uri url)
    {
        var (a, b) = await StartedPairAsync(url);
        await using var _ = a;
        await using var __ = b;
        await b.SendAsync(1, new JObject { ["tappedId"] = 12 });
        Assert.Equal(12, (int)(await a.ExpectAsync(1))["tappedId"]!);
    }
}
