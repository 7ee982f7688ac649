/*
 * Carries one input from a host to a world's queue. The factory methods fill in just what their
 * kind needs and leave the rest at its default.
 */
namespace Quarnix.Engine;

/// <summary>Something the player did. Positions are on the canvas.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    public Vector2 Position { get; init; }

    /// <summary>Wheel notches; positive y is away from the player.</summary>
    public Vector2 Scroll { get; init; }

    public Key Key { get; init; }
    public KeyModifiers Modifiers { get; init; }
    public string? Text { get; init; }

    /// <summary>
    /// A wheel event counts as well, so it moves the recorded pointer position and can be held back
    /// a frame after a press. A kind added later counts too, unless it is listed here.
    /// </summary>
    public bool IsPointer => Kind is not (InputEventKind.KeyDown or InputEventKind.Text);

    public static InputEvent Move(Vector2 position) => new(InputEventKind.PointerMove) { Position = position };

    public static InputEvent Down(Vector2 position) => new(InputEventKind.PointerDown) { Position = position };

    public static InputEvent Up(Vector2 position) => new(InputEventKind.PointerUp) { Position = position };

    public static InputEvent Wheel(Vector2 position, Vector2 scroll) => new(InputEventKind.Wheel) { Position = position, Scroll = scroll };

    public static InputEvent KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) => new(InputEventKind.KeyDown) { Key = key, Modifiers = modifiers };

    public static InputEvent Typed(string text) => new(InputEventKind.Text) { Text = text };
}
