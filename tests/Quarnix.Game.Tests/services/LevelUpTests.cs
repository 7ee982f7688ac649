/*
 * Checks how LevelUpProgression prices a level, takes the payment and refuses a level-up. Each
 * test starts a run on its own profile, gives the player shards or gold through PlayerData, and
 * then reads level and shards back from the hero's progression. Costs come as a pair of shards and
 * gold, with (-1, -1) where there is no next level to buy.
 */
namespace Quarnix.Game.Tests;

public sealed class LevelUpTests : IDisposable
{
    private readonly ProfileRuns _runs = new();

    private static LevelUpProgression Levels => LevelUpProgression.Instance;

    private static PlayerData Player => PlayerData.Instance;

    public void Dispose() => _runs.Dispose();

    [Fact]
    public void ALevelUpPaysItsShardsAndGoldAndIsLogged()
    {
        _runs.Run(() =>
        {
            Assert.Equal((2, 20), Levels.GetNextLevelCost(1, Rarity.COMMON_1));
            Player.AddSubtractUnit("Archer", 3);
            Player.AddSubtractGold(100, "debug_cheat", "");
            // The second call runs only if the first succeeds, and the next asserts prove that it
            // did: 3 - 2 = 1 shard and 100 - 20 = 80 gold are left. The second then fails, as
            // level 2 asks for 4 shards.
            Assert.False(Levels.DoLevelUp("Archer", Rarity.COMMON_1) && Levels.DoLevelUp("Archer", Rarity.COMMON_1));
            Assert.Equal((2, 1, 80), (Player.GetHeroProgression("Archer")!.CurrentLevel, Player.GetHeroProgression("Archer")!.Shards, Player.GetData().Gold));
            Assert.Contains("NOT ENOUGH SHARDS: 1 / 4", _runs.Logs);
        });
        Assert.Contains(_runs.Analytics(), line => line.Contains("\"sc_delta\":-20,\"reason\":\"unit_upgrade\",\"reason_extra\":\"Archer\"", StringComparison.Ordinal));
    }

    [Fact]
    public void AtTheLastLevelOrForAUnitNotOwnedNothingChanges()
    {
        _runs.Run(() =>
        {
            // The number of rows in the table is also the highest level that can be held.
            var last = StaticDataService.Instance.GameData.levelUpXp["1"].XpData.Count;
            Levels.SetLevelDebug("Archer", last);
            Player.AddSubtractUnit("Archer", 50);
            Assert.True(Levels.IsMaxLevel("Archer", 0));
            Assert.Equal((-1, -1), Levels.GetNextLevelCost(last, Rarity.COMMON_1));
            Assert.False(Levels.DoLevelUp("Archer", Rarity.COMMON_1));
            // One past the end is refused with a log line, and the level stays at the last.
            Levels.SetLevelDebug("Archer", last + 1);
            Assert.Contains($"MAX LEVEL FOR THIS RARITY IS: {last}", _runs.Logs);
            Assert.Equal((last, 50), (Player.GetHeroProgression("Archer")!.CurrentLevel, Player.GetHeroProgression("Archer")!.Shards));

            Assert.False(Levels.DoLevelUp("Goblin", Rarity.COMMON_1));
            Levels.SetLevelDebug("Goblin", 3);
            // Setting a level for a unit that is not owned must not unlock it on the side.
            Assert.False(Levels.IsMaxLevel("Goblin", 0) || Player.IsHeroUnlocked("Goblin"));
            Assert.Equal((-1, -1), Levels.GetNextLevelCost(1, Rarity.NONE));
        });
    }

    [Fact]
    public void AUnitsHeadStartCountsTowardsItsLevelAndCost()
    {
        _runs.Run(() =>
        {
            StaticDataService.Instance.GameData.units["Knight"].LevelOffset = 2;
            Player.AddSubtractUnit("Knight", 10);
            // The stored level 1 and the offset 2 add up to 3 in the team.
            Assert.Equal(3, Player.GetTeamWithProgression()["Knight"]);
            Assert.True(Levels.DoLevelUp("Knight", Rarity.COMMON_1));
            // The stored level rises to 2 without the offset in it, but the price is that of level
            // 3: 10 - 4 = 6 shards paid, where level 1 asks for 2.
            Assert.Equal((2, 4), (Player.GetHeroProgression("Knight")!.CurrentLevel, Player.GetHeroProgression("Knight")!.Shards));
            // The level is used directly as the row's index, and the values are cut to int.
            var row = StaticDataService.Instance.GameData.units["Knight"].LevelUpData![3];
            Assert.Equal(((int)row.IP, (int)row.BPI, (int)row.Shield, (int)row.ManaSPD), Levels.GetStatsAtLevel("Knight", 3));
        });
    }
}
