namespace Quarnix.Game;

/// <summary>The layers that most of the shared bursts are mixed from.</summary>
internal static class BurstLayers
{
    /// <summary>One sprite that pops open and fades, over everything else.</summary>
    public static ParticleEmitter Flash(ParticleSprite sprite, Color color, float size, float height, float seconds = 0.25f) => new()
    {
        Burst = 1,
        Sprite = sprite,
        Color = color,
        Size = size,
        Offset = new(0, height, 0),
        Life = seconds,
        Rotation = (0, 360),
        SizeOverLife = [0.45f, 1, 1.1f, 1.15f],
        OnTop = true,
    };

    /// <summary>A ring that runs outwards along the ground.</summary>
    public static ParticleEmitter Wave(Color color, float size, float height, float seconds = 0.4f) => new()
    {
        Burst = 1,
        Sprite = ParticleSprite.Ring,
        Facing = ParticleFacing.Ground,
        Color = color,
        Size = size,
        Offset = new(0, height, 0),
        Life = seconds,
        SizeOverLife = [0.25f, 0.7f, 0.9f, 1],
    };

    /// <summary>Streaks that shoot out in every direction and brake hard.</summary>
    public static ParticleEmitter Streaks(Hue hue, int count, float speed, float height) => new()
    {
        Burst = count,
        Sprite = ParticleSprite.Streak,
        Facing = ParticleFacing.Velocity,
        ColorOverLife = [hue.Pale, hue.Bright, hue.Main],
        Size = (0.1f, 0.16f),
        Stretch = 0.07f,
        Offset = new(0, height, 0),
        Radius = 0.15f,
        Speed = (speed * 0.6f, speed),
        Drag = 6,
        Life = (0.25f, 0.4f),
        OnTop = true,
    };

    /// <summary>Solid pieces that are thrown up and tumble down.</summary>
    public static ParticleEmitter Debris(Color[] colors, int count, float speed, float height) => new()
    {
        Burst = count,
        Sprite = ParticleSprite.Shard,
        Additive = 0,
        Palette = colors,
        Size = (0.2f, 0.36f),
        SizeOverLife = [1, 1, 0.8f, 0],
        AlphaOverLife = [1],
        Shape = EmitShape.Cone,
        Radius = 0.3f,
        Spread = 50,
        Offset = new(0, height, 0),
        Speed = (speed * 0.6f, speed),
        Gravity = 13,
        Rotation = (0, 360),
        Spin = (-500, 500),
        Life = (0.45f, 0.7f),
    };

    /// <summary>A ring of cartoon smoke that billows out and shrinks away.</summary>
    public static ParticleEmitter Puffs(Color color, int count, float size, float height) => new()
    {
        Burst = count,
        Sprite = ParticleSprite.Smoke,
        Additive = 0,
        Color = color,
        Size = (size * 0.75f, size),
        SizeOverLife = [0.5f, 1, 0.9f, 0.3f],
        AlphaOverLife = [1, 1, 0.8f, 0],
        Shape = EmitShape.Ring,
        Radius = size * 0.25f,
        Offset = new(0, height, 0),
        Speed = (size * 1.8f, size * 3),
        Drag = 5,
        Drift = new(0, 0.5f, 0),
        Rotation = (-30, 30),
        Life = (0.5f, 0.75f),
    };

    /// <summary>Twinkles that drift upwards.</summary>
    public static ParticleEmitter Twinkles(Hue hue, float radius, float height) => new()
    {
        Sprite = ParticleSprite.Spark,
        Palette = [hue.Pale, hue.Bright],
        Size = (0.2f, 0.36f),
        SizeOverLife = [0, 1, 0.7f, 0],
        AlphaOverLife = [1],
        Shape = EmitShape.Cone,
        Radius = radius,
        Spread = 15,
        Offset = new(0, height, 0),
        Speed = (0.8f, 1.8f),
        Life = (0.45f, 0.75f),
    };
}
