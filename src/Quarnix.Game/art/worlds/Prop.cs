namespace Quarnix.Game;

/// <summary>A piece of scenery standing on the origin: at most 1.7 tall and 0.6 in radius.</summary>
/// <param name="Solid">The part that takes the light.</param>
/// <param name="Glow">The part that shines by itself, if any.</param>
public sealed record Prop(Mesh Solid, Mesh? Glow = null);
