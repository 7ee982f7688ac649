/*
 * Times a scripted battle frame by frame and prints percentiles of frame time, update time and
 * allocation. `Run` builds the world, the window and the battle scene, and gives the `GameDriver`
 * a step that calls `Measure`, so the frames are timed as `SimplePlayer` plays its moves. `Play`
 * goes on until enough frames are gathered, after which the warm-up is dropped and the figures are
 * printed. A `PlaytestException` on the way ends the run with exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Quarnix.Desktop;
using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>Measures the frames of a busy battle in the real window, as fast as they come.</summary>
public static class BenchCommand
{
    /// <summary>
    /// These frames are measured like the rest but skipped by `Percentile`, which keeps start-up
    /// work such as JIT compilation out of the figures.
    /// </summary>
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 3000;

    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var command = new Command("bench", "Measures the frames of a busy battle in the real window.") { seed };
        command.SetAction(arguments => RealWindow.Run("bench", () => Run(arguments.GetValue(seed))));
        return command;
    }

    private static int Run(int seed)
    {
        // The `using` declarations are disposed in reverse order, so the battle, window and world
        // go before the profile directory that the world was given.
        using var profile = new TemporaryProfile();
        using var world = new World(new WorldOptions { Seed = seed, ProfileDirectory = profile.Path });
        using var host = new DesktopHost(world, new HostOptions { Size = (540, 960) });
        QuarnixGame.BuildBattleScene(world);

        var frames = new List<FrameCost>(2 * MeasuredFrames);
        using var battle = new BattleDriver(new GameDriver(world, () => frames.Add(Measure(world, host))));
        try
        {
            Play(battle, seed, () => frames.Count >= WarmUpFrames + MeasuredFrames);
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine($"FAILED --seed {seed}: {failure.Message}");
            return 1;
        }

        // Sorts the frames after the warm-up and picks one by rank: with 3000 of them, a share of
        // 0.5 takes index 1500. The share must stay below 1, or the index falls past the end.
        double Percentile(double share, Func<FrameCost, double> figure) =>
            frames.Skip(WarmUpFrames).Select(figure).Order().ElementAt((int)(share * (frames.Count - WarmUpFrames)));

        using var process = Process.GetCurrentProcess();
        Console.WriteLine(
            $"frame_ms_p50={Percentile(0.5, cost => cost.FrameMs):F2} frame_ms_p99={Percentile(0.99, cost => cost.FrameMs):F2} " +
            $"update_ms_p50={Percentile(0.5, cost => cost.UpdateMs):F3} alloc_bytes_per_frame={Percentile(0.5, cost => cost.Bytes)} " +
            $"alloc_bytes_p99={Percentile(0.99, cost => cost.Bytes)} " +
            $"peak_rss_mb={process.PeakWorkingSet64 >> 20} {StartupTimer.Figure()}");
        return 0;
    }

    /// <summary>Begins with eight units a side, and with towers that outlast the measurement.</summary>
    private static void Play(BattleDriver battle, int seed, Func<bool> hasEnough)
    {
        var input = BattlePlan.FromSeed(seed);
        (input.TowerHP, input.turnLimit, input.timerLimit) = (9999, 0, 0);
        battle.Start(input, seed);

        var units = StaticDataService.Instance.GameData.units;
        for (var i = 0; i < 16; i++)
        {
            // Spreads the 16 units evenly over the cell indices: on a board of 48 cells they land
            // on 0, 3, 6 and so on up to 45.
            var (cell, unit) = (i * battle.Board.TotalSize / 16, units.GetAt(i % units.Count).Value);
            battle.Board.DestroyMatchable(cell);
            battle.Board.SpawnMatchable(cell, unit.Color, MatchableType.Soldier, unit).SetAP(12);
        }

        var player = new SimplePlayer(battle, seed);
        // Looked at only between moves, so the last move may add frames beyond the number asked
        // for.
        while (!hasEnough())
        {
            player.PlayMove();
        }
    }

    private static FrameCost Measure(World world, DesktopHost host)
    {
        // Counts this thread's allocations only; work on other threads does not show in the
        // figure.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        world.Step(GameDriver.FrameSeconds);
        // Taken before `Show`, so the update time covers the world's step alone, while the frame
        // time covers both.
        var update = Stopwatch.GetElapsedTime(start);
        host.Show();
        return new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, update.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private readonly record struct FrameCost(double FrameMs, double UpdateMs, long Bytes);
}
