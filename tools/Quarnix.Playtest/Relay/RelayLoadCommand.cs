using System.CommandLine;
using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json.Linq;
using Quarnix.Relay;

namespace Quarnix.Playtest;

/// <summary>
/// Runs the relay as a program of its own and leans on it: players who flood partners that have stopped reading,
/// then many pairs at once that each pass a tap on every two seconds while bare connections and upgrades go past
/// the relay's open-file limit.
/// </summary>
public static class RelayLoadCommand
{
    private const int MaxFloodGrowthMb = 64;

    /// <summary>Connections that the relay's limit holds beyond the pairs', which the bare connections fill.</summary>
    private const int BareHeadroom = 100;

    /// <summary>Bare connections past the relay's open-file limit.</summary>
    private const int BareBeyond = 500;

    private const int RefusedUpgrades = 200;
    private static readonly TimeSpan TapEvery = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var pairs = new Option<int>("--pairs") { Description = "How many pairs play at once.", DefaultValueFactory = _ => 5000 };
        var seconds = new Option<int>("--seconds") { Description = "How long the pairs pass taps on.", DefaultValueFactory = _ => 20 };
        var flooders = new Option<int>("--flooders") { Description = "How many players flood a partner who has stopped reading.", DefaultValueFactory = _ => 3 };
        var program = new Option<string?>("--relay-dll") { Description = "The relay program to lean on; by default the one built with this tool." };
        var command = new Command("relay", "Floods the relay, then loads it with many pairs, and checks that it still serves them all.") { seed, pairs, seconds, flooders, program };
        command.SetAction(arguments =>
        {
            var random = new Random(arguments.GetValue(seed));
            var dll = arguments.GetValue(program) ?? typeof(RelayServer).Assembly.Location;
            return RunAsync(dll, arguments.GetValue(pairs), TimeSpan.FromSeconds(arguments.GetValue(seconds)), arguments.GetValue(flooders), random).GetAwaiter().GetResult();
        });
        return command;
    }

    private static async Task<int> RunAsync(string dll, int pairs, TimeSpan duration, int flooders, Random random)
    {
        // The relay gets room for the pairs and the flooders and little more, so that the bare connections can go
        // past its limit; this process holds the players' ends and the bare connections as well.
        int relayFiles = (int)FileLimit.FilesFor((pairs + flooders + 1) * 2 + BareHeadroom);
        int bare = relayFiles - (pairs * 2) + BareBeyond;
        long needed = FileLimit.FilesFor((pairs * 2) + bare + RefusedUpgrades);
        long? files = FileLimit.RaiseToHard();
        if (files < needed)
        {
            Console.WriteLine($"FAILED relay --pairs {pairs}: needs {needed} open files, and this process may have {files} (ulimit -n {needed})");
            return 1;
        }

        using var relay = await RelayProcess.StartAsync(dll, relayFiles);
        var failures = new List<string>();

        // What the relay needs to serve at all (its code compiled, its pools filled) is not the flood's doing.
        await WarmUpAsync(relay.Url);
        long before = relay.RssBytes();
        long peak = await FloodAsync(relay, flooders);
        double growthMb = (peak - before) / 1048576.0;
        if (growthMb > MaxFloodGrowthMb)
        {
            failures.Add($"{flooders} flooding pairs grew the relay by {growthMb:F0} MB");
        }

        var load = await LoadAsync(relay.Url, pairs, duration, random, () => BareConnections.LeanAsync(relay, bare, RefusedUpgrades));
        if (load.Paired < pairs || load.Relayed < load.Sent)
        {
            failures.Add($"of {pairs} pairs {load.Paired} were paired, and {load.Relayed} of {load.Sent} taps relayed");
        }

        var leaning = load.Bare;
        double bareGrowthMb = leaning.GrowthBytes / 1048576.0;
        if (relay.HasExited)
        {
            failures.Add($"the relay ended under {leaning.Opened} bare connections and {leaning.Upgrades} upgrades");
        }
        else if (leaning.Closed < leaning.Opened)
        {
            failures.Add($"the relay kept {leaning.Opened - leaning.Closed} of {leaning.Opened} bare connections open");
        }

        if (bareGrowthMb > MaxFloodGrowthMb)
        {
            failures.Add($"bare connections grew the relay by {bareGrowthMb:F0} MB");
        }

        foreach (var failure in failures)
        {
            Console.WriteLine($"FAILED relay --pairs {pairs}: {failure}");
        }

        Console.WriteLine(
            $"flooders={flooders} flood_growth_mb={growthMb:F0} pairs={pairs} paired={load.Paired} taps={load.Sent} relayed={load.Relayed} "
            + $"relay_files={relayFiles} bare={leaning.Opened} bare_closed={leaning.Closed} upgrades_refused={leaning.Refused}/{leaning.Upgrades} "
            + $"bare_growth_mb={bareGrowthMb:F0} relay_rss_mb={(relay.HasExited ? 0 : relay.RssBytes() / 1048576)} failures={failures.Count}");
        Console.WriteLine($"{load.KeptEveryTap} of {pairs} pairs kept every tap");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>One pair passes long frames on, read as they come.</summary>
    private static async Task WarmUpAsync(Uri url)
    {
        var (a, b) = await PairAsync(url);
        var tap = LongTap();
        for (int frame = 0; frame < 200; frame++)
        {
            await a.SendAsync(tap, WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
            await ReceiveAsync(b);
        }

        a.Abort();
        b.Abort();
        a.Dispose();
        b.Dispose();
    }

    private static byte[] LongTap() => Frame(1, new JObject { ["tappedId"] = 1, ["pad"] = new string('x', 60_000) });

    /// <summary>Each flooder sends long frames as fast as it can to a partner that reads nothing; the relay's peak memory.</summary>
    private static async Task<long> FloodAsync(RelayProcess relay, int flooders)
    {
        var tap = LongTap();
        var lines = new List<ClientWebSocket>();
        var floods = new List<Task>();
        for (int flooder = 0; flooder < flooders; flooder++)
        {
            var (sender, stalled) = await PairAsync(relay.Url);
            lines.Add(sender);
            lines.Add(stalled);
            floods.Add(Task.Run(async () =>
            {
                // 3000 frames: three times what the relay once queued for one player.
                for (int frame = 0; frame < 3000 && sender.State == WebSocketState.Open; frame++)
                {
                    await sender.SendAsync(tap, WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
                }
            }));
        }

        long peak = relay.RssBytes();
        var flooding = Task.WhenAll(floods);
        while (!flooding.IsCompleted)
        {
            peak = Math.Max(peak, relay.RssBytes());
            await Task.WhenAny(flooding, Task.Delay(50));
        }

        await flooding;
        peak = Math.Max(peak, relay.RssBytes());
        foreach (var line in lines)
        {
            line.Abort();
            line.Dispose();
        }

        return peak;
    }

    private static async Task<(int Paired, long Sent, long Relayed, int KeptEveryTap, BareConnections.Outcome Bare)> LoadAsync(
        Uri url, int pairs, TimeSpan duration, Random random, Func<Task<BareConnections.Outcome>> lean)
    {
        var players = new ClientWebSocket[pairs * 2];
        using var connecting = new SemaphoreSlim(256);
        await Task.WhenAll(Enumerable.Range(0, players.Length).Select(async index =>
        {
            await connecting.WaitAsync();
            try
            {
                players[index] = await ConnectAsync(url);
                await SendAsync(players[index], 2, new JObject { ["clientVersion"] = "load", ["isDev"] = false, ["skill"] = 1000 });
            }
            finally
            {
                connecting.Release();
            }
        }));

        // Both players of a match have its seed, so the seed tells the pairs apart.
        var starts = await Task.WhenAll(players.Select(async player => (Player: player, Start: await ReceiveAsync(player))));
        var matches = starts.Where(start => start.Start?.Code == 0).GroupBy(start => (long)start.Start!.Value.Payload["rnd"]!).Where(match => match.Count() == 2).ToList();

        var sentByPair = new long[matches.Count];
        var relayedByPair = new long[matches.Count];
        var stop = DateTime.UtcNow + duration;
        var delays = matches.Select(_ => TimeSpan.FromMilliseconds(random.Next((int)TapEvery.TotalMilliseconds))).ToList();
        var work = matches.SelectMany((match, index) =>
        {
            var first = match.First(start => (bool)start.Start!.Value.Payload["isFirstPlayer"]!).Player;
            var second = match.First(start => start.Player != first).Player;
            return new[]
            {
                Task.Run(async () =>
                {
                    await Task.Delay(delays[index]);
                    for (int tap = 0; DateTime.UtcNow < stop; tap++)
                    {
                        await SendAsync(first, 1, new JObject { ["tappedId"] = tap % 60, ["isSpecialAttack"] = false });
                        Interlocked.Increment(ref sentByPair[index]);
                        await Task.Delay(TapEvery);
                    }
                }),
                Task.Run(async () =>
                {
                    while (await ReceiveAsync(second) is { Code: 1 })
                    {
                        Interlocked.Increment(ref relayedByPair[index]);
                    }
                }),
            };
        }).ToList();

        // The bare connections come while the pairs pass their taps on.
        var bare = await lean();

        // The senders stop first; the readers then wait for what is still on its way, and stop at the patience.
        await Task.WhenAll(work.Where((_, index) => index % 2 == 0));
        var settle = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (relayedByPair.Sum() < sentByPair.Sum() && DateTime.UtcNow < settle)
        {
            await Task.Delay(100);
        }

        foreach (var player in players)
        {
            player?.Abort();
            player?.Dispose();
        }

        int kept = sentByPair.Where((sent, index) => sent > 0 && relayedByPair[index] == sent).Count();
        return (matches.Count, sentByPair.Sum(), relayedByPair.Sum(), kept, bare);
    }

    private static async Task<(ClientWebSocket A, ClientWebSocket B)> PairAsync(Uri url)
    {
        var a = await ConnectAsync(url);
        var b = await ConnectAsync(url);
        await SendAsync(a, 2, new JObject { ["clientVersion"] = "flood", ["isDev"] = false, ["skill"] = 1000 });
        await SendAsync(b, 2, new JObject { ["clientVersion"] = "flood", ["isDev"] = false, ["skill"] = 1000 });
        await ReceiveAsync(a);
        await ReceiveAsync(b);
        return (a, b);
    }

    private static async Task<ClientWebSocket> ConnectAsync(Uri url)
    {
        var socket = new ClientWebSocket();
        using var limit = new CancellationTokenSource(Patience);
        await socket.ConnectAsync(url, limit.Token);
        return socket;
    }

    private static byte[] Frame(int code, JObject payload) => Encoding.UTF8.GetBytes(
        new JObject { ["action"] = "ClientMessage", ["data"] = new JObject { ["Code"] = code, ["Payload"] = payload.ToString() }.ToString() }.ToString());

    private static Task SendAsync(ClientWebSocket socket, int code, JObject payload) =>
        socket.SendAsync(Frame(code, payload), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);

    /// <summary>The next frame; null when the line closed or stayed quiet past the patience.</summary>
    private static async Task<(int Code, JObject Payload)?> ReceiveAsync(ClientWebSocket socket)
    {
        try
        {
            using var limit = new CancellationTokenSource(Patience);
            return await PlayerFrames.ReadAsync(socket, limit.Token);
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException)
        {
            return null;
        }
    }
}
