using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Quarnix.Relay;

namespace Quarnix.Playtest;

/// <summary>
/// Runs the relay as a program of its own and leans on it: players who flood partners that have stopped reading,
/// then many pairs at once that each pass a tap on every two seconds.
/// </summary>
public static partial class RelayLoadCommand
{
    private const int MaxFloodGrowthMb = 64;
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
        using var relay = await RelayProcess.StartAsync(dll);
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

        var load = await LoadAsync(relay.Url, pairs, duration, random);
        if (load.Paired < pairs || load.Relayed < load.Sent)
        {
            failures.Add($"of {pairs} pairs {load.Paired} were paired, and {load.Relayed} of {load.Sent} taps relayed");
        }

        foreach (var failure in failures)
        {
            Console.WriteLine($"FAILED relay --pairs {pairs}: {failure}");
        }

        Console.WriteLine(
            $"flooders={flooders} flood_growth_mb={growthMb:F0} pairs={pairs} paired={load.Paired} taps={load.Sent} relayed={load.Relayed} "
            + $"relay_rss_mb={relay.RssBytes() / 1048576} failures={failures.Count}");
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

    private static async Task<(int Paired, long Sent, long Relayed)> LoadAsync(Uri url, int pairs, TimeSpan duration, Random random)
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

        long sent = 0;
        long relayed = 0;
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
                        Interlocked.Increment(ref sent);
                        await Task.Delay(TapEvery);
                    }
                }),
                Task.Run(async () =>
                {
                    while (await ReceiveAsync(second) is { Code: 1 })
                    {
                        Interlocked.Increment(ref relayed);
                    }
                }),
            };
        }).ToList();

        // The senders stop first; the readers then wait for what is still on its way, and stop at the patience.
        await Task.WhenAll(work.Where((_, index) => index % 2 == 0));
        var settle = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (Interlocked.Read(ref relayed) < Interlocked.Read(ref sent) && DateTime.UtcNow < settle)
        {
            await Task.Delay(100);
        }

        foreach (var player in players)
        {
            player?.Abort();
            player?.Dispose();
        }

        return (matches.Count, sent, Interlocked.Read(ref relayed));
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

    /// <summary>The relay, started as its own program on a free port of this machine.</summary>
    private sealed partial class RelayProcess : IDisposable
    {
        private readonly Process _process;

        private RelayProcess(Process process, Uri url)
        {
            _process = process;
            Url = url;
        }

        public Uri Url { get; }

        public static async Task<RelayProcess> StartAsync(string dll)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var argument in new[] { "exec", dll, "--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=Warning", "--Logging:LogLevel:Quarnix.Relay=Information" })
            {
                start.ArgumentList.Add(argument);
            }

            var process = Process.Start(start) ?? throw new PlaytestException("The relay did not start.");
            using var limit = new CancellationTokenSource(Patience);
            while (await process.StandardOutput.ReadLineAsync(limit.Token) is { } line)
            {
                if (Serving().Match(line) is { Success: true } serving)
                {
                    _ = process.StandardOutput.ReadToEndAsync();
                    return new RelayProcess(process, new Uri($"ws://127.0.0.1:{serving.Groups[1].Value}/prod"));
                }
            }

            throw new PlaytestException("The relay stopped before it served.");
        }

        public long RssBytes()
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }

        public void Dispose()
        {
            _process.Kill(entireProcessTree: true);
            _process.Dispose();
        }

        [GeneratedRegex(@"Serving .* on http://127\.0\.0\.1:(\d+)")]
        private static partial Regex Serving();
    }
}
