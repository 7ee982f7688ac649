/*
 * Builds the `battles` command, which plays a series of seeded battles and reports on them.
 * `Create` declares the options and their checks, and its action hands the parsed values to a
 * `BattleSeries`, whose constructor plays all the battles before it returns. The action then
 * prints the failures, followed by the summary line, and turns them into the exit code.
 */
using System.CommandLine;

namespace Quarnix.Playtest;

/// <summary>Plays whole battles against all five levels of computer opponent.</summary>
public static class BattlesCommand
{
    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var count = Positive("--count", "How many battles to play.", 100);
        var jobs = Positive("--jobs", "How many battles to play at once.", Environment.ProcessorCount);
        var verbose = new Option<bool>("--verbose") { Description = "Print the game's log." };
        var preset = new Option<string>("--preset")
        {
            Description = "The tuning record to play under: the shipped one, a variant, or all variants in turn.",
            DefaultValueFactory = _ => TuningVariants.Default,
        };
        // Without this an unknown name would pass through `TuningVariants.ForSeed` unchanged and
        // come to light only as a failure of each battle in `PutInForce`.
        preset.AcceptOnlyFromAmong([.. TuningVariants.Names]);
        var road = new Option<bool>("--road")
        {
            Description = "Rated battles in the road's later arenas: a careful player with the team that the road gives it, against the bots that matchmaking sends.",
        };

        var command = new Command("battles", "Plays whole battles against all five levels of computer opponent.") { seed, count, jobs, verbose, preset, road };
        command.SetAction(arguments =>
        {
            string tuning = arguments.GetValue(preset) ?? TuningVariants.Default;
            bool isOnTheRoad = arguments.GetValue(road);
            // With `--verbose` the battles run one at a time, whatever `--jobs` says, so that the
            // log lines of different battles do not mix.
            var series = arguments.GetValue(verbose)
                ? new BattleSeries(arguments.GetValue(seed), arguments.GetValue(count), jobs: 1, PrintLog, tuning, isOnTheRoad)
                : new BattleSeries(arguments.GetValue(seed), arguments.GetValue(count), arguments.GetValue(jobs), log: null, tuning, isOnTheRoad);

            foreach (string failure in series.Failures)
            {
                Console.WriteLine($"FAILED {failure}");
            }

            Console.WriteLine(series.Summary);
            return series.Failures.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static void PrintLog(LogLevel level, string message) => Console.WriteLine($"{Time.RealTime,7:F2} {level}: {message}");

    private static Option<int> Positive(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        // Zero must not get through: `BattleSeries.Summary` takes the median from a list that may
        // not be empty, and `ParallelOptions` throws on a parallelism of 0.
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError($"{name} must be at least 1.");
            }
        });
        return option;
    }
}
