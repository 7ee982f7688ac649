using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>Opens each panel of the developer menu over a battle, and the preset editor, and has their pictures taken.</summary>
public sealed class DebugTour(BattleDriver battle, Action<string> photograph)
{
    private const string Economy = """
        { "TOVALEN_PRESETS": { "Default": { "TurnLimit": 20 }, "Wide board": { "BoardSizeH": 8 }, "Quick match": { "TimerLimit": 90 } } }
        """;

    private GameDriver Game => battle.Game;

    public void Run()
    {
        var menu = Assemble();
        photograph("debug-button");

        menu.Open();
        photograph("debug-menu");
        menu.Open("Generic", "Scene Manager");
        photograph("debug-scenes");

        menu.Open("QUARNIX");
        photograph("debug-cheats");
        foreach (var group in new[] { "FTUE", "RESOURCES", "CORE", "UNITS" })
        {
            menu.Press(group);
            photograph($"debug-{group.ToLowerInvariant()}");
        }

        menu.Unfold(DebugTovalenSpecificCheats.UnitDropdownName);
        photograph("debug-unit-list");
        menu.Pick("Knight");
        ShowPresets(menu);
        menu.Close();
    }

    private void ShowPresets(DebugMenuDriver menu)
    {
        menu.Open("<PRESETS>", "<LOCAL>");
        menu.Type("Long match");
        menu.Press("Add new");
        photograph("debug-local-presets");

        menu.Press("EDIT");
        photograph("debug-preset-editor");
        menu.Type("""{ "BoardSizeH": 3, "TurnLimit": 40 }""");
        menu.PressEditor(isSave: true);
        photograph("debug-preset-refused");
        menu.PressEditor(isSave: false);

        menu.Press("<REMOTE>");
        menu.Unfold(DebugSpecificSceneItem.RemotePresetsName);
        photograph("debug-remote-presets");
        menu.Pick("Wide board");
    }

    /// <summary>Puts the menu over a battle, with remote presets to choose from, and its button showing as a developer's does.</summary>
    private DebugMenuDriver Assemble()
    {
        File.WriteAllText(Path.Combine(Game.World.Options.ProfileDirectory!, "economy.json"), Economy);
        Game.World.Scene.Add(DeveloperMenu.Build(new SceneListSO { scenes = { QuarnixGame.SceneName } }));
        CommonSceneManager.Instance.Init();
        CommonPlatformServices.Instance.Init().Forget();
        CommonPlatformServices.Instance.SignInAnonymous().Forget();
        Game.WaitUntil(() => TovalenDebugService.Instance.AllRemotePresetKeys.Count > 0, timeout: 5);

        var menu = new DebugMenuDriver(Game);
        menu.Tool.OpenButton.Object.SetActive(true);
        battle.Start(BattlePlan.FromSeed(7));
        Game.Wait(1);
        return menu;
    }
}
