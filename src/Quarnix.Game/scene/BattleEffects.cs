/*
 * Gathers the battle's effects and their managers on one object. ObjectPool gets the effects
 * listed in Pooled with their copy counts, and ParticlePoolerList one prefab for each
 * ParticleType. Build loads them all at once, so the game's resources must be registered before it
 * runs.
 */
using static Quarnix.Game.ParticlePoolerList;

namespace Quarnix.Game;

/// <summary>Builds the battle's effect pools, movers and attack sequencer.</summary>
public static class BattleEffects
{
    /// <summary>Every pooled effect, with as many copies as a large blast or a busy attack shows at once.</summary>
    public static IEnumerable<(string Name, int Buffer)> Pooled =>
    [
        (EffectNames.UnitHit, 4),
        (EffectNames.UnitDeath, 2),
        (EffectNames.UnitSummon, 2),
        (EffectNames.TowerHit, 2),
        (EffectNames.TowerFall, 2),
        (EffectNames.TileMiss, 6),
        .. Enum.GetValues<MatchableColor>().SelectMany(color => new[]
        {
            (EffectNames.Blast(color), 6),
            (EffectNames.Energy(color), 6),
            (EffectNames.Mana(color), 6),
            (EffectNames.GroundReadyGlow(color), 2),
            (EffectNames.UnitReadyGlow(color), 2),
        }),
    ];

    public static SceneObject Build() => new("Effects")
    {
        Components =
        {
            new ObjectPool { Effects = [.. Pooled.Select(effect => new PooledEffect(Load(effect.Name), effect.Buffer))] },
            new ParticlePoolerList { Prefabs = Enum.GetValues<ParticleType>().ToDictionary(type => type, type => Load($"{type}")) },
            new A2BManager(),
            new A2BPool(),
            new SpecialAttacksVFX(),
        },
    };

    /// <summary>
    /// Throws on a missing effect, so that it shows while the battle is built and not in mid-fight.
    /// Particle prefabs are found by their enum member's name, so renaming a member means renaming
    /// its resource.
    /// </summary>
    private static Template Load(string name) =>
        Resources.Load<Template>(EffectNames.Folder + name) ?? throw new InvalidOperationException($"There is no effect named {name}.");
}
