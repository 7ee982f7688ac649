/*
 * Runs whole battles without a display and asserts that they end with no reported failure.
 * BattlePlan turns a seed into the input of a battle, BattleDriver runs one that a test can look
 * into, and BattleReport and BattleSeries play to the end and return failures. Static data is read
 * while a headless driver is open, and the tests dispose of their own driver before they call
 * BattleReport.Play.
 */
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class WholeBattleTests
{
    [Fact]
    public void ABattleAgainstEachLevelIsSoundAndRepeatable() =>
        Assert.Empty(new BattleSeries(firstSeed: 1, count: 5, jobs: 2, log: null).Failures);

    [Fact]
    public void EachLevelPlaysWithTheOwnChancesOfABotThatMatchmakingMaySend()
    {
        using var battle = BattleDriver.Headless();
        var bots = StaticDataService.Instance.GameData.bots.Values;
        var sent = Enumerable.Range(0, 50).Select(seed => (Seed: seed, BattlePlan.FromSeed(seed).BotData!)).ToList();

        Assert.All(sent, battle =>
        {
            Assert.Contains(battle.Item2, bots);
            Assert.True(battle.Item2.IsInMatchmaking && battle.Item2.IsUseSpecificBotData);
            Assert.Equal(BattlePlan.BotLevelOf(battle.Seed), battle.Item2.BotLevel);
        });
        // The checks above would also pass if few bots were ever drawn, so 50 seeds must yield at
        // least 11 different ones.
        Assert.True(sent.DistinctBy(battle => battle.Item2).Count() > 10);
    }

    [Fact]
    public void OnTheRoadTheTeamGrowsWithTheCrownsAndTheBattlePlaysToTheEnd()
    {
        using (BattleDriver.Headless())
        {
            Assert.Equal(new Dictionary<string, int> { ["Archer"] = 1, ["Knight"] = 1, ["Skeleton"] = 1, ["Wizard"] = 1 }, RoadPlayer.TeamAt(0));
            var levels = new[] { 60, 250, 550, 900, 1300, 1600 }.Select(crowns => RoadPlayer.TeamAt(crowns).Values.Sum()).ToList();
            // Equality with the sorted list allows equal neighbours, so the next line demands real
            // growth from 60 to 1600 crowns.
            Assert.Equal(levels.Order(), levels);
            Assert.True(levels[^1] > levels[0]);

            var input = BattlePlan.OnTheRoad(3);
            Assert.Equal(Enum.GetValues<MatchableColor>(), input.PlayerUnits!.Keys.Select(id => StaticDataService.Instance.GameData.units[id].Color).Order());
            Assert.True(input.BotData!.IsInMatchmaking);
        }

        Assert.Null(BattleReport.Play(3, isOnTheRoad: true).Failure);
    }

    [Fact]
    public void EachTuningVariantIsInForceForItsBattleAndPlaysToTheEnd()
    {
        // Default and All are not variants to draw, hence the minus two. Seeds 0, 5, 10 and so on
        // must pick the remaining names one by one, in the order of Names.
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
