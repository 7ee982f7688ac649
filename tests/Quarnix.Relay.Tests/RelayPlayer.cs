/*
 * Gives the relay tests a WebSocket client that wraps payloads in the game's message envelope and
 * reads the answers back through PlayerFrames. A test connects, joins with a version and a skill,
 * then sends and expects frames by code; PairAsync does the first two for two players at once.
 * Reads consume frames in order, so a start frame has to be taken with ExpectAsync(0) before later
 * ones are checked.
 */
using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Quarnix.Relay.Tests;

/// <summary>A bare client that speaks the game's frames, for poking at the relay.</summary>
internal sealed class RelayPlayer : IAsyncDisposable
{
    /// <summary>
    /// The limit holds for each single connect, send or receive, not for a whole test. When it runs
    /// out the call throws OperationCanceledException.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ClientWebSocket _socket = new();

    public WebSocket Socket => _socket;

    public static async Task<RelayPlayer> ConnectAsync(Uri relay, string stage = "prod")
    {
        var player = new RelayPlayer();
        using var limit = new CancellationTokenSource(Patience);
        await player._socket.ConnectAsync(new Uri(relay, stage), limit.Token);
        return player;
    }

    public static async Task<(RelayPlayer A, RelayPlayer B)> PairAsync(Uri relay, string version = "1.0.0")
    {
        // Both are connected before either joins. Tests count on these skills and crowns, 1200
        // with 118 for A and 800 with 95 for B.
        var a = await ConnectAsync(relay);
        var b = await ConnectAsync(relay);
        await a.JoinAsync(version, 1200, 118);
        await b.JoinAsync(version, 800, 95);
        return (a, b);
    }

    public Task JoinAsync(string version, double skill, int? historyCrown = null)
    {
        var join = new JObject { ["clientVersion"] = version, ["isDev"] = false, ["skill"] = skill };
        // Without crowns the field is left out altogether, not sent as null.
        if (historyCrown is { } crowns)
        {
            join["historyCrown"] = crowns;
        }

        return SendAsync(2, join);
    }

    /// <summary>
    /// The payload is JSON text inside the data, which is itself JSON text inside the frame, so
    /// both inner levels are sent as strings and not as nested objects.
    /// </summary>
    public Task SendAsync(int code, JObject payload) =>
        SendTextAsync(new JObject { ["action"] = "ClientMessage", ["data"] = new JObject { ["Code"] = code, ["Payload"] = payload.ToString() }.ToString() }.ToString());

    public async Task SendTextAsync(string text, WebSocketMessageType type = WebSocketMessageType.Text)
    {
        using var limit = new CancellationTokenSource(Patience);
        await _socket.SendAsync(Encoding.UTF8.GetBytes(text), type, endOfMessage: true, limit.Token);
    }

    /// <summary>The next frame's code and payload; null when the relay closed the connection.</summary>
    public async Task<(int Code, JObject Payload)?> ReceiveAsync()
    {
        using var limit = new CancellationTokenSource(Patience);
        return await PlayerFrames.ReadAsync(_socket, limit.Token);
    }

    public async Task<JObject> ExpectAsync(int code)
    {
        // The very next frame must have this code; others are not skipped.
        var frame = await ReceiveAsync() ?? throw new InvalidOperationException($"Closed while waiting for code {code}");
        Assert.Equal(code, frame.Code);
        return frame.Payload;
    }

    /// <summary>The heartbeat's answer comes after everything sent to this player before it.</summary>
    public async Task<List<(int Code, JObject Payload)>> DrainAsync()
    {
        await SendAsync(1000, new JObject { ["opponentHeartbeatLast"] = 0 });
        var frames = new List<(int, JObject)>();
        // A closed connection ends the loop as well, and the frames read until then are returned.
        while (await ReceiveAsync() is { } frame && frame.Code != 1000)
        {
            frames.Add(frame);
        }

        return frames;
    }

    public async ValueTask DisposeAsync()
    {
        // Abort drops the line without a closing handshake, so disposal never waits for the relay.
        _socket.Abort();
        _socket.Dispose();
        await Task.CompletedTask;
    }
}
