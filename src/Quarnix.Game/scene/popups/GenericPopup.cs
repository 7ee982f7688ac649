/*
 * Builds one message box for both one and two buttons. The title, message and buttons are handed
 * to UIPopupGeneric, and a layout group arranges whichever buttons are active.
 */
using static Quarnix.Game.MenuPieces;
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>The message box: a title, a message, OK and, when asked for, cancel.</summary>
public static class GenericPopup
{
    public static UIPopupGeneric Build()
    {
        var window = Window("Window", 900, 700);
        var violet = new Shape { Style = Theme.Block(Theme.Purple, radius: 28) with { LipHeight = 0, Gloss = 0.1f } };
        var message = Paragraph("", 44);
        var ok = Button("Ok", Place.Fill(), UIButton.ButtonColor.GREEN, "OK", isLarge: false);
        var cancel = Button("Cancel", Place.Fill(), UIButton.ButtonColor.RED, "Cancel", isLarge: false);
        var close = CloseButton();
        var popup = new UIPopupGeneric
        {
            Title = window.Title,
            TitleText = window.Title,
            MainPanelBgImage = violet,
            MessageText = message,
            OkButton = ok,
            CancelButton = cancel,
            CloseButtons = [close],
            IsClosable = true,
        };
        // The message panel stops 200 above the bottom of the body, and the buttons reach from 10
        // to 160, which leaves 40 between them.
        window.Body.Holding(
            violet.At("Message", Place.Fill(new Insets(0, 10, 0, 200))).Holding(message.At("Text", Place.Fill(new Insets(34, 24)))),
            // A one-button message keeps its OK in the middle.
            new RectObject("Buttons", Place.Bottom(150, inset: 10)).With(new HorizontalLayoutGroup { Spacing = 60, ChildAlignment = Alignment.MiddleCenter, ControlWidth = true })
                .Holding(Sized(cancel), Sized(ok)));
        // Added to the window, not to its body, so the body's insets do not move the close button.
        window.Object.AddChild(close.Object);
        new RectObject("UIPopupGeneric", Place.Fill()).With(popup).Hidden().Holding(window.Object.With(new PopIn()));
        return popup;
    }

    /// <summary>
    /// The layout group controls widths, so the button needs a preferred one. A pair takes 340 + 60
    /// + 340 = 740 of the 900 wide window.
    /// </summary>
    private static RectObject Sized(UIButton button) => ((RectObject)button.Object).With(new LayoutElement { PreferredWidth = 340 });
}
