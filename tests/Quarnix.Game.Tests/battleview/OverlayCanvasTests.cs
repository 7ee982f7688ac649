/*
 * Checks the overlay's player panels, phase banner, menu button, end panel and notice popup. Each
 * test sets a panel up through its own methods, lets frames pass with Step or Run where something
 * is animated, then reads labels, positions, alpha and active flags. Scoring comes from the shared
 * debug data, so it has to be set before the Init that should obey it.
 */
namespace Quarnix.Game.Tests;

public sealed class OverlayCanvasTests : OverlayTest
{
    private const string Full = "<sprite=\"CommonIcons\" name=waveBossFull>";
    private const string Empty = "<sprite=\"CommonIcons\" name=waveBossEmpty>";

    private PlayerUICanvas Opponent => Overlay.GetTopPlayerCanvas;

    [Fact]
    public void TrophiesShowOnlyInAScoredBattleAndTheirSegmentsNeverPileUp()
    {
        TovalenDebugService.Instance.Data.IsScoringEnabled = false;
        Opponent.Init("Juniper", isPlayer: false);
        Opponent.UpdateTrophiesText(2, 3);
        Assert.Equal("", Opponent.TrophiesText.Text);
        Assert.Empty(Opponent.HPSegmentRoot.Children);

        (TovalenDebugService.Instance.Data.IsScoringEnabled, TovalenDebugService.Instance.Data.MaxScore) = (true, 3);
        Opponent.Init("Juniper", isPlayer: false);
        // The repeated Init must replace the segments of the one before. If it added to them,
        // there would be six dividers below instead of three.
        Opponent.Init("Juniper", isPlayer: false);
        Step();
        // Init alone draws one empty icon per point of MaxScore. The update to 2 of 3 then fills
        // them from the left.
        Assert.Equal(Empty + Empty + Empty, Opponent.TrophiesText.Text);
        Opponent.UpdateTrophiesText(2, 3);
        Assert.Equal(Full + Full + Empty, Opponent.TrophiesText.Text);

        // The bar's own edge stands for the first divider.
        var dividers = Opponent.HPSegmentRoot.Children.Select(segment => segment.GetAllInChildren<Graphic>().Any(notch => notch.Enabled));
        Assert.Equal([false, true, true], dividers);
    }

    [Theory]
    [InlineData(false, "PlayerRedHeart")]
    [InlineData(true, "PlayerBlueHeart")]
    public void TheTowerBarShowsItsSidesHeartAndItsHitPoints(bool isPlayer, string heart)
    {
        var panel = isPlayer ? Overlay.GetBottomCanvas : Opponent;
        panel.Init("Ada", isPlayer);
        panel.UpdateHP(7, 50);

        Assert.Equal(
            $"<size=100%><voffset=-5><sprite=\"CommonIcons\" name={heart}></size></voffset><space=10> 7/50",
            panel.HPBar.Label!.Text);
        // The slider holds a fraction of the maximum, here 7 / 50 = 0.14, while the label shows
        // both numbers.
        Assert.Equal(7 / 50f, panel.HPBar.Slider.Value, tolerance: 1e-4f);
        // Only the opponent's panel shows its name plate.
        Assert.Equal(!isPlayer, panel.NamePlate.ActiveSelf);
    }

    /// <summary>
    /// C# lets any integer be cast to an enum, so the lookup can receive a colour it has no bar for
    /// and must still return one.
    /// </summary>
    [Fact]
    public void AnUnknownColourFindsTheRedManaBar() =>
        Assert.Same(Opponent.MultiBar.Red, Opponent.GetUIManaBar((MatchableColor)7));

