using Newtonsoft.Json.Linq;
using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// Sits between a client and its real transport: holds what goes to the opponent for a while, as a slow line
/// would, in the game's own time, and tells <see cref="InFlight"/> what must come back.
/// </summary>
public sealed class LineTap(IWebSocketImplementation inner, InFlight inFlight, double delaySeconds) : IWebSocketImplementation
{
    private readonly Queue<(double Due, string Frame)> _held = new();
    private readonly List<int> _received = [];
    private volatile bool _isClosing;
    private bool _hasJoined;
    private double _lastDue;

    /// <summary>The other client of the match, which the taps and the team are for.</summary>
    public LineTap? Partner { get; set; }

    public IWebSocketImplementation Inner => inner;

    /// <summary>What the relay still owes this client and its partner.</summary>
    public InFlight InFlight => inFlight;

    /// <summary>Every frame this client sent, in order.</summary>
    public List<int> SentCodes { get; } = [];

    public bool IsConnecting => inner switch
    {
        EventWebSocketClient events => events.State == SocketState.Connecting,
        WsClient threads => threads.IsConnecting(),
        _ => false,
    };

    /// <summary>Holds the game still, in real time, while the connect runs: the game's time would race ahead of it.</summary>
    public void WaitWhileConnecting()
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (IsConnecting)
        {
            if (DateTime.UtcNow > until)
            {
                throw new PlaytestException("The connect to the relay hangs.");
            }

            Thread.Yield();
        }
    }

    /// <summary>Every frame the relay sent this client, by code, in order of arrival.</summary>
    public IReadOnlyList<int> ReceivedCodes
    {
        get
        {
            lock (_received)
            {
                return [.. _received];
            }
        }
    }

    /// <summary>Whether the line closed although the game never asked for it: the relay, the network or a send that timed out ended it.</summary>
    public bool WasLost { get; private set; }

    public override void Init(string serverURL)
    {
        inner.OnMessageReceived = text =>
        {
            lock (_received)
            {
                _received.Add(ReceivedCodeOf(text));
            }

            OnMessageReceived?.Invoke(text);
            inFlight.Arrived(this);
        };
        inner.OnDisconnect = () =>
        {
            WasLost |= !_isClosing;
            OnDisconnect?.Invoke();
        };
        inner.Init(serverURL);
    }

    public override Task Connect(int keepAliveSeconds) => inner.Connect(keepAliveSeconds);

    public override Task Disconnect(string msg)
    {
        // The close event of a line that went down may come only after this.
        WasLost |= _hasJoined && !_isClosing && !inner.IsConnectionOpen();
        _isClosing = true;

        // What the game sent before the close goes out before it, as on one connection, however slow.
        SendHeld(until: double.PositiveInfinity);
        inFlight.Forget(this);
        return inner.Disconnect(msg);
    }

    public override bool IsConnectionOpen() => inner.IsConnectionOpen();

    public override Task SendMessage(string msg)
    {
        int code = CodeOf(msg);
        SentCodes.Add(code);
        if (code is (int)MessageCodeEnum.TAP_MATCHABLE or (int)MessageCodeEnum.SYNC_DATA_TMP)
        {
            // Later frames never overtake earlier ones, as on one connection.
            _lastDue = Math.Max(_lastDue, Time.RealTime + delaySeconds);
            _held.Enqueue((_lastDue, msg));
            return Task.CompletedTask;
        }

        if (!inner.IsConnectionOpen())
        {
            return inner.SendMessage(msg);
        }

        if (code == (int)MessageCodeEnum.HEARTBEAT)
        {
            inFlight.Owe(this);
        }
        else if (code == (int)MessageCodeEnum.MATCHMAKER_JOIN)
        {
            _hasJoined = true;
            inFlight.Joined(this);
        }

        return inner.SendMessage(msg);
    }

    /// <summary>Sends on what has been held long enough. Call it on the client's world.</summary>
    public void Pump() => SendHeld(until: Time.RealTime);

    private void SendHeld(double until)
    {
        while (_held.TryPeek(out var next) && next.Due <= until)
        {
            _held.Dequeue();
            // A partner that has begun to close may still show an open line, but it owes nothing more.
            if (inner.IsConnectionOpen() && Partner is { _isClosing: false } partner && partner.IsConnectionOpen())
            {
                inFlight.Owe(partner);
            }

            inner.SendMessage(next.Frame);
        }
    }

    private static int CodeOf(string frame) => (int)JObject.Parse((string)JObject.Parse(frame)["data"]!)["Code"]!;

    // What the relay sends has no outer wrapper; a frame that isn't one of the game's counts as -1.
    private static int ReceivedCodeOf(string frame)
    {
        try
        {
            return JObject.Parse(frame).Value<int?>("Code") ?? -1;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return -1;
        }
    }
}
