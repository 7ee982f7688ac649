/*
 * Plays the whole game on a fresh temporary profile and checks that the developer button stands in
 * its battle place at first, and in its menu place once the tutorial has been skipped.
 */
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>The developer's button in the whole game, from a new player's first start.</summary>
public sealed class DeveloperButtonTests : IDisposable
{
    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("quarnix-dev-button-");

    /// <summary>
    /// The game is a using local of the test, so it has been disposed of before the runner calls
    /// this and the directory goes.
    /// </summary>
    public void Dispose() => _profile.Delete(recursive: true);

    [Fact]
    public void AfterASkippedTutorialTheButtonWaitsInTheMenusPlaceAndNotInTheBattlesOne()
    {
        using var game = MenuDriver.Start(_profile.FullName);
        using var scope = game.World.Enter();
        var menu = new DebugMenuDriver(game.Game);
        menu.Tool.OpenButton.Object.SetActive(true);
        var place = menu.Tool.OpenButton.RectObject.Get<DeveloperButtonPlace>()!;
        game.Game.WaitUntil(() => game.Core.IsBattleRunning && !game.Hud.UITransform.ActiveSelf, timeout: 10);
        // The condition can turn true before the button has been moved, so a little more time
        // passes before its place is read.
        game.Game.Wait(0.1);
        Assert.Equal(place.InBattle, menu.Tool.OpenButton.RectObject.Place);

        menu.Open("QUARNIX", "FTUE");
        menu.Press("<SKIP>");
        menu.Close();
        game.Game.WaitUntil(() => game.Hud.UITransform.ActiveSelf, timeout: 10);
        game.Game.Wait(0.1);

        Assert.Equal(place.InMenus, menu.Tool.OpenButton.RectObject.Place);
    }
}
