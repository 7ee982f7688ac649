/*
 * Pins down how the popup manager orders popups: which are open, which wait in the history, and
 * what backdrop and resource bar go with them. Full-screen popups replace one another and return
 * when the one above closes, while windowed popups lie over them on a backdrop of their own.
 * HudStates, filled by the base class's callback, records each request for the resource bar, so
 * tests clear it before the part they measure. Popups that wait for a free screen go through a
 * separate queue, which needs frames to move on.
 */
namespace Quarnix.Game.Tests;

public sealed class PopupManagerTests : PopupTest
{
    /// <summary>
    /// Stands for any full-screen popup in these tests; the crown count lets a test tell whose data
    /// is shown.
    /// </summary>
    private static UIPopupEndBattle.InputData Win(int crowns = 10) => new(isWin: true, crowns, 0, "", null);

    /// <summary>
    /// A second full-screen popup, of another type than the battle result, so that both can exist
    /// at once. Its name check accepts everything, and it cannot be closed by the backdrop.
    /// </summary>
    private static UIPopupFirstTimeRegister.InputData Register() => new("Choose Name", "Guest#1", _ => true, null, null);

    [Fact]
    public void ANewFullScreenPopupHidesTheOldOneUntilItClosesThenItComesBackAsItWas()
    {
        using var scope = World.Enter();
        var first = Manager.Show(Win(crowns: 12))!;
        var second = Manager.Show(Register())!;
        Assert.False(first.Object.ActiveSelf);
        // A popup hidden by another full-screen one is in the history only and is not counted
        // among the open ones.
        Assert.Equal([second], Manager.GetOpenPopups());

        // Drops what the two shows recorded, so the last assertion proves that coming back asks
        // for the bar again.
        HudStates.Clear();
        second.Close();
        Assert.True(first.Object.ActiveSelf);
        Assert.Equal([first], Manager.GetOpenPopups());
        Assert.Equal(12, ((UIPopupEndBattle)first).Data!.Crowns);
        Assert.True(Manager.GetBackground().Fade.Object.ActiveSelf);
        Assert.NotEmpty(HudStates);
    }

    [Fact]
    public void AWindowedPopupAboveAFullScreenOneLeavesItAlone()
    {
        using var scope = World.Enter();
        var screen = Manager.Show(Win())!;
        var window = Manager.Show(new UIPopupGeneric.InputData())!;
        Assert.True(screen.Object.ActiveSelf);

        window.Close();
        Assert.True(screen.Object.ActiveSelf);
        Assert.Equal([screen], Manager.GetOpenPopups());
    }

    /// <summary>
    /// The first popup goes into the history when the second covers it, and HideAll puts away what
    /// is open without emptying that history. Closing the window must then drop the leftover
    /// instead of showing it, or a popup put away on purpose would reappear.
    /// </summary>
    [Fact]
    public void APopupLeftInTheHistoryByHideAllIsDroppedWhenAWindowCloses()
    {
        using var scope = World.Enter();
        var first = Manager.Show(Win())!;
        Manager.Show(Register());
        Manager.HideAll();
        var window = Manager.Show(new UIPopupGeneric.InputData())!;

        window.Close();
        Assert.False(first.Object.ActiveSelf);
        Assert.False(Manager.IsPopupOpen());

        // Gone from the history too: the next full-screen popup to close brings nothing back.
        Manager.Show(Register())!.Close();
        Assert.False(first.Object.ActiveSelf);
    }

    /// <summary>
    /// Two rules: a show of a popup that is already open returns it with its old data, so "Second"
    /// is ignored, and HideAll is not a close, so code that waits on OnClose hears nothing from it.
    /// </summary>
    [Fact]
    public void HideAllRaisesNoCloseAndShowingAnOpenPopupAgainKeepsItsData()
    {
        using var scope = World.Enter();
        var closes = 0;
        var generic = (UIPopupGeneric)Manager.Show(new UIPopupGeneric.InputData { TitleText = "First" })!;
        Assert.Same(generic, Manager.Show(new UIPopupGeneric.InputData { TitleText = "Second" }));
        Assert.Equal("First", generic.TitleText.Text);

        UIPopup[] open = [generic, Manager.Show(Win())!, Manager.Show(new UIPopupCoreSettings.InputData())!];
        foreach (var popup in open)
        {
            popup.OnClose += _ => closes++;
        }

        Manager.HideAll();
        Assert.False(Manager.IsPopupOpen());
        Assert.All(open, popup => Assert.False(popup.Object.ActiveSelf));
        Assert.Equal(0, closes);
    }

