/*
 * Plays the main menu through a MenuDriver and checks which screens, popups, gold bar and input
 * state come out of it. Each test builds its player with StartVeteran, clicks objects by name,
 * lets game time pass with Wait or a WaitFor method, and then asserts. Calls made straight to the
 * HUD, the popups or the singletons run inside menu.World.Enter(). Many waits are worked out from
 * the game's own constants plus or minus a small margin, so they follow when a fade or slide is
 * retimed, while the literal ones do not.
 */
using System.Globalization;
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class SwitchboardTests : MenuTest
{
    [Fact]
    public void APracticeBattleSurrenderedLeavesTheRecordAsItWas()
    {
        var menu = StartVeteran(gold: 70, skill: 400);
        // The record is kept as JSON text because the live object may change during the battle;
        // comparing the two texts covers every serialized field at once.
        var before = Newtonsoft.Json.JsonConvert.SerializeObject(menu.Record);
        menu.Click("PlayForFunButton");
        // Both conditions are needed before the next click: the menu has to be gone and the battle
        // has to accept input, which do not have to happen in the same frame.
        menu.Game.WaitUntil(() => !menu.Hud.UITransform.ActiveSelf && menu.Core.IsInputEnabled, 5);
        Assert.True(menu.Core.IsBattleRunning);

        menu.Click("MenuButton");
        Assert.False(menu.Core.IsInputEnabled);
        menu.Click("Surrender");
        menu.WaitForMenu();

        Assert.False(menu.Core.IsBattleRunning);
        Assert.False(menu.Core.IsInputEnabled);
        Assert.False(menu.Core.GameCanvas.GetCommonCanvas.Object.ActiveSelf);
        Assert.Empty(menu.Popups.GetOpenPopups());
        Assert.Equal(before, Newtonsoft.Json.JsonConvert.SerializeObject(menu.Record));
    }

    [Fact]
    public void ANewerFadeWinsOverAnOlderOne()
    {
        var menu = StartVeteran();
        using var scope = menu.World.Enter();

        // Into a battle and straight back: the fade out must not finish later and hide the menu again.
        menu.Hud.ToggleMainMenu(false);
        menu.Game.Wait(0.3);
        menu.Hud.ToggleMainMenu(true);
        // Counted from the second toggle. The older fade began 0.3 s earlier, so it is FadeSeconds
        // + 0.5 old by the check and would have done its damage by then.
        menu.Game.Wait(HUDController.FadeSeconds + 0.2);

        Assert.True(menu.IsMenuReady);
        Assert.False(menu.Core.IsInputEnabled);
    }

    [Fact]
    public void TheTabsSlideEachScreenInAndOnlyTheSettingsHideTheGold()
    {
        var menu = StartVeteran(gold: 12);
        var gold = menu.Find("ResourceBar");
        var bar = gold.Get<UIResourceBar>()!;
        Assert.Same(bar.RowBottom.Object, bar.BarGold.Object.Parent);
        Assert.Equal(Alignment.MiddleRight, bar.RowBottom.ChildAlignment);

        menu.Click("RosterButton");
        // The outgoing screen is expected to be inactive only once the slide is over, hence the
        // full slide time plus a 0.1 s margin before the checks.
        menu.Game.Wait(UIScreenView.SlideSeconds + 0.1);
        Assert.True(menu.Roster.Object.ActiveSelf);
        Assert.False(menu.Home.Object.ActiveSelf);
        Assert.True(gold.ActiveSelf);

        menu.Click("SettingsButton");
        menu.Game.Wait(UIScreenView.SlideSeconds + 0.1);
        Assert.False(gold.ActiveSelf);
        Assert.False(menu.Roster.Object.ActiveSelf);

        menu.Click("MainButton");
        menu.Game.Wait(UIScreenView.SlideSeconds + 0.1);
        Assert.True(gold.ActiveSelf);
        // Being active is not enough: a zero anchored position shows that the slide came to rest
        // in place and did not stop part of the way.
        Assert.Equal(Vector2.Zero, ((RectObject)menu.Home.Object).AnchoredPosition);
        Assert.Equal("12", menu.Find("Gold").GetInChildren<Label>()!.Text);
    }

    /// <summary>
    /// Both ways out of the popup, its cross and a tap on the dark beside it, have to bring the
    /// gold back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheArenaRoadPutsTheGoldAwayWhileItIsOpen(bool isClosedByItsCross)
    {
        var menu = StartVeteran(gold: 12);
        var gold = menu.Find("ResourceBar");
        menu.Click("Arena");
        menu.Game.Wait(1);
        Assert.Single(menu.Popups.GetOpenPopups().OfType<UIPopupArenaProgression>());
        Assert.False(gold.ActiveSelf);

        if (isClosedByItsCross)
        {
            menu.Click("Close");
        }
        else
        {
            TapBesideThePopup(menu);
        }

        menu.WaitForHome();
        Assert.Empty(menu.Popups.GetOpenPopups());
        Assert.True(gold.ActiveSelf);
    }

    [Fact]
    public void AScriptedBotMatchBooksTheLossAtOnceAndGivesInputOnlyAfterTheOpponentWasShown()
    {
        var menu = StartVeteran(skill: 500);
        using var scope = menu.World.Enter();
        // First throws if the game data holds no bot besides these two, so the test depends on at
        // least one other being there.
        var bot = StaticDataService.Instance.GameData.bots.Values.First(each => each.BotName != "PracticeBot" && each.BotName != "BotFTUE");

        menu.Hud.OnHardcodedMatchHandler(bot);
        // No game time has passed since the handler ran, so a negative value here shows that the
        // loss is booked at the start and not when the battle ends.
        Assert.True(menu.Record.LastUnresolvedBattleSkill < 0);
        Assert.Equal(bot.BotName, menu.Home.GetMatchmakeScreen().EnemyNameText.Text);
        Assert.True(menu.Core.IsBattleRunning);

        // The two waits straddle the moment input comes on: the first check falls 0.1 s before the
        // opponent display and fade are over, the second 0.1 s after.
        menu.Game.Wait(HUDController.FoundOpponentSeconds + HUDController.FadeSeconds - 0.1);
        Assert.False(menu.Core.IsInputEnabled);
        menu.Game.Wait(0.2);
        Assert.True(menu.Core.IsInputEnabled);
    }

    [Fact]
    public void ALostLineIsAnsweredOnlyByOkAndTheSharedPopupForgetsItAfterwards()
    {
        var menu = StartVeteran();
        menu.Click("PlayForFunButton");
        menu.WaitForBattle();
        using (menu.World.Enter())
        {
            menu.Hud.OnMPGameOver(GameOverCode.PLAYER_WIN);
            // Checked between the two calls, so that the popup found later can only come from the
            // disconnection and not from the win.
            Assert.Empty(menu.Popups.GetOpenPopups());
            menu.Hud.OnMPGameOver(GameOverCode.DISCONNECTED_ENEMY);
        }

        menu.Game.Wait(0.4);
        var popup = Assert.Single(menu.Popups.GetOpenPopups().OfType<UIPopupGeneric>());
        Assert.Equal("Disconnected", popup.TitleText.Text);
        // ActiveInHierarchy also counts a button as hidden when only its parent is switched off.
        Assert.All(popup.CloseButtons, button => Assert.False(button.Object.ActiveInHierarchy));
        TapBesideThePopup(menu);
        Assert.True(popup.Object.ActiveSelf);
        Assert.True(menu.Core.IsBattleRunning);
        menu.Click("Ok");
        menu.WaitForMenu();
        Assert.False(menu.Core.IsBattleRunning);

        // The same popup, shown for something else in the next battle, closes without ending it.
        menu.Click("PlayForFunButton");
        menu.WaitForBattle();
        using (menu.World.Enter())
        {
            var data = new UIPopupGeneric.InputData { TitleText = "Not Enough Gold!" };
            var again = menu.Popups.Show(data)!;
            // The handler needs the popup that Show returns, so it can only be set afterwards. Ok
            // is not pressed here; the tap beside the popup has to close it.
            data.OnOkClick = () => again.Close();
        }

        menu.Game.Wait(0.4);
        TapBesideThePopup(menu);
        Assert.Empty(menu.Popups.GetOpenPopups());
        Assert.True(menu.Core.IsBattleRunning);
        Assert.False(menu.Hud.UITransform.ActiveSelf);
    }

    /// <summary>A tap on the dark round a windowed popup.</summary>
    internal static void TapBesideThePopup(MenuDriver menu) =>
        menu.Game.Tap(((RectObject)menu.Popups.BackgroundWindow.Buttons[0].Object).ScreenRect.Min + new Vector2(20));

    [Fact]
    public void WhereConsentIsAskedTheSettingsOfferThePrivacyChoiceInPlaceOfTheLinks()
    {
        var menu = StartVeteran();
        menu.Click("SettingsButton");
        menu.Game.Wait(UIScreenView.SlideSeconds + 0.1);
        var (privacy, terms, contact) = (menu.Find("PrivacySettingsButton"), menu.TryFind("TermsButton"), menu.Find("ContactUsButton"));
        Assert.Null(terms);
        // The lower edge of the privacy button must lie 0 to 40 above the upper edge of the
        // contact button. Edges at 300 and 280 give 20 and pass; a negative result would mean
        // overlap or the wrong order.
        Assert.InRange(privacy.ScreenRect.Min.Y - contact.ScreenRect.Max.Y, 0, 40);

        menu.Click(privacy);
        menu.Game.Wait(0.3);
        Assert.NotNull(menu.TryFind("PrivacyDialog"));
    }

    [Fact]
    public void AForfeitedOnlineBattleShowsTheCrownsItCostOnceHomeIsBack()
    {
        var menu = StartVeteran(skill: 1000);
        Assert.Equal("100", menu.Home.ProgressBar.FillText.Text);
        menu.Click("PlayForFunButton");
        menu.WaitForBattle();

        // As the online match forfeits: the popup first, then the loss booked at the battle's start.
        using (menu.World.Enter())
        {
            // BattleStart comes first so that there is a loss to resolve. The popup is then asked
            // for before that loss is taken, so the home screen has to pick up the lower figure
            // later.
            SkillSystem.Instance.BattleStart(1000);
            menu.Hud.OnMPGameOver(GameOverCode.DISCONNECTED_PLAYER);
            Assert.True(SkillSystem.Instance.ResolveSkillLossOnStartup() < 0);
        }

        menu.Game.Wait(0.4);
        menu.Click("Ok");
        menu.WaitForHome();

        var crowns = menu.Record.GetCrowns();
        // The upper bound of 99 rules out the 100 shown at the start, so the label comparison
        // below cannot pass on a stale number.
        Assert.InRange(crowns, 1, 99);
        Assert.Equal(crowns.ToString(CultureInfo.InvariantCulture), menu.Home.ProgressBar.FillText.Text);
    }

    [Fact]
    public void TheUnitCardsOfAMilestoneShowOnTheHomeTeamOnceItIsReached()
    {
        // With the history level equal to the current skill, a milestone between the old and the
        // new crowns counts as newly reached.
        var menu = StartVeteran(skill: 500, adjust: record => record.HistorySkill = 500);
        Task gain;
        using (menu.World.Enter())
        {
            PlayerData.Instance.AddSubtractSkill(150, "match", "");
            // The arguments match the skill at ten to a crown: 500 + 150 = 650 gives 65, up from
            // 50. The task is kept and polled outside the scope, while WaitUntil moves the game
            // on.
            gain = menu.Hud.OnSkillChangeHandler(65, 50);
        }

        menu.Game.WaitUntil(() => gain.IsCompleted, 5);
        Assert.Single(menu.Popups.GetOpenPopups().OfType<UIPopupMatchReward>());
        menu.Game.Wait(UIScreenView.SlideSeconds + 0.1);
        var shown = menu.Home.PlayerTeam.Cards.ToDictionary(card => card.Data!.HeroData!.id, card => card.Data!.Shards);
        Assert.Equal(2, shown["Archer"]);
        // Compares each card with the record, so a team view left over from before the reward
        // fails even for units other than the Archer.
        Assert.All(shown, card => Assert.Equal(menu.Record._heroProgressionData[card.Key].Shards, card.Value));
    }

    /// <summary>A player who goes to another tab while the crowns count up after a battle is left there, milestone or not.</summary>
    [Theory]
    [InlineData(590, 590)]
    [InlineData(590, 5000)]
    public void ATabChosenWhileTheCrownsCountUpStaysInView(double skill, double historySkill)
    {
        // 590 skill is 59 crowns, one short of the milestone at 60. A history of 590 leaves that
        // milestone still to be won, while 5000 puts it far in the past.
        var menu = StartVeteran(skill: skill, adjust: record => record.HistorySkill = historySkill);
        // Read before the battle, because the win may raise the history as well.
        var history = menu.Record.GetHistoryCrowns();
        menu.Click("PlayMatchButton");
        menu.WaitForBattle(timeout: 15);
        menu.EndBattle(isWin: true);
        menu.Click("Confirm");
        menu.WaitForMenu();
        menu.Click("RosterButton");

        menu.Game.WaitUntil(() => menu.Home.ProgressBar.Data!.CurrentVal == menu.Record.GetCrowns(), 5);
        // Leaves time after the count for a late switch back to the home screen to show itself.
        menu.Game.Wait(UIScreenView.SlideSeconds + 1);
        // The first row expects a reward popup if the win brings 60 crowns or more; the second
        // expects none, as its history is already 500.
        Assert.Equal(history < 60 && menu.Record.GetCrowns() >= 60, menu.Popups.GetOpenPopups().OfType<UIPopupReward>().Any());
        Assert.Same(menu.Hud.RosterScreenController.View, menu.Hud.BottomBarController.ActiveView);
        Assert.True(menu.Roster.Object.ActiveSelf);
        Assert.False(menu.Home.Object.ActiveSelf);
    }

    [Fact]
    public void ShareCopiesTheChallengeAndSaysSoForAMoment()
    {
        var menu = StartVeteran();
        menu.Click("SettingsButton");
        menu.Game.Wait(UIScreenView.SlideSeconds + 0.1);
        var notice = ((UISettingsScreen)menu.Hud.SettingsScreenController.View).Notice;
        Assert.False(notice.IsShown);

        menu.Click("ShareButton");
        Assert.Equal($"Challenge me on Quarnix {SettingsScreenController.StoreLink}", Clipboard.Current.Text);
        Assert.True(notice.IsShown);
        Assert.Equal(SettingsScreenController.SharedNotice, notice.Text.Text);

        // A second share while the notice shows keeps it up for the full time again.
        menu.Game.Wait(UINotice.ShowSeconds - 0.2);
        Assert.InRange(notice.Group.Alpha, 0.01f, 1);
        menu.Click("ShareButton");
        Assert.Equal(1, notice.Group.Alpha);
        // The fade takes up the last FadeSeconds of ShowSeconds, so 0.1 s before it begins the
        // notice must still be fully opaque.
        menu.Game.Wait(UINotice.ShowSeconds - UINotice.FadeSeconds - 0.1);
        Assert.Equal(1, notice.Group.Alpha);

        // Brings the time since the second share to ShowSeconds + 0.1, just past the end of the
        // notice.
        menu.Game.Wait(UINotice.FadeSeconds + 0.2);
        Assert.False(notice.IsShown);
    }

    [Fact]
    public void TheBattleMenuGivesInputBackOnceItCloses()
    {
        var menu = StartVeteran();
        menu.Click("PlayForFunButton");
        menu.WaitForBattle();
        // The second round shows that opening and closing the menu once leaves nothing behind that
        // upsets the next time.
        for (var opening = 0; opening < 2; opening++)
        {
            menu.Click("MenuButton");
            menu.Game.Wait(0.4);
            Assert.False(menu.Core.IsInputEnabled);
            menu.Click("ReturnToGame");
            // Input must stay off while the menu is still closing: off after 0.1 s, on after 0.4
            // s.
            menu.Game.Wait(0.1);
            Assert.False(menu.Core.IsInputEnabled);
            menu.Game.Wait(0.3);
            Assert.True(menu.Core.IsInputEnabled);
        }

        // One line for each round; a close handler that piled up would log more than two.
        Assert.Equal(2, LogLines.Count(line => line == "Settings closed"));
    }
}
