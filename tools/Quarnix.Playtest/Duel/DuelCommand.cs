/*
 * Runs a series of seeded matches and turns their reports into failure lines, one summary line and
 * an exit code. The command's action reads the options and hands them to Play, which shares a
 * queue of seeds among parallel lanes and blocks until the lanes are done. The reports then go
 * through Failures, which judges each match and, in a long enough series, the series as a whole.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Quarnix.Game;
using Quarnix.Relay;

namespace Quarnix.Playtest;

/// <summary>Plays whole online matches between two real clients through a relay on this machine.</summary>
public static class DuelCommand
{
    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var count = new Option<int>("--count") { Description = "How many matches to play.", DefaultValueFactory = _ => 20 };
        // Half the processors by default, but at least one: 8 give 4 jobs, and 1 gives 1 rather
        // than 0.
        var jobs = new Option<int>("--jobs") { Description = "How many matches to play at once.", DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2) };
        var verbose = new Option<bool>("--verbose") { Description = "Print both games' logs." };
        var hang = new Option<double>("--hang") { Description = "Hangs one device once a match for so many seconds, its line kept open." };

        var command = new Command("duel", "Plays whole online matches between two real clients through a relay.") { seed, count, jobs, verbose, hang };
        command.SetAction(arguments =>
        {
            bool isVerbose = arguments.GetValue(verbose);
            // Verbose runs use a single lane whatever --jobs says, so that log lines of different
            // matches don't mix. A count below 1 becomes 1, which also keeps the median below from
            // indexing an empty list.
            var reports = Play(
                arguments.GetValue(seed), Math.Max(1, arguments.GetValue(count)), isVerbose ? 1 : Math.Max(1, arguments.GetValue(jobs)), isVerbose ? PrintLog : null, arguments.GetValue(hang));
            var failures = Failures(reports).ToList();
            foreach (var failure in failures)
            {
                Console.WriteLine($"FAILED {failure}");
            }

            // The median is the upper middle one for an even count: of 20 sorted times, index 10,
            // the eleventh. Special kinds are counted once over the whole series.
            Console.WriteLine(
                $"matches={reports.Count} desyncs={reports.Count(report => report.Desync is not null)} failures={failures.Count} "
                + $"turns={reports.Sum(report => report.Turns)} last_second_taps={reports.Sum(report => report.LastSecondTaps)} "
                + $"last_second_picks={reports.Sum(report => report.LastSecondPicks)} "
                + $"timed_out_turns={reports.Sum(report => report.TimedOutTurns)} special_kinds={reports.SelectMany(report => report.SpecialKinds).Distinct().Count()} "
                + $"hung={reports.Count(report => report.HasHung)} given_up={reports.Count(report => report.HasGivenUp)} "
                + $"one_result_each={reports.Count(report => report.IsEndedAlike)} "
                + $"median_game_seconds={reports.Select(report => report.GameSeconds).Order().ElementAt(reports.Count / 2):F0}");
            return failures.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Each lane has a relay of its own, so that matches played at once never meet.</summary>
    public static List<DuelReport> Play(int firstSeed, int count, int jobs, Action<LogLevel, string>? log, double hangSeconds = 0)
    {
        var reports = new ConcurrentBag<DuelReport>();
        // Consecutive seeds, one per match: a first seed of 5 and a count of 3 give 5, 6 and 7.
        var seeds = new ConcurrentQueue<int>(Enumerable.Range(firstSeed, count));
        var lanes = Enumerable.Range(0, Math.Min(jobs, count)).Select(_ => Task.Run(async () =>
        {
            DuelMatch? current = null;
            // The relay outlives the single matches of its lane, so its draw reads the variable at
            // call time and gets the match being played. This relies on current being set before
            // Play connects any client.
            await using var relay = await RelayServer.StartAsync(draw: () => current!.Draw);
            string url = relay.Urls.First().Replace("http://", "ws://", StringComparison.Ordinal) + "/prod";
            while (seeds.TryDequeue(out int seed))
            {
                current = new DuelMatch(seed, hangSeconds: hangSeconds);
                reports.Add(current.Play(url, log));
            }
        }));
        Task.WaitAll([.. lanes]);
        // The bag has no order and lanes finish as they may, so sorting by seed keeps the output
        // steady.
        return [.. reports.OrderBy(report => report.Seed)];
    }

    /// <summary>In a shorter series a special attack that never fires is a matter of luck.</summary>
    private const int EnoughToJudge = 100;

    private static IEnumerable<string> Failures(List<DuelReport> reports)
    {
        foreach (var report in reports.Where(report => report.Desync is not null || report.Failure is not null))
        {
            // A match gives one line even when it has both a desync and a failure; the desync is
            // then the one shown.
            yield return $"duel --count 1 --seed {report.Seed}: {report.Desync ?? report.Failure}";
        }

        if (reports.Count < EnoughToJudge)
        {
            yield break;
        }

        // Pooled over all matches: a kind that fired in just one of them counts as seen.
        var fired = reports.SelectMany(report => report.SpecialKinds).ToHashSet();
        foreach (var kind in Enum.GetValues<SpecialAttackItemData.SpecialType>().Where(kind => kind != SpecialAttackItemData.SpecialType.None && !fired.Contains(kind)))
        {
            yield return $"The special attack {kind} never fired online.";
        }
    }

    private static void PrintLog(LogLevel level, string message) => Console.WriteLine($"{level}: {message}");
}
