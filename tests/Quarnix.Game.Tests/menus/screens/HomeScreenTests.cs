/*
 * Checks the home screen and the ways on and off it: the sides from which tabs slide in, the crown
 * road with its ticks and rewards, and the search for an opponent. Two theories call static
 * functions directly. The other tests start a veteran with a chosen skill, which shows as a tenth
 * as many crowns, and sample the screen during and after its animations. Calls made straight on a
 * controller are wrapped in the world's scope, while clicks go through the driver.
 */
using System.Globalization;
using ScreenType = Quarnix.Game.UIScreenView.ScreenType;
using Side = Quarnix.Game.UIScreenView.Direction;

namespace Quarnix.Game.Tests;

public sealed class HomeScreenTests : MenuTest
{
    /// <summary>
    /// The cases place the tabs as Roster, Main, Settings from left to right, and a screen comes in
    /// from the side on which its tab lies. With no screen before it, or the same one, there is no
    /// side and it takes the middle.
    /// </summary>
    [Theory]
    [InlineData(ScreenType.Main, ScreenType.Roster, Side.Left)]
    [InlineData(ScreenType.Main, ScreenType.Settings, Side.Right)]
    [InlineData(ScreenType.Roster, ScreenType.Main, Side.Right)]
    [InlineData(ScreenType.Roster, ScreenType.Settings, Side.Right)]
    [InlineData(ScreenType.Settings, ScreenType.Main, Side.Left)]
    [InlineData(ScreenType.Settings, ScreenType.Roster, Side.Left)]
    [InlineData(ScreenType.None, ScreenType.Main, Side.Middle)]
    [InlineData(ScreenType.Main, ScreenType.Main, Side.Middle)]
    public void AScreenEntersFromTheSideOfItsTab(ScreenType from, ScreenType to, Side entry) =>
        Assert.Equal(entry, BottomBarController.GetSpawnDirection(from, to));

    [Fact]
    public void TheShownTabRebuildsNothingAndTheOthersSlideOverEachOther()
    {
        var menu = StartVeteran();
        var builds = 0;
        // Counts how often the home screen is activated from here on, so the activation at the
        // start is left out.
        menu.Home.OnActivated += _ => builds++;

        menu.Click("MainButton");
        Assert.Equal(0, builds);

        menu.Click("RosterButton");
        // Half way through the slide both screens are out of place: home has gone to the right and
        // the roster is still coming from the left.
        menu.Game.Wait(UIScreenView.SlideSeconds / 2);
        Assert.True(((RectObject)menu.Home.Object).AnchoredPosition.X > 0);
        Assert.True(((RectObject)menu.Roster.Object).AnchoredPosition.X < 0);
        menu.Game.Wait(UIScreenView.SlideSeconds);
        Assert.False(menu.Home.Object.ActiveSelf);
        Assert.False(menu.Hud.BottomBarController.RosterButton.Interactable);
        Assert.True(menu.Hud.BottomBarController.MainButton.Interactable);
    }

    /// <summary>
    /// The lists fit a window of 80 to either side with ticks 25 apart. Around 333 it spans 253 to
    /// 413: the ticks start at 200, two steps under 250, and end at 450, the second one past 413.
    /// None falls below zero, so 0 and 100 both start at 0.
    /// </summary>
    [Theory]
    [InlineData(0, new float[] { 0, 25, 50, 75, 100, 125 })]
    [InlineData(100, new float[] { 0, 25, 50, 75, 100, 125, 150, 175, 200, 225 })]
    [InlineData(333, new float[] { 200, 225, 250, 275, 300, 325, 350, 375, 400, 425, 450 })]
    public void TicksRunFromTwoBelowTheWindowToTwoPastIt(float crowns, float[] ticks) =>
        Assert.Equal(ticks, UIMainScreenProgressBar.TickValues(new UIMainScreenProgressBar.InputData(crowns, crowns, 80, 25, [], null)));

    [Fact]
    public void TheCrownGainSlidesTheRoadAndEndsAroundTheNewCrowns()
    {
        // A skill of 1000 is 100 crowns and the history of 1200 is 120, so the reward at 120 stays
        // unlocked although the present crowns are below it.
        var menu = StartVeteran(skill: 1000, adjust: record => record.HistorySkill = 1200);
        var bar = menu.Home.ProgressBar;
        Assert.Equal(("100", 0.5f), (bar.FillText.Text, bar.FillTransformSlider.Value));
        Assert.True(bar.HistoryFillSlider.Value > bar.FillTransformSlider.Value);
        Assert.Contains(bar.AllRewards, reward => reward.CrownValue == 120 && reward.IsUnlocked);

        using var scope = menu.World.Enter();
        var gain = menu.Hud.MainScreen.AnimateCrownGain(130, 120);
        // Taken in the middle of the count, where the text must lie strictly between the old 100
        // and the new 130.
        menu.Game.Wait(0.6 + UIMainScreenProgressBar.CrownGainSeconds / 2);
        Assert.InRange(int.Parse(bar.FillText.Text, CultureInfo.InvariantCulture), 101, 129);
        menu.Game.WaitUntil(() => gain.IsCompleted, 3);

        Assert.Equal((130f, 130f, "130"), (bar.Data!.CurrentVal, bar.Data.HistoryVal, bar.FillText.Text));
        Assert.All(bar.AllRewards, reward => Assert.Equal(reward.CrownValue <= 130, reward.IsUnlocked));
        Assert.Single(bar.AllRewards, reward => reward.Animator.Enabled);
    }

    [Fact]
    public void TheSearchShowsMadeUpOpponentsNearThePlayersCrownsUntilOneIsFound()
    {
        var menu = StartVeteran(skill: 300);
        menu.Click("PlayMatchButton");
        var overlay = menu.Home.GetMatchmakeScreen();
        var seen = new HashSet<string>();
        // Samples the search for two and a half seconds. The skill of 300 is 30 crowns, and the
        // opponents shown may lie up to 48 above that but not below zero.
        for (var i = 0; i < 25; i++)
        {
            menu.Game.Wait(0.1);
            // The number is the last word of the label, so whatever stands before it is cut off.
            var crowns = int.Parse(overlay.EnemyCrowns.Text.Split(' ')[^1], CultureInfo.InvariantCulture);
            Assert.InRange(crowns, 0, 30 + 48);
            seen.Add(overlay.EnemyNameText.Text);
        }

        Assert.True(seen.Count > 3);
        using (menu.World.Enter())
        {
            menu.Hud.MainScreen.OnMatchMakingComplete("Rival", 42);
        }

        menu.Game.Wait(0.8);
        Assert.Equal(("Rival", UIMatchmakeScreen.CrownsText(42)), (overlay.EnemyNameText.Text, overlay.EnemyCrowns.Text));

        // The battle found is on its way, so there is nothing left to cancel; the next search can be cancelled again.
        Assert.Equal((UIMatchmakeScreen.FoundTitle, false), (overlay.TitleText.Text, overlay.CancelButton.Object.ActiveSelf));
        using (menu.World.Enter())
        {
            // Opens the search again on the same overlay, which must drop the found title and
            // bring back the cancel button that the match had hidden.
            menu.Hud.MainScreen.ToggleMatchmakingScreen(true);
        }

        Assert.Equal(UIMatchmakeScreen.SearchingTitle, overlay.TitleText.Text);
        menu.Click("CancelButton");
        Assert.False(overlay.Object.ActiveSelf);
    }
}
