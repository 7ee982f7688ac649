namespace Quarnix.Engine;

/// <summary>The look of a <see cref="Shape"/>. Lengths are in canvas units and all lie inside the shape's rectangle.</summary>
public readonly record struct ShapeStyle()
{
    /// <summary>The corner radius; anything above half the shorter side gives a pill or a circle.</summary>
    public float Radius { get; init; } = 24;

    /// <summary>The face's colour at its upper edge.</summary>
    public Color Top { get; init; } = Color.White;

    /// <summary>The face's colour at its lower edge.</summary>
    public Color Bottom { get; init; } = Color.White;

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x1B1440);

    /// <summary>The height of the band under the face that makes the shape look thick.</summary>
    public float LipHeight { get; init; }

    /// <summary>The lip's colour; a darker shade of <see cref="Bottom"/> unless set.</summary>
    public Color? LipColor { get; init; }

    /// <summary>The strength, from 0 to 1, of the shine on the face's upper half.</summary>
    public float Gloss { get; init; }
}
