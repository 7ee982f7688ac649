/*
 * Supplies the object trees from which the developer menu makes its panels and controls. Templates
 * maps each kind of control to a builder that runs when the template is instantiated, not when the
 * property is set up. The builders start from a cell of fixed height, place shared parts in it,
 * and usually attach a debug component that holds references to the parts it must fill in. Choice
 * and Track make the dropdown and slider used by both the plain and the named variants.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>What the developer menu's panels and controls look like. Each control fills a cell of a panel's grid.</summary>
public static class DebugControlLooks
{
    /// <summary>
    /// The size of one grid cell. The insets and heights below are chosen against these two
    /// numbers, so a change here means checking that the parts of the named controls still clear
    /// each other.
    /// </summary>
    private const float CellWidth = 250;
    private const float CellHeight = 150;
    private const float Gap = 8;
    private const float TextSize = 30;
    private const float FieldHeight = 84;
    private const float TitleHeight = 46;
    /// <summary>
    /// The floor for a shrinking dropdown caption, which starts at 30.
    /// </summary>
    private const float MinCaptionSize = 18;

    private static readonly Sprite Unfold = new("Unfold", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 28">
          <path d="M4 4h32L20 24z" fill="#c3c6ff" stroke="#1b1440" stroke-width="4" stroke-linejoin="round"/>
        </svg>
        """);

    /// <summary>
    /// The lambdas bind arguments such as the swatch, so one builder serves two templates: blue for
    /// a plain button and purple for a group button.
    /// </summary>
    public static DebugToolTemplates Templates { get; } = new()
    {
        SubMenu = new("DebugPanel", () => Panel("Panel", Place.Top(CellHeight))),
        Button = new("DebugButton", () => BuildButton(Theme.Blue)),
        GroupButton = new("DebugGroupButton", () => BuildButton(Theme.Purple)),
        Combo = new("DebugCombo", () => Cell("Combo").Holding(Choice(Place.Fill(new Insets(Gap, 30))).Object)),
        Text = new("DebugText", () => BuildText(isTitle: false)),
        Title = new("DebugTitle", () => BuildText(isTitle: true)),
        NamedDropdown = new("DebugNamedDropdown", BuildNamedDropdown),
        NamedSlider = new("DebugNamedSlider", BuildNamedSlider),
        Slider = new("DebugSlider", BuildSlider),
        TextInput = new("DebugTextInput", BuildTextInput),
    };

    /// <summary>A control's own rectangle, at the size of a grid cell.</summary>
    private static RectObject Cell(string name) => new(name, Place.Top(CellHeight));

    /// <summary>
    /// Attaches no debug component, unlike the sliders and the text input: whoever uses the
    /// template works with the button itself. The caption starts empty and wraps within the face.
    /// </summary>
    private static RectObject BuildButton(Swatch swatch)
    {
        var caption = Lettering("", TextSize);
        caption.Wrap = true;
        var button = Button("Face", Place.Fill(Gap), swatch, caption);
        return Cell("Button").Holding(button.Object);
    }

    /// <summary>
    /// Serves both headings and plain text. The component differs with the flag, DebugTitle or
    /// DebugText, so the flag decides which type a user of the template finds on the object.
    /// </summary>
    private static RectObject BuildText(bool isTitle)
    {
        var label = isTitle ? Lettering("", Theme.BodySize).Tinted(Theme.GoldText) : Paragraph("", TextSize).Tinted(Theme.MutedText);
        label.Wrap = true;
        // These rows are shorter than a grid cell, 80 or 64 against 150, so they don't go through
        // Cell.
        var cell = new RectObject(isTitle ? "Title" : "Text", Place.Top(isTitle ? 80 : 64));
        cell.AddChild(label.At("Label", Place.Fill(new Insets(Gap, 0))));
        return isTitle ? cell.With(new DebugTitle { Label = label }) : cell.With(new DebugText { Label = label });
    }

    private static RectObject BuildNamedDropdown()
    {
        var title = Lettering("", Theme.SmallSize).Tinted(Theme.MutedText);
        // In a cell 150 high the title ends at 4 + 46 = 50 from the top, and this box starts at
        // 150 - 8 - 84 = 58, which leaves a gap of 8.
        var choice = Choice(Place.Bottom(FieldHeight, inset: Gap, margin: Gap));
        return Cell("NamedDropdown")
            .With(new DebugNamedDropdown { Title = title, Dropdown = choice })
            .Holding(title.At("Title", Place.Top(TitleHeight, inset: 4, margin: Gap)), choice.Object);
    }

    private static RectObject BuildSlider()
    {
        // Insets of 55 above and below leave a track 150 - 110 = 40 high in the middle of the
        // cell.
        var slider = Track(Place.Fill(new Insets(Gap * 2, 55)), "Track");
        return Cell("Slider").With(new DebugSlider { Slider = slider }).Holding(slider.Object);
    }

    private static RectObject BuildNamedSlider()
    {
        var (title, min, max) = (Lettering("", Theme.SmallSize), Lettering("", 24).Tinted(Theme.MutedText), Lettering("", 24).Tinted(Theme.MutedText));
        // The margins of 40 on either side are exactly the width of the min and max labels, which
        // stand in the same band at height 40. In a cell 250 wide the track keeps 170. Widening a
        // label means widening the margin too.
        var slider = Track(Place.Bottom(36, inset: 40, margin: 40), "Track");
        return Cell("NamedSlider")
            .With(new DebugNamedSlider { Slider = slider, Title = title, MinText = min, MaxText = max })
            .Holding(
                title.At("Title", Place.Top(TitleHeight, inset: 4, margin: Gap)),
                slider.Object,
                min.At("Min", Place.At(Alignment.LowerLeft, 40, 36, 0, 40)),
                max.At("Max", Place.At(Alignment.LowerRight, 40, 36, 0, 40)));
    }

    private static RectObject BuildTextInput()
    {
        var text = Lettering("", TextSize, Alignment.MiddleLeft);
        var hint = Lettering("new name", TextSize, Alignment.MiddleLeft).Tinted(Theme.MutedText.WithAlpha(0.5f));
        // The hint and the typed text share the same inset of 18, so the text appears just where
        // the hint stood.
        var field = new TextInput { Label = text, CharacterLimit = 24, Placeholder = hint.At("Placeholder", Place.Fill(new Insets(18, 0))) };
        var well = Plate("Field", Place.Fill(new Insets(Gap, 30)), Theme.Well with { OutlineWidth = 4, OutlineColor = Theme.Steel.Dark })
            .With(field)
            .Holding(field.Placeholder, text.At("Text", Place.Fill(new Insets(18, 0))));
        return Cell("TextInput").With(new DebugTextInput { Field = field }).Holding(well);
    }

    /// <summary>A sunken box that shows the choice, with a mark that says it unfolds.</summary>
    private static Dropdown Choice(Place place)
    {
        var caption = Lettering("", TextSize, Alignment.MiddleLeft);
        caption.IsLiteral = true;

        // A long choice takes two lines before it shrinks.
        caption.Wrap = true;
        // Tighter lines help two of them fit in the box. Only when they still don't fit does the
        // text shrink, down to the minimum size, and after that it ends in an ellipsis.
        caption.LineSpacing = 0.9f;
        caption.MinFontSize = MinCaptionSize;
        caption.Ellipsis = true;
        var dropdown = new Dropdown { Caption = caption, RowHeight = FieldHeight, ListColor = Theme.Night.Dark, ChosenRowColor = Theme.Blue.Main };
        // The plate isn't kept in a variable: the dropdown is attached to it, so callers reach the
        // whole tree through the dropdown's Object. The caption's right inset of 44 clears the
        // mark, which takes 14 + 26 = 40 from that edge.
        Plate("Choice", place, Theme.Well with { OutlineWidth = 4, OutlineColor = Theme.Steel.Dark })
            .With(dropdown)
            .Holding(
                caption.At("Caption", Place.Fill(new Insets(14, 0, 44, 0))),
                new Image { Sprite = Unfold, PreserveAspect = true }.At("Unfold", Place.Right(26, inset: 14, margin: 28)));
        return dropdown;
    }

    /// <summary>
    /// Builds the slider's parts first, since the slider needs references to the fill and the
    /// handle, and then hangs both under the plate that carries it. The caller places the result
    /// through the slider's Object.
    /// </summary>
    private static Slider Track(Place place, string name)
    {
        var fill = new Shape { Style = Theme.Face(Theme.Blue) };
        var handle = new Shape { Style = Theme.Block(Theme.Steel, radius: 1000) };
        var slider = new Slider
        {
            Interactable = true,
            FillRect = fill.At("Fill", Place.Fill()),
            Handle = handle.At("Handle", Place.Center(44, 44)),
        };
        Plate(name, place, Theme.Well).With(slider).Holding(slider.FillRect, slider.Handle);
        return slider;
    }
}
