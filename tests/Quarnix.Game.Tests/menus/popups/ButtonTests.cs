/*
 * Drives popup buttons and settings rows through real frames and posted input, then reads the
 * visible result: label text, colours, sizes and active objects. Each test enters the world's
 * scope first, gets its controls from the popup layer the base class built, and moves time on only
 * by stepping frames. Most work on the message box's OK button; the last two use settings rows,
 * and the alignment test also builds the settings tab beside the popup.
 */
namespace Quarnix.Game.Tests;

public sealed class ButtonTests : PopupTest
{
    /// <summary>
    /// Looked up afresh at each read, yet it yields the same button throughout a test, because the
    /// manager hands back its one message box. Handlers and colours set through it therefore last
    /// from line to line.
    /// </summary>
    private UIButton Ok => Popup<UIPopupGeneric>().OkButton;

    /// <summary>
    /// The frame with the press and the 39 after it make 40 held frames. A period of seventeen fits
    /// in twice, at 17 and 34, and a third repeat would need 51, so two presses are counted before
    /// the release adds the third.
    /// </summary>
    [Fact]
    public void AHeldButtonRepeatsEverySeventeenFramesAndClicksOnceMoreOnRelease()
    {
        using var scope = World.Enter();
        Manager.Show(new UIPopupGeneric.InputData());
        var presses = 0;
        Ok.IsCheckHold = true;
        Ok.OnButton += () => presses++;
        Step();
        // The point is read only after a frame has run with the popup shown, the same order Click
        // keeps. Down and Up are posted apart here, since Click would put both into one frame and
        // leave no time to hold.
        var point = ((RectObject)Ok.Object).ScreenRect.Center;

        Step(InputEvent.Down(point));
        for (var frame = 1; frame < 40; frame++)
        {
            Step();
        }

        Assert.Equal(2, presses);
        Assert.Equal(new Vector3(0.9f, 0.9f, 1), Ok.Object.LocalScale);
        Step(InputEvent.Up(point));
        Assert.Equal(3, presses);
        Assert.Equal(Vector3.One, Ok.Object.LocalScale);
    }

    /// <summary>
    /// The two halves differ in shouldApplyButton. With true, the greyed look and the button's own
    /// Interactable change together; with false, only the look comes back, so Interactable stays
    /// false at the end although the button is drawn as enabled.
    /// </summary>
    [Fact]
    public void DisablingGreysTheLabelAndItsIconAndEnablingGivesBothBack()
    {
        using var scope = World.Enter();
        const string price = "<sprite=\"CommonIcons\" name=Coin> 120";
        Ok.SetText(price);
        Ok.SetInteractable(false, shouldApplyButton: true);
        // A label's colour alone does not account for the icon: the sprite tag gets its own colour
        // with alpha 44 hex, about 27 percent. Enabling must take that attribute out again, so the
        // text equals the price exactly.
        Assert.Equal("<sprite=\"CommonIcons\" name=Coin color=#ffffff44> 120", Ok.LabelText.Text);
        Assert.False(Ok.Button.Interactable);
        Assert.Equal(new Color(0.4f, 0.4f, 0.4f), Ok.BackGroundImage.Color);
        Assert.Equal(new Color(0.65f, 0.65f, 0.65f), Ok.LabelText.Color);

        Ok.SetInteractable(true, shouldApplyButton: false);
        Assert.Equal(price, Ok.LabelText.Text);
        Assert.False(Ok.Button.Interactable);
        Assert.Equal(Color.White, Ok.BackGroundImage.Color);
    }

