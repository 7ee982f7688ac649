namespace Quarnix.Engine;

/// <summary>What a handler learns about the pointer. Positions are on the screen.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="PressPosition">Where it last went down.</param>
public readonly record struct PointerInfo(Vector2 Position, Vector2 PressPosition);
