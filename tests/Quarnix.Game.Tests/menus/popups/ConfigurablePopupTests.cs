/*
 * Checks the popup that is put together from a list of element records. Showing it makes a copy
 * per call, with one row for each element that has something to show, while the records stay
 * linked to the rows built from them. The tests therefore read the rows, close one of two copies,
 * and change a button through its record after the popup is open.
 */
using static Quarnix.Game.UIPopupConfigurable;

namespace Quarnix.Game.Tests;

public sealed class ConfigurablePopupTests : PopupTest
{
    /// <summary>
    /// Gives the names of the active rows in container order, so a row that is merely hidden counts
    /// as left out.
    /// </summary>
    private static string[] Rows(UIPopupConfigurable popup) => [.. popup.Container.Children.Where(row => row.ActiveSelf).Select(row => row.Name)];

    [Fact]
    public void AnEmptyTextLeavesItsRowOut()
    {
        using var scope = World.Enter();
        var popup = (UIPopupConfigurable)Manager.Show(InputData.PresetTextOneButton("Title", "", "OK", null, "", null))!;
        // Only the text row is missing; the spaces on both sides of it remain, hence two in
        // succession.
        Assert.Equal(["Header", "Separator", "Space", "Space", "Buttons"], Rows(popup));
    }

    [Fact]
    public void EachShowIsACopyOfItsOwnThatCallsBackOnceAndIsGoneWhenClosed()
    {
        using var scope = World.Enter();
        var closed = new List<UIPopup>();
        var first = Manager.Show(InputData.PresetTextTwoButtons("One", "First", "No", "Yes", null, null, closed.Add))!;
        var second = (UIPopupConfigurable)Manager.Show(InputData.PresetTextOneButton("Two", "Second", "OK", null, "", closed.Add))!;
        Assert.NotSame(first, second);
        Assert.Equal(2, Manager.GetOpenPopups().Count);
        Assert.True(second.Fade.ActiveSelf);
        // The lookup by type finds the pattern the copies are made from, which stays inactive even
        // while two copies are open.
        Assert.False(Manager.GetPopupOfType<UIPopupConfigurable>()!.Object.ActiveSelf);

        first.Close();
        // Destruction is checked only after a frame has passed, not straight after Close.
        Step();
        Assert.Equal([first], closed);
        Assert.True(first.IsDestroyed);
        Assert.Equal([second], Manager.GetOpenPopups());
    }

    [Fact]
    public void AButtonRecordChangesItsShownButtonAndItsCallbackGetsThePopup()
    {
        using var scope = World.Enter();
        UIPopup? clicked = null;
        var data = InputData.PresetTextOneButton("Title", "Text", "OK", popup => clicked = popup, "", null);
        var popup = (UIPopupConfigurable)Manager.Show(data)!;
        // The button record is the last element and its row the last child, so both ends of the
        // link are reached from the end.
        var record = (ButtonSingle)data.Elements[^1];
        var button = popup.Container.Children.Last().Get<ConfigurableElementButtons>()!.SingleButton;

        record.RefreshText("Later");
        Assert.Equal("Later", button.LabelText.Text);
        Click(button.Object);
        Assert.Same(popup, clicked);

        // Cleared first, or the popup stored by the earlier click would hide whether the disabled
        // button called back.
        clicked = null;
        record.Interactable(false, true);
        Click(button.Object);
        Assert.Null(clicked);
    }
}
