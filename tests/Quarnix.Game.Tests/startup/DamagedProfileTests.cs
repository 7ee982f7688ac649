/*
 * Checks that a profile with impossible values still leads to a playable battle. Each test stores
 * the damage before the game starts, looks at what start-up made of it, then begins a practice
 * battle from the menu to show that the result can be played on. Progression is corrected in the
 * record, while a bad preset is only passed over and its stored text left alone.
 */
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class DamagedProfileTests : MenuTest
{
    [Fact]
    public void LevelsWithoutARowAreBroughtIntoTheTableAndThePracticeBattleBegins()
    {
        var menu = StartVeteran(gold: 7, adjust: record => record._heroProgressionData = new()
        {
            ["Archer"] = new() { CurrentLevel = -2, Shards = 3 },
            ["Knight"] = new() { CurrentLevel = 99 },
            ["Skeleton"] = new() { CurrentLevel = 0 },
            ["Wizard"] = new() { CurrentLevel = 4 },
        });
        using var scope = menu.World.Enter();
        // The last index of the level table is the highest level, so 99 comes down to it. Levels
        // -2 and 0 go up to 1, 4 is kept, and shards and gold are untouched.
        var top = StaticDataService.Instance.GameData.units["Knight"].LevelUpData!.Count - 1;
        Assert.Equal((1, 3), (menu.Record._heroProgressionData["Archer"].CurrentLevel, menu.Record._heroProgressionData["Archer"].Shards));
        Assert.Equal((top, 1, 4, 7), (menu.Record._heroProgressionData["Knight"].CurrentLevel, menu.Record._heroProgressionData["Skeleton"].CurrentLevel,
            menu.Record._heroProgressionData["Wizard"].CurrentLevel, menu.Record.Gold));
        Assert.True(Logged("[PlayerData] Archer was stored at level -2"));

        menu.Click("PlayForFunButton");
        menu.WaitForBattle();
        Assert.Equal(TovalenCore.BattleState.WaitForPlayerInput, menu.Core.BState);
    }

    [Theory]
    [InlineData("""{"BoardSizeV":0}""")]
    [InlineData("""{"BoardSizeH":1}""")]
    public void AStoredPresetThatNoBattleCanRunOnIsSkippedAndKept(string broken)
    {
        var stored = """{"Broken":""" + broken + ""","Default":{}}""";
        var menu = Start(() =>
        {
            // A stored veteran record brings the start to the home menu instead of the tutorial.
            MenuDriver.StoreVeteran();
            World.Current.Settings.SetString(DebugTovalenSpecificCheats.TOVALEN_PREFS_KEY, stored);
            World.Current.Settings.Save();
        });
        menu.WaitForHome();
        using var scope = menu.World.Enter();
        var presets = TovalenDebugService.Instance;
        // Default is stored as an empty object, so its 10 by 6 board comes from the built-in
        // values.
        Assert.Equal(("Default", 10, 6), (presets.GetSelectedLocalKey(), presets.Data.BoardSizeV, presets.Data.BoardSizeH));
        Assert.True(Logged("The stored preset Broken was skipped"));
        Assert.Equal(stored, menu.World.Settings.GetString(DebugTovalenSpecificCheats.TOVALEN_PREFS_KEY));

        menu.Click("PlayForFunButton");
        menu.WaitForBattle();
        // Both calls together must count every cell of the 10 by 6 board.
        Assert.Equal(60, menu.Battle.Board.GetAllMatchables(true).Count + menu.Battle.Board.GetAllMatchables(false).Count);
    }
}
