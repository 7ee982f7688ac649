using System.Net.WebSockets;
using System.Numerics;
using System.Text;
using System.Threading.Channels;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quarnix.Relay;

/// <summary>One player's connection: what they send, and what goes out to them, in order.</summary>
internal sealed class RelayClient(WebSocket socket, Lobby lobby)
{
    /// <summary>No honest frame comes near this. A longer one ends its sender's connection, and nobody else's.</summary>
    public const int MaxFrameBytes = 64 * 1024;

    /// <summary>Far above any skill that play can reach: a join that claims more is not the game's.</summary>
    public const double MaxSkill = 1_000_000;

    private const int ChunkBytes = 4096;

    private const string Malformed = "Malformed frame";

    private const int StartCode = 0;
    private const int TapCode = 1;
    private const int JoinCode = 2;
    private const int TeamCode = 99;
    private const int HeartbeatCode = 1000;

    private static readonly JsonSerializerSettings Settings = new() { MaxDepth = 8 };

    private readonly Channel<string> _outbox = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });

    /// <summary>Cancelled when the relay drops this player; it ends both their loops and aborts their line.</summary>
    private readonly CancellationTokenSource _dropping = new();

    private volatile RelayClient? _partner;
    private volatile bool _isGone;
    private int _isDropped;

    /// <summary>The memory that frames waiting to go out to this player hold.</summary>
    private long _waitingBytes;
    private string? _version;
    private double _skill;
    private int _historyCrown;
    /// <summary>When this player was last heard of in the match: its start, then each heartbeat, on the relay's clock.</summary>
    private long _lastHeartbeatMs;

    public bool IsGone => _isGone;

    public async Task RunAsync(CancellationToken aborted)
    {
        using var line = CancellationTokenSource.CreateLinkedTokenSource(aborted, _dropping.Token);
        using var joinLimit = new Timer(_ => DropIfNotJoined(), null, lobby.Limits.JoinWithin, Timeout.InfiniteTimeSpan);
        var sending = SendAllAsync(line.Token);
        try
        {
            await ReceiveAllAsync(line.Token);
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException or IOException)
        {
            lobby.Log.LogDebug("A player's line broke: {Message}", exception.Message);
        }
        finally
        {
            _isGone = true;
            lobby.Leave(this, _version);
            _outbox.Writer.TryComplete();
        }

        await sending;
    }

    private void DropIfNotJoined()
    {
        if (_version is null)
        {
            Drop($"it did not ask for a match within {lobby.Limits.JoinWithin.TotalSeconds:0.#} s");
        }
    }

    /// <summary>
    /// Ends the player's connection from the relay's side. Their partner's match then goes the way of one whose
    /// opponent left.
    /// </summary>
    private void Drop(string reason)
    {
        if (_isGone || Interlocked.Exchange(ref _isDropped, 1) == 1)
        {
            return;
        }

        lobby.Log.LogInformation("Dropped a player: {Reason}", reason);

        // Not inline: the caller may be the partner's receive loop, which must not run this player's abort.
        _ = _dropping.CancelAsync();
    }

    /// <summary>Tells the player that the match begins, and with whom.</summary>
    public void StartMatch(RelayClient opponent, long seed, bool isFirst)
    {
        _partner = opponent;
        _lastHeartbeatMs = Lobby.NowMs;
        Post(StartCode, new JObject
        {
            ["rnd"] = seed,
            ["time"] = 0,
            ["historyCrown"] = opponent._historyCrown,
            ["isFirstPlayer"] = isFirst,
            ["skill"] = opponent._skill,
        }.ToString(Formatting.None));
    }

    /// <summary>Queues a frame for the player, or drops a player who has fallen too far behind to take it.</summary>
    private void Post(int code, string payload)
    {
        var frame = new JObject { ["Code"] = code, ["Payload"] = payload }.ToString(Formatting.None);
        long waiting = Interlocked.Add(ref _waitingBytes, SizeOf(frame));
        if (waiting > lobby.Limits.MaxWaitingBytes)
        {
            Drop($"{waiting} bytes waited to go out to them");
            return;
        }

        _outbox.Writer.TryWrite(frame);
    }

    private static long SizeOf(string frame) => (long)frame.Length * sizeof(char);

    private async Task ReceiveAllAsync(CancellationToken aborted)
    {
        var buffer = new byte[ChunkBytes];
        using var frame = new MemoryStream();
        while (socket.State == WebSocketState.Open)
        {
            var received = await socket.ReceiveAsync(buffer, aborted);
            if (received.MessageType == WebSocketMessageType.Close)
            {
                await RefuseAsync(WebSocketCloseStatus.NormalClosure, "");
                return;
            }

            if (received.MessageType != WebSocketMessageType.Text)
            {
                await RefuseAsync(WebSocketCloseStatus.InvalidMessageType, "Text frames only");
                return;
            }

            if (frame.Length + received.Count > MaxFrameBytes)
            {
                await RefuseAsync(WebSocketCloseStatus.MessageTooBig, "Frame too long");
                return;
            }

            frame.Write(buffer, 0, received.Count);
            if (!received.EndOfMessage)
            {
                continue;
            }

            var text = Encoding.UTF8.GetString(frame.GetBuffer(), 0, (int)frame.Length);
            frame.SetLength(0);
            if (Take(text) is { } refusal)
            {
                await RefuseAsync(WebSocketCloseStatus.PolicyViolation, refusal);
                return;
            }
        }
    }

    /// <summary>Acts on one frame; why the connection ends when it is not one of the game's, else null.</summary>
    private string? Take(string text)
    {
        int code;
        string payload;
        try
        {
            var wrapper = JsonConvert.DeserializeObject<JObject>(text, Settings);
            var data = JsonConvert.DeserializeObject<JObject>(wrapper?.Value<string>("data") ?? "", Settings);
            code = data?.Value<int>("Code") ?? throw new JsonException("No code");
            payload = data.Value<string>("Payload") ?? "";
            if (code == JoinCode)
            {
                return Join(JsonConvert.DeserializeObject<JObject>(payload, Settings));
            }
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            return Malformed;
        }

        switch (code)
        {
            // The first mover answers its start with a start of its own, which only says that it is ready. Both
            // players had their starts when they were paired, so a second one would only be turned away.
            case StartCode:
                break;
            case TapCode or TeamCode:
                if (_partner is { IsGone: false } partner)
                {
                    partner.Post(code, payload);
                }

                break;
            case HeartbeatCode:
                _lastHeartbeatMs = Lobby.NowMs;
                Post(HeartbeatCode, new JObject { ["opponentHeartbeatLast"] = _partner?._lastHeartbeatMs ?? 0 }.ToString(Formatting.None));
                break;
        }

        return null;
    }

    private string? Join(JObject? join)
    {
        var version = join?.Value<string>("clientVersion");
        var skill = join?["skill"] switch
        {
            null => 0,

            // The reader keeps a whole number too long for a long as a big integer, which no cast to double takes.
            JValue { Value: BigInteger whole } => (double)whole,
            var token => token.Value<double?>() ?? 0,
        };
        if (join is null || string.IsNullOrEmpty(version))
        {
            return Malformed;
        }

        // The partner takes the skill as its opponent's, and its rating moves by it.
        if (!IsPlayableSkill(skill))
        {
            return "Skill out of range";
        }

        if (_version is not null)
        {
            // One search for each connection.
            return null;
        }

        _skill = skill;

        // An older game leaves its history crowns out: the crowns of its skill stand in.
        _historyCrown = join.Value<int?>("historyCrown") ?? (int)Math.Round(skill / 10, MidpointRounding.ToEven);
        _version = version;
        lobby.Join(this, version);
        return null;
    }

    public static bool IsPlayableSkill(double skill) => skill is >= 0 and <= MaxSkill;

    private async Task RefuseAsync(WebSocketCloseStatus status, string reason)
    {
        if (status != WebSocketCloseStatus.NormalClosure)
        {
            lobby.Log.LogInformation("Closed a player's connection: {Reason}", reason);
        }

        _outbox.Writer.TryComplete();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        try
        {
            await socket.CloseAsync(status, reason, limit.Token);
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException or IOException)
        {
            socket.Abort();
        }
    }

    private async Task SendAllAsync(CancellationToken line)
    {
        try
        {
            await foreach (var frame in _outbox.Reader.ReadAllAsync(line))
            {
                if (socket.State != WebSocketState.Open)
                {
                    return;
                }

                await SendAsync(frame, line);
                Interlocked.Add(ref _waitingBytes, -SizeOf(frame));
            }
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            lobby.Log.LogDebug("Could not reach a player: {Message}", exception.Message);
        }
    }

    /// <summary>A line that takes nothing in for seconds holds the relay's memory for nobody: the player is dropped.</summary>
    private async Task SendAsync(string frame, CancellationToken line)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(line);
        limit.CancelAfter(lobby.Limits.SendWithin);
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, limit.Token);
        }
        catch (Exception) when (limit.IsCancellationRequested && !line.IsCancellationRequested)
        {
            Drop($"a frame did not go out within {lobby.Limits.SendWithin.TotalSeconds:0.#} s");
            throw;
        }
    }
}
