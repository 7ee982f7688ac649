using static Quarnix.Game.BurstLayers;

namespace Quarnix.Game;

/// <summary>The look of one attack, from which its cast, projectile and impact are made.</summary>
/// <param name="Emblem">The sprite that flashes at the cast and the impact.</param>
/// <param name="Scraps">The sprite of what trails behind the projectile and flies off the impact.</param>
internal sealed record StrikeStyle(Hue Hue, ParticleSprite Emblem, ParticleSprite Scraps)
{
    /// <summary>What flies. Without one it is a ball of light.</summary>
    public Mesh? Missile { get; init; }

    /// <summary>Whether the missile turns end over end.</summary>
    public bool Tumbles { get; init; }

    public float Size { get; init; } = 1;

    public ParticleEmitter[] CastLayers() =>
    [
        Flash(ParticleSprite.Glow, Hue.Main, 1.3f * Size, height: 0, seconds: 0.4f),
        Flash(Emblem, Hue.Pale, 0.8f * Size, height: 0, seconds: 0.35f),
        Twinkles(Hue, 0.7f * Size, height: 0) with { Burst = 8, Sprite = Scraps, Shape = EmitShape.Shell, Speed = -1.6f * Size, Life = 0.4f, OnTop = true },
    ];

    public ParticleEmitter[] FlightLayers() =>
    [
        .. Missile is null ? FlyingEffects.Orb(Hue, 0.7f * Size) : [FlyingEffects.Trail(Hue, 0.4f * Size) with { OnTop = false }],
        Twinkles(Hue, radius: 0.15f, height: 0) with { Rate = 22, Sprite = Scraps, WorldSpace = true, Speed = 0.4f, Rotation = (0, 360), OnTop = true },
    ];

    public ParticleEmitter[] ImpactLayers() =>
    [
        Flash(ParticleSprite.Glow, Hue.Main, 1.8f * Size, height: 0, seconds: 0.4f),
        Flash(ParticleSprite.Ring, Hue.Bright, 1.5f * Size, height: 0, seconds: 0.35f),
        Flash(Emblem, Hue.Pale, 1.25f * Size, height: 0, seconds: 0.35f),
        Debris([Hue.Bright, Hue.Pale, Hue.Main], count: 9, speed: 4.5f, height: 0) with { Sprite = Scraps, OnTop = true },
    ];
}
