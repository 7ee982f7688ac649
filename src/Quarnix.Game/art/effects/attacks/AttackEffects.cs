/*
 * Turns two tables of strike styles, one by unit id and one by special attack kind, into object
 * templates in the resource library. Register gives each entry a Cast, an Impact and a Projectile
 * template, and each special also a Loop and an End. A style supplies the common layers, and
 * Extras adds more for a few kinds. The local functions AddStrike and Add put the layers together
 * and choose the path, while Bolt, Lasting and Missile build single pieces. Register must run
 * before anything looks up these paths in that library.
 */
using static Quarnix.Engine.ParticleSprite;
using static Quarnix.Game.SpecialAttackItemData;

namespace Quarnix.Game;

/// <summary>Every unit's own attack, and every special attack's effects.</summary>
public static class AttackEffects
{
    /// <summary>
    /// Height for layers close to the ground: 0.03 above a tile's top at 0.25, and clear of a
    /// plinth's at 0.16, so flat waves aren't buried in either.
    /// </summary>
    private const float Feet = 0.28f;

    /// <summary>
    /// The hues must stay above the tables. Static fields are set in order, and Hue is a struct, so
    /// a table built earlier would silently copy blank colours.
    /// </summary>
    private static readonly Hue Red = Hue.Of(MatchableColor.Red);
    private static readonly Hue Green = Hue.Of(MatchableColor.Green);
    private static readonly Hue Blue = Hue.Of(MatchableColor.Blue);
    private static readonly Hue Purple = Hue.Of(MatchableColor.Purple);

    /// <summary>
    /// Each key becomes both a folder and a name prefix in the resource path, so renaming one
    /// changes where its templates are found.
    /// </summary>
    private static readonly Dictionary<string, StrikeStyle> Units = new()
    {
        ["Archer"] = new(Green, Spark, Chevron) { Missile = Missiles.Arrow },
        ["Druid"] = new(Green, Swirl, Leaf),
        ["Goblin"] = new(Green, Burst, Smoke) { Missile = Missiles.Rock, Tumbles = true },
        ["Knight"] = new(Blue, Slash, Spark),
        ["Valkyrie"] = new(Hue.Gold, Spark, Star) { Missile = Missiles.Spear },
        ["Yeti"] = new(Blue, Snowflake, Snowflake) { Missile = Missiles.Snowball },
        ["Skeleton"] = new(Purple, Burst, Shard) { Missile = Missiles.Bone, Tumbles = true },
        ["Rogue"] = new(Purple, Slash, Smoke) { Missile = Missiles.Dagger },
        ["Ghost"] = new(Purple, Swirl, Bubble),
        ["Wizard"] = new(Red, Rune, Star),
        ["Viking"] = new(Red, Slash, Shard) { Missile = Missiles.Axe, Tumbles = true },
        ["Dragon"] = new(Red, Burst, Flame) { Size = 1.3f },
        [UnitModels.FallbackId] = new(Hue.Gold, Burst, Dot),
    };

    /// <summary>
    /// A Size set in this table would have no effect: Register replaces it with 1.5 for the strike,
    /// and Lasting doesn't read it.
    /// </summary>
    private static readonly Dictionary<SpecialType, StrikeStyle> Specials = new()
    {
        [SpecialType.ClearLine] = new(Red, Slash, Flame),
        [SpecialType.Assassinate] = new(Purple, Slash, Smoke) { Missile = Missiles.Dagger },
        [SpecialType.StepBack] = new(Blue, Snowflake, Smoke),
        [SpecialType.Teleport] = new(Purple, Swirl, Star),
        [SpecialType.BombTile] = new(Hue.Gold, Burst, Smoke),
        [SpecialType.MultiTargetAttack] = new(Green, Burst, Chevron) { Missile = Missiles.Arrow },
        [SpecialType.Paralysis] = new(Green, Rune, Leaf),
        [SpecialType.IncreasePower] = new(Hue.Gold, Star, Plus),
        [SpecialType.BlockAttack] = new(Blue, Bubble, Spark),
        [SpecialType.RandomAttacks] = new(Purple, Burst, Shard),
    };

