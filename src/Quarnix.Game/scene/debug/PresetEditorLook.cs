/*
 * Builds the preset editor as a hidden, full-screen object and hands back the parts that its user
 * must drive. Build is the only way to get an instance: it creates the controls, arranges them in
 * a panel over a dimmed backdrop, and passes them to the private constructor. Nothing here reads,
 * checks or saves the text; the owner shows Object, fills Text and Message, and listens to the two
 * buttons.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>The editor for a preset's JSON text: a tall field, a line that says what is wrong, and its two buttons.</summary>
public sealed class PresetEditorLook
{
    private const float Margin = 28;

    private PresetEditorLook(RectObject root, TextInput text, Label message, Button cancel, Button save) =>
        (Object, Text, Message, Cancel, Save) = (root, text, message, cancel, save);

    public RectObject Object { get; }

    public TextInput Text { get; }

    public Label Message { get; }

    public Button Cancel { get; }

    public Button Save { get; }

    public static PresetEditorLook Build()
    {
        var text = new Label { FontSize = 28, Alignment = Alignment.UpperLeft, Color = Color.Hex(0xE6E8FF) };
        var field = new TextInput { Label = text, IsMultiLine = true };
        var message = Paragraph("", Theme.SmallSize, Alignment.MiddleLeft).Tinted(Theme.Red.Light);
        message.IsLiteral = true;
        var cancel = Button("Cancel", Place.At(Alignment.LowerLeft, 300, 120, Margin, Margin), Theme.Steel, Lettering("Cancel"));
        var save = Button("Save", Place.At(Alignment.LowerRight, 300, 120, -Margin, Margin), Theme.Green, Lettering("Save"));
        // The parts stack from the bottom without touching: the buttons end at 28 + 120 = 148, the
        // message runs from 160 to 280, and the field starts at 290. Changing one height means
        // moving what lies above it.
        var panel = Panel("Panel", Place.Fill(new Insets(36, 210, 36, 60))).Holding(
            new Ribbon("Heading", Place.Top(96, inset: -48, margin: 150), Theme.Gold, Lettering("PRESET", Theme.HeadingSize)).Object,
            Plate("Field", Place.Fill(new Insets(Margin, 72, Margin, 290)), Theme.Well)
                .With(field)
                .Holding(text.At("Text", Place.Fill(new Insets(20, 16)))),
            message.At("Message", Place.Bottom(120, inset: 160, margin: Margin)),
            cancel.Object,
            save.Object);
        // The backdrop takes clicks across the whole screen, so they don't reach what lies beneath
        // while the editor is shown.
        var root = new RectObject("PresetEditor", Place.Fill())
        {
            Components = { new Image { Color = Theme.Ink.WithAlpha(0.7f), RaycastTarget = true } },
            Children = { panel },
        }.Hidden();
        return new PresetEditorLook(root, field, message, cancel, save);
    }
}
