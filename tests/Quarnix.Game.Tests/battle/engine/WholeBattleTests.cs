using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class WholeBattleTests
{
    [Fact]
    public void ABattleAgainstEachLevelIsSoundAndRepeatable() =>
        Assert.Empty(new BattleSeries(firstSeed: 1, count: 5, jobs: 2, log: null).Failures);

    [Fact]
    public void EachTuningVariantIsInForceForItsBattleAndPlaysToTheEnd()
    {
        var seeds = Enumerable.Range(0, TuningVariants.Names.Count - 2).Select(step => step * 5).ToList();
        var variants = seeds.ConvertAll(seed => TuningVariants.ForSeed(TuningVariants.All, seed));
        Assert.Equal(TuningVariants.Names.Except([TuningVariants.Default, TuningVariants.All]), variants);

        using (var battle = BattleDriver.Headless())
        {
            TuningVariants.PutInForce("big-board");
            battle.Start(BattlePlan.FromSeed(1));
            Assert.Equal((12, 8), (battle.Board.Rows, battle.Board.Cols));
        }

        Assert.All(seeds, seed => Assert.Null(BattleReport.Play(seed, preset: TuningVariants.All).Failure));
    }
}
