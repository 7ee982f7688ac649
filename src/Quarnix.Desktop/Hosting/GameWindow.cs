/*
 * Opens SDL's video system, one resizable window and its OpenGL 3.3 core context, and closes them
 * again in Dispose. The constructor has to finish before GL functions are looked up, because
 * creating the context also makes it current on the calling thread. After that, each frame reads
 * Fit to place the picture and ends with Present. SDL gives mouse positions in window units while
 * Fit works in pixels, so ToCanvas multiplies by the pixel density first.
 */
using SDL;
using static SDL.SDL3;

namespace Quarnix.Desktop;

/// <summary>The system's window, with its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// FrameRenderer passes the same number to Skia when it wraps the window's framebuffer, so the
    /// request made here and Skia's view of the buffer stay in step.
    /// </summary>
    public const int StencilBits = 8;
    public const string NoOpenGl = "Quarnix needs OpenGL 3.3, which this computer's graphics driver doesn't offer.";

    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    public GameWindow(HostOptions options)
    {
        // The click that brings the window to the front is a click in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display, SDL falls back on drivers whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("Quarnix can't open its window because no display is available.");
        }

        // SDL reads these attributes when it creates the window and the context, so they have to
        // be set before either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var (width, height) = options.Size ?? SizeForDisplay();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow("Quarnix"u8, width, height, flags);
        // A failed window leaves the context null as well, so the one check below covers both
        // failures.
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            // Dispose can't be called on an object whose constructor threw, so SDL is shut down
            // here.
            SDL_Quit();
            throw new StartupException(NoOpenGl);
        }

        // The smallest size is 20 steps of 9 by 16, the shape SizeForDisplay also uses.
        SDL_SetWindowMinimumSize(_window, 180, 320);
        SDL_GL_SetSwapInterval(options.VerticalSync ? 1 : 0);
    }

    public CanvasFit Fit
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // A size of zero would make the fit's scale zero, and CanvasFit.ToCanvas divides by
            // that scale.
            return new CanvasFit(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public static string ReadClipboard() => SDL_GetClipboardText() ?? "";

    public static void WriteClipboard(string text) => SDL_SetClipboardText(text);

    public static bool OpenUrl(string url) => SDL_OpenURL(url);

    /// <summary>The point of the canvas under a mouse position.</summary>
    public Vector2 ToCanvas(float x, float y) => Fit.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>Switches the system's text entry, with its input methods, on or off.</summary>
    public void SetTyping(bool isTyping)
    {
        // DesktopHost.Show calls this for each frame, so SDL's own state is compared first and
        // text entry starts or stops only on a change.
        if (isTyping != SDL_TextInputActive(_window))
        {
            _ = isTyping ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        // The context belongs to the window and both belong to SDL, hence this order.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>
    /// Takes nine tenths of the usable display, or half of Screen.Size when SDL can't tell the
    /// bounds, and rounds down to whole steps. Usable bounds of 1920 by 1040 leave room for 1728 by
    /// 936; the height allows 58 steps, the width 192, so the window is 522 by 928.
    /// </summary>
    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? new Vector2(display.w, display.h) * ShareOfDisplay
            : Screen.Size / 2;

        // Whole steps of 9 by 16 leave no sliver of backdrop.
        var steps = (int)MathF.Min(room.X / 9, room.Y / 16);
        return (steps * 9, steps * 16);
    }
}
