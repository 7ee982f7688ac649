/*
 * Registers a template in the resource library for each shared effect, under EffectNames.Folder
 * plus its name. Register builds the emitter arrays up front, then Once or Looping wraps them in a
 * factory that Add stores in the template. Copies of an effect are thus made from the same array,
 * but each gets its own ParticleSystem and, if it has a sound, its own SoundCue.
 */
using static Quarnix.Game.ParticlePoolerList;

namespace Quarnix.Game;

/// <summary>Gives the effects that all units share their names.</summary>
public static class PooledEffects
{
    public static void Register(ResourceLibrary library)
    {
        Once(EffectNames.UnitSummon, CombatEffects.Summon, SoundNames.Summon);
        Once(EffectNames.UnitHit, CombatEffects.Hit, SoundNames.Hit);
        Once(EffectNames.UnitDeath, CombatEffects.Death, SoundNames.Death);
        Once(EffectNames.TowerHit, CombatEffects.TowerHit, SoundNames.TowerHit);
        Once(EffectNames.TowerFall, CombatEffects.TowerFall, SoundNames.TowerFall);
        Once(EffectNames.TileMiss, CombatEffects.Miss);

        // The names come from the enum members, so renaming a member renames its resource too.
        Looping(nameof(ParticleType.Fireball), FlyingEffects.Orb(Hue.Gold, size: 0.9f));
        Looping(nameof(ParticleType.Mana), FlyingEffects.Orb(Hue.Of(MatchableColor.Blue), size: 0.5f));
        Looping(nameof(ParticleType.Slash), FlyingEffects.Slash);
        Looping(nameof(ParticleType.Lightning), FlyingEffects.Lightning);

        // Each colour gets five effects of its own, so a new MatchableColor is covered without a
        // change here.
        foreach (var color in Enum.GetValues<MatchableColor>())
        {
            var hue = Hue.Of(color);
            Once(EffectNames.Blast(color), BlastEffects.Blast(hue), SoundNames.Blast);
            Once(EffectNames.Energy(color), BlastEffects.Energy(hue));
            Once(EffectNames.Mana(color), BlastEffects.Mana(hue));
            Looping(EffectNames.GroundReadyGlow(color), ReadyEffects.Ground(hue));
            Looping(EffectNames.UnitReadyGlow(color), ReadyEffects.Aura(hue));
        }

        void Once(string name, ParticleEmitter[] layers, string? sound = null) => Add(name, () => new ParticleSystem { Emitters = layers }, sound);

        // The one-second cycle is what the emitters count on: lightning bolts live for one cycle,
        // ready circles for two.
        void Looping(string name, ParticleEmitter[] layers) =>
            Add(name, () => new ParticleSystem { Emitters = layers, Loop = true, Duration = 1 });

        // SoundCue.For returns an empty array for a null sound, so a silent effect gets no cue at
        // all.
        void Add(string name, Func<ParticleSystem> particles, string? sound = null) =>
            library.Register(EffectNames.Folder + name, new Template(name, () => new SceneObject(name) { Components = { particles(), SoundCue.For(sound) } }));
    }
}
