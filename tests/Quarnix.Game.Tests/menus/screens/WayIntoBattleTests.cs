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
        var covered = menu.Home.Object.Children.Where(item => item != search).Append(menu.Hud.BottomBarController.Object).ToList();
        var gold = menu.Controller.ResourceBarController.UIResourceBar.Object;
        menu.Click("PlayMatchButton");
        menu.Game.Wait(0.4);

        menu.Hud.OnMatchmakingNoOpponent();
        menu.Game.Wait(HUDController.FoundOpponentSeconds - 0.1);
        Assert.True(gold.ActiveSelf);
        menu.Game.Wait(0.1 + (HUDController.FadeSeconds / 2));
        Assert.InRange(menu.Hud.UICanvasGroup.Alpha, 0.1f, 0.9f);
        Assert.True(search.ActiveInHierarchy);
        Assert.All(covered, item => Assert.False(item.ActiveInHierarchy, $"{item.Name} shows through the search screen."));
        Assert.False(gold.ActiveSelf);

        menu.WaitForBattle();
        menu.EndBattle(isWin: true);
        menu.Game.Wait(1);
        menu.Click("Confirm");
        menu.WaitForHome();
        Assert.All(covered, item => Assert.True(item.ActiveInHierarchy, $"{item.Name} is missing from the home screen."));
    }
}
