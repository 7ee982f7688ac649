using static System.MathF;

namespace Quarnix.Engine;

/// <summary>Paints every <see cref="ParticleSprite"/> into one sheet, in rows from the bottom left.</summary>
public static class ParticleAtlas
{
    public const int Columns = 8;
    public const int Rows = 4;
    public const int CellSize = 128;
    public const int Width = Columns * CellSize;
    public const int Height = Rows * CellSize;

    /// <summary>How many sizes of the sheet the renderer samples: the sheet and its halves, down to a sixteenth.</summary>
    public const int Levels = 5;

    // The sheets are the same for every world and take a good part of the window's start to make, so they are made
    // once, on a worker, while the window opens.
    private static readonly Lazy<Task<byte[][]>> Painting = new(() => Task.Run(PaintLevels));

    /// <summary>Starts painting the sheets on a worker, for <see cref="Painted"/> to pick up later.</summary>
    public static void PaintAhead() => _ = Painting.Value;

    /// <summary>
    /// The sheet of <see cref="Paint"/> and each <see cref="Levels"/> smaller copy, made once; it waits for a painting
    /// that is under way. Don't change them.
    /// </summary>
    public static byte[][] Painted() => Painting.Value.GetAwaiter().GetResult();

    /// <summary>
    /// The sheet at half its width and height. Each texel averages a square of four, first in pairs across and then
    /// the two pairs, each time rounding halves up: the way a software graphics driver makes the smaller copies itself,
    /// so particles look the same as when it did.
    /// </summary>
    public static byte[] Halve(byte[] texels, int width, int height)
    {
        var (halfWidth, halfHeight) = (width / 2, height / 2);
        var half = new byte[halfWidth * halfHeight * 4];
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                var top = ((2 * y * width) + (2 * x)) * 4;
                var bottom = top + (width * 4);
                for (var channel = 0; channel < 4; channel++)
                {
                    var upper = (texels[top + channel] + texels[top + 4 + channel] + 1) >> 1;
                    var lower = (texels[bottom + channel] + texels[bottom + 4 + channel] + 1) >> 1;
                    half[(((y * halfWidth) + x) * 4) + channel] = (byte)((upper + lower + 1) >> 1);
                }
            }
        }

        return half;
    }

    /// <summary>
    /// Four bytes a texel. A particle's light is its colour times the first plus white times the second;
    /// the fourth is its coverage.
    /// </summary>
    public static byte[] Paint()
    {
        // A clear margin keeps neighbours from bleeding into each other when the sheet is shrunk.
        const float extent = 1.06f;
        var texels = new byte[Width * Height * 4];

        // Each sprite has a cell of its own, so they can be painted side by side.
        Parallel.ForEach(Enum.GetValues<ParticleSprite>(), sprite =>
        {
            var (row, column) = Math.DivRem((int)sprite, Columns);
            for (var i = 0; i < CellSize * CellSize; i++)
            {
                var (y, x) = Math.DivRem(i, CellSize);
                var point = ((new Vector2(x + 0.5f, y + 0.5f) * 2 / CellSize) - Vector2.One) * extent;
                var (coverage, tone) = Shade(sprite, point.X, point.Y);
                coverage = Saturate(coverage);
                var at = ((((row * CellSize) + y) * Width) + (column * CellSize) + x) * 4;
                texels[at] = (byte)(255 * coverage * Saturate(1 - Abs(tone)));
                texels[at + 1] = (byte)(255 * coverage * Saturate(tone));
                texels[at + 3] = (byte)(255 * coverage);
            }
        });

        return texels;
    }

    private static byte[][] PaintLevels()
    {
        var levels = new byte[Levels][];
        levels[0] = Paint();
        for (var level = 1; level < Levels; level++)
        {
            levels[level] = Halve(levels[level - 1], Width >> (level - 1), Height >> (level - 1));
        }

        return levels;
    }

    /// <summary>A sprite at a point from -1 to 1. Its tone runs from black (-1) over the particle's colour to white (1).</summary>
    private static (float Coverage, float Tone) Shade(ParticleSprite sprite, float x, float y)
    {
        var radius = Length(x, y);
        var angle = Atan2(x, y);
        return sprite switch
        {
            ParticleSprite.Glow => (Pow(Fade(1, 0, radius), 1.5f), 0),
            ParticleSprite.Dot => (Inside(radius - 0.9f), 0),
            ParticleSprite.Spark => (Fade(1, 0.8f, Sqrt(Abs(x)) + Sqrt(Abs(y))) + (0.45f * Fade(0.7f, 0, radius)), Fade(0.4f, 0.05f, radius)),
            ParticleSprite.Star => (Inside(StarDistance(radius, angle)), 0.55f * Fade(0, -0.4f, StarDistance(radius, angle))),
            ParticleSprite.Ring => (Fade(1, 0.94f, radius) * Pow(Fade(0.55f, 0.92f, radius), 2), 0.5f * Fade(0.82f, 0.94f, radius)),
            ParticleSprite.Smoke => Smoke(x, y),
            ParticleSprite.Shard => (Inside((Abs(x) * 1.5f) + Abs(y + (0.5f * x)) - 0.92f), x < 0.15f * y ? 0.35f : -0.18f),
            ParticleSprite.Streak => (Fade(1, 0.1f, Length(x, y * y * y)), Fade(0.42f, 0.05f, Length(x, y * y * y))),
            ParticleSprite.Flame => Flame(x, y),
            ParticleSprite.Leaf => (Inside(Length(Abs(x) + 0.7f, y) - 1.17f), Abs(x) < 0.04f ? -0.3f : x < 0 ? 0.2f : -0.08f),
            ParticleSprite.Snowflake => (Snowflake(radius, angle), 0.3f),
            ParticleSprite.Slash => Slash(x, y),
            ParticleSprite.Plus => (Inside(Min(Box(x, y, 0.85f, 0.28f), Box(x, y, 0.28f, 0.85f))), 0.5f * Fade(0.7f, 0, radius)),
            ParticleSprite.Square => (Inside(Box(x, y, 0.85f, 0.85f)), 0),
            ParticleSprite.Rune => Rune(radius, angle),
            ParticleSprite.Bubble => Bubble(x, y),
            ParticleSprite.Burst => (Fade(1, 0.6f, radius / BurstReach(angle)), Fade(0.6f, 0.1f, radius / BurstReach(angle))),
            ParticleSprite.Chevron => (Inside(Max(Abs(y + (Abs(x) * 0.9f) - 0.4f) - 0.4f, Abs(x) - 0.8f)), 0.4f * Fade(-0.5f, 0.8f, y)),
            ParticleSprite.Pillar => (Fade(1, 0.2f, Abs(x)) * Fade(1, -0.7f, y) * Fade(-1, -0.85f, y), 0.7f * Fade(0.5f, 0, Abs(x))),
            ParticleSprite.Swirl => (Fade(-0.2f, 0.9f, Sin((angle * 3) + (radius * 9))) * Fade(1, 0.6f, radius), 0.7f * Fade(0.6f, 0, radius)),
            _ => throw new ArgumentOutOfRangeException(nameof(sprite)),
        };
    }

    private static (float, float) Smoke(float x, float y)
    {
        var distance = Length(x, y) - 0.6f;
        for (var lump = 0; lump < 6; lump++)
        {
            var (sin, cos) = SinCos((lump * Tau / 6) + (0.3f * Sin(lump * 5)));
            distance = Min(distance, Length(x - (cos * 0.5f), y - (sin * 0.5f)) - 0.38f - (0.07f * Sin(lump * 2.4f)));
        }

        return (Fade(0.05f, -0.16f, distance), (0.2f * (y - (0.4f * x))) - 0.05f);
    }

    private static (float, float) Flame(float x, float y)
    {
        var rise = Saturate((y + 0.35f) / 1.35f);
        var across = (x - (0.12f * rise * Sin(rise * 6))) / (0.62f * (1.02f - (rise * 0.75f)));
        var reach = Length(across, y < -0.35f ? (y + 0.35f) / 0.62f : rise);
        return (Fade(1, 0.75f, reach), 0.7f * Fade(0.6f, 0.1f, reach));
    }

    private static (float, float) Slash(float x, float y)
    {
        var outer = Length(x, y + 0.45f) - 1;
        var inner = Length(x, y + 0.95f) - 1.12f;
        return (Inside(outer) * Fade(0, 0.2f, inner), Fade(-0.16f, -0.02f, outer));
    }

    private static (float, float) Rune(float radius, float angle)
    {
        var circles = Min(Abs(radius - 0.93f), Abs(radius - 0.72f));
        var (along, across) = Fold(radius, angle, 8);
        var beads = Length(along - 0.825f, across) - 0.035f;
        var diamonds = Min(Abs(Fold(radius, angle, 4).Along - 0.51f), Abs(Fold(radius, angle + (Tau / 8), 4).Along - 0.51f));
        var line = Min(Min(circles, beads), Max(diamonds, radius - 0.72f));
        return (Inside(line - 0.02f) + (0.35f * Fade(0.07f, 0, line)) + (0.12f * Inside(radius - 0.93f)), 0.4f * Inside(line - 0.01f));
    }

    private static (float, float) Bubble(float x, float y)
    {
        var radius = Length(x, y);
        var glint = Fade(0.24f, 0.1f, Length(x + 0.38f, y - 0.45f));
        return (Inside(radius - 0.95f) * (0.15f + (0.8f * Pow(Fade(0.45f, 0.98f, radius), 2)) + glint), Max(glint, 0.5f * Fade(0.82f, 0.95f, radius)));
    }

    private static float Snowflake(float radius, float angle)
    {
        var (along, across) = Fold(radius, angle, 6);
        var twig = Max(Abs(along - 0.5f - (across * 0.8f)) - 0.08f, across - 0.25f);
        return Inside(Min(Max(across - 0.07f, along - 0.92f), twig));
    }

    private static float StarDistance(float radius, float angle)
    {
        var (along, across) = Fold(radius, angle, 5);
        return Max(((along - 1.02f) * 0.46f) + (across * 0.89f), radius - 0.93f);
    }

    private static float BurstReach(float angle) => 0.42f + ((0.46f + (0.12f * Cos(angle * 5))) * Pow(1 - Abs(Sin(angle * 5)), 1.6f));

    /// <summary>The point as seen from the nearest of several spokes.</summary>
    private static (float Along, float Across) Fold(float radius, float angle, int spokes)
    {
        var (sin, cos) = SinCos(IEEERemainder(angle, Tau / spokes));
        return (radius * cos, radius * Abs(sin));
    }

    private static float Box(float x, float y, float halfWidth, float halfHeight) => Max(Abs(x) - halfWidth, Abs(y) - halfHeight);

    private static float Inside(float distance) => Fade(0.025f, -0.025f, distance);

    /// <summary>Eases from 0 at <paramref name="none"/> to 1 at <paramref name="full"/>.</summary>
    private static float Fade(float none, float full, float value)
    {
        var t = Saturate((value - none) / (full - none));
        return t * t * (3 - (2 * t));
    }

    private static float Length(float x, float y) => Sqrt((x * x) + (y * y));

    private static float Saturate(float value) => Math.Clamp(value, 0, 1);
}
