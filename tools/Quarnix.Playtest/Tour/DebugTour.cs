/*
 * Drives the developer menu through a real window and saves a picture at each stop. The run writes
 * its own presets into a new profile, starts the game on it and then walks the menu in a fixed
 * order: cheats, presets, battle. Each part works on the menu as the one before left it, so their
 * order matters.
 */
using Quarnix.Desktop;
using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// Opens each panel of the developer menu, its dropdowns and the preset editor over the home screen, then shows its
/// button in a battle and wins that battle with it; each sight is photographed from the real window.
/// </summary>
public sealed class DebugTour(TourAlbum album)
{
    private const string Economy = """
        { "TOVALEN_PRESETS": { "Default": { "TurnLimit": 20 }, "Wide board": { "BoardSizeH": 8 }, "Quick match": { "TimerLimit": 90 } } }
        """;

    /// <summary>
    /// Set by the onCreated callback while the game starts, as the window needs the world that is
    /// made there. No picture can be taken before that.
    /// </summary>
    private DesktopHost? _host;

    public void Run()
    {
        using var profile = new TemporaryProfile();
        // Written before the game starts, so that the presets are there to be loaded. The wait
        // below ends once their keys have arrived.
        File.WriteAllText(Path.Combine(profile.Path, "economy.json"), Economy);
        using var game = MenuDriver.Start(
            profile.Path,
            album.Seed,
            prepare: () => MenuDriver.StoreVeteran(),
            onCreated: world => _host = new DesktopHost(world, new HostOptions { Size = (540, 960) }),
            startTime: TourAlbum.StartTime(album.Seed));
        try
        {
            game.Game.WaitUntil(() => TovalenDebugService.Instance.AllRemotePresetKeys.Count > 0, timeout: 5);
            var menu = new DebugMenuDriver(game.Game);

            // The tour's world is no developer's, so the button is shown as --dev shows it.
            menu.Tool.OpenButton.Object.SetActive(true);
            game.Game.Wait(0.5);
            Photograph("debug-home");
            ShowCheats(menu);
            ShowPresets(menu);
            ShowBattle(game, menu);
        }
        finally
        {
            // Runs before the using declarations end, so the window closes while its world still
            // exists.
            _host?.Dispose();
        }
    }

    private void ShowCheats(DebugMenuDriver menu)
    {
        menu.Open();
        Photograph("debug-menu");
        menu.Open("Generic", "Scene Manager");
        Photograph("debug-scenes");
        menu.Open("QUARNIX");
        foreach (var group in new[] { "FTUE", "RESOURCES", "CORE", "UNITS" })
        {
            menu.Press(group);
            Photograph($"debug-{group.ToLowerInvariant()}");
            if (group == "FTUE")
            {
                menu.Unfold(DebugTovalenSpecificCheats.StepDropdownName);
                Photograph("debug-step-list");
                menu.Pick("CORE3");
            }
        }

        // UNITS is the last group the loop pressed, so its dropdown is the one in reach here.
        // Another group at the end of the list would break this step.
        menu.Unfold(DebugTovalenSpecificCheats.UnitDropdownName);
        Photograph("debug-unit-list");
        menu.Pick("Knight");
    }

    private void ShowPresets(DebugMenuDriver menu)
    {
        menu.Open("<PRESETS>", "<LOCAL>");
        menu.Type("Long match");
        menu.Press("Add new");
        Photograph("debug-local-presets");

        menu.Press("EDIT");
        Photograph("debug-preset-editor");
        // Saving this text is meant to be refused, which the next picture shows. The editor is
        // then left without saving.
        menu.Type("""{ "BoardSizeH": 3, "TurnLimit": 40 }""");
        menu.PressEditor(isSave: true);
        Photograph("debug-preset-refused");
        menu.PressEditor(isSave: false);

        menu.Press("<REMOTE>");
        menu.Unfold(DebugSpecificSceneItem.RemotePresetsName);
        Photograph("debug-remote-presets");
        menu.Pick("Wide board");
        menu.Close();
    }

    private void ShowBattle(MenuDriver game, DebugMenuDriver menu)
    {
        game.Click("PlayForFunButton");
        game.WaitForBattle();
        Photograph("debug-battle");
        menu.Open("QUARNIX", "CORE", "WIN GAME");
        menu.Close();
        game.Game.Wait(1.5);
        Photograph("debug-won");
    }

    private void Photograph(string name) => album.Save(_host!, name);
}
