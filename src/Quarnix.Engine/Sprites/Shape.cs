namespace Quarnix.Engine;

/// <summary>A rounded panel with a gradient face, an outline and a lip. <see cref="Graphic.Color"/> tints all of it.</summary>
public sealed class Shape : Graphic
{
    /// <summary>Its whole look, as the theme gives it.</summary>
    public ShapeStyle Style { get; set; } = new();
}
