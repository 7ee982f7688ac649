using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// Two clients of one match, stepped side by side in the game's time: the first at 60 frames a second, the second at
/// 30. Before each frame, whatever the relay owes either of them has arrived, so a seed plays the same match again.
/// </summary>
public sealed class DuelPair : IDisposable
{
    private readonly InFlight _inFlight = new();
    private readonly LineTap[] _taps;
    private readonly double[] _stalledUntil = [0, 0];

    // The seconds of frames that each client has missed while it hung, which its first frame after hands it over,
    // and whether its clock runs on while it is held back, as a hung device's does.
    private readonly float[] _missed = [0, 0];
    private readonly bool[] _isClockRunning = [true, true];
    private long _tick;
    private (int Side, double Seconds, Func<OnlineClient, bool> When)? _hang;

    /// <param name="delays">Seconds that each client's frames take to the other.</param>
    public DuelPair(string relayUrl, OnlinePlayerProfile[] profiles, double[] delays, int seed, Func<IWebSocketImplementation>? transport = null, Action<LogLevel, string>? log = null)
    {
        transport ??= () => new EventWebSocketClient();
        _taps = [new LineTap(transport(), _inFlight, delays[0]), new LineTap(transport(), _inFlight, delays[1])];
        (_taps[0].Partner, _taps[1].Partner) = (_taps[1], _taps[0]);
        Fast = new OnlineClient(profiles[0], relayUrl, _taps[0], seed * 2, 1f / 60) { Log = Tagged(log, "60") };
        Slow = new OnlineClient(profiles[1], relayUrl, _taps[1], seed * 2 + 1, 1f / 30) { Log = Tagged(log, "30") };
        Players = [new DuelPlayer(Fast, seed * 3), new DuelPlayer(Slow, seed * 3 + 1)];
    }

    public OnlineClient Fast { get; }

    public OnlineClient Slow { get; }

    public IReadOnlyList<OnlineClient> Clients => [Fast, Slow];

    public IReadOnlyList<DuelPlayer> Players { get; }

    /// <summary>The game's time since the pair began.</summary>
    public double Seconds => _tick / 60.0;

    /// <summary>Whether the two duel players tap; a test that taps by hand switches them off.</summary>
    public bool ArePlaying { get; set; } = true;

    /// <summary>Whether the hang that <see cref="HangOnce"/> planned has begun.</summary>
    public bool HasHung { get; private set; }

    public void Search()
    {
        Fast.Search();
        Slow.Search();
    }

    /// <summary>Stalls one client once, for that long, at the first tick at which the condition holds for it.</summary>
    public void HangOnce(OnlineClient client, double seconds, Func<OnlineClient, bool> when) => _hang = (client == Fast ? 0 : 1, seconds, when);

    /// <summary>One sixtieth of a second for both: a frame for the first, every other one a frame for the second.</summary>
    public void Tick()
    {
        if (_hang is var (side, seconds, when) && Clients[side].On(() => when(Clients[side])))
        {
            _hang = null;
            HasHung = true;
            Stall(Clients[side], seconds);
        }

        Fast.On(_taps[0].Pump);
        Slow.On(_taps[1].Pump);
        Array.ForEach(_taps, tap => tap.WaitWhileConnecting());
        _inFlight.Settle();
        StepIfRunning(0);
        if (_tick % 2 == 1)
        {
            StepIfRunning(1);
        }

        _tick++;
    }

    /// <summary>
    /// Takes no frames of one client for a while, as a device that hangs with its line up: what comes meanwhile waits
    /// for it, and its first frame after carries the whole hang, so that its real time has it on waking.
    /// </summary>
    public void Stall(OnlineClient client, double seconds) => HoldBack(client, seconds, isClockRunning: true);

    /// <summary>
    /// Takes no frames of one client for a while, and its clock stands still meanwhile: from then on it runs that much
    /// behind the other, as a device that heard of the match's start that much later.
    /// </summary>
    public void Delay(OnlineClient client, double seconds) => HoldBack(client, seconds, isClockRunning: false);

    /// <summary>Lets ticks pass until the condition holds, and fails after that much game time.</summary>
    public void TickUntil(Func<bool> condition, double seconds)
    {
        for (double end = Seconds + seconds; !condition(); Tick())
        {
            if (Seconds > end)
            {
                throw new PlaytestException($"Waited {seconds} s of game time in vain.");
            }
        }
    }

    /// <summary>Lets ticks pass for that much game time, or until the condition holds.</summary>
    public void TickFor(double seconds, Func<bool>? until = null)
    {
        for (double end = Seconds + seconds; Seconds < end && until?.Invoke() != true;)
        {
            Tick();
        }
    }

    /// <summary>Takes one client off the line, as a player who closes the game.</summary>
    public void Leave(OnlineClient client) => client.On(() => WebSocketService.Instance.Disconnect("Default").Forget());

    public void Dispose()
    {
        Fast.Dispose();
        Slow.Dispose();
    }

    private void HoldBack(OnlineClient client, double seconds, bool isClockRunning)
    {
        int side = client == Fast ? 0 : 1;
        _stalledUntil[side] = Seconds + seconds;
        _isClockRunning[side] = isClockRunning;
    }

    private void StepIfRunning(int side)
    {
        var client = Clients[side];
        if (Seconds < _stalledUntil[side])
        {
            _missed[side] += _isClockRunning[side] ? client.FrameSeconds : 0;
            return;
        }

        client.Step(client.FrameSeconds + _missed[side]);
        _missed[side] = 0;
        if (ArePlaying)
        {
            Players[side].Act();
        }
    }

    private static Action<LogLevel, string>? Tagged(Action<LogLevel, string>? log, string tag) =>
        log is null ? null : (level, message) => log(level, $"{tag} {message}");
}
