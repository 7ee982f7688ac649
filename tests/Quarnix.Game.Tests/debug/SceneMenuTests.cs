/*
 * Checks how the developer menu is put together at the start of the game, who gets its button, and
 * that it outlives a scene change. The tests rely on counts of log lines to show that a
 * registration happened once and was not repeated by a later start.
 */
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class SceneMenuTests : DeveloperMenuTest
{
    [Fact]
    public void TheMenuIsAssembledOnceWithTheScenesTheCheatsAndThePresets()
    {
        StartGame();

        // The game's own start has already done this, so the second call must only log that and
        // add no buttons.
        CommonSceneManager.Instance.Init();

        Assert.Equal(1, TimesLogged("CommonSceneManager - Already initiazlized"));
        Assert.Equal(["Generic", "QUARNIX", "<PRESETS>"], Menu.Tool.Containers[0].Children.Select(button => button.GetInChildren<Label>()!.Text));
        Assert.Equal(["Default", "Custom1"], Presets.AllLocalPresetKeys);
    }

    [Fact]
    public void OnlyADeveloperHasTheButtonThatOpensTheMenu()
    {
        StartGame(isDeveloper: false);

        Assert.False(Menu.Tool.OpenButton.Object.ActiveInHierarchy);
        // The presets are loaded for a player too; just the button is withheld.
        Assert.Equal(["Default", "Custom1"], Presets.AllLocalPresetKeys);
    }

    [Theory]
    [InlineData("Restart Scene")]
    [InlineData("Start Scene")]
    public void AStartedSceneIsAFreshGameThatPlaysWithTheMenuStillThere(string caption)
    {
        StartGame();
        // Core looks in the current scene at each read, so the old one is held here to see it
        // destroyed.
        var (oldCore, tool) = (Core, Menu.Tool);
        Menu.Open("Generic", "Scene Manager");
        Assert.Equal(QuarnixGame.SceneName, Menu.Dropdown(DebugToolInitData.SceneDropdownName).SelectedText);

        Menu.Press(caption);
        Game.WaitUntil(() => oldCore.IsDestroyed, timeout: 2);
        WaitForStart();
        Menu.Close();
        BeginPractice();

        Assert.Equal((true, true, 1), (Core.IsBattleRunning, Core.IsInputEnabled, TimesLogged("Key: Scenes  action: ")));
        Assert.Same(tool, Game.World.Scene.Find<DebugTool>());
        Assert.Equal(1, TimesLogged("Tovalen Cheats, key: Scenes action: "));

        var battle = new BattleDriver(Game);
        // A legal match on the player's own side, so the tap must yield exactly one soldier.
        battle.TapCell(battle.Board.GetLegalMatches(true).Keys.First(index => battle.Board.IsOnPlayersBoard(index)));
        Game.WaitUntil(() => !battle.Board.IsTapUnderWay, timeout: 5);
        Assert.Single(battle.Board.GetAllSoldiers(true));
    }
}
