/*
 * Paints one image at a time through a stamp that InterfaceRenderer has already begun. Draw takes
 * one of three paths: a single colour for an image with neither sprite nor round cut, pieces of a
 * raster at the sprite's natural size for sliced and tiled ones, or one raster for the whole
 * rectangle. Find looks in the cache or has Rasterise paint between the store's Begin and Finish.
 * The store owns the rasters and empties both caches when it clears, at the start of a frame or on
 * disposal, so a raster stays valid while a frame is drawn.
 */
using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>Draws images: plain, sliced, tiled and filled.</summary>
internal sealed class ImagePainter(RasterStore rasters, Stamp stamp, SpritePictures pictures) : IDisposable
{
    /// <summary>A round fill moves in steps of this many degrees, each a raster of its own.</summary>
    private const int SweepStep = 3;
    private const int FullCircle = 360;
    private const float MaxSwatchArea = 200 * 200;

    // Room for the sizes that a pulsing or popping image passes through, so that the tables don't grow in play.
    private readonly Dictionary<Key, Raster> _cache = rasters.CreateCache<Key, Raster>(capacity: 256);
    private readonly Dictionary<SKColor, Raster> _swatches = rasters.CreateCache<SKColor, Raster>(capacity: 64);
    private readonly SKPaint _eraser = new() { IsAntialias = true, BlendMode = SKBlendMode.Clear };

    public void Draw(Image image, Vector2 size, Density density)
    {
        var color = image.Color.Opaque().ToSkia();
        var part = VisiblePart(image);
        int sweep = Sweep(image);
        if (image.Sprite is null && sweep == FullCircle)
        {
            stamp.SmoothEdges();
            DrawPlain(color, SKRect.Create(size.X, size.Y).Part(part));
            return;
        }

        // The tint is not part of the raster or its key, so images of different colours share one.
        stamp.Tint(color);
        // The scale must be above zero because the loops in DrawTiled step by the scaled sprite
        // size; otherwise the sprite is stretched over the rectangle.
        if (image is { Sprite: { } sprite, Mode: ImageMode.Sliced or ImageMode.Tiled, SpriteScale: > 0 })
        {
            var natural = sprite.Size * image.SpriteScale;
            var raster = Find(new Key(sprite, (natural * density.PixelsPerUnit).ToPixels(), FullCircle));
            if (image.Mode == ImageMode.Tiled)
            {
                DrawTiled(raster, natural, size, image.TextureOffset);
            }
            else
            {
                DrawSliced(raster, sprite.Border, sprite.Size, image.SpriteScale, size);
            }
        }
        else
        {
            var pixels = (size * density.PixelsPerUnit).ToPixels();
            // While the rectangle changes size, widths from 65 to 128 pixels all share a raster of
            // 128, and likewise for heights.
            var key = new Key(image.Sprite, density.IsResizing ? RoundedUp(pixels) : pixels, sweep);
            stamp.SmoothEdges();
            stamp.Draw(Find(key), part, SKRect.Create(size.X, size.Y).Part(part));
        }
    }

    public void Dispose() => _eraser.Dispose();

    private static SKSizeI RoundedUp(SKSizeI size) =>
        new((int)BitOperations.RoundUpToPowerOf2((uint)size.Width), (int)BitOperations.RoundUpToPowerOf2((uint)size.Height));

    /// <summary>
    /// Gives the fraction of the raster to show, with y down: Right at 0.25 keeps the left quarter,
    /// Up at 0.25 the strip from 0.75 to 1. Round fills count as whole here because Rasterise cuts
    /// them.
    /// </summary>
    private static SKRect VisiblePart(Image image) => (image.Mode, image.FillDirection) switch
    {
        (ImageMode.Filled, FillDirection.Right) => new SKRect(0, 0, image.FillAmount, 1),
        (ImageMode.Filled, FillDirection.Left) => new SKRect(1 - image.FillAmount, 0, 1, 1),
        (ImageMode.Filled, FillDirection.Up) => new SKRect(0, 1 - image.FillAmount, 1, 1),
        (ImageMode.Filled, FillDirection.Down) => new SKRect(0, 0, 1, image.FillAmount),
        _ => Stamp.Whole,
    };

    /// <summary>The degrees that show, clockwise from twelve o'clock.</summary>
    private static int Sweep(Image image)
    {
        // An amount of 0.5 gives 60 steps, or 180 degrees.
        int degrees = (int)MathF.Round(image.FillAmount * FullCircle / SweepStep) * SweepStep;
        return (image.Mode, image.FillDirection) switch
        {
            (ImageMode.Filled, FillDirection.Clockwise) => degrees,
            (ImageMode.Filled, FillDirection.CounterClockwise) => -degrees,
            _ => FullCircle,
        };
    }