    [Fact]
    public void TheFaceFollowsColourAndSizeButAButtonWithoutEnoughFacesStaysAsItIs()
    {
        using var scope = World.Enter();
        Ok.buttonColor = UIButton.ButtonColor.BLUE;
        Ok.SetButtonSize(IsLarge: true);
        Assert.Equal(193, ((RectObject)Ok.Object).Height);
        Assert.Equal(MenuPieces.LargeButtonFaces[2], Ok.BackGroundImage.Style);
        Ok.SetButtonSize(IsLarge: false);
        Assert.Equal(104, ((RectObject)Ok.Object).Height);
        Assert.Equal(40, Ok.LabelText.FontSize);

        // Two faces only, where the blue button above took the one at index 2. The size call must
        // then change nothing at all: the height stays 150 instead of becoming 193, and the style
        // stays as it was.
        var bare = new UIButton { BackGroundImage = new Shape(), Button = new Button(), LabelText = new Label(), ButtonBackLargeImages = MenuPieces.LargeButtonFaces.Take(2).ToArray() };
        var item = new RectObject("Bare", Place.Center(300, 150)).With(bare.BackGroundImage, bare.Button, bare);
        var style = bare.BackGroundImage.Style;
        bare.SetButtonSize(IsLarge: true);
        Assert.Equal(150, item.Height);
        Assert.Equal(style, bare.BackGroundImage.Style);
    }

    [Fact]
    public void ASettingsRowShowsItsStateWithoutCallingBackAndAClickFlipsIt()
    {
        using var scope = World.Enter();
        var popup = (UIPopupCoreSettings)Manager.Show(new UIPopupCoreSettings.InputData())!;
        var changes = new List<bool>();
        // SetData has to set the toggle silently. If it called back, merely opening the settings
        // would report a change, and the list would not be empty before the click.
        popup.SettingsOptionMusic.SetData(new UISettingsOption.InputData { Text = "MUSIC", IsActive = true, OnSettingChange = changes.Add });
        var toggle = popup.SettingsOptionMusic.UIToggle;
        Assert.True(toggle.EnabledStateObject.ActiveSelf);
        Assert.False(toggle.DisabledStateObject.ActiveSelf);
        Assert.Empty(changes);

        Click(toggle.Object);
        Assert.Equal([false], changes);
        Assert.True(toggle.DisabledStateObject.ActiveSelf);
    }

    /// <summary>The words of the music and sound rows start in one line, in the battle's menu and on the settings tab alike.</summary>
    [Fact]
    public void TheSettingsRowsWordsLineUp()
    {
        using var scope = World.Enter();
        var common = new CommonUIController();
        var popup = (UIPopupCoreSettings)Manager.Show(new UIPopupCoreSettings.InputData
        {
            SettingsMusic = common.GetMusicSettingUIData(null),
            SettingsSounds = common.GetSoundSettingUIData(null),
        })!;
        var tab = SettingsScreen.Build();
        // The tab is no popup, so the manager does not place it. It needs a canvas of its own in
        // the scene, and has to be active, before the step below can lay it out and give its
        // labels screen positions.
        World.Scene.Add(new RectObject("Canvas", Place.Fill()).With(new Canvas()).Holding(tab.Object));
        tab.Object.SetActive(true);
        tab.SetData(new UISettingsScreen.InputData { SettingsMusic = common.GetMusicSettingUIData(null), SettingsSounds = common.GetSoundSettingUIData(null) });
        Step();

        foreach (var (music, sounds) in new[] { (popup.SettingsOptionMusic, popup.SettingsOptionSounds), (tab.SettingsOptionMusic, tab.SettingsOptionSounds) })
        {
            // Music is compared with sounds inside each screen, within a tolerance of one; the
            // popup and the tab are not compared with each other.
            Assert.Equal(WordStart(music, "MUSIC"), WordStart(sounds, "SOUNDS"), 1f);
        }
    }

    /// <summary>Where on the screen the first letter of the row's word stands.</summary>
    private static float WordStart(UISettingsOption row, string word)
    {
        // The label's text has more in front of the word, so the word's index is found first and
        // the caret there is measured. The caret is in the label's own space and must be
        // transformed before rows can be compared.
        var label = row.Object.GetAllInChildren<Label>().First(label => label.Text.Contains(word, StringComparison.Ordinal));
        var caret = label.GetCaretRect(label.Text.IndexOf(word, StringComparison.Ordinal));
        return Vector2.Transform(caret.Min, label.RectObject.LocalToScreen).X;
    }
}
