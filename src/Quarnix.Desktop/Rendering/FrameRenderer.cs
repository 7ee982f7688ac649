using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>Composes the window's picture: the 3D scene, the interface over it and the backdrop around them.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly SceneRenderer _scene;
    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private readonly InterfaceRenderer _interface;
    private readonly Backdrop _backdrop = new();
    private SKSurface? _surface;
    private CanvasFit _fit;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);
        _scene = new SceneRenderer(_gl);

        // GLX answers for any name at all, and Skia would call the EGL functions that it seems to have found.
        _skiaFunctions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_skiaFunctions) ?? throw new StartupException(GameWindow.NoOpenGl);
        _interface = new InterfaceRenderer(_gl, _skia, _scene.Photograph);
    }

    /// <summary>Draws the current world into the window's back buffer.</summary>
    public void Draw(CanvasFit fit)
    {
        _interface.Prepare();
        var camera = Camera.Main;
        if (camera is not null)
        {
            _scene.Draw(camera, fit);
        }

        _skia.ResetContext();
        var canvas = SurfaceFor(fit).Canvas;
        if (camera is null)
        {
            canvas.Clear(SKColors.Black);
        }

        var gameArea = SKRect.Create(fit.Left, fit.Top, fit.Width, fit.Height);
        if (!fit.FillsWindow)
        {
            _backdrop.Draw(canvas, gameArea);
        }

        canvas.Save();
        canvas.ClipRect(gameArea);
        canvas.Translate(fit.Left, fit.Top);
        _interface.Draw(canvas, fit.Scale);
        canvas.Restore();

        // The canvas only gathered its drawing so far; the scene goes under it before the canvas is flushed.
        if (camera is not null)
        {
            _scene.Show(fit);
            _skia.ResetContext();
        }

        _skia.Flush();
    }

    /// <summary>What <see cref="Draw"/> last drew, as long as it has not been presented.</summary>
    public SKImage Capture() => _gl.ReadImage(0, _fit.WindowWidth, _fit.WindowHeight, SKAlphaType.Opaque);

    public void Dispose()
    {
        _interface.Dispose();
        _backdrop.Dispose();
        _surface?.Dispose();
        _skia.Dispose();
        _skiaFunctions.Dispose();
        _scene.Dispose();
        _gl.Dispose();
    }

    private SKSurface SurfaceFor(CanvasFit fit)
    {
        if (_surface is null || fit != _fit)
        {
            _fit = fit;
            _surface?.Dispose();
            using var window = new GRBackendRenderTarget(
                fit.WindowWidth, fit.WindowHeight, sampleCount: 0, GameWindow.StencilBits, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
            _surface = SKSurface.Create(_skia, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface;
    }
}
