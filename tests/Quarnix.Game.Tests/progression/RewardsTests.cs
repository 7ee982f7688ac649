/*
 * Checks what RewardsController grants and shows when a player's crowns pass milestones. Build
 * puts a popup manager and the controller into the current world, RoadFixture sets the road and
 * the player's crowns, and Settle steps frames after SkillChangeHandler has been started. The
 * asserts then compare the open popup with the player's record and the logs. The record must be
 * set before the handler runs, with the same crowns that the handler is given.
 */
using System.Globalization;

namespace Quarnix.Game.Tests;

public sealed class RewardsTests : IDisposable
{
    private readonly ProfileRuns _runs = new();
    /// <summary>
    /// Counts the calls to ReloadMainScreen, which Build wires to it.
    /// </summary>
    private int _reloads;

    private static PlayerData Player => PlayerData.Instance;

    public void Dispose() => _runs.Dispose();

    [Fact]
    public void TheMilestoneReachedIsGrantedOnceAndShown()
    {
        _runs.Run(() =>
        {
            var (rewards, popups) = Build();
            RoadFixture.Use(RoadFixture.Road(), historyCrowns: 25, crowns: 35);
            var shards = OwnedShards();
            // The new crowns come first and the highest held before come second: 25 to 35 passes
            // the milestone at 30.
            rewards.SkillChangeHandler(35, 25).Forget();
            Settle();
            var shown = Assert.IsType<UIPopupMatchReward>(Assert.Single(popups.GetOpenPopups()));
            Assert.Equal((true, 35, 0), (shown.Data!.IsWin, shown.Data.Crowns, shown.Data.Gold));
            // Which units are drawn is left open, so the total is compared: the milestone gives 3
            // shards however they are spread.
            Assert.Equal(3, OwnedShards() - shards);
            Assert.All(shown.Data.Rewards!, tile => Assert.StartsWith("+", tile.BottomText, StringComparison.Ordinal));
            // The slice drops the leading plus sign, and the tiles together must show the same 3
            // shards.
            Assert.Equal(3, shown.Data.Rewards!.Sum(tile => int.Parse(tile.BottomText[1..], CultureInfo.InvariantCulture)));

            // Back down to 28 and up to 33 again: the 30 milestone is already collected.
            RoadFixture.Use(RoadFixture.Road(), historyCrowns: 35, crowns: 33);
            // The highest crowns are now 35, so coming up to 33 passes nothing new, and the log
            // line and shard count stay as they were.
            rewards.SkillChangeHandler(33, 35).Forget();
            Settle();
            Assert.Single(_runs.Logs, line => line.StartsWith("REWARD AT: 30", StringComparison.Ordinal));
            Assert.Equal(3, OwnedShards() - shards);
        });
    }

    [Fact]
    public void AJumpPastSeveralMilestonesGrantsOnlyTheLastAndOpensItsArena()
    {
        _runs.Run(() =>
        {
            var (rewards, popups) = Build();
            RoadFixture.Use(RoadFixture.Road(), historyCrowns: 5, crowns: 65);
            // Going from 5 to 65 passes 10, 30 and 60. Gold of 50 and not 70, and no Archer
            // shards, show that the milestone at 10 was left out.
            rewards.SkillChangeHandler(65, 5).Forget();
            Settle();
            var shown = Assert.IsType<UIPopupArenaUnlocked>(Assert.Single(popups.GetOpenPopups()));
            Assert.Equal(50, Player.GetData().Gold);
            Assert.Equal((0, 4), (Player.GetHeroProgression("Archer")!.Shards, Player.GetHeroProgression("Viking")!.Shards));
            Assert.Equal(["ARENA 2", "Viking"], shown.Data!.Rewards!.Select(tile => tile.Text));
            var data = StaticDataService.Instance.GameData;
            var level = Player.GetHeroProgression("Viking")!.GetCurrentLevel("Viking");
            // The tables are keyed by the rarity's number as text, and the row for going up from a
            // level sits at level - 1.
            var needed = data.levelUpXp[$"{(int)data.units["Viking"].Rarity}"].XpData[level - 1].xp;
            var bar = shown.Data.Rewards![1].UnitLevelData!;
            Assert.Equal(("+4", $"{level}", $"4/{needed}"), (shown.Data.Rewards[1].BottomText, bar.Level, bar.XPString));
            Assert.Equal(["Viking", "Rogue"], shown.Data.UnlockedUnits!.Select(unit => unit.UnitName));
            // Closing the popup is what reloads the main screen, so the counter is read after this
            // call.
            shown.Data.OnClose!();
            Assert.Equal(1, _reloads);
            Assert.Contains(_runs.Analytics(), line => line.Contains("\"reason\":\"milestone_reward\",\"reason_extra\":\"crowns_60\"", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void RandomDrawsThatFindNoUnitAreSkipped()
    {
        _runs.Run(() =>
        {
            var (rewards, popups) = Build();
            var road = RoadFixture.Road();
            // Replaces the reward of the milestone at 30 with 40 draws, some of which are expected
            // to find no unit.
            road[2].Rewards = [new() { RndUnitR1 = 0.4f, RndUnitAmount = 40 }];
            RoadFixture.Use(road, historyCrowns: 25, crowns: 35);
            var shards = OwnedShards();
            rewards.SkillChangeHandler(35, 25).Forget();
            Settle();
            var shown = Assert.IsType<UIPopupMatchReward>(Assert.Single(popups.GetOpenPopups()));
            var granted = OwnedShards() - shards;
            // The number of hits varies, so the range asks for at least one grant and one skip,
            // and the tiles must add up to exactly what was granted.
            Assert.InRange(granted, 1, 39);
            Assert.Equal(granted, shown.Data!.Rewards!.Sum(tile => int.Parse(tile.BottomText[1..], CultureInfo.InvariantCulture)));
            // With no rarity weight set, none of the five draws can find a unit, and the list
            // comes back empty.
            Assert.Empty(rewards.GetRandomUnits(new MilestoneRewards { RndUnitAmount = 5 }, 5));
        });
    }

    /// <summary>
    /// The popups join the scene before Init, and the controller gets its manager and reload
    /// callback before it is added to its host.
    /// </summary>
    private (RewardsController Rewards, UIPopupManager Popups) Build()
    {
        GameResources.Register(World.Current.Resources);
        var popups = PopupLayer.Build();
        World.Current.Scene.Add(popups.Object);
        popups.Init(null, null);
        var host = new SceneObject("Rewards");
        var rewards = host.Add(new RewardsController { PopupManager = popups, ReloadMainScreen = () => _reloads++ });
        World.Current.Scene.Add(host);
        return (rewards, popups);
    }

    /// <summary>
    /// Sums the shards of all heroes; tests take the difference between two calls, so what the
    /// profile owned at the start doesn't matter.
    /// </summary>
    private static int OwnedShards() => Player.GetData()._heroProgressionData.Values.Sum(unit => unit.Shards);

    // Sprites arrive a moment late, as they would from disk.
    private static bool Settle()
    {
        // The handler's task was let go with Forget, so there is nothing to wait on and a fixed
        // ten frames must do.
        for (var frame = 0; frame < 10; frame++)
        {
            World.Current.Step(1f / 60);
        }

        return true;
    }
}
