namespace Quarnix.Engine;

/// <summary>Draws a sprite, or a plain rectangle of its colour when it has none.</summary>
public sealed class Image : Graphic
{
    /// <summary>Raised whenever an image is given a sprite, so that a renderer can get it ready before it is first shown.</summary>
    public static event Action<Sprite>? SpriteGiven;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                SpriteGiven?.Invoke(value);
            }
        }
    }

    public ImageMode Mode { get; set; }

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units per sprite unit, for slices and tiles.</summary>
    public float SpriteScale { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>How far a tiled image's pattern is shifted, in tiles: (0.5, 0) starts it half a tile to the left.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The share of a filled image that shows.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The part of the object's rectangle that the whole sprite covers.</summary>
    public Rect DrawnRect
    {
        get
        {
            var rect = RectObject.Rect;
            if (!PreserveAspect || Sprite is null || Mode is ImageMode.Sliced or ImageMode.Tiled)
            {
                return rect;
            }

            var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(rect.Center - size / 2, size);
        }
    }
}
