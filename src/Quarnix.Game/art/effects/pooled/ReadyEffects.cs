using static Quarnix.Game.BurstLayers;

namespace Quarnix.Game;

/// <summary>The two loops around a unit whose special attack is ready. Each cycle lasts a second.</summary>
internal static class ReadyEffects
{
    public static ParticleEmitter[] Ground(Hue hue)
    {
        // A life of two cycles: one circle fades in as the one before fades out.
        var circle = new ParticleEmitter
        {
            Burst = 1,
            Facing = ParticleFacing.Ground,
            Offset = new(0, 0.08f, 0),
            Life = 2,
            AlphaOverLife = [0, 1, 1, 1, 0],
        };
        return
        [
            circle with { Color = hue.Main, Size = 1.6f, Additive = 0.15f },
            circle with { Sprite = ParticleSprite.Rune, Color = hue.Bright, Size = 1.2f, Additive = 0.2f, Spin = 60 },
            Wave(hue.Bright, size: 1.6f, height: 0.08f, seconds: 0.8f),
        ];
    }

    public static ParticleEmitter[] Aura(Hue hue) =>
    [
        new()
        {
            Rate = 10,
            Sprite = ParticleSprite.Streak,
            Facing = ParticleFacing.Velocity,
            ColorOverLife = [hue.Pale, hue.Bright],
            Size = 0.11f,
            Aspect = 4.5f,
            AlphaOverLife = [0, 1, 0.8f, 0],
            Shape = EmitShape.Ring,
            Radius = 0.44f,
            Offset = new(0, -0.25f, 0),
            Drift = new(0, 1.5f, 0),
            Life = (0.55f, 0.8f),
        },
        Twinkles(hue, radius: 0.45f, height: 0) with { Rate = 6 },
    ];
}
