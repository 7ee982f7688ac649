namespace Quarnix.Engine;

/// <summary>How laid-out text is painted. Lengths are in canvas units.</summary>
public readonly record struct TextEffects()
{
    /// <summary>How far the outline reaches beyond the glyphs.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x1B1440);

    /// <summary>How far below the text a copy in the outline's colour lies.</summary>
    public float ShadowOffset { get; init; }

    public TextGradient? Gradient { get; init; }
}