    [Fact]
    public void NoDataOrNoPopupForTheDataIsLoggedAndShowsNothing()
    {
        using var scope = World.Enter();
        Assert.Null(Manager.Show(null));
        Assert.True(Logged(LogLevel.Error, "Data is null"));

        // Both kinds of data fail for want of a popup: Stray belongs to no popup class, and
        // UIPopupUnknown is a class the layer holds no instance of. Each gives null, not an
        // exception.
        Assert.Null(Manager.Show(new Stray()));
        Assert.Null(Manager.Show<UIPopupUnknown>(new UIPopupUnknown.InputData()));
        Assert.True(Logged(LogLevel.Warning, "[NewUI] Popup type doesn't exist: "));
        Assert.False(Manager.IsPopupOpen());
    }

    [Fact]
    public void TheWindowedFadeFadesOutOverHalfASecondAndTheFullScreenOneGoesAtOnce()
    {
        using var scope = World.Enter();
        var (full, windowed) = (Manager.Backgrounds.Fade, Manager.BackgroundWindow.Fade);
        var screen = Manager.Show(Win())!;
        var window = Manager.Show(new UIPopupGeneric.InputData())!;
        // At 0.02 seconds a frame this plays 30 frames, enough for the fade-in to reach its full
        // colour.
        Run(0.6f);
        Assert.Equal(Manager.BackgroundWindow.SimpleFadeColor, windowed.Color);

        window.Close();
        Run(0.3f);
        Assert.True(windowed.Object.ActiveSelf);
        // After 15 frames, 0.3 of the 0.5 seconds, the colour must lie strictly between clear and
        // full. The next 15 pass the end, and the object is switched off.
        Assert.InRange(windowed.Color.A, 0.01f, Manager.BackgroundWindow.SimpleFadeColor.A - 0.01f);
        Run(0.3f);
        Assert.False(windowed.Object.ActiveSelf);

        screen.Close();
        Assert.False(full.Object.ActiveSelf);
    }

    /// <summary>
    /// The window's fade-out is still running when the full-screen popup opens in the same frame.
    /// One step later its own fade must be above zero but under half its final alpha, so it neither
    /// starts full nor gets switched off by the other.
    /// </summary>
    [Fact]
    public void AFullScreenPopupOpenedDuringAFadeOutFadesInFromClear()
    {
        using var scope = World.Enter();
        Manager.Show(new UIPopupGeneric.InputData())!.Close();
        Manager.Show(Win());
        var fade = Manager.Backgrounds.Fade;
        Assert.True(fade.Object.ActiveSelf);
        Step();
        Assert.InRange(fade.Color.A, 0.001f, Manager.Backgrounds.SimpleFadeColor.A / 2);
    }

    [Fact]
    public void ABackdropClickClosesTheTopPopupOfItsLayerOnlyWhenItIsClosable()
    {
        using var scope = World.Enter();
        var register = Manager.Show(Register())!;
        Assert.False(register.IsClosable);
        Click(Manager.Backgrounds.Buttons[0].Object);
        Assert.True(register.Object.ActiveSelf);

        var generic = Manager.Show(new UIPopupGeneric.InputData())!;
        Step();
        // The backdrop is pressed 20 units in from its corner, since its middle, where Click would
        // press, lies behind the message box.
        var corner = ((RectObject)Manager.BackgroundWindow.Buttons[0].Object).ScreenRect.Min + new Vector2(20);
        Step(InputEvent.Down(corner), InputEvent.Up(corner));
        Assert.False(generic.Object.ActiveSelf);
        Assert.True(register.Object.ActiveSelf);
    }

    /// <summary>
    /// The bar callback stores whether a list of bars was given, so null reads as false and an
    /// empty list as true. For the first screen the message box gives true and its close false; for
    /// the second the road gives false and its close true. In both, the last entry repeats what the
    /// screen asked for.
    /// </summary>
    [Fact]
    public void ClosingTheLastPopupGivesTheResourceBarBackAsTheScreenAskedForIt()
    {
        using var scope = World.Enter();
        var screen = Manager.GetResourceHudToggle()!;

        // A screen without the bar: a message box shows it, and its close puts it away again.
        screen(false, null);
        Manager.Show(new UIPopupGeneric.InputData())!.Close();
        Assert.Equal([false, true, false], HudStates);

        // A screen with the bar under the road, which hides it while it is open.
        HudStates.Clear();
        screen(false, []);
        Manager.Show(new UIPopupArenaProgression.InputData())!.Close();
        Assert.Equal([true, false, true], HudStates);
    }