    /// <summary>Seconds from a bomb-laying cast to the bomb's appearance, once the caster has stepped aside.</summary>
    private const float BombLanding = 0.95f;

    /// <summary>What some kinds add to their cast, impact and lasting state, to read from across the board.</summary>
    private static readonly Dictionary<SpecialType, (ParticleEmitter[] Cast, ParticleEmitter[] Impact, ParticleEmitter[] Loop)> Extras = new()
    {
        // Bolts crash down on the target, and keep crackling about it while it can't move.
        [SpecialType.Paralysis] = (
            [],
            [
                .. Bolt(new(0, 4, 0), new(0, 0.35f, 0), width: 0.55f, seconds: 0.45f),
                .. Bolt(new(0.5f, 3.4f, 0.2f), new(0.1f, 0.6f, 0), width: 0.35f, seconds: 0.3f, delay: 0.12f),
                BurstLayers.Flash(Burst, Hue.Gold.Pale, size: 1.5f, height: 0.5f, seconds: 0.3f),
                BurstLayers.Wave(Hue.Gold.Bright, size: 2.2f, Feet, seconds: 0.5f),
                BurstLayers.Streaks(Hue.Gold, count: 18, speed: 7, height: 0.6f),
            ],
            [
                .. Bolt(new(-0.42f, 1.1f, 0.1f), new(-0.12f, 0.3f, 0.2f), width: 0.38f, seconds: 0.26f),
                .. Bolt(new(0.45f, 1, -0.05f), new(0.1f, 0.25f, 0.15f), width: 0.38f, seconds: 0.26f, delay: 0.25f),
                .. Bolt(new(-0.3f, 1.25f, 0), new(0.35f, 0.75f, 0.1f), width: 0.32f, seconds: 0.24f, delay: 0.5f),
                .. Bolt(new(0.3f, 0.2f, 0.2f), new(-0.35f, 0.7f, 0), width: 0.32f, seconds: 0.24f, delay: 0.75f),
                // A flicker of yellow light about the body, and sparks whirling round the head, as round a stunned fighter's.
                new() { Rate = 8, Life = 0.3f, Sprite = Glow, Color = Hue.Gold.Bright, Size = (0.9f, 1.2f), Offset = new(0, 0.6f, 0), AlphaOverLife = [0, 0.2f, 0] },
                BurstLayers.Twinkles(Hue.Gold, radius: 0.4f, height: 1.15f) with
                {
                    Rate = 14, Life = 0.7f, Shape = EmitShape.Ring, Speed = 0, Orbit = 260, Sprite = Star, Size = (0.26f, 0.38f), OnTop = true,
                },
                BurstLayers.Wave(Hue.Gold.Bright, size: 1.6f, Feet, seconds: 0.9f) with { Burst = 0, Rate = 1.6f, AlphaOverLife = [0.8f, 0] },
            ]),

        // The bomb appears with a puff and a ring of sparks where the caster stood, and goes off with a bang.
        [SpecialType.BombTile] = (
            [
                BurstLayers.Puffs(Color.Hex(0xF4E9D8), count: 8, size: 0.55f, Feet) with { Delay = BombLanding },
                BurstLayers.Wave(Hue.Gold.Bright, size: 2.4f, Feet, seconds: 0.5f) with { Delay = BombLanding },
                BurstLayers.Streaks(Hue.Gold, count: 14, speed: 6, height: 0.4f) with { Delay = BombLanding },
                BurstLayers.Flash(Star, Hue.Gold.Pale, size: 1.3f, height: 0.7f, seconds: 0.5f) with { Delay = BombLanding },
            ],
            [
                BurstLayers.Flash(Burst, Red.Bright, size: 2.8f, height: 0.4f, seconds: 0.45f),
                BurstLayers.Puffs(Color.Hex(0x5A5060), count: 10, size: 0.7f, Feet),
                BurstLayers.Debris([Hue.Gold.Bright, Red.Main, Color.Hex(0x2B2A3D)], count: 12, speed: 6, height: 0.3f),
            ],
            []),

        // A dome of light closes over each ally and shimmers while it holds.
        [SpecialType.BlockAttack] = (
            [],
            [
                BurstLayers.Flash(Ring, Blue.Pale, size: 2.2f, height: 0.6f, seconds: 0.45f),
                BurstLayers.Wave(Blue.Bright, size: 2.4f, Feet, seconds: 0.55f),
            ],
            [
                new()
                {
                    // At 3 a second and 0.9 seconds each, about 2.7 bubbles overlap, so one is
                    // fading in while another fades out and the dome never blinks off. The peak
                    // alpha of 0.35 leaves the unit visible through it.
                    Rate = 3, Life = 0.9f, Sprite = Bubble, Color = Blue.Pale, Size = 1.55f, Offset = new(0, 0.55f, 0),
                    SizeOverLife = [0.92f, 1, 0.96f], AlphaOverLife = [0, 0.35f, 0], OnTop = false,
                },
                BurstLayers.Twinkles(Blue, radius: 0.55f, height: 0.1f) with { Rate = 10, Shape = EmitShape.Ring, Speed = (0.6f, 1.2f), OnTop = true },
            ]),
    };

