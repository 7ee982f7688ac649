/*
 * Provides the popup as a template, along with one template for each kind of row it can show.
 * Build makes the window with an empty container and hands the row templates to
 * UIPopupConfigurable, which has the container to fill. Height travels upwards: rows state or
 * measure their own, the container stacks them, and the window's size fitter follows. Each row
 * template starts hidden, so a built row has to be activated before it shows.
 */
using static Quarnix.Game.MenuPieces;
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>The pattern of the configurable popup and its row kinds. The window grows with its rows.</summary>
public static class ConfigurablePopup
{
    private const float Width = 900;

    /// <summary>
    /// Build is passed as a delegate and reads the row templates declared below. Static
    /// initialisers run from top to bottom, so it must not run before the class is fully
    /// initialised, or those templates would still be null.
    /// </summary>
    public static Template Template { get; } = new("UIPopupConfigurable", Build);

    private static Template Header { get; } = new("Header", () => Row("Header", 96, Lettering("", Theme.HeadingSize).Tinted(Theme.GoldText)));

    private static Template SubHeader { get; } = new("SubHeader", () => Row("SubHeader", 70, Lettering("", 44).Tinted(Theme.MutedText)));

    private static Template Text { get; } = new("Text", () => TextRow());

    private static Template Space { get; } = new("Space", () => new RectObject("Space", Place.Fill()).With(new LayoutElement { PreferredHeight = 24 }).Hidden());

    /// <summary>
    /// Seven dots, 36 apart and centred on the row: i runs from -3 to 3, giving offsets from -108
    /// to 108.
    /// </summary>
    private static Template Separator { get; } = new("Separator", () => new RectObject("Separator", Place.Fill()).With(new LayoutElement { PreferredHeight = 30 }).Hidden()
        .Holding([.. Enumerable.Range(-3, 7).Select(i => new Shape { Style = Theme.Flat(Theme.MutedText) }.At("Dot", Place.Center(12, 12, i * 36, 0)))]));

    private static Template Buttons { get; } = new("Buttons", BuildButtons);

    private static SceneObject Build()
    {
        var container = new RectObject("Container", Place.Fill()).With(new LayoutElement { FlexibleHeight = 1 });
        // The 400 is only a starting height, because the size fitter replaces it. The side padding
        // of 50 leaves rows 800 of the 900 width.
        var column = Panel("Window", Place.Center(Width, 400)).With(
            new VerticalLayoutGroup { Spacing = 10, Padding = new Insets(50, 50, 50, 60), ExpandWidth = true, ControlHeight = true },
            new SizeFitter { FitHeight = true });
        column.Holding(container.AsColumn(spacing: 12));
        var fade = new Image { Color = new Color(0.05f, 0.03f, 0.16f, 0.6f), RaycastTarget = true }.At("Fade", Place.Fill()).Hidden();
        var close = CloseButton();
        // Without IgnoreLayout the column would stack the close button as one more row.
        column.AddChild(((RectObject)close.Object).With(new LayoutElement { IgnoreLayout = true }));
        var popup = new UIPopupConfigurable
        {
            Template = Template,
            Container = container,
            HeaderPrefab = Header,
            SubHeaderPrefab = SubHeader,
            TextPrefab = Text,
            SpacePrefab = Space,
            SeparatorPrefab = Separator,
            ButtonsPrefab = Buttons,
            Fade = fade,
            CloseButtons = [close],
            IsClosable = true,
        };
        return new RectObject("UIPopupConfigurable", Place.Fill()).With(popup).Hidden().Holding(fade, column.With(new PopIn()));
    }

    private static RectObject Row(string name, float height, Label label) =>
        new RectObject(name, Place.Fill()).With(new LayoutElement { PreferredHeight = height }).Hidden().Holding(label.At("Label", Place.Fill()));

    /// <summary>
    /// Unlike the other rows this one has no fixed height: the layout group passes on the height of
    /// the paragraph and the fitter takes it, so a long text makes a taller row.
    /// </summary>
    private static RectObject TextRow()
    {
        var label = Paragraph("", 42);
        var row = new RectObject("Text", Place.Fill()).Hidden().Holding(label.At("Label", Place.Fill()));
        return row.With(new VerticalLayoutGroup { ExpandWidth = true, ControlHeight = true }, new SizeFitter { FitHeight = true });
    }

    /// <summary>
    /// Holds both layouts at once: a pair that shares the row, and a single button across its whole
    /// width. ConfigurableElementButtons receives all three. In a row 800 wide, each button of the
    /// pair gets 400 - 12 = 388, with a gap of 24 between them.
    /// </summary>
    private static SceneObject BuildButtons()
    {
        var first = Button("First", Place.Between(Vector2.Zero, new Vector2(0.5f, 1), new Insets(0, 0, 12, 0)), UIButton.ButtonColor.RED, "", keepSize: true);
        var second = Button("Second", Place.Between(new Vector2(0.5f, 0), Vector2.One, new Insets(12, 0, 0, 0)), UIButton.ButtonColor.GREEN, "", keepSize: true);
        var single = Button("Single", Place.Between(new Vector2(0, 0.5f), new Vector2(1, 0.5f)), UIButton.ButtonColor.RED, "");
        var row = new ConfigurableElementButtons { FirstButton = first, SecondButton = second, SingleButton = single };
        return new RectObject("Buttons", Place.Fill()).With(row, new LayoutElement { PreferredHeight = 200 }).Hidden().Holding(first.Object, second.Object, single.Object);
    }
}