    /// <summary>
    /// The message box object is shared by successive messages, so a required answer must not stick
    /// to it. HideAll skips the normal close, which means the reset cannot depend on closing and
    /// has to hold at the next show.
    /// </summary>
    [Fact]
    public void AMessageBoxThatMustBeAnsweredIsClosableAgainForTheNextMessageHoweverItWent()
    {
        using var scope = World.Enter();
        var box = (UIPopupGeneric)Manager.Show(new UIPopupGeneric.InputData { IsAnswerRequired = true })!;
        Assert.False(box.IsClosable);
        Assert.All(box.CloseButtons, button => Assert.False(button.Object.ActiveSelf));

        // Put away without an answer, as the tutorial puts every popup away.
        Manager.HideAll();
        Manager.Show(new UIPopupGeneric.InputData());
        Assert.True(box.IsClosable);
        Assert.All(box.CloseButtons, button => Assert.True(button.Object.ActiveSelf));
    }

    /// <summary>
    /// Switching the object off and on and setting the background again are all chances to attach
    /// the click handler twice. One click must still raise the event once.
    /// </summary>
    [Fact]
    public void ABackdropReportsEachClickOnceAfterBeingSwitchedOffAndOn()
    {
        using var scope = World.Enter();
        var clicks = 0;
        var backdrop = Manager.BackgroundWindow;
        backdrop.OnBackgroundClicked += () => clicks++;
        backdrop.Object.SetActive(false);
        backdrop.Object.SetActive(true);
        backdrop.SetBackground();
        Click(backdrop.Buttons[0].Object);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// SetBackground is called directly with a popup that only carries the request. A refusal
    /// leaves both the plain fade and the custom picture off, not one of them half set up.
    /// </summary>
    [Fact]
    public void ABackdropRequestWithThreePicturesIsRefused()
    {
        using var scope = World.Enter();
        var picture = MenuPieces.Pattern!;
        var popup = new PictureRequest(new UIPopupBackgroundMultiple.InputData([picture, picture, picture], imageFaded: false, keepRatio: false));
        Manager.Backgrounds.SetBackground(popup);
        Assert.True(Logged(LogLevel.Error, UIPopupBackground.ERROR_WRONG_INPUT));
        Assert.False(Manager.Backgrounds.Fade.Object.ActiveSelf);
        Assert.False(Manager.Backgrounds.Custom.Object.ActiveSelf);
    }

    [Fact]
    public void WaitingPopupsComeOneAtATimeWhenTheScreenIsFree()
    {
        using var scope = World.Enter();
        var blocked = true;
        Manager.AddPendingPopup(new UIPopupGeneric.InputData { TitleText = "First" });
        Manager.AddPendingPopup<UIPopupEndBattle>(Win());
        Assert.True(Manager.HasPendingPopup<UIPopupEndBattle>());
        Assert.True(Manager.HasPendingPopupData<UIPopupGeneric.InputData>());
        // The task is started without being awaited and moves on only as frames run. It asks the
        // condition again over time, so changing the captured variable later is enough to let the
        // first popup through.
        Manager.ShowPendingPopups(() => blocked).Forget();
        Run(0.3f);
        Assert.False(Manager.IsPopupOpen());

        blocked = false;
        Run(0.3f);
        Assert.Equal("First", Assert.IsType<UIPopupGeneric>(Assert.Single(Manager.GetOpenPopups())).TitleText.Text);
        // The next popup comes only after the open one closes, in the order of adding. When the
        // second is shown the queue is already empty, so the count covers waiting popups and not
        // the open one.
        Manager.GetOpenPopups()[0].Close();
        Run(0.3f);
        Assert.IsType<UIPopupEndBattle>(Assert.Single(Manager.GetOpenPopups()));
        Assert.Equal(0, Manager.GetPendingPopupCount());
    }

    /// <summary>
    /// Data that is not nested in any popup class, for the lookup that must find nothing.
    /// </summary>
    private sealed class Stray : IUIPopupData
    {
        public string UILocation => "";
    }

    private sealed class UIPopupUnknown : UIPopup
    {
        public override void SetHudState()
        {
        }

        public sealed class InputData : IUIPopupData
        {
            public string UILocation => "";
        }
    }

    /// <summary>
    /// Exists to hand BackgroundData to a backdrop; it is never shown through the manager.
    /// </summary>
    private sealed class PictureRequest(UIPopupBackgroundMultiple.InputData request) : UIPopup
    {
        public override UIPopupBackgroundMultiple.InputData BackgroundData => request;

        public override void SetHudState()
        {
        }
    }
}
