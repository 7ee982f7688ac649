/*
 * Speaks the relay's wire format over a bare web socket, so that tests can send frames a real
 * client would not. JoinAsync connects and announces the player; Team and Tap build payloads,
 * which SendAsync wraps in an envelope and hands to SendTextAsync. Replies are read one whole
 * frame at a time.
 */
using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Quarnix.Game.Tests;

/// <summary>An opponent that says whatever the test wants it to, through the relay, as a modified client might.</summary>
internal sealed class FakePeer : IAsyncDisposable
{
    /// <summary>
    /// Applies to each connect, send or receive separately, as each makes its own token source; a
    /// silent relay ends in a cancellation instead of a hanging test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ClientWebSocket _socket = new();

    public static async Task<FakePeer> JoinAsync(string relayUrl, double skill = 1000)
    {
        var peer = new FakePeer();
        using var limit = new CancellationTokenSource(Patience);
        await peer._socket.ConnectAsync(new Uri(relayUrl), limit.Token);
        await peer.SendAsync(2, new JObject { ["clientVersion"] = "1.0.0", ["isDev"] = false, ["skill"] = skill, ["historyCrown"] = 100 }.ToString());
        return peer;
    }

    /// <summary>
    /// The team travels as JSON text inside JSON, hence the two ToString calls. Nothing is checked,
    /// so level 0, unknown units or too few of them go out as given.
    /// </summary>
    public static string Team(params (string Id, int Level)[] units) =>
        new JObject { ["teamDataJson"] = new JObject { ["Team"] = new JObject(units.Select(unit => new JProperty(unit.Id, unit.Level))), ["PlayerNameTmp"] = "Mallory" }.ToString() }.ToString();

    public static string Tap(int cell, bool isPick = false) => new JObject { ["tappedId"] = cell, ["isOtherTapType"] = isPick }.ToString();

    /// <summary>Any payload text in a well-formed envelope: the relay passes codes 1 and 99 on as they are.</summary>
    public Task SendAsync(int code, string payload) =>
        SendTextAsync(new JObject { ["action"] = "ClientMessage", ["data"] = new JObject { ["Code"] = code, ["Payload"] = payload }.ToString() }.ToString());

    /// <summary>
    /// Sends the text without an envelope, for callers that want to break the envelope itself.
    /// </summary>
    public async Task SendTextAsync(string text)
    {
        using var limit = new CancellationTokenSource(Patience);
        await _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, limit.Token);
    }

    public async Task<int> ReceiveCodeAsync() => (int)(await ReceiveAsync())["Code"]!;

    /// <summary>The next frame; throws when the relay closes the line.</summary>
    public async Task<JObject> ReceiveAsync()
    {
        using var limit = new CancellationTokenSource(Patience);
        var buffer = new byte[1 << 16];
        int length = 0;
        while (true)
        {
            // Each fragment lands behind the previous one. Decoding waits for the end of the
            // message, since a UTF-8 character may be split between fragments.
            var received = await _socket.ReceiveAsync(buffer.AsMemory(length), limit.Token);
            length += received.Count;
            if (received.MessageType == WebSocketMessageType.Close)
            {
                throw new InvalidOperationException("The relay closed the line.");
            }

            if (received.EndOfMessage)
            {
                return JObject.Parse(Encoding.UTF8.GetString(buffer, 0, length));
            }
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Abort drops the connection without a closing handshake, so disposal does not wait for
        // the relay.
        _socket.Abort();
        _socket.Dispose();
        await Task.CompletedTask;
    }
}
