/*
 * Forwards each read to the input state of the current world, so a caller must have its world
 * entered. Answers stay the same until that state dispatches its queue again.
 */
namespace Quarnix.Engine;

/// <summary>The current world's pointer and keyboard in this frame.</summary>
public static class Input
{
    public static Vector2 PointerPosition => State.PointerPosition;
    public static bool PointerDown => State.PointerDown;
    public static bool PointerUp => State.PointerUp;
    public static bool PointerHeld => State.PointerHeld;
    public static bool IsPointerOverInterface => State.IsPointerOverInterface;
    public static bool IsTyping => State.IsTyping;

    private static InputState State => World.Current.Input;

    public static bool KeyDown(Key key) => State.KeyDown(key);
}
