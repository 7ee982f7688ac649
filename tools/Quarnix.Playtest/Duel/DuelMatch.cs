using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// One whole online match between two real clients through a relay: one at 60 frames a second and one at 30, each
/// with its own delay on the line, team and arena. At the start of every turn both must see the same battle, and at
/// the end each device has one result, the two alike.
/// </summary>
/// <param name="hangSeconds">When above 0, one device hangs once in the match for that long, its line kept open.</param>
public sealed class DuelMatch(int seed, Func<IWebSocketImplementation>? transport = null, double hangSeconds = 0)
{
    private const double LongestMatch = 3600;
    private const double MaxDelaySeconds = 0.25;
    private const int MaxLevel = 4;

    /// <summary>The hang comes from one of the first turns on, whichever device moves in it.</summary>
    private const int LatestHangTurn = 6;

    /// <summary>A second result would come soon after the first, if at all.</summary>
    private const double AfterTheEnd = 2;

    private readonly Random _random = new(seed);
    private readonly List<string>[] _records = [[], []];
    private readonly HashSet<SpecialAttackItemData.SpecialType> _specialKinds = [];

    /// <summary>The seed and the first mover that the relay is to draw for this match.</summary>
    public (long Seed, bool IsWaiterFirst) Draw => (1_767_268_800_000L + seed * 7919L, seed % 2 == 0);

    /// <summary>One known unit of each colour at levels from 1 up, and a rating to go with it.</summary>
    public static OnlinePlayerProfile RandomProfile(Random random, string name)
    {
        using var world = new World();
        using var scope = world.Enter();
        StaticDataService.Instance.Init();
        var team = StaticDataService.Instance.GameData.units.Values.GroupBy(unit => unit.Color)
            .ToDictionary(ofColor => ofColor.ElementAt(random.Next(ofColor.Count())).id, _ => 1 + random.Next(MaxLevel));
        double skill = random.Next(0, 4000);
        return new OnlinePlayerProfile(name, skill, skill + random.Next(0, 1000), team);
    }

    /// <summary>What both towers, both mana bars and every cell hold.</summary>
    public static string Position(TovalenCore core) =>
        $"{core.Player.GetHP()}-{core.Enemy.GetHP()} mana "
        + string.Join(',', Enumerable.Range(0, TovalenCore.ColorCount).Select(color => $"{core.Player.GetMana((MatchableColor)color)}/{core.Enemy.GetMana((MatchableColor)color)}"))
        + " " + string.Join(' ', Enumerable.Range(0, core.Board.Rows * core.Board.Cols).Select(core.Board.GetMatchable)
            .Select(cell => cell is null ? "-" : $"{(int)cell.Color}{(int)cell.MatchableType}{cell.GetRawAP()}"));

    public DuelReport Play(string relayUrl, Action<LogLevel, string>? log)
    {
        OnlinePlayerProfile[] profiles = [RandomProfile(_random, "Ada"), RandomProfile(_random, "Bo")];
        double[] delays = [MaxDelaySeconds * _random.NextDouble(), MaxDelaySeconds * _random.NextDouble()];
        using var pair = new DuelPair(relayUrl, profiles, delays, seed, transport, log);
        if (hangSeconds > 0)
        {
            PlanHang(pair);
        }

        for (int side = 0; side < 2; side++)
        {
            var records = _records[side];
            var client = pair.Clients[side];
            client.Core.OnTurnPassed += turn => records.Add($"{turn}: {Position(client.Core)}");
            client.Board.SpecialAttacks.OnFired += kind => _specialKinds.Add(kind);
        }

        string? failure = null;
        try
        {
            pair.Search();
            pair.TickUntil(() => FirstDesync() is not null || pair.Clients.All(IsOver), LongestMatch);
            pair.TickFor(AfterTheEnd, until: () => FirstDesync() is not null);
            failure = Outcome(pair.Fast, pair.Slow, pair.HasHung);
        }
        catch (PlaytestException exception)
        {
            failure = exception.Message;
        }

        return new DuelReport(seed)
        {
            Desync = FirstDesync(),
            Failure = failure,
            Turns = _records[0].Count,
            LastSecondTaps = pair.Players.Sum(player => player.LastSecondTaps),
            LastSecondPicks = pair.Players.Sum(player => player.LastSecondPicks),
            TimedOutTurns = pair.Players.Sum(player => player.TimedOutTurns),
            GameSeconds = pair.Seconds,
            SpecialKinds = _specialKinds,
            HasHung = pair.HasHung,
            IsEndedAlike = failure is null,
            HasGivenUp = pair.Clients.Any(client => client.Forfeits.Count > 0) && failure is null,
        };
    }

    /// <summary>
    /// The device, and the first turn from which on the hang begins once that much time is left in a turn: most turns
    /// end long before their time, so a hang late in a turn comes in one that runs out or is played to the last second.
    /// </summary>
    private void PlanHang(DuelPair pair)
    {
        var client = pair.Clients[_random.Next(2)];
        int turn = 1 + _random.Next(LatestHangTurn);
        float below = (float)(new CoreInputData().turnTimer * _random.NextDouble());
        pair.HangOnce(client, hangSeconds, hung =>
            hung.IsInBattle && hung.Core.Turn >= turn && hung.Core.BState is TovalenCore.BattleState.WaitForPlayerInput or TovalenCore.BattleState.WaitForEnemyInput
            && hung.Core.GameCanvas.GetCommonCanvas.Turncounter.GetTimer() < below);
    }

    private static bool IsOver(OnlineClient client) => client.Results.Count > 0 || client.Forfeits.Count > 0 || client.NoOpponentCount > 0;

    /// <summary>
    /// Each device must end the match once, the one winning where the other loses. A device that gave up on a hung
    /// opponent wins, and the hung one leaves the match as one whose line was lost: that alone counts as its loss.
    /// </summary>
    private static string? Outcome(OnlineClient fast, OnlineClient slow, bool hasHung)
    {
        if (fast.NoOpponentCount + slow.NoOpponentCount > 0)
        {
            return $"The relay found no opponent. 60 fps: {Search(fast)}; 30 fps: {Search(slow)}.";
        }

        int fastEnds = fast.Results.Count + fast.Forfeits.Count;
        int slowEnds = slow.Results.Count + slow.Forfeits.Count;
        if (fastEnds != 1 || slowEnds != 1)
        {
            return $"The battle ended {fastEnds} and {slowEnds} times.";
        }

        if (fast.Forfeits.Count + slow.Forfeits.Count > 0 && !hasHung)
        {
            return "A device lost its line to the relay.";
        }

        bool isFastWin = fast.Results is [{ IsWin: true }];
        bool isSlowWin = slow.Results is [{ IsWin: true }];
        return isFastWin != isSlowWin ? null : $"Both devices {(isFastWin ? "won" : "lost")}.";
    }

    /// <summary>How far a device's search got: what tells a lost line from a slow relay or a harness that ran ahead.</summary>
    private static string Search(OnlineClient client)
    {
        string got = client.Transport is LineTap tap
            ? $"got codes [{string.Join(' ', tap.ReceivedCodes)}], line {(tap.WasLost ? "lost" : "kept")}"
            : "";
        return client.NoOpponentCount > 0 ? $"gave up at {client.GaveUpAt:F1} s, {got}" : $"did not give up, {got}";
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
