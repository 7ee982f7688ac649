using SkiaSharp;
using Svg.Skia;

namespace Quarnix.Desktop;

/// <summary>Keeps what rasters of sprites are made from: parsed SVG, and the photographs of model sprites.</summary>
internal sealed class SpritePictures : IDisposable
{
    /// <summary>The resource folder in which each icon sheet is a folder of sprites.</summary>
    private const string IconRoot = "Tovalen/";

    private static readonly SKSamplingOptions Resampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<Sprite, SKSvg> _drawings = [];
    private readonly Dictionary<ModelSprite, SKImage?> _photographs = [];
    private readonly Dictionary<string, Sprite?> _icons = [];
    private readonly Func<ModelSprite, SKImage?> _photograph;

    /// <summary>Sprites given to images since the last frame. A unit's markers are made hidden with the unit, long before they show.</summary>
    private readonly List<Sprite> _given = new(64);

    public SpritePictures(Func<ModelSprite, SKImage?> photograph)
    {
        _photograph = photograph;
        Image.SpriteGiven += Take;
    }

    /// <summary>Parses the drawings of the sprites given to images since the last call.</summary>
    public void ParseGiven()
    {
        lock (_given)
        {
            foreach (var sprite in _given)
            {
                Parse(sprite);
            }

            _given.Clear();
        }
    }

    public void Develop(ModelSprite model)
    {
        if (!_photographs.ContainsKey(model))
        {
            _photographs[model] = _photograph(model);
        }
    }

    public Sprite? FindIcon(string sheetAndName)
    {
        if (!_icons.TryGetValue(sheetAndName, out var icon))
        {
            icon = _icons[sheetAndName] = Resources.Load<Sprite>(IconRoot + sheetAndName);
            if (icon is null)
            {
                Log.Warning($"There is no icon '{sheetAndName}'.");
            }
        }

        return icon;
    }

    /// <summary>Stretches a sprite over an area.</summary>
    public void Paint(SKCanvas canvas, Sprite sprite, SKRect area, SKPaint? paint = null)
    {
        if (sprite is ModelSprite model)
        {
            if (_photographs.GetValueOrDefault(model) is { } image)
            {
                canvas.DrawImage(image, area, Resampling, paint);
            }
        }
        else if (Parse(sprite) is { CullRect: var bounds } picture)
        {
            var fit = SKMatrix.CreateScaleTranslation(area.Width / bounds.Width, area.Height / bounds.Height, area.Left, area.Top);
            canvas.DrawPicture(picture, in fit, paint);
        }
    }

    public void Dispose()
    {
        Image.SpriteGiven -= Take;
        foreach (var source in _drawings.Values.Concat<IDisposable?>(_photographs.Values))
        {
            source?.Dispose();
        }
    }

    private void Take(Sprite sprite)
    {
        if (sprite is not ModelSprite)
        {
            // Each only once, so that the list stays short while the window is minimised and nothing is drawn.
            lock (_given)
            {
                if (!_given.Contains(sprite))
                {
                    _given.Add(sprite);
                }
            }
        }
    }

    private SKPicture? Parse(Sprite sprite)
    {
        if (!_drawings.TryGetValue(sprite, out var drawing))
        {
            drawing = _drawings[sprite] = new SKSvg();
            drawing.FromSvg(sprite.Svg);
        }

        return drawing.Picture;
    }
}
