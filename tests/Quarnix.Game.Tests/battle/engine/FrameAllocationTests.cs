using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class FrameAllocationTests
{
    /// <summary>
    /// A typical frame of a battle that waits for the player makes no garbage, or the collector would stall the game every so often.
    /// </summary>
    [Fact]
    public void ABattleWaitingForAMoveAllocatesNothingAFrame()
    {
        using var battle = BattleDriver.Headless();
        StartWithUnits(battle, count: 8);
        battle.Game.Wait(3);
        var framesThatAllocated = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            battle.Game.Step();
            framesThatAllocated += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        // Only the clock's label takes a new text, once a second.
        Assert.InRange(framesThatAllocated, 0, 1);
    }

    /// <summary>
    /// What follows every blast and every hit: the units' power shown again, a sound cue, a log line with numbers in it.
    /// Once each has run, running it again makes no garbage.
    /// </summary>
    [Fact]
    public void ShowingPowerPlayingACueAndLoggingMakeNoGarbage()
    {
        using var battle = BattleDriver.Headless();
        StartWithUnits(battle, count: 8, power: i => 12 + i);
        battle.Game.Wait(3);
        var board = battle.Board;
        (string What, Action Run)[] steps =
        [
            ("the units' power shown again", board.ApplyAllPassiveEffects),
            ("a sound cue", () => SoundService.Instance.PlaySFX(SoundNames.Hit)),
            ("a log line", () => Log.Info($"[RANDOM] cell {board.TotalSize} of {board.Rows}: {MatchableColor.Blue}")),
        ];
        foreach (var (what, run) in steps)
        {
            run();
            battle.Game.Wait(3);
            var before = GC.GetAllocatedBytesForCurrentThread();
            run();
            Assert.True(GC.GetAllocatedBytesForCurrentThread() == before, $"{what} made garbage");
        }
    }

    /// <summary>Starts a battle without turn or time limits, with units of every colour spread over the board.</summary>
    private static void StartWithUnits(BattleDriver battle, int count, Func<int, int>? power = null)
    {
        var input = BattlePlan.FromSeed(1);
        (input.turnLimit, input.timerLimit) = (0, 0);
        battle.Start(input);

        var units = StaticDataService.Instance.GameData.units;
        for (var i = 0; i < count; i++)
        {
            var (cell, unit) = (i * battle.Board.TotalSize / count, units.GetAt(i % units.Count).Value);
            battle.Board.DestroyMatchable(cell);
            var spawned = battle.Board.SpawnMatchable(cell, unit.Color, MatchableType.Soldier, unit);
            if (power is not null)
            {
                spawned.SetAP(power(i));
            }
        }
    }
}
