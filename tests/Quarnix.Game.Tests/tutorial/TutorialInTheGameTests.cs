using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>The tutorial in the whole game, from the first start of a new player, through the real menus and popups.</summary>
public sealed class TutorialInTheGameTests : IDisposable
{
    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("quarnix-tutorial-game-");

    public void Dispose() => _profile.Delete(recursive: true);

    [Fact]
    public void ANewPlayerIsLedThroughToTheHomeScreenWithTheStartingRewardsAndOneMilestone()
    {
        using var menu = MenuDriver.Start(_profile.FullName);
        using var scope = menu.World.Enter();
        var tutorial = menu.Controller.Tutorial;
        Assert.Equal("CORE1", tutorial.CurrentId);

        var player = new TutorialTour.Player(menu.Battle, tutorial, TutorialTour.Player.Habit.Quick)
        {
            PlayButton = () => menu.IsMenuReady && menu.TryFind("PlayMatchButton") is { } play ? play.ScreenRect.Center : null,
        };
        player.PlayToTheEnd();

        // The milestone on the way to 64 crowns comes once, after the crown bar, and its popup takes the click that collects it.
        var milestone = StaticDataService.Instance.GameData.arenaProgression.First().Value.ProgressionData.Last(step => step.Crowns is > 0 and <= 64);
        var milestoneGold = milestone.Rewards.Sum(reward => reward.Gold);
        menu.Game.WaitUntil(() => menu.Popups.IsPopupOpen(), timeout: 10);
        Assert.Single(menu.Popups.GetOpenPopups());
        menu.ReturnHome(timeout: 30);
        menu.Game.Wait(3);
        Assert.False(menu.Popups.IsPopupOpen());
        Assert.Equal((FTUEController.END_STRING, 640d, 40 + milestoneGold), (menu.Record.FTUEStep, menu.Record.Skill, menu.Record.Gold));
    }
}
