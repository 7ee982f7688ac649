/*
 * Covers the popups that tell or ask the player something: the battle result, the plain message
 * box and the battle menu. Each test shows a popup with its data, clicks buttons through simulated
 * input and checks texts, visible parts, callbacks and whether the popup is still open. The
 * manager returns the same object for later shows of these types, so a reference from the first
 * show stays good for the second.
 */
namespace Quarnix.Game.Tests;

public sealed class MessagePopupTests : PopupTest
{
    private const string Crown = "<size=170%><sprite=\"CommonIcons\" name=Crown></size> ";
    private const string Coin = "<size=170%><sprite=\"CommonIcons\" name=Coin></size> ";

    /// <summary>
    /// A win names its crowns even at zero, giving "+0" and a line break, while zero gold leaves
    /// the coin line out. A loss with no change gives an empty description, and then the label
    /// itself must be hidden. Negative crowns bring their own sign, so -8 gets no plus.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, Crown + "+0\n")]
    [InlineData(true, 31, 120, Crown + "+31\n" + Coin + "+120")]
    [InlineData(false, 0, 0, "")]
    [InlineData(false, -8, 5, Crown + "-8\n" + Coin + "+5")]
    public void TheResultNamesTheCrownsOfAWinAlwaysAndThoseOfALossWhenTheyChanged(bool isWin, int crowns, int gold, string description)
    {
        using var scope = World.Enter();
        var popup = (UIPopupEndBattle)Manager.Show(new UIPopupEndBattle.InputData(isWin, crowns, gold, "", null))!;
        Assert.Equal(description, popup.DescriptionText.Text);
        Assert.Equal(description != "", popup.DescriptionText.Object.ActiveInHierarchy);
        Assert.Equal(isWin ? "YOU WON!" : "YOU LOST!", popup.TitleText.Text);
        Assert.Equal(isWin, popup.ConfettiParticle.ActiveSelf);
        Assert.Equal(isWin, popup.CupImage.Object.ActiveSelf);
        Assert.Equal(isWin ? UIPopupEndBattle.DoWin : UIPopupEndBattle.DoLose, popup.Animator.LastTrigger);
    }

    /// <summary>
    /// The popup is closed by the confirm click before it is given foreign data. SetData must log
    /// the mismatch and return without touching the texts, so the title of the win is still there.
    /// </summary>
    [Fact]
    public void ConfirmingTheResultCallsBackOnceAndClosesAndOtherDataChangesNothing()
    {
        using var scope = World.Enter();
        var confirms = 0;
        var popup = (UIPopupEndBattle)Manager.Show(new UIPopupEndBattle.InputData(true, 1, 0, "", () => confirms++))!;
        Click(popup.ConfirmButton.Object);
        Assert.Equal(1, confirms);
        Assert.False(Manager.IsPopupOpen());

        popup.SetData(new UIPopupGeneric.InputData());
        Assert.True(Logged(LogLevel.Error, "[UI] UIPopupEndBattle wrong input"));
        Assert.Equal("YOU WON!", popup.TitleText.Text);
    }

    [Fact]
    public void TheMessageBoxReadsItsDefaultsAndRunsAnActionSetAfterItOpened()
    {
        using var scope = World.Enter();
        var data = new UIPopupGeneric.InputData();
        var popup = (UIPopupGeneric)Manager.Show(data)!;
        Assert.Equal(["Title", "", "OK", "Cancel"], new[] { popup.TitleText.Text, popup.MessageText.Text, popup.OkButton.LabelText.Text, popup.CancelButton.LabelText.Text });

        // Given nothing to do, the button leaves the popup open, but sways to show it was heard.
        Click(popup.OkButton.Object);
        Assert.True(popup.Object.ActiveSelf);
        Assert.True(popup.OkButton.Object.Get<RefusedTap>() is { IsSwaying: true });

        // The action is put into the data object after Show has read it. It works because the
        // button looks up OnOkClick at the moment of the click; copying the callback while opening
        // would break this.
        data.OnOkClick = popup.Close;
        Click(popup.OkButton.Object);
        Assert.False(popup.Object.ActiveSelf);
    }

    [Fact]
    public void TheBattleMenuShowsSurrenderOnlyWhenAllowedAndItsReturnButtonCloses()
    {
        using var scope = World.Enter();
        var surrenders = 0;
        var popup = (UIPopupCoreSettings)Manager.Show(new UIPopupCoreSettings.InputData { IsAllowSurrender = false, TextReturnToGame = "Return to the game" })!;
        Assert.False(popup.SurrenderButton.Object.ActiveSelf);
        Assert.Equal("Return to the game", popup.ReturnToGameButton.LabelText.Text);
        Click(popup.ReturnToGameButton.Object);
        Assert.False(Manager.IsPopupOpen());

        // The second show leaves IsAllowSurrender at its default, which allows surrender. The same
        // popup is used again, so the button hidden by the first show has to be switched back on.
        Manager.Show(new UIPopupCoreSettings.InputData { OnSurrender = () => surrenders++ });
        Assert.True(popup.SurrenderButton.Object.ActiveSelf);
        Click(popup.SurrenderButton.Object);
        Assert.Equal(1, surrenders);
    }
}
