/*
 * Builds the emitter layers for a blasted tile and for the energy and mana that leave it. Blast is
 * timed around ShatterTime, while Energy and Mana are the same Comet with another size and
 * duration. Nothing here moves a comet: it only leaves a trail if its object is flown along while
 * it plays.
 */
using static Quarnix.Game.BurstLayers;

namespace Quarnix.Game;

/// <summary>What becomes of a blasted tile: it lights up and shatters, and its energy and mana fly off.</summary>
internal static class BlastEffects
{
    // A tile stays lit this long before it goes.
    private const float ShatterTime = 0.18f;
    private const float TileTop = 0.3f;

    /// <summary>
    /// Only the glow starts at once. It lives 0.45 s, so it still has 0.27 s to go when the other
    /// layers break out at 0.18 s.
    /// </summary>
    public static ParticleEmitter[] Blast(Hue hue) =>
    [
        Flash(ParticleSprite.Glow, hue.Bright, size: 1.9f, TileTop, seconds: 0.45f),
        Flash(ParticleSprite.Burst, hue.Pale, size: 1.2f, TileTop, seconds: 0.2f) with { Delay = ShatterTime },
        Wave(hue.Bright, size: 1.7f, TileTop) with { Delay = ShatterTime },
        Debris([hue.Main, hue.Bright], count: 7, speed: 4.6f, TileTop) with { Delay = ShatterTime },
        Twinkles(hue, radius: 0.45f, TileTop) with { Burst = 4, Delay = ShatterTime },
    ];

    public static ParticleEmitter[] Energy(Hue hue) => Comet(hue, size: 0.95f, seconds: 0.48f);

    public static ParticleEmitter[] Mana(Hue hue) => Comet(hue, size: 0.6f, seconds: 1);

    private static ParticleEmitter[] Comet(Hue hue, float size, float seconds)
    {
        var head = new ParticleEmitter
        {
            Burst = 1,
            Life = seconds,
            SizeOverLife = [0.5f, 1, 1, 1, 1, 0.6f],
            AlphaOverLife = [1, 1, 1, 1, 1, 1, 0],
            OnTop = true,
        };
        // The trail stops early because its particles outlive their emission by 0.22 s. For energy
        // it emits for 0.41 s and is gone at about 0.63 s, soon after the head's 0.48 s.
        return
        [
            FlyingEffects.Trail(hue, size * 0.6f) with { EmitFor = seconds * 0.85f },
            head with { Color = hue.Main, Size = size * 1.2f, Additive = 0.2f },
            head with { Sprite = ParticleSprite.Spark, Color = hue.Pale, Size = size, Spin = 240 },
        ];
    }
}
