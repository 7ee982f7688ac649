/*
 * Follows one match from the search screen into battle and back home, stopping halfway through the
 * fade to inspect what is drawn. The objects that must vanish are listed before the search and
 * checked again after the battle, so hiding them for good would fail too.
 */
namespace Quarnix.Game.Tests;

/// <summary>From an opponent found into the battle, in one change from the search screen to the board.</summary>
public sealed class WayIntoBattleTests : MenuTest
{
    [Fact]
    public void OnlyTheSearchScreenFadesIntoTheBattleAndTheHomeScreenIsWholeAgainAfterIt()
    {
        var menu = StartVeteran(gold: 120);
        using var scope = menu.World.Enter();
        var search = menu.Home.GetMatchmakeScreen().Object;
        // The bottom bar is appended because it has to vanish as well. ToList fixes the selection
        // before anything changes.
        var covered = menu.Home.Object.Children.Where(item => item != search).Append(menu.Hud.BottomBarController.Object).ToList();
        var gold = menu.Controller.ResourceBarController.UIResourceBar.Object;
        menu.Click("PlayMatchButton");
        menu.Game.Wait(0.4);

        menu.Hud.OnMatchmakingNoOpponent();
        menu.Game.Wait(HUDController.FoundOpponentSeconds - 0.1);
        Assert.True(gold.ActiveSelf);
        // The first 0.1 s uses up the rest of the opponent display, which puts the check at
        // mid-fade, where alpha should be near 0.5.
        menu.Game.Wait(0.1 + (HUDController.FadeSeconds / 2));
        Assert.InRange(menu.Hud.UICanvasGroup.Alpha, 0.1f, 0.9f);
        Assert.True(search.ActiveInHierarchy);

        // The search screen fades as one picture: its pieces are drawn whole into the menu's layer, never see-through.
        var items = new List<DrawItem>();
        InterfaceWalk.Collect(items);
        var onSearch = items.Where(item => Ancestors(item.Graphic.Object).Contains(search)).ToList();
        Assert.NotEmpty(onSearch);
        Assert.All(onSearch, item => Assert.Equal((menu.Hud.UICanvasGroup, 1f, menu.Hud.UICanvasGroup.Alpha), (item.Layer, item.Alpha, item.LayerAlpha)));
        Assert.All(covered, item => Assert.False(item.ActiveInHierarchy, $"{item.Name} shows through the search screen."));
        Assert.False(gold.ActiveSelf);

        menu.WaitForBattle();
        menu.EndBattle(isWin: true);
        menu.Game.Wait(1);
        menu.Click("Confirm");
        menu.WaitForHome();
        Assert.All(covered, item => Assert.True(item.ActiveInHierarchy, $"{item.Name} is missing from the home screen."));
    }

    /// <summary>
    /// Yields the item itself first, so a graphic sitting directly on the search screen counts as
    /// part of it.
    /// </summary>
    private static IEnumerable<SceneObject> Ancestors(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
        {
            yield return item;
        }
    }
}
