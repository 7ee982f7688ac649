/*
 * Decides how the input state records an event and whether it waits.
 */
namespace Quarnix.Engine;

public enum InputEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    Text,
}
