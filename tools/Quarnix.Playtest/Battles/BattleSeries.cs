using System.Collections.Concurrent;
using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>Many battles on consecutive seeds, and what can only be judged over all of them.</summary>
public sealed class BattleSeries
{
    /// <summary>In a shorter series a rare special attack or an upset is a matter of luck.</summary>
    private const int EnoughToJudge = 100;

    /// <summary>Over this many the levels are told apart well enough that each must clearly beat the one below.</summary>
    private const int EnoughToRank = 2000;

    /// <summary>How much more often each level must win than the one below.</summary>
    private const double StepUp = 1.1;

    private const int ReplayEvery = 25;
    private const int RequiredSpeed = 100;

    private readonly List<BattleReport> _battles;
    private readonly List<BattleReport> _replays;
    private readonly double _speed;
    private readonly bool _isOnTheRoad;

    public BattleSeries(int firstSeed, int count, int jobs, Action<LogLevel, string>? log, string preset = TuningVariants.Default, bool isOnTheRoad = false)
    {
        var seeds = Enumerable.Range(firstSeed, count).ToList();
        var cpuBefore = Environment.CpuUsage.TotalTime;

        var all = new BattleReport[count + (count + ReplayEvery - 1) / ReplayEvery];
        var schedule = seeds.Concat(seeds.Where((_, index) => index % ReplayEvery == 0)).Index();
        Parallel.ForEach(
            Partitioner.Create(schedule, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            run => all[run.Index] = BattleReport.Play(run.Item, log, preset, isOnTheRoad));

        _speed = all.Sum(battle => battle.GameSeconds) / (Environment.CpuUsage.TotalTime - cpuBefore).TotalSeconds;
        _battles = [.. all[..count]];
        _replays = [.. all[count..]];
        _isOnTheRoad = isOnTheRoad;

        // Another tuning record changes how long battles last and what happens in them: those are judged battle by battle.
        Failures = [.. BattleFailures(), .. count >= EnoughToJudge && preset == TuningVariants.Default && !isOnTheRoad ? SeriesFailures() : []];
    }

    public IReadOnlyList<string> Failures { get; }

    /// <summary>
    /// The figures of the series. Wins are the bot's, by level, or on the road the player's, with how often its tower was
    /// never hit; speed is game seconds for each second of processor time.
    /// </summary>
    public string Summary =>
        $"battles={_battles.Count} failures={Failures.Count} special_kinds={SpecialKinds.Count()} overflow_rules={Overflows.Count()} "
        + (_isOnTheRoad
            ? $"player_wins={_battles.Count(battle => !battle.DidBotWin)} tower_untouched={_battles.Count(battle => battle.IsTowerUntouched)} "
            : string.Concat(Enumerable.Range(1, 5).Select(level => $"wins_level{level}={Wins((Smartness)level)} ")))
        + $"median_game_seconds={_battles.Select(battle => battle.GameSeconds).Order().ElementAt(_battles.Count / 2):F0} speed={_speed:F0}";

    private IEnumerable<SpecialAttackItemData.SpecialType> SpecialKinds => _battles.SelectMany(battle => battle.SpecialKinds).Distinct();

    private IEnumerable<DamageOverflow> Overflows => _battles.SelectMany(battle => battle.Overflows).Distinct();

    private int Wins(Smartness level) => _battles.Count(battle => battle.DidBotWin && BattlePlan.BotLevelOf(battle.Seed) == level);

    private IEnumerable<string> BattleFailures()
    {
        foreach (var battle in _battles)
        {
            var replay = _replays.Find(other => other.Seed == battle.Seed) ?? battle;
            string? failure = battle.Failure ?? replay.Failure
                ?? (replay.Record.SequenceEqual(battle.Record) ? null : "The same seed gave another battle.");
            if (failure is not null)
            {
                yield return $"battles --count 1 --seed {battle.Seed}: {failure}";
            }
        }
    }

    private IEnumerable<string> SeriesFailures()
    {
        foreach (var kind in Enum.GetValues<SpecialAttackItemData.SpecialType>().Except([SpecialAttackItemData.SpecialType.None, .. SpecialKinds]))
        {
            yield return $"The special attack {kind} never fired.";
        }

        foreach (var rule in Enum.GetValues<DamageOverflow>().Except(Overflows))
        {
            yield return $"The overflow rule {rule} never applied.";
        }

        if (Wins(Smartness.Level_5) <= Wins(Smartness.Level_1))
        {
            yield return "Level 5 won no more often than level 1.";
        }

        for (var level = Smartness.Level_2; _battles.Count >= EnoughToRank && level <= Smartness.Level_5; level++)
        {
            if (Wins(level) < StepUp * Wins(level - 1))
            {
                yield return $"{level} won {Wins(level)} times, not clearly more often than {level - 1}'s {Wins(level - 1)}.";
            }
        }

        if (_speed < RequiredSpeed)
        {
            yield return $"A core plays fewer than {RequiredSpeed} game seconds a second.";
        }
    }
}
