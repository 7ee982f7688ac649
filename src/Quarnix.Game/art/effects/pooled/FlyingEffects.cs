/*
 * Makes the looping layers for things in flight, and the Trail that comets and solid missiles
 * share. Trail and Embers emit in world space, so they stay behind as the object moves, while the
 * Steady layers travel with it. The loops rely on their effect being registered with a one-second
 * cycle.
 */
namespace Quarnix.Game;

/// <summary>The loops that are flown from cell to cell.</summary>
internal static class FlyingEffects
{
    /// <summary>
    /// Steel and Steady come before the properties that read them, since static initialisers run in
    /// textual order.
    /// </summary>
    private static readonly Hue Steel = Hue.Of(MatchableColor.Blue);

    // Renewed many times a second, which reads as one flickering shape.
    private static readonly ParticleEmitter Steady = new() { Rate = 20, Life = 0.15f, OnTop = true };

    /// <summary>A whirl of blades.</summary>
    public static ParticleEmitter[] Slash { get; } =
    [
        Trail(Hue.Gold, size: 0.8f),
        Steady with { Color = Hue.Gold.Main, Size = 1.3f },
        Steady with { Sprite = ParticleSprite.Slash, Color = Color.White, Size = (1.1f, 1.4f), Rotation = (0, 360), Spin = 900 },
        Embers(Hue.Gold),
    ];

    public static ParticleEmitter[] Lightning { get; } =
    [
        Bolt(Steel.Main, width: 0.5f),
        Bolt(Steel.Pale, width: 0.2f),
        Steady with { Sprite = ParticleSprite.Burst, Color = Steel.Bright, Size = (0.7f, 1), Rotation = (0, 360) },
    ];

    /// <summary>
    /// The layers scale with size, except the embers. A size of 0.9 gives a trail of 0.72, a glow
    /// of 1.08 and a spark of 0.9.
    /// </summary>
    public static ParticleEmitter[] Orb(Hue hue, float size) =>
    [
        Trail(hue, size * 0.8f),
        Steady with { Color = hue.Main, Size = size * 1.2f },
        Steady with { Sprite = ParticleSprite.Spark, Color = hue.Pale, Size = size, Rotation = (0, 90) },
        Embers(hue),
    ];

    /// <summary>A tapering ribbon of light that stays behind its object.</summary>
    public static ParticleEmitter Trail(Hue hue, float size) => new()
    {
        Rate = 70,
        WorldSpace = true,
        ColorOverLife = [hue.Bright, hue.Main],
        Additive = 0.3f,
        Size = size,
        SizeOverLife = [1, 0.2f],
        AlphaOverLife = [0.8f, 0],
        Life = 0.22f,
        OnTop = true,
    };

    private static ParticleEmitter Embers(Hue hue) =>
        BurstLayers.Twinkles(hue, radius: 0.25f, height: 0) with { Rate = 18, WorldSpace = true, Speed = 0.4f, OnTop = true };

    /// <summary>
    /// A life of 1 matches the one-second cycle of PooledEffects.Looping, so each new burst takes
    /// over just as the last one ends. A shorter life would leave the bolt dark for part of each
    /// cycle.
    /// </summary>
    private static ParticleEmitter Bolt(Color color, float width) => new()
    {
        Burst = 10,
        Shape = EmitShape.Beam,
        Sprite = ParticleSprite.Streak,
        Color = color,
        Size = width,
        Radius = 0.25f,
        Life = 1,
        OnTop = true,
    };
}
