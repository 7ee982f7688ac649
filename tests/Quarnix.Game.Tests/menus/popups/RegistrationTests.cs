/*
 * Follows a new player from the name popup to the saved name, and checks the word filter and the
 * small texts the common controller supplies. The controller opens the popup through the manager
 * and writes the name to PlayerData, which the tests read back to see what was really stored. A
 * guest name is saved before the popup is answered, so a refused entry leaves that name in place.
 * The filter takes its own list as an argument, or uses the shipped one.
 */
namespace Quarnix.Game.Tests;

public sealed class RegistrationTests : PopupTest
{
    /// <summary>
    /// Adds the controller to the popup layer's object, then hands it the manager; Init must come
    /// before it is asked for a popup.
    /// </summary>
    private CommonUIController Controller()
    {
        var controller = Manager.Object.Add(new CommonUIController());
        controller.Init(Manager);
        return controller;
    }

    [Fact]
    public void APlayerWithANameIsNotAsked()
    {
        using var scope = World.Enter();
        PlayerData.Instance.SetPlayerName("Ada");
        Assert.Null(Controller().ShowFirstTimeRegisterPopup());
        Assert.False(Manager.IsPopupOpen());
    }

    [Fact]
    public void ANewPlayerIsAGuestAtOnceAndAnAcceptedNameIsSavedAndClosesThePopup()
    {
        using var scope = World.Enter();
        var controller = Controller();
        var completions = 0;
        controller.OnFirstTimerRegistrationComplete += () => completions++;
        var popup = controller.ShowFirstTimeRegisterPopup()!;
        var guest = PlayerData.Instance.GetData().GetPlayerName();
        Assert.Matches("^Guest#[0-9]+$", guest);
        Assert.Equal(guest, popup.InputField.Text);
        Assert.Equal("Choose Name", popup.TitleText.Text);

        // The blanks around the name are cut off before it is saved, and the completion event
        // comes once, with the accepted name.
        popup.InputField.Text = "  Juniper ";
        Click(popup.ConfirmButton.Object);
        Assert.Equal("Juniper", PlayerData.Instance.GetData().GetPlayerName());
        Assert.False(popup.Object.ActiveSelf);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// Blanks and a listed word inside other letters end the same way: same error text, popup still
    /// open, guest name unchanged.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("xFUCKx")]
    public void ARefusedNameOrOneOfBlanksLeavesThePopupOpenWithTheGuestName(string name)
    {
        using var scope = World.Enter();
        var popup = Controller().ShowFirstTimeRegisterPopup()!;
        var guest = PlayerData.Instance.GetData().GetPlayerName();
        popup.InputField.Text = name;
        Click(popup.ConfirmButton.Object);
        Assert.True(popup.Object.ActiveSelf);
        Assert.Equal(CommonUIController.RefusedName, popup.ErrorText.Text);
        Assert.Equal(guest, PlayerData.Instance.GetData().GetPlayerName());
    }

    [Fact]
    public void EnterConfirmsAndTheFieldTakesNoMoreThanSixteenCharacters()
    {
        using var scope = World.Enter();
        var popup = Controller().ShowFirstTimeRegisterPopup()!;
        Click(popup.InputField.Object);
        // Emptied first, since the field opens with the guest name in it. The typed text has 20
        // characters and the field keeps the first 16, up to "Wolf"; Enter in the same frame
        // confirms what was kept.
        popup.InputField.Text = "";
        Step(InputEvent.Typed("Maximiliana_Wolfgang"), InputEvent.KeyDown(Key.Enter));
        Assert.Equal("Maximiliana_Wolf", PlayerData.Instance.GetData().GetPlayerName());
    }

    /// <summary>
    /// "bad" is found anywhere in the name, whatever the name's case or outer blanks. "xy" passes
    /// although "x*y" is listed, so the star does not match nothing at all.
    /// </summary>
    [Theory]
    [InlineData("Bad", false)]
    [InlineData("notbad", false)]
    [InlineData("xbady", false)]
    [InlineData("xy", true)]
    [InlineData("  BAD  ", false)]
    public void AListedWordOrAPatternAroundOneRefusesTheName(string name, bool isApproved) =>
        Assert.Equal(isApproved, ProfanityList.IsNameApproved(name, ["bad", "x*y"]));

    [Fact]
    public void TheShippedListLetsOrdinaryNamesPassAndAnEmptyEntryRefusesEveryName()
    {
        using var scope = World.Enter();
        Assert.All(["Ada", "Juniper", "Cassandra", "Dickens", "Guest#1234", "Maximiliana_Wolf"], name => Assert.True(ProfanityList.IsNameApproved(name)));
        Assert.False(ProfanityList.IsNameApproved("shithead"));
        // The refusal comes from the empty entry, not from "Ada": as the next line shows, an entry
        // with capital letters does not match even the same name. List entries have to be in lower
        // case to work.
        Assert.False(ProfanityList.IsNameApproved("Ada", ["Ada", ""]));
        Assert.True(ProfanityList.IsNameApproved("Ada", ["ADA"]));
    }

    /// <summary>
    /// Lower mana needs read as faster. The limits belong to the slower side: 8.0 is already
    /// "Fast", 11 "Average" and 15 "Very Slow".
    /// </summary>
    [Theory]
    [InlineData(7.9f, "Very Fast")]
    [InlineData(8.0f, "Fast")]
    [InlineData(10.99f, "Fast")]
    [InlineData(11f, "Average")]
    [InlineData(14.5f, "Slow")]
    [InlineData(15f, "Very Slow")]
    public void ManaSpeedReadsInWords(float manaNeeded, string words)
    {
        using var scope = World.Enter();
        Assert.Equal(words, Controller().GetManaSpeed(manaNeeded));
    }

    /// <summary>
    /// A row is on only at volume 1, so half volume reads as off. The eight blanks before the word
    /// are part of the row's text.
    /// </summary>
    [Fact]
    public void TheSoundRowsAreOnAtFullVolumeOnly()
    {
        using var scope = World.Enter();
        var controller = Controller();
        SoundService.Instance.SetBGMVolume(1);
        SoundService.Instance.SetSFXVolume(0.5f);
        Assert.True(controller.GetMusicSettingUIData(null).IsActive);
        Assert.False(controller.GetSoundSettingUIData(null).IsActive);
        Assert.EndsWith("        MUSIC", controller.GetMusicSettingUIData(null).Text);
    }
}
