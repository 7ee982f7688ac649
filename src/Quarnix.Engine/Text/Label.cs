namespace Quarnix.Engine;

/// <summary>
/// Shows <see cref="RichText"/> in its rectangle. <see cref="Graphic.Color"/> colours the letters but not the outline
/// or the icons. Nothing is laid out until somebody draws or measures it.
/// </summary>
public sealed class Label : Graphic
{
    private TextLayout? _layout;
    private TextLayout? _ruler;

    public string Text { get; set => SetLayoutValue(ref field, value); } = "";

    /// <summary>The whole format at once, for themes. The properties below each change one part of it.</summary>
    public TextFormat Format { get; set => SetLayoutValue(ref field, value); } = new();

    public TextEffects Effects { get; set; } = new();

    public float FontSize { get => Format.FontSize; set => Format = Format with { FontSize = value }; }

    /// <inheritdoc cref="TextFormat.MinFontSize"/>
    public float MinFontSize { get => Format.MinFontSize; set => Format = Format with { MinFontSize = value }; }

    public Alignment Alignment { get => Format.Alignment; set => Format = Format with { Alignment = value }; }

    public bool Bold { get => Format.Bold; set => Format = Format with { Bold = value }; }

    /// <inheritdoc cref="TextFormat.Wrap"/>
    public bool Wrap { get => Format.Wrap; set => Format = Format with { Wrap = value }; }

    /// <inheritdoc cref="TextFormat.Ellipsis"/>
    public bool Ellipsis { get => Format.Ellipsis; set => Format = Format with { Ellipsis = value }; }

    /// <inheritdoc cref="TextFormat.IsLiteral"/>
    public bool IsLiteral { get => Format.IsLiteral; set => Format = Format with { IsLiteral = value }; }

    /// <inheritdoc cref="TextFormat.LineSpacing"/>
    public float LineSpacing { get => Format.LineSpacing; set => Format = Format with { LineSpacing = value }; }

    public float OutlineWidth { get => Effects.OutlineWidth; set => Effects = Effects with { OutlineWidth = value }; }

    public Color OutlineColor { get => Effects.OutlineColor; set => Effects = Effects with { OutlineColor = value }; }

    public float ShadowOffset { get => Effects.ShadowOffset; set => Effects = Effects with { ShadowOffset = value }; }

    public TextGradient? Gradient { get => Effects.Gradient; set => Effects = Effects with { Gradient = value }; }

    /// <summary>The text as it now stands in the rectangle.</summary>
    public TextLayout TextLayout => (_layout ??= new()).Update(Text, Format, RectObject.Rect.Size);

    public override float PreferredWidth => Measure().X;

    public override float PreferredHeight => Measure(RectObject.Rect.Width).Y;

    private Vector2 TopLeft => new(RectObject.Rect.Min.X, RectObject.Rect.Max.Y);

    /// <summary>The room that the text needs when it may be as tall as it likes.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity) =>
        (_ruler ??= new()).Update(Text, Format, new Vector2(maxWidth, float.PositiveInfinity)).Size;

    /// <summary>The caret position in <see cref="Text"/> that is nearest to a point of the object's own space.</summary>
    public int GetIndexAt(Vector2 local) => TextLayout.CaretAt(new Vector2(local.X - TopLeft.X, TopLeft.Y - local.Y));

    /// <summary>The caret before a character of <see cref="Text"/>, in the object's own space: no width, and its line's height.</summary>
    public Rect GetCaretRect(int index)
    {
        var (x, line) = TextLayout.LocateCaret(index);
        return new Rect(TopLeft.X + x, TopLeft.Y - line.Bottom, 0, line.Bottom - line.Top);
    }
}