    /// <summary>A small rectangle is a stretched pixel of the atlas, so that it joins its neighbours' draw call.</summary>
    private void DrawPlain(SKColor color, SKRect area)
    {
        if (area.Width * area.Height > MaxSwatchArea)
        {
            stamp.Fill(color, area);
        }
        else
        {
            stamp.Draw(_swatches.TryGetValue(color, out var swatch) ? swatch : AddSwatch(color), Stamp.Whole, area);
        }
    }

    private Raster AddSwatch(SKColor color)
    {
        rasters.Begin(new SKSizeI(1, 1)).Clear(color);
        return _swatches[color] = rasters.Finish();
    }

    /// <summary>
    /// Cuts the tiles that cross the rectangle's edge. With a tile 40 wide and an offset of 0.25
    /// the first starts at -10, so its area runs from 0 to 30 and its part from 0.25 to 1. An
    /// offset of -0.25 acts as 0.75, since Floor rounds down.
    /// </summary>
    private void DrawTiled(in Raster raster, Vector2 tile, Vector2 size, Vector2 offset)
    {
        // The first row and column start part of the way into a tile when the pattern is shifted.
        var start = -new Vector2(offset.X - MathF.Floor(offset.X), offset.Y - MathF.Floor(offset.Y)) * tile;
        for (float y = start.Y; y < size.Y; y += tile.Y)
        {
            for (float x = start.X; x < size.X; x += tile.X)
            {
                var area = new SKRect(Math.Max(x, 0), Math.Max(y, 0), Math.Min(x + tile.X, size.X), Math.Min(y + tile.Y, size.Y));
                var part = new SKRect((area.Left - x) / tile.X, (area.Top - y) / tile.Y, (area.Right - x) / tile.X, (area.Bottom - y) / tile.Y);
                stamp.Draw(raster, part, area);
            }
        }
    }

    /// <summary>
    /// Corners keep the sprite's scale while the middle stretches. With borders of 10 and 10, a
    /// scale of 2 and a width of 30, across drops to 1.5, so each corner is 15 wide and the middle
    /// has no width.
    /// </summary>
    private void DrawSliced(in Raster raster, Insets border, Vector2 spriteSize, float scale, Vector2 size)
    {
        // In a rectangle too small for them, the corners shrink until they meet.
        float across = Math.Min(scale, size.X / (border.Left + border.Right));
        // Without borders the division gives infinity, and the sprite's scale stands.
        float down = Math.Min(scale, size.Y / (border.Top + border.Bottom));
        ReadOnlySpan<float> us = [0, border.Left / spriteSize.X, 1 - border.Right / spriteSize.X, 1];
        ReadOnlySpan<float> vs = [0, border.Top / spriteSize.Y, 1 - border.Bottom / spriteSize.Y, 1];
        ReadOnlySpan<float> xs = [0, border.Left * across, size.X - border.Right * across, size.X];
        ReadOnlySpan<float> ys = [0, border.Top * down, size.Y - border.Bottom * down, size.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                stamp.Draw(
                    raster,
                    new SKRect(us[column], vs[row], us[column + 1], vs[row + 1]),
                    new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]));
            }
        }
    }

    private Raster Find(in Key key) => _cache.TryGetValue(key, out var raster) ? raster : _cache[key] = Rasterise(key);

    /// <summary>
    /// Nothing between Begin and Finish may begin another raster: the store tracks one at a time,
    /// and small ones share a surface.
    /// </summary>
    private Raster Rasterise(in Key key)
    {
        var canvas = rasters.Begin(key.Size);
        var area = SKRect.Create(key.Size);
        if (key.Sprite is null)
        {
            canvas.Clear(SKColors.White);
        }
        else
        {
            pictures.Paint(canvas, key.Sprite, area);
        }

        if (Math.Abs(key.Sweep) < FullCircle)
        {
            // The hidden rest has the sweep's sign, to go on the same way round: -90 leaves -270,
            // erased from nine o'clock on, and 0 leaves 360, which erases everything.
            float rest = (key.Sweep < 0 ? -FullCircle : FullCircle) - key.Sweep;
            // Skia counts degrees from three o'clock, hence the 90. The oval is three times as
            // wide and high as the area, so that the corners are erased too.
            canvas.DrawArc(SKRect.Inflate(area, area.Width, area.Height), key.Sweep - 90, rest, useCenter: true, _eraser);
        }

        return rasters.Finish();
    }

    private readonly record struct Key(Sprite? Sprite, SKSizeI Size, int Sweep);
}
