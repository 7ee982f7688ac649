/*
 * Drains SDL's event queue and posts what the game understands to the world's InputState.
 * DesktopHost calls Pump before it steps the world, so a step sees the input that arrived before
 * it. Translate picks the matching input event or null, with ToKey and ToModifiers as its tables
 * and the window converting mouse positions to canvas points.
 */
using SDL;
using static SDL.SDL3;

namespace Quarnix.Desktop;

/// <summary>Turns the system's event queue into a world's input events, in order and losing none.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, InputState input)
{
    /// <summary>
    /// Pump only ever ORs into this, so once a quit event has set it, it stays true and ends the
    /// loop in DesktopHost.Run.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            IsCloseRequested |= next.Type == SDL_EventType.SDL_EVENT_QUIT;
            if (Translate(next) is { } translated)
            {
                input.Post(translated);
            }
        }
    }

    /// <summary>
    /// Letters and digits map by distance, so Key must keep A to Z and Digit0 to Digit9 consecutive
    /// and in order: SDLK_C is 2 past SDLK_A and becomes Key.A + 2. A code not covered here gives
    /// Key.None, which Translate drops.
    /// </summary>
    private static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };

    private static KeyModifiers ToModifiers(SDL_Keymod held)
    {
        // Command on macOS and Ctrl elsewhere both arrive as Control, so shortcuts need only one
        // check. Ctrl on macOS therefore sets no modifier.
        var shortcutKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & shortcutKey) != 0 ? KeyModifiers.Control : KeyModifiers.None);
    }

    /// <summary>
    /// Mouse buttons other than the left, and keys without a mapping, fail their guards and fall
    /// through to null. Typed text comes as its own event, so one key press can post both a KeyDown
    /// and a Typed.
    /// </summary>
    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(window.ToCanvas(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.Down(window.ToCanvas(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.Up(window.ToCanvas(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            InputEvent.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y)),

        // A held key repeats only in a text field.
        SDL_EventType.SDL_EVENT_KEY_DOWN when (!e.key.repeat || input.IsTyping) && ToKey(e.key.key) is not Key.None and var key =>
            InputEvent.KeyDown(key, ToModifiers(e.key.mod)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
        _ => null,
    };
}
