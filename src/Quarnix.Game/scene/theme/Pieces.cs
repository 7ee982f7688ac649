namespace Quarnix.Game;

/// <summary>The themed pieces that screens are declared from.</summary>
/// <remarks>Graphics are made first and handed in, so that a builder can keep those its behaviour writes to.</remarks>
public static class Pieces
{
    private const float BarRim = 5;

    /// <summary>Bold white lettering with a dark outline, on one line that shrinks to fit.</summary>
    public static Label Lettering(string text = "", float size = Theme.BodySize, Alignment alignment = Alignment.MiddleCenter) => new()
    {
        Text = text,
        FontSize = size,
        MinFontSize = Math.Min(size, Theme.SmallSize),
        Alignment = alignment,
        Bold = true,
        Wrap = false,
        OutlineWidth = MathF.Round(1 + size / 12),
        OutlineColor = Theme.Ink,
    };

    /// <summary>Running text, wrapped to its width.</summary>
    public static Label Paragraph(string text = "", float size = Theme.BodySize, Alignment alignment = Alignment.MiddleCenter) =>
        new() { Text = text, FontSize = size, Alignment = alignment };

    /// <summary>Lettering for a name that a player chose: never read as markup, and shortened to fit.</summary>
    public static Label PlayerName(float size = Theme.BodySize, Alignment alignment = Alignment.MiddleCenter)
    {
        var label = Lettering("", size, alignment);
        label.IsLiteral = true;
        label.Ellipsis = true;
        return label;
    }

    public static RectObject Plate(string name, Place place, ShapeStyle style) => new Shape { Style = style }.At(name, place);

    public static RectObject Panel(string name, Place place) => Plate(name, place, Theme.Panel);

    public static RectObject Icon(string icon, Place place) =>
        new Image { Sprite = Theme.Icon(icon), PreserveAspect = true }.At(icon, place);

    public static Button Button(string name, Place place, Swatch swatch, Graphic content)
    {
        var face = new Shape { Style = Theme.Block(swatch) };
        var button = new Button { TargetGraphic = face };
        face.At(name, place).With(button, new PressSquash()).Holding(content.At("Content", Place.Fill(new Insets(18, 14, 18, 22))));
        return button;
    }

    /// <summary>A sunken track with a glossy fill, and a label over both if one is given.</summary>
    public static UIProgressBar Bar(
        string name, Place place, Swatch swatch, Label? label = null, float rim = BarRim, float minFill = 0.165f)
    {
        var fill = new Shape { Style = Theme.Face(swatch) };
        var slider = new Slider { FillRect = fill.At("Fill", Place.Fill()).Hidden() };
        var bar = new UIProgressBar { Slider = slider, FillBar = fill, Label = label, MinVisualValue = minFill };
        var track = Plate(name, place, Theme.Well with { OutlineWidth = rim, OutlineColor = Theme.Ink })
            .Holding(new RectObject("Track", Place.Fill(rim)).Holding(slider.FillRect))
            .With(slider, bar);
        if (label is not null)
        {
            // Inline icons may be taller than the bar.
            track.AddChild(label.At("Label", Place.Fill(new Insets(0, -20))));
        }

        return bar;
    }
}
