using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// One whole online match between two real clients through a relay: one at 60 frames a second and one at 30, each
/// with its own delay on the line, team and arena. At the start of every turn both must see the same battle.
/// </summary>
public sealed class DuelMatch
{
    private const double LongestMatch = 3600;
    private const double MaxDelaySeconds = 0.25;
    private const int MaxLevel = 4;

    private readonly int _seed;
    private readonly Random _random;
    private readonly List<string>[] _records = [[], []];
    private readonly HashSet<SpecialAttackItemData.SpecialType> _specialKinds = [];

    public DuelMatch(int seed)
    {
        _seed = seed;
        _random = new Random(seed);
    }

    /// <summary>The seed and the first mover that the relay is to draw for this match.</summary>
    public (long Seed, bool IsWaiterFirst) Draw => (1_767_268_800_000L + _seed * 7919L, _seed % 2 == 0);

    public static OnlinePlayerProfile RandomProfile(Random random, string name)
    {
        var units = StaticDataService.Instance.GameData.units.Values;
        var team = units.GroupBy(unit => unit.Color)
            .ToDictionary(ofColor => ofColor.ElementAt(random.Next(ofColor.Count())).id, _ => 1 + random.Next(MaxLevel));
        double skill = random.Next(0, 4000);
        return new OnlinePlayerProfile(name, skill, skill + random.Next(0, 1000), team);
    }

    public DuelReport Play(string relayUrl, Action<LogLevel, string>? log)
    {
        var inFlight = new InFlight();
        var taps = new[] { new LineTap(new EventWebSocketClient(), inFlight, MaxDelaySeconds * _random.NextDouble()), new LineTap(new EventWebSocketClient(), inFlight, MaxDelaySeconds * _random.NextDouble()) };
        (taps[0].Partner, taps[1].Partner) = (taps[1], taps[0]);

        using var profileWorld = new World();
        var profiles = new OnlinePlayerProfile[2];
        using (profileWorld.Enter())
        {
            StaticDataService.Instance.Init();
            profiles = [RandomProfile(_random, "Ada"), RandomProfile(_random, "Bo")];
        }

        using var fast = new OnlineClient(profiles[0], relayUrl, taps[0], _seed * 2, 1f / 60) { Log = Tagged(log, "60") };
        using var slow = new OnlineClient(profiles[1], relayUrl, taps[1], _seed * 2 + 1, 1f / 30) { Log = Tagged(log, "30") };
        OnlineClient[] clients = [fast, slow];
        DuelPlayer[] players = [new(fast, _seed * 3), new(slow, _seed * 3 + 1)];
        for (int side = 0; side < 2; side++)
        {
            var records = _records[side];
            var client = clients[side];
            client.Core.OnTurnPassed += turn => records.Add($"{turn}: {Position(client.Core)}");
            client.Board.SpecialAttacks.OnFired += kind => _specialKinds.Add(kind);
        }

        string? failure = null;
        try
        {
            fast.Search();
            slow.Search();
            for (long tick = 0; !IsOver(fast) || !IsOver(slow); tick++)
            {
                if (tick / 60.0 > LongestMatch)
                {
                    throw new PlaytestException("The match does not end.");
                }

                if (FirstDesync() is not null)
                {
                    break;
                }

                fast.On(taps[0].Pump);
                slow.On(taps[1].Pump);
                WhileConnecting(taps);
                inFlight.Settle();
                fast.Step();
                players[0].Act();
                if (tick % 2 == 1)
                {
                    slow.Step();
                    players[1].Act();
                }
            }

            failure = Outcome(fast, slow);
        }
        catch (PlaytestException exception)
        {
            failure = exception.Message;
        }

        return new DuelReport(_seed)
        {
            Desync = FirstDesync(),
            Failure = failure,
            Turns = _records[0].Count,
            LastSecondTaps = players.Sum(player => player.LastSecondTaps),
            TimedOutTurns = players.Sum(player => player.TimedOutTurns),
            GameSeconds = fast.On(() => Time.RealTime),
            SpecialKinds = _specialKinds,
        };
    }

    /// <summary>What both towers, both mana bars and every cell hold.</summary>
    public static string Position(TovalenCore core) =>
        $"{core.Player.GetHP()}-{core.Enemy.GetHP()} mana "
        + string.Join(',', Enumerable.Range(0, TovalenCore.ColorCount).Select(color => $"{core.Player.GetMana((MatchableColor)color)}/{core.Enemy.GetMana((MatchableColor)color)}"))
        + " " + string.Join(' ', Enumerable.Range(0, core.Board.Rows * core.Board.Cols).Select(core.Board.GetMatchable)
            .Select(cell => cell is null ? "-" : $"{(int)cell.Color}{(int)cell.MatchableType}{cell.GetRawAP()}"));

    private static Action<LogLevel, string>? Tagged(Action<LogLevel, string>? log, string tag) =>
        log is null ? null : (level, message) => log(level, $"{tag} {message}");

    private static bool IsOver(OnlineClient client) => client.Results.Count > 0 || client.Forfeits.Count > 0 || client.NoOpponentCount > 0;

    private static void WhileConnecting(LineTap[] taps)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (taps.Any(tap => tap.IsConnecting))
        {
            if (DateTime.UtcNow > until)
            {
                throw new PlaytestException("The connect to the relay hangs.");
            }

            Thread.Yield();
        }
    }

    private static string? Outcome(OnlineClient fast, OnlineClient slow)
    {
        if (fast.NoOpponentCount + slow.NoOpponentCount > 0)
        {
            return "The relay found no opponent.";
        }

        if (fast.Forfeits.Count + slow.Forfeits.Count > 0)
        {
            return "A device lost its line to the relay.";
        }

        return (fast.Results, slow.Results) switch
        {
            ([var a], [var b]) when a.IsWin != b.IsWin => null,
            ([var a], [var b]) => $"Both devices {(a.IsWin ? "won" : "lost")}.",
            _ => $"The battle ended {fast.Results.Count} and {slow.Results.Count} times.",
        };
    }

    private string? FirstDesync()
    {
        int common = Math.Min(_records[0].Count, _records[1].Count);
        for (int turn = 0; turn < common; turn++)
        {
            if (_records[0][turn] != _records[1][turn])
            {
                return $"turn {turn}: 60 fps {_records[0][turn]} / 30 fps {_records[1][turn]}";
            }
        }

        return null;
    }
}
