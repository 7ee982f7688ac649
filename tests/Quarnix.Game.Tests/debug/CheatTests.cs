/*
 * Runs the developer menu's cheats against a started game. Tests call StartGame first, then
 * Menu.Open with the captions to follow from the top, and Press or Choose for more controls on the
 * panel already open. Results are read from the battle core, the player data, the tuning record in
 * force or the stored settings. An open menu also blocks board input, which matters wherever
 * IsInputEnabled is checked.
 */
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class CheatTests : DeveloperMenuTest
{
    [Theory]
    [InlineData("P1 Hp Up", 10, 0)]
    [InlineData("P1 Hp Down", -10, 0)]
    [InlineData("P2 Hp Up", 0, 10)]
    [InlineData("P2 Hp Down", 0, -10)]
    public void TheTowerCheatsDoWhatTheySayAlsoAfterAChangeOfPreset(string caption, int playerChange, int enemyChange)
    {
        StartGame();
        Menu.Open("<PRESETS>", "<LOCAL>");
        Menu.Choose(DebugSpecificSceneItem.LocalPresetsName, "Custom1");
        // Read after the change of preset, so the difference comes from the cheat alone and the
        // cheat has to work with the newly chosen preset.
        var (player, enemy) = (Core.Player.GetHP(), Core.Enemy.GetHP());

        Menu.Open("QUARNIX", "CORE", caption);

        Assert.Equal((player + playerChange, enemy + enemyChange), (Core.Player.GetHP(), Core.Enemy.GetHP()));
        Menu.Open("<PRESETS>", "<LOCAL>", "Save");
        // The change in hit points is a single act and not a setting, so saving the preset must
        // not store it.
        Assert.DoesNotContain("PlayerHPChange", StoredPresets, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("WIN GAME", true)]
    [InlineData("LOOSE GAME", false)]
    public void WinningAndLosingEndTheBattleAndLeaveItClosedToInput(string caption, bool isWin)
    {
        StartGame();
        var results = new List<CoreOutputData>();
        Core.OnGameOver += results.Add;

        Menu.Open("QUARNIX", "CORE", caption);
        // The open menu already blocks input, so this alone says little about the battle. The
        // check after Close is the telling one, since closing the menu normally gives input back.
        Assert.False(Core.IsInputEnabled);
        Menu.Close();

        // Comparing the whole list also proves that the battle ended only once.
        Assert.Equal([isWin], results.Select(result => result.IsWin));
        Assert.False(Core.IsInputEnabled);
    }

    [Fact]
    public void OnlineTheTowerAndManaCheatsChangeNothing()
    {
        StartGame();
        var online = BattlePlan.FromSeed(1);
        online.IsMultiplayer = true;
        // Starts a multiplayer battle in place of the one from StartGame, so the cheats meet an
        // online core.
        new BattleDriver(Game).Start(online);
        var towers = (Core.Player.GetHP(), Core.Enemy.GetHP());

        Menu.Open("QUARNIX", "CORE", "WIN GAME");
        Menu.Press("RefillMP");

        // Unchanged towers, a battle still running and no full mana bar show that both cheats were
        // ignored.
        Assert.Equal((towers, true, 0), ((Core.Player.GetHP(), Core.Enemy.GetHP()), Core.IsBattleRunning, Core.Player.GetColorsMPFull().Count));
    }

    [Fact]
    public void TheMenuKeepsTapsOffTheBoardWhileItIsOpen()
    {
        StartGame();
        Assert.True(Core.IsInputEnabled);

        Menu.Open();
        Assert.False(Core.IsInputEnabled);
        Menu.Close();

        Assert.True(Core.IsInputEnabled);
    }

    [Fact]
    public void RefillFillsEveryBarOfTheLocalPlayerOnly()
    {
        StartGame();

        Menu.Open("QUARNIX", "CORE", "RefillMP");

        // All four of the player's bars are full, while the enemy's stay as they were.
        Assert.Equal((4, 0), (Core.Player.GetColorsMPFull().Count, Core.Enemy.GetColorsMPFull().Count));
    }

    [Fact]
    public void ResourcesChangeAndGoldNeverFallsBelowZero()
    {
        StartGame();
        PlayerData.Instance.AddSubtractGold(50, "test", "");

        // 50 - 100 stops at 0. The skill presses add up normally: 220 + 220 - 220 = 220.
        Menu.Open("QUARNIX", "RESOURCES", "GOLD -100");
        Menu.Press("Skill +220");
        Menu.Press("Skill +220");
        Menu.Press("Skill -220");

        Assert.Equal((0, 220.0), (PlayerData.Instance.GetData().Gold, PlayerData.Instance.GetSkill()));
    }

    [Fact]
    public void UnitsAndLevelsGoToTheUnitChosenThereWhateverStepWasChosen()
    {
        StartGame();
        Menu.Open("QUARNIX", "FTUE");
        // Choosing a step first would expose a selection shared between the panels: the shards
        // would then go to "CORE2", which is checked below.
        Menu.Choose(DebugTovalenSpecificCheats.StepDropdownName, "CORE2");

        Menu.Open("QUARNIX", "UNITS");
        Menu.Choose(DebugTovalenSpecificCheats.UnitDropdownName, "Yeti");
        Menu.Press("ADD UNIT(5)");
        Menu.Press("ADD UNIT(5)");
        Menu.Press("REMOVE UNIT(5)");
        // Two additions and one removal of five leave 5 + 5 - 5 = 5.
        Assert.Equal(5, PlayerData.Instance.GetHeroProgression("Yeti")?.Shards);
        Assert.Null(PlayerData.Instance.GetHeroProgression("CORE2"));

        // The level list goes by the same name as the unit list, so occurrence 1 picks the second
        // of the two.
        Menu.Choose(DebugTovalenSpecificCheats.UnitDropdownName, "3", occurrence: 1);
        Menu.Press("LevelUP");

        Assert.Equal(3, PlayerData.Instance.GetHeroProgression("Yeti")?.CurrentLevel);
    }

    [Fact]
    public void TheStepCheatRunsTheTutorialFromItsStartToTheChosenStepAndSkipRunsTheLast()
    {
        StartGame();

        Menu.Open("QUARNIX", "FTUE");
        Menu.Choose(DebugTovalenSpecificCheats.StepDropdownName, "CORE2");
        Menu.Press("<STEP>");
        Menu.Press("<SKIP>");

        // The list is in order of starting: the chosen step comes before HOMESCREEN3, which the
        // skip runs although CORE2 is still selected.
        Assert.Equal(["", "CORE2", "HOMESCREEN3"], Tutorial.Started);
    }

    [Fact]
    public void TuningChoicesChangeTheRecordInForceAndReachTheBattle()
    {
        StartGame();
        var changes = 0;
        // Counts one notification per choice, so the three choices below must give exactly 3.
        Presets.OnAnyValueChanged = () => changes++;

        Menu.Open("QUARNIX", "CORE");
        Menu.Choose("forcedNPCSmartness", "Level_4");
        Menu.Choose("prefreedTargetNumDrop_0", "Default");
        Menu.Choose("noUnitDamageDrop", "IsNoUnitDamage ON");

        var tuning = Presets.Data;
        Assert.Equal((Smartness.Level_4, TargetingOrder.Default, AttackOrder.CloseToFurther, true, 3), (
            tuning.ForcedNPCSmartness, tuning.SoldierTargetingOrder, tuning.SoldierAttackOrder, tuning.IsNoUnitDamage, changes));
    }

    [Fact]
    public void DeletingThePrefsEmptiesTheStoredSettings()
    {
        StartGame();
        Menu.Open("<PRESETS>", "<LOCAL>", "Save");
        // Makes sure that something was stored, or the deletion below could pass without having
        // done anything.
        Assert.NotEqual("", StoredPresets);

        Menu.Open("QUARNIX", "CORE", "Delete\nPrefs");

        Assert.False(Game.World.Settings.HasKey(DebugTovalenSpecificCheats.TOVALEN_PREFS_KEY));
        Assert.False(Game.World.Settings.HasKey(PlayerData.SaveDataPrefKey));
    }
}
