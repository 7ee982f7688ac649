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

    /// <summary>
    /// Whole moves of a busy battle, blasts, refills and attacks, from both seats: at most one frame in a hundred may
    /// make more than a kilobyte of garbage.
    /// </summary>
    [Fact(Skip = "Each move still builds its new tiles, the new unit's model, the attacks' effects and the floating numbers anew")]
    public void WholeMovesAllocateAtMostAKilobyteInNinetyNineFramesOfAHundred()
    {
        using var profile = new TemporaryProfile();
        using var world = new World(new WorldOptions { Seed = 1, ProfileDirectory = profile.Path }) { IsDrawn = true };
        QuarnixGame.BuildBattleScene(world);
        var bytes = new List<long>();
        var isCounting = false;
        using var battle = new BattleDriver(new GameDriver(world, () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Step(GameDriver.FrameSeconds);
            if (isCounting)
            {
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
        }));
        StartWithUnits(battle, count: 16, power: _ => 12, towerHP: 9999);

        // The first moves load every model and effect once.
        var player = new SimplePlayer(battle, seed: 1);
        for (var move = 0; move < 8; move++)
        {
            player.PlayMove();
        }

        isCounting = true;
        for (var move = 0; move < 24; move++)
        {
            player.PlayMove();
        }

        var heavy = bytes.Count(frame => frame > 1024);
        Assert.True(heavy * 100 <= bytes.Count, $"{heavy} of {bytes.Count} frames made more than 1 KB of garbage");
    }

    /// <summary>Starts a battle without turn or time limits, with units of every colour spread over the board.</summary>
    private static void StartWithUnits(BattleDriver battle, int count, Func<int, int>? power = null, int? towerHP = null)
    {
        var input = BattlePlan.FromSeed(1);
        (input.turnLimit, input.timerLimit) = (0, 0);
        input.TowerHP = towerHP ?? input.TowerHP;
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
