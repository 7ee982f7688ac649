namespace Quarnix.Game;

/// <summary>An effect of the <see cref="ObjectPool"/>, and how many copies of it are prepared at the start.</summary>
public sealed record PooledEffect(Template Template, int Buffer);