    [Fact]
    public void ABannerShownAgainMidFlightOrAfterItStartsOverAndFliesItsFullCourse()
    {
        var banner = Common.PhaseText;
        banner.Show("Your Turn");
        Run(1);

        banner.Show("Battle Phase");
        // No frame has passed since Show, so the jump back to the start at -1500 happens inside
        // the call.
        Assert.Equal(("Battle Phase", -1500f), (banner.Label.Text, X()));
        // The course in seconds since Show: from -1500 to about -50 at 0.75, a slow drift to about
        // 50 at 2.0, still on its way out at 2.7, and at 1500 by 2.8.
        Run(0.75f);
        Assert.Equal(-50, X(), tolerance: 2);
        Run(1.25f);
        Assert.Equal(50, X(), tolerance: 2);
        Run(0.7f);
        Assert.InRange(X(), 50, 1499);
        Run(0.1f);
        Assert.Equal(1500, X(), tolerance: 1);

        // Once it has landed, the next banner flies the same course again.
        banner.Show("Enemy Turn");
        Assert.Equal(-1500f, X());
        Run(0.75f);
        Assert.Equal(-50, X(), tolerance: 2);
        Run(2.05f);
        Assert.Equal(1500, X(), tolerance: 1);

        float X() => banner.Banner.LocalPosition.X;
    }

    [Fact]
    public void TheTutorialHidesTheBannerOnlyWhileItRuns()
    {
        Common.PhaseText.SetFTUE(true);
        Assert.False(Common.PhaseText.Banner.ActiveSelf);
        Common.PhaseText.SetFTUE(false);
        Common.PhaseText.Show("Enemy Turn");
        Assert.True(Common.PhaseText.Banner.ActiveInHierarchy);
    }

    [Fact]
    public void TheMenuButtonSpeaksOnlyWhileTheCommonCanvasIsOn()
    {
        var clicks = 0;
        Common.OnButtonMenuClick += () => clicks++;
        Click(Common.ButtonMenu);
        // The click made while the canvas is off must not count, and switching it on again must
        // not add a second listener: 1 + 0 + 1 = 2, where a doubled listener would give 3.
        Common.Object.SetActive(false);
        Click(Common.ButtonMenu);
        Common.Object.SetActive(true);
        Click(Common.ButtonMenu);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void TheEndPanelOffersOnlyTheButtonsThatHaveAnAction()
    {
        var panel = Common.GameOverCanvas;
        List<string> chosen = [];
        panel.SetGameOver("Defeat", "Again", () => chosen.Add("old"), "Leave", () => chosen.Add("leave"));
        // The second call has to replace the first one's actions, or the click would also add
        // "old". A null action hides its button even though a caption is given.
        panel.SetGameOver("Victory!", "Continue", () => chosen.Add("continue"), "Rematch", null);

        Assert.Equal(("Victory!", "Continue"), (panel.Label.Text, panel.FirstButton.Caption.Text));
        Assert.False(panel.SecondButton.Object.ActiveSelf);
        panel.Object.SetActive(true);
        Click(panel.FirstButton.Button);
        Assert.Equal(["continue"], chosen);

        var faded = false;
        // With a duration of zero, the alpha is set and the callback runs before Fade returns, as
        // no frame is played here.
        panel.Fade(0.5f, 0, () => faded = true);
        Assert.Equal((0.5f, true), (panel.Group.Alpha, faded));
    }

    [Fact]
    public void ANoticeFadesInAndGoesByItselfOrOnItsButton()
    {
        var notice = Common.InfoPopup;
        notice.Show("Connection lost", "", null, showTimer: 0.5f, disappearTimer: 2);
        Assert.Equal((true, 0f, false), (notice.Object.ActiveSelf, notice.Group.Alpha, notice.Button.Object.ActiveSelf));
        // 0.5 seconds of fading in and 2 of waiting end at 2.5, so at 2.4 the notice is still
        // opaque. By 3.1 it has faded and switched itself off.
        Run(2.4f);
        Assert.Equal(1, notice.Group.Alpha, tolerance: 1e-3f);
        Run(0.7f);
        Assert.False(notice.Object.ActiveSelf);

        var confirmed = false;
        // A disappearTimer of 0 means that the notice stays until its button is pressed, so it is
        // still there after five seconds.
        notice.Show("Rejoin?", "OK", () => confirmed = true, showTimer: 0.5f, disappearTimer: 0);
        Run(5);
        Assert.True(notice.Object.ActiveSelf);
        Click(notice.Button.Button);
        Run(0.6f);
        Assert.Equal((true, false), (confirmed, notice.Object.ActiveSelf));
    }

    /// <summary>
    /// Calls the button's handler directly, so position and hit testing play no part. Only the
    /// state of the button and its listeners decides what happens.
    /// </summary>
    private static void Click(Button button) => ((IClickHandler)button).OnPointerClick(default);
}