    /// <summary>
    /// Layers are put together here once per entry, not each time an effect is played.
    /// </summary>
    public static void Register(ResourceLibrary library)
    {
        foreach (var (id, style) in Units)
        {
            // Plain attacks pass no flourish and no extra impact, so their look comes from the
            // style alone, its own Size included.
            AddStrike("AttackVFX", id, style, SoundNames.Attack, [], []);
        }

        foreach (var (kind, style) in Specials)
        {
            const string folder = "SpecialAttackVFX";
            // Only specials get this turning rune circle and the motes, which go in front of the
            // style's own cast layers.
            var circle = BurstLayers.Wave(style.Hue.Bright, size: 2.4f, Feet, seconds: 1.1f) with { Sprite = Rune, Spin = 140 };
            var motes = BurstLayers.Twinkles(style.Hue, radius: 0.7f, Feet) with { Sprite = style.Scraps, Rate = 26, EmitFor = 0.7f, OnTop = true };
            // A kind without an entry gets three empty arrays, so the spreads below add nothing
            // and need no null check.
            var (cast, impact, loop) = Extras.GetValueOrDefault(kind, ([], [], []));
            // The with expression makes a copy, so the table's style keeps its own Size. A
            // special's missile comes out at 1.2 * 1.5 = 1.8 times its mesh.
            AddStrike(folder, $"{kind}", style with { Size = 1.5f }, SoundNames.SpecialAttack, [circle, motes, .. cast], impact);
            // Loop and End go straight to Add because only lasting effects need them; neither
            // passes a sound.
            Add(folder, $"{kind}", "Loop", [.. Lasting(style), .. loop], isLooping: true);
            Add(folder, $"{kind}", "End", [BurstLayers.Flash(Ring, style.Hue.Pale, size: 1.6f, height: 0.7f), BurstLayers.Streaks(style.Hue, count: 10, speed: 5, height: 0.7f)]);
        }

        // Only the cast is given the sound, so a strike isn't heard again on impact or from its
        // projectile.
        void AddStrike(string folder, string key, StrikeStyle style, string sound, ParticleEmitter[] flourish, ParticleEmitter[] impact)
        {
            Add(folder, key, "Cast", [.. flourish, .. style.CastLayers()], sound);
            Add(folder, key, "Impact", [.. style.ImpactLayers(), .. impact]);

            // This is registered even for a style without a missile. Such a projectile consists of
            // its flight layers and has no child object.
            Add(folder, key, "Projectile", style.FlightLayers(), isLooping: true, carrier: style);
        }

        void Add(string folder, string key, string phase, ParticleEmitter[] layers, string? sound = null, bool isLooping = false, StrikeStyle? carrier = null)
        {
            var name = $"{key}_{phase}";
            // For the Archer's cast the path ends in AttackVFX/Archer/Archer_Cast. The lambda
            // captures the layers array, so objects built from one template refer to the same
            // emitters, and changing that array would change them all. Loops repeat after 1
            // second, and Paralysis is timed to that: its four bolts start a quarter second apart,
            // and the last ends at 0.75 + 0.24 = 0.99.
            library.Register($"{AssetService.ResourcesPath}{folder}/{key}/{name}", new Template(name, () => new SceneObject(name)
            {
                Components =
                {
                    isLooping ? new ParticleSystem { Emitters = layers, Loop = true, Duration = 1 } : new ParticleSystem { Emitters = layers },
                    SoundCue.For(sound),
                },
                Children = { carrier?.Missile is { } mesh ? [Missile(mesh, carrier)] : Array.Empty<SceneObject>() },
            }));
        }
    }

