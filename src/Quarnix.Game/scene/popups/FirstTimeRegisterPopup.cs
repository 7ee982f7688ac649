/*
 * Builds the name form and wires one TextInput to its label, its placeholder and the plate that
 * takes the input. The refusal line starts empty and is handed to the popup to fill.
 */
using static Quarnix.Game.MenuPieces;
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>The name choice: a field that takes typing and paste, a line for a refusal, and a confirm button.</summary>
public static class FirstTimeRegisterPopup
{
    public static UIPopupFirstTimeRegister Build()
    {
        var window = Window("Window", 940, 820, "", Theme.Purple, y: 80);
        var text = PlayerName(56, Alignment.MiddleLeft);
        // The label shows text while it is being typed, so it must not be shortened with dots.
        text.Ellipsis = false;
        var placeholder = Lettering("Your name", 56, Alignment.MiddleLeft).Tinted(Theme.MutedText with { A = 0.6f });
        // The limit and the caption under the field both come from MaxNameLength, so they cannot
        // disagree. The placeholder has the same side inset of 34 as the text, so typing begins
        // where the prompt stood.
        var field = new TextInput { Label = text, Placeholder = placeholder.At("Placeholder", Place.Fill(new Insets(34, 0))), CharacterLimit = UIPopupFirstTimeRegister.MaxNameLength };
        var error = Lettering("", Theme.BodySize).Tinted(Theme.Red.Light);
        var confirm = Button("Confirm", Place.Bottom(193, inset: 0, margin: 170), UIButton.ButtonColor.YELLOW, "Confirm");
        var close = CloseButton();
        var popup = new UIPopupFirstTimeRegister
        {
            Title = window.Title,
            InputField = field,
            TitleText = window.Title,
            ErrorText = error,
            ConfirmButton = confirm,
            CloseButtons = [close],
        };
        // Measured from the top of the body, the parts follow without overlap: hint 20 to 80,
        // field 110 to 260, limit 272 to 316, error 330 to 390. A taller part means moving those
        // below it.
        window.Body.Holding(
            Lettering("Others will see this name in battle", Theme.BodySize).Tinted(Theme.MutedText).At("Hint", Place.Top(60, inset: 20)),
            Plate("Field", Place.Top(150, inset: 110, margin: 20), Theme.Well with { Radius = 30, OutlineWidth = 5, OutlineColor = Theme.Blue.Main })
                .With(field)
                .Holding(field.Placeholder!, text.At("Text", Place.Fill(new Insets(34, 0)))),
            Lettering($"Up to {UIPopupFirstTimeRegister.MaxNameLength} letters", PopupWidgets.CaptionSize).Tinted(Theme.MutedText).At("Limit", Place.Top(44, inset: 272)),
            error.At("Error", Place.Top(60, inset: 330)),
            confirm.Object);
        window.Object.AddChild(close.Object);
        popup.Carrier().Holding(Sheet(), window.Object.With(new PopIn()));
        return popup;
    }
}
