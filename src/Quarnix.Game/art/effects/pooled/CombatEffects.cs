/*
 * Mixes the one-shot bursts for units, missed tiles and towers, mostly from the layers in
 * BurstLayers, adjusted using with-expressions. Each burst is an array built once, when the class
 * is initialised, and PooledEffects registers it under a name, in most cases with a sound. The
 * order within a burst comes from the Delay of its layers, and a layer without one starts at once.
 * Layers that must show over the unit or tower set OnTop, which Flash and Streaks already do but
 * Wave, Debris, Puffs and Twinkles do not.
 */
using static Quarnix.Game.BurstLayers;

namespace Quarnix.Game;

/// <summary>The moments of a unit's life, and a blow to a tower.</summary>
internal static class CombatEffects
{
    /// <summary>
    /// Heights above the effect's origin, passed on as the y of a layer's Offset.
    /// </summary>
    private const float Feet = 0.28f;
    private const float Chest = 0.7f;

    /// <summary>
    /// Gold and Dust must stay above the bursts, whose initialisers read them: static initialisers
    /// run in textual order. The constants above could stand anywhere.
    /// </summary>
    private static readonly Hue Gold = Hue.Gold;
    private static readonly Color Dust = Color.Hex(0xEDE8F5);

    /// <summary>
    /// The rune and the pillar start together, then twinkles follow at 0.25 s and the ring at 0.3
    /// s. The last twinkles end at about 1 s, as Twinkles gives them up to 0.75 s. It sets neither
    /// Burst nor Rate, so a caller has to choose one.
    /// </summary>
    public static ParticleEmitter[] Summon { get; } =
    [
        new()
        {
            Burst = 1,
            Sprite = ParticleSprite.Rune,
            Facing = ParticleFacing.Ground,
            Color = Gold.Pale,
            Size = 1.45f,
            SizeOverLife = [0.3f, 1, 1, 1.05f, 1.1f],
            Offset = new(0, Feet, 0),
            Spin = 120,
            Life = 0.9f,
        },
        new()
        {
            Burst = 1,
            Sprite = ParticleSprite.Pillar,
            Facing = ParticleFacing.Upright,
            ColorOverLife = [Gold.Pale, Gold.Bright],
            Size = 1.1f,
            Aspect = 2.6f,
            SizeOverLife = [0.5f, 1, 0.9f, 0.7f],
            AlphaOverLife = [0.6f, 0.9f, 0.4f, 0],
            Offset = new(0, Feet, 0),
            Life = 0.6f,
        },
        Wave(Gold.Pale, size: 2.4f, Feet) with { Delay = 0.3f },
        Twinkles(Gold, radius: 0.5f, Feet) with { Burst = 10, Delay = 0.25f, Speed = (1.5f, 3) },
    ];

    /// <summary>
    /// No layer is delayed, so the blow reads at once. The star-shaped flash is gone after 0.18 s
    /// and the glow after 0.25 s, while the streaks, at speeds from 3.9 to 6.5, last up to 0.4 s.
    /// </summary>
    public static ParticleEmitter[] Hit { get; } =
    [
        Flash(ParticleSprite.Glow, Gold.Main, size: 1.5f, Chest),
        Flash(ParticleSprite.Burst, Gold.Pale, size: 1.2f, Chest, seconds: 0.18f),
        Streaks(Gold, count: 9, speed: 6.5f, Chest),
    ];

    /// <summary>
    /// Nothing shows for the first 0.15 s, and the last smoke is gone by about 0.93 s. The white
    /// puffs would spread at 1.35 to 2.25 by their size; a Speed of 0.6 keeps them together above
    /// the grey ring.
    /// </summary>
    public static ParticleEmitter[] Death { get; } =
    [
        Wave(Dust, size: 2.3f, Feet, seconds: 0.5f) with { Delay = 0.15f },

        // Thickest just as the unit is taken off the board, so that it goes up in smoke.
        Puffs(Dust, count: 8, size: 0.8f, height: 0.45f) with { Delay = 0.15f, OnTop = true },
        Puffs(Color.White, count: 4, size: 0.75f, height: 0.85f) with { Delay = 0.18f, Speed = 0.6f, OnTop = true },
        Debris([Gold.Bright, Gold.Pale], count: 6, speed: 5.5f, Chest) with { Sprite = ParticleSprite.Star, Delay = 0.25f, OnTop = true },
    ];

    /// <summary>A little dust off a tile that a strike left unharmed: small and grey beside a real hit.</summary>
    public static ParticleEmitter[] Miss { get; } =
    [
        Puffs(Color.Hex(0xC4BFD2), count: 6, size: 0.5f, height: 0.3f) with { AlphaOverLife = [0.85f, 0.7f, 0.4f, 0], Speed = (0.6f, 1.1f), OnTop = true },
        Wave(Color.Hex(0xB3AEC4), size: 1.1f, height: 0.27f, seconds: 0.35f) with { AlphaOverLife = [0.6f, 0] },
    ];

    /// <summary>
    /// Debris and Puffs need OnTop here to show over the tower.
    /// </summary>
    public static ParticleEmitter[] TowerHit { get; } =
    [
        Puffs(Color.Hex(0xC9BFB4), count: 8, size: 1, height: 0.1f) with { OnTop = true },
        Flash(ParticleSprite.Glow, Color.Hex(0xFF6A2B), size: 3, height: 0.3f, seconds: 0.35f),
        Flash(ParticleSprite.Burst, Gold.Pale, size: 2.2f, height: 0.3f, seconds: 0.22f),
        Streaks(Gold, count: 14, speed: 10, height: 0.3f),
        Debris([Color.Hex(0xD8D2C8), Color.Hex(0x9A94A0)], count: 12, speed: 6.5f, height: 0.3f) with { OnTop = true },
    ];

    /// <summary>A fallen tower: a blast of fire and stone, and dust that hangs over the rubble while the result comes in.</summary>
    public static ParticleEmitter[] TowerFall { get; } =
    [
        Flash(ParticleSprite.Glow, Color.Hex(0xFF7A2B), size: 5.5f, height: 0.5f, seconds: 0.55f),
        Flash(ParticleSprite.Burst, Gold.Pale, size: 4, height: 0.5f, seconds: 0.3f),
        Wave(Color.Hex(0xF4E9D8), size: 5, height: 0.1f, seconds: 0.6f),
        Streaks(Gold, count: 24, speed: 14, height: 0.5f),
        Debris([Color.Hex(0xE6E1D6), Color.Hex(0xAFA9B4), Color.Hex(0x6B3F24)], count: 30, speed: 9, height: 0.6f) with
        {
            Size = (0.26f, 0.5f),
            Life = (0.7f, 1.1f),
            OnTop = true,
        },
        Puffs(Color.Hex(0xC9BFB4), count: 14, size: 1.6f, height: 0.2f) with { Delay = 0.1f, Life = (0.9f, 1.4f), OnTop = true },
        Puffs(Color.Hex(0xE9E3DA), count: 8, size: 1.2f, height: 0.9f) with { Delay = 0.35f, Speed = 0.7f, Life = (1.1f, 1.6f), OnTop = true },
    ];
}