    /// <summary>
    /// Rotate is attached to every missile but enabled only for styles that tumble, so an arrow
    /// keeps its heading while an axe spins.
    /// </summary>
    private static SceneObject Missile(Mesh mesh, StrikeStyle style) => new("Missile")
    {
        LocalScale = new(1.2f * style.Size),
        Components =
        {
            new MeshRenderer { Mesh = mesh, Material = new() { OutlineWidth = 0.02f, Gloss = 0.5f } },
            new Rotate { Direction = Vector3.UnitY, Speed = 11, Enabled = style.Tumbles },
        },
    };

    /// <summary>A jagged bolt of light, gold with a white core, between two points about the unit.</summary>
    private static ParticleEmitter[] Bolt(Vector3 from, Vector3 to, float width, float seconds, float delay = 0)
    {
        // Radius grows with the bolt's length, so long bolts stray further from the straight line.
        // The 3.65 long strike from above gets about 0.27, and a crackle 0.86 long about 0.13.
        var bolt = new ParticleEmitter
        {
            Burst = 7,
            Shape = EmitShape.Beam,
            Sprite = Streak,
            Offset = from,
            BeamEnd = to,
            Radius = 0.09f + (0.05f * Vector3.Distance(from, to)),
            Color = Hue.Gold.Bright,
            Size = width,
            Life = seconds,
            Delay = delay,
            AlphaOverLife = [1, 1, 0],
            Additive = 0.8f,
            OnTop = true,
        };
        // The copy keeps the path and timing and changes only colour and width: a bolt 0.55 wide
        // gets a white core of 0.22.
        return [bolt, bolt with { Color = Color.White, Size = width * 0.4f }];
    }

    /// <summary>The emblem around the unit, renewed so that it shimmers, and scraps that circle it.</summary>
    private static ParticleEmitter[] Lasting(StrikeStyle style) =>
    [
        new()
        {
            // At 2.5 a second and 1.2 seconds each, about three emblems overlap, which hides each
            // one's fade. A rune lies flat at Feet, where it can be bright without covering the
            // figure; other emblems stand at 0.7 and stay fainter.
            Rate = 2.5f,
            Life = 1.2f,
            Sprite = style.Emblem,
            Facing = style.Emblem == Rune ? ParticleFacing.Ground : default,
            Color = style.Hue.Bright,
            Size = 1.3f,
            Offset = new(0, style.Emblem == Rune ? Feet : 0.7f, 0),

            // An emblem standing round the unit stays faint and behind its figure's near side, so that the unit
            // under a lasting state still reads as itself.
            AlphaOverLife = [0, style.Emblem == Rune ? 0.7f : 0.3f, 0],
        },
        BurstLayers.Twinkles(style.Hue, radius: 0.48f, height: 0.45f) with
        {
            Rate = 9, Life = 1.1f, Sprite = style.Scraps, Shape = EmitShape.Ring, Speed = 0, Orbit = 200, Drift = new(0, 0.45f, 0), Additive = 0.1f,
        },
    ];
}
