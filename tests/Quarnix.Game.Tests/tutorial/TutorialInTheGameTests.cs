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

        var guide = new TutorialTour.Player(menu.Battle, tutorial, TutorialTour.Player.Habit.Quick)
        {
            PlayButton = () => menu.IsMenuReady && menu.TryFind("PlayMatchButton") is { } play ? play.ScreenRect.Center : null,
        };

        // A finger points at cells only once the battle is in view, never through the menu that fades out into it.
        var pointers = tutorial.PointerController;
        var fingersOverTheMenu = new List<string>();
        menu.Game.Stepped += () =>
        {
            if (menu.Hud.UITransform.ActiveSelf && new[] { pointers.FingerPointerWhite, pointers.FingerPointerWhiteSub, pointers.FingerPointerRed }.Any(finger => finger.ActiveInHierarchy))
            {
                fingersOverTheMenu.Add(tutorial.CurrentId);
            }
        };
        guide.PlayToTheEnd();
        Assert.Empty(fingersOverTheMenu);

        // The milestone on the way to 64 crowns comes once, after the crown bar, and its popup takes the click that collects it.
        var milestone = StaticDataService.Instance.GameData.arenaProgression.First().Value.ProgressionData.Last(step => step.Crowns is > 0 and <= 64);
        var milestoneGold = milestone.Rewards.Sum(reward => reward.Gold);
        menu.Game.WaitUntil(() => menu.Popups.IsPopupOpen(), timeout: 10);
        Assert.Single(menu.Popups.GetOpenPopups());
        menu.ReturnHome(timeout: 30);
        menu.Game.Wait(3);
        Assert.False(menu.Popups.IsPopupOpen());
        Assert.Equal((FTUEController.END_STRING, 640d, 40 + milestoneGold), (menu.Record.FTUEStep, menu.Record.Skill, menu.Record.Gold));

        // The practice button works again, after the new player is asked for a name, and its battle has the normal banner,
        // turn counter and moves.
        menu.Click("PlayForFunButton");
        menu.Game.WaitUntil(() => menu.TryFind("Confirm") is not null, timeout: 5);
        menu.Game.Wait(1);
        menu.Click("Confirm");
        menu.Game.WaitUntil(() => menu.Battle.CanMove && menu.Core.IsInputEnabled, timeout: 10);
        var common = menu.Core.GameCanvas.GetCommonCanvas;
        Assert.Equal(("Your Turn", true, false), (common.PhaseText.Label.Text, common.Turncounter.Object.ActiveInHierarchy, menu.Core.IsFTUE));
        var player = new SimplePlayer(menu.Battle, seed: 5);
        player.PlayMove();
        player.PlayMove();
        menu.Game.WaitUntil(() => menu.Battle.IsTurnOf(isPlayer: false), timeout: 30);
    }

    /// <summary>A developer who chose a narrow board plays the tutorial on the default one and then has their own back.</summary>
    [Fact]
    public void TheTuningChosenBeforeTheTutorialIsInForceAgainAfterIt()
    {
        using var menu = MenuDriver.Start(_profile.FullName, prepare: () =>
        {
            var narrow = TovalenDebugData.Create();
            narrow.BoardSizeH = TuningCheck.MinColumns;
            var stored = new OrderedDictionary<string, TovalenDebugData> { ["Narrow"] = narrow, ["Default"] = TovalenDebugData.Create() };
            World.Current.Settings.SetString(DebugTovalenSpecificCheats.TOVALEN_PREFS_KEY, Newtonsoft.Json.JsonConvert.SerializeObject(stored));
            World.Current.Settings.Save();
        });
        using var scope = menu.World.Enter();
        var presets = TovalenDebugService.Instance;
        Assert.Equal("Default", presets.GetSelectedLocalKey());
        Assert.Equal(60, menu.Core.Board.TotalSize);

        new TutorialTour.Player(menu.Battle, menu.Controller.Tutorial, TutorialTour.Player.Habit.Quick)
        {
            PlayButton = () => menu.IsMenuReady && menu.TryFind("PlayMatchButton") is { } play ? play.ScreenRect.Center : null,
        }.PlayToTheEnd();

        Assert.Equal((FTUEController.END_STRING, "Narrow", TuningCheck.MinColumns), (menu.Record.FTUEStep, presets.GetSelectedLocalKey(), presets.Data.BoardSizeH));
        menu.Game.WaitUntil(() => menu.Popups.IsPopupOpen(), timeout: 10);
        menu.ReturnHome(timeout: 30);
        menu.Click("PlayForFunButton");
        menu.Game.WaitUntil(() => menu.TryFind("Confirm") is not null, timeout: 5);
        menu.Game.Wait(1);
        menu.Click("Confirm");
        menu.WaitForBattle();
        Assert.Empty(menu.World.Faults);
        Assert.Equal(TuningCheck.MinColumns * presets.Data.BoardSizeV, menu.Core.Board.TotalSize);
    }
}
