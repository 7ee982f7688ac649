using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>
/// Draws the current world's canvases. Every graphic is rasterised once, at the size it has in the window, so that a
/// frame is only a run of textured quads: cheap even without a graphics card.
/// </summary>
internal sealed class InterfaceRenderer : IDisposable
{
    /// <summary>Room for a busy screen's graphics, so that the list doesn't grow when a crowd of them comes in.</summary>
    private readonly List<DrawItem> _items = new(1024);
    private readonly DensityPicker _densities = new();
    private readonly RasterStore _rasters;
    private readonly SpritePictures _pictures;
    private readonly Stamp _stamp;
    private readonly Gradients _gradients = new();
    private readonly ShapePainter _shapes;
    private readonly LabelPainter _labels;
    private readonly ImagePainter _images;

    /// <summary>Carries the opacity with which a group that fades as one is laid over what is below.</summary>
    private readonly SKPaint _layerPaint = new();

    /// <param name="gl">The OpenGL context of the canvas to draw on.</param>
    /// <param name="context">The graphics context of the canvas to draw on.</param>
    /// <param name="photograph">Renders a model sprite. It is called once for each, and only from <see cref="Prepare"/>.</param>
    public InterfaceRenderer(GL gl, GRContext context, Func<ModelSprite, SKImage?> photograph)
    {
        _rasters = new RasterStore(gl, context);
        _pictures = new SpritePictures(photograph);
        _stamp = new Stamp(_rasters);
        _shapes = new ShapePainter(_rasters, _stamp, _gradients);
        _labels = new LabelPainter(_rasters, _stamp, _pictures, _gradients);
        _images = new ImagePainter(_rasters, _stamp, _pictures);
    }

    /// <summary>Gathers this frame's graphics. Call it before the 3D pass, whose renderer it may borrow for model sprites.</summary>
    public void Prepare()
    {
        _pictures.ParseGiven();
        InterfaceWalk.Collect(_items);
        foreach (var item in _items)
        {
            if (item.Graphic is Image { Sprite: ModelSprite model })
            {
                _pictures.Develop(model);
            }
        }
    }

    /// <summary>Draws what <see cref="Prepare"/> gathered.</summary>
    /// <param name="canvas">A canvas in pixels, with its origin on the pixel at the game area's top left corner.</param>
    /// <param name="scale">Pixels per unit of the game's screen.</param>
    public void Draw(SKCanvas canvas, float scale)
    {
        _rasters.BeginFrame();
        _densities.BeginFrame(scale, Time.FrameCount);
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, 0, Screen.Height * scale);

        // The save stack, outermost first: the layer of a group that fades as one picture, when one is open, then the
        // clip's own save, which a change of clip restores and saves anew without closing the layer around it.
        Rect? clip = null;
        CanvasGroup? layer = null;
        canvas.Save();
        foreach (var item in _items)
        {
            if (item.Layer != layer)
            {
                canvas.Restore();
                CloseLayer(canvas, layer);
                layer = item.Layer;
                OpenLayer(canvas, layer, item.LayerAlpha);
                SaveClip(canvas, clip, toPixels);
            }

            if (item.Clip != clip)
            {
                clip = item.Clip;
                canvas.Restore();
                SaveClip(canvas, clip, toPixels);
            }

            Draw(canvas, item, item.ToScreen * toPixels);
        }

        canvas.Restore();
        CloseLayer(canvas, layer);
    }

    public void Dispose()
    {
        _layerPaint.Dispose();
        _labels.Dispose();
        _shapes.Dispose();
        _images.Dispose();
        _gradients.Dispose();
        _stamp.Dispose();
        _pictures.Dispose();
        _rasters.Dispose();
    }

    private static void SaveClip(SKCanvas canvas, Rect? clip, in Matrix3x2 toPixels)
    {
        canvas.Save();
        if (clip is { } area)
        {
            var min = Vector2.Transform(area.Min, toPixels);
            var max = Vector2.Transform(area.Max, toPixels);
            canvas.ClipRect(new SKRect(min.X, max.Y, max.X, min.Y));
        }
    }

    /// <summary>Lays the picture of a group that fades as one over what is below.</summary>
    private static void CloseLayer(SKCanvas canvas, CanvasGroup? layer)
    {
        if (layer is not null)
        {
            canvas.Restore();
        }
    }

    /// <summary>Starts the picture of a group that fades as one: what follows is drawn into it at full opacity.</summary>
    private void OpenLayer(SKCanvas canvas, CanvasGroup? layer, float alpha)
    {
        if (layer is not null)
        {
            _layerPaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));
            canvas.SaveLayer(_layerPaint);
        }
    }

    private void Draw(SKCanvas canvas, in DrawItem item, in Matrix3x2 toPixels)
    {
        float alpha = item.Alpha * item.Graphic.Color.A;
        if (alpha < 1f / 255)
        {
            return;
        }

        var rect = item.Graphic is Image fitted ? fitted.DrawnRect : item.Rect;
        var density = _densities.Pick(item.Graphic, toPixels, rect.Size);
        if (!density.IsVisible)
        {
            return;
        }

        // Painters work from the rectangle's top left corner with y down, like their rasters.
        _stamp.Begin(canvas, new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * toPixels, alpha);
        switch (item.Graphic)
        {
            case Label { Text.Length: > 0 } label:
                _labels.Draw(label, rect.Size, density.PixelsPerUnit);
                break;
            case Shape shape when rect is { Width: > 0, Height: > 0 }:
                _shapes.Draw(shape, rect.Size, density.PixelsPerUnit);
                break;
            case Image image when rect is { Width: > 0, Height: > 0 }:
                _images.Draw(image, rect.Size, density);
                break;
        }

        _stamp.End();
    }
}
