using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>Shows a world in a window, feeds it the player's input and plays its sound.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly World _world;
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly FrameRenderer _renderer;
    private readonly AudioOutput? _audio;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(World world, HostOptions? options = null)
    {
        options ??= new HostOptions();
        _world = world;
        world.IsDrawn = true;
        using var scope = world.Enter();
        _window = new GameWindow(options);
        _events = new WindowEvents(_window, world.Input);
        _renderer = new FrameRenderer(GameWindow.FindGlFunction);
        Clipboard.Current.Connect(GameWindow.ReadClipboard, GameWindow.WriteClipboard);
        SystemLinks.Current.Connect(GameWindow.OpenUrl);
        _audio = options.PlaysSound ? AudioOutput.TryOpen() : null;
    }

    /// <summary>Plays in real time until the window is closed or the time is up.</summary>
    public void Run(float seconds = float.PositiveInfinity)
    {
        var pacer = new FramePacer();
        var end = _world.Clock.RealTime + seconds;
        while (!_events.IsCloseRequested && _world.Clock.RealTime < end)
        {
            var delta = pacer.NextFrame(_world.TargetFrameRate);
            if (delta < FramePacer.SuspensionGap)
            {
                Frame(delta);
                continue;
            }

            // Desktops give no warning before they sleep, so the game hears of it afterwards.
            _world.SetPaused(true);
            Frame(delta);
            _world.SetPaused(false);
        }
    }

    /// <summary>Shows the world as it is, for a caller that steps it itself.</summary>
    public void Show()
    {
        using var scope = _world.Enter();
        _window.SetTyping(_world.Input.IsTyping);
        _audio?.TopUp(AudioListener.Current);
        if (!_window.IsMinimised)
        {
            _renderer.Draw(_window.Fit);
            _window.Present();
        }
    }

    /// <summary>Saves a picture of the world as it is.</summary>
    public void SavePng(string path)
    {
        using var scope = _world.Enter();
        _renderer.Draw(_window.Fit);
        using var picture = _renderer.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Takes the player's input, steps the world and shows it.</summary>
    private void Frame(float delta)
    {
        _events.Pump();
        _world.Step(delta);
        Show();
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
