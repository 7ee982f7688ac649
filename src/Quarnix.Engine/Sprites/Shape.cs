namespace Quarnix.Engine;

/// <summary>A rounded panel with a gradient face, an outline and a lip. <see cref="Graphic.Color"/> tints all of it.</summary>
public sealed class Shape : Graphic
{
    /// <summary>The whole look at once, for themes. The other properties each change one part of it.</summary>
    public ShapeStyle Style { get; set; } = new();

    public float Radius { get => Style.Radius; set => Style = Style with { Radius = value }; }

    public Color Top { get => Style.Top; set => Style = Style with { Top = value }; }

    public Color Bottom { get => Style.Bottom; set => Style = Style with { Bottom = value }; }

    /// <summary>Gives the face one plain colour.</summary>
    public Color Fill { get => Style.Top; set => Style = Style with { Top = value, Bottom = value }; }

    public float OutlineWidth { get => Style.OutlineWidth; set => Style = Style with { OutlineWidth = value }; }

    public Color OutlineColor { get => Style.OutlineColor; set => Style = Style with { OutlineColor = value }; }

    public float LipHeight { get => Style.LipHeight; set => Style = Style with { LipHeight = value }; }

    public Color? LipColor { get => Style.LipColor; set => Style = Style with { LipColor = value }; }

    public float Gloss { get => Style.Gloss; set => Style = Style with { Gloss = value }; }
}
