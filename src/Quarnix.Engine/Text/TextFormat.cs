namespace Quarnix.Engine;

/// <summary>Everything but the text and its box that decides where the glyphs go.</summary>
public readonly record struct TextFormat()
{
    public float FontSize { get; init; } = 44;

    /// <summary>When above 0, text that doesn't fit its box shrinks, down to this size.</summary>
    public float MinFontSize { get; init; }

    public Alignment Alignment { get; init; } = Alignment.MiddleCenter;

    public bool Bold { get; init; }

    /// <summary>Breaks lines at the box's width. A word is only split when it is too long for a line of its own.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Cuts off what still doesn't fit and ends the text with "…".</summary>
    public bool Ellipsis { get; init; }

    /// <summary>Shows tags as they are written. For anything a player has typed.</summary>
    public bool IsLiteral { get; init; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;
}
