using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>The 3D pass: the current world through its camera, and single models for portraits.</summary>
internal sealed class SceneRenderer(GL gl) : IDisposable
{
    private readonly int _samples = Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));
    private readonly EdgeSmoothing? _smoothing = EdgeSmoothing.IsWanted(gl) ? new EdgeSmoothing(gl) : null;
    private readonly MeshCache _meshes = new(gl);
    private readonly MeshPass _meshPass = new(gl);
    private readonly ParticlePass _particlePass = new(gl);
    private readonly PictureCopy _copy = new(gl);
    private readonly MeshQueue _opaque = new();
    private readonly MeshQueue _blended = new();
    private readonly List<MeshRenderer> _moving = [];
    private readonly List<MeshRenderer> _still = [];
    private readonly List<(MeshRenderer Renderer, Matrix4x4 ToWorld)> _stillDrawn = [];
    private readonly RestingMeshes _resting = new();
    private readonly List<MeshRenderer> _redrawn = [];
    private RenderTarget? _target;

    // The still scenery as last drawn, with its depth, and what it was drawn with.
    private RenderTarget? _stillPicture;
    private (SceneView View, Color Background) _stillDrawnWith;

    // The still scenery with the meshes at rest drawn over it.
    private RenderTarget? _restingPicture;
    private Func<Mesh, float>? _radiusOf;

    /// <summary>
    /// Draws the world into a picture of its own, for <see cref="Show"/>. The work is sent off at once: a software
    /// renderer shades it on its own threads while the caller gathers the interface.
    /// </summary>
    public void Draw(Camera camera, CanvasFit fit)
    {
        ResetState();
        var (target, stillPicture, restingPicture) = TargetsFor(fit);
        _meshes.NextFrame();
        var view = new SceneView(camera.View, camera.Projection, Lighting.Current);
        SortByStillness(Registry<MeshRenderer>.Items);
        if (!IsStillPictureCurrent(view, camera.Background))
        {
            DrawMeshes(stillPicture, _still, view, camera.Background);
            _stillDrawnWith = (view, camera.Background);
            _stillDrawn.Clear();
            _still.ForEach(renderer => _stillDrawn.Add((renderer, renderer.Object.LocalToWorld)));
            _resting.Reset();
            Copy(stillPicture, restingPicture);
        }

        DrawResting(restingPicture, stillPicture, view);
        Copy(restingPicture, target);

        // A software renderer shades only what it was sent: this way the copy is shaded while the live meshes go through.
        gl.Flush();
        DrawMeshes(target, _resting.Live, view, background: null);
        _particlePass.Draw(view);
        gl.Flush();
    }

    /// <summary>Copies what <see cref="Draw"/> drew into that part of the window.</summary>
    public void Show(CanvasFit fit)
    {
        if (_target is not { } target)
        {
            return;
        }

        ResetState();
        if (_smoothing is null)
        {
            target.CopyTo(0, fit.Left, fit.Bottom);
        }
        else
        {
            _smoothing.Draw(target, 0, fit.Left, fit.Bottom);
        }

        // Shaded while the interface goes out.
        gl.Flush();
    }

    /// <summary>Takes a sprite's picture. The model never joins the scene, so the game doesn't notice.</summary>
    public SKImage Photograph(ModelSprite sprite)
    {
        var (width, height) = (Math.Max(1, (int)sprite.Size.X), Math.Max(1, (int)sprite.Size.Y));
        var (eye, target, fieldOfView) = sprite.Pose;
        var distance = Vector3.Distance(eye, target);
        var view = new SceneView(
            Matrix4x4.CreateLookAtLeftHanded(eye, target, Vector3.UnitY),
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(fieldOfView), (float)width / height, distance / 20, distance * 20),
            new Lighting());
        var renderers = sprite.Template.Build().GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled);

        ResetState();
        using var smooth = new RenderTarget(gl, width, height, _samples);
        using var plain = new RenderTarget(gl, width, height, samples: 0);
        DrawMeshes(smooth, renderers, view, sprite.Background * sprite.Background.A);
        smooth.CopyTo(plain.Handle);
        return gl.ReadImage(plain.Handle, width, height, SKAlphaType.Premul);
    }

    public void Dispose()
    {
        _target?.Dispose();
        _stillPicture?.Dispose();
        _restingPicture?.Dispose();
    }

    /// <summary>The frame's picture, the still scenery's and the resting meshes', all the size of the game's part of the window.</summary>
    private (RenderTarget Frame, RenderTarget StillPicture, RenderTarget RestingPicture) TargetsFor(CanvasFit fit)
    {
        if (_target is null || _stillPicture is null || _restingPicture is null || _target.Width != fit.Width || _target.Height != fit.Height)
        {
            _target?.Dispose();
            _stillPicture?.Dispose();
            _restingPicture?.Dispose();
            var samples = _smoothing is null ? _samples : 0;
            _target = new RenderTarget(gl, fit.Width, fit.Height, samples);
            _stillPicture = new RenderTarget(gl, fit.Width, fit.Height, samples);
            _restingPicture = new RenderTarget(gl, fit.Width, fit.Height, samples);
            _stillDrawn.Clear();
        }

        return (_target, _stillPicture, _restingPicture);
    }

    /// <summary>Brings the picture of the meshes at rest up to date: draws anew where kept ones moved, and adds those that settled.</summary>
    private void DrawResting(RenderTarget restingPicture, RenderTarget stillPicture, in SceneView view)
    {
        _radiusOf ??= mesh => _meshes.Get(mesh).Radius;
        _resting.Sort(_moving, view, restingPicture.Width, restingPicture.Height, _radiusOf);
        foreach (var stale in _resting.Stale)
        {
            _resting.GatherKept(stale, _redrawn);
            Copy(stillPicture, restingPicture, stale);
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(stale.Left, stale.Bottom, (uint)stale.Width, (uint)stale.Height);
            DrawMeshes(restingPicture, _redrawn, view, background: null);
            gl.Disable(EnableCap.ScissorTest);
        }

        if (_resting.Joining.Count > 0)
        {
            DrawMeshes(restingPicture, _resting.Joining, view, background: null);
        }
    }

    /// <summary>Copies a picture with its depth into the same place of another of the same size: all of it, or a part.</summary>
    private void Copy(RenderTarget source, RenderTarget destination, PixelRect? area = null)
    {
        if (source.IsPlain)
        {
            _copy.Draw(source, destination, area);
        }
        else
        {
            source.CopyTo(destination, area ?? new PixelRect(0, 0, source.Width, source.Height));
        }
    }

    private void SortByStillness(List<MeshRenderer> renderers)
    {
        _moving.Clear();
        _still.Clear();
        foreach (var renderer in renderers)
        {
            (renderer.IsStill ? _still : _moving).Add(renderer);
        }
    }

    private bool IsStillPictureCurrent(in SceneView view, Color background)
    {
        if (_stillDrawnWith != (view, background) || _stillDrawn.Count != _still.Count)
        {
            return false;
        }

        for (var i = 0; i < _still.Count; i++)
        {
            if (_still[i] != _stillDrawn[i].Renderer || _still[i].Object.LocalToWorld != _stillDrawn[i].ToWorld)
            {
                return false;
            }
        }

        return true;
    }

    /// <param name="background">What to clear the target to first; null to draw over what it holds.</param>
    private void DrawMeshes(RenderTarget target, List<MeshRenderer> renderers, in SceneView view, Color? background)
    {
        _opaque.Clear();
        _blended.Clear();
        foreach (var renderer in renderers)
        {
            var queue = renderer.Material.Blend == BlendMode.Opaque ? _opaque : _blended;
            queue.Add(_meshes.Get(renderer.Mesh), renderer.Material, renderer.Object.LocalToWorld, view);
        }

        target.Bind();
        if (background is { } clear)
        {
            gl.ClearColor(clear.R, clear.G, clear.B, clear.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        _meshPass.DrawOpaque(_opaque, view);
        _meshPass.DrawBlended(_blended, view);
    }

    // The interface is drawn on the same context and leaves it in any state.
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
    }
}
