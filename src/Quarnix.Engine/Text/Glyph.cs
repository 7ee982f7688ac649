namespace Quarnix.Engine;

/// <summary>One character or inline icon, with the style that the tags around it gave it.</summary>
public readonly record struct Glyph
{
    /// <summary>The side of an inline icon, in ems.</summary>
    public const float IconSize = 1.2f;

    public GlyphKind Kind { get; init; }

    /// <summary>Where in the source string it begins.</summary>
    public int Index { get; init; }

    public Typeface Typeface { get; init; }

    public ushort Id { get; init; }

    /// <summary>An icon's sheet and name, as "sheet/name".</summary>
    public string? Icon { get; init; }

    public float Size { get; init; }

    public float Advance { get; init; }

    /// <summary>How far it is lifted off the line's baseline.</summary>
    public float Rise { get; init; }

    /// <summary>The colour given by a tag, if any.</summary>
    public Color? Color { get; init; }

    public bool IsUnderlined { get; init; }

    /// <summary>The left end of its line's baseline under it, from the box's top left corner with y down.</summary>
    public Vector2 Position { get; init; }

    public bool IsVisible => Kind is GlyphKind.Letter or GlyphKind.Icon;
}
