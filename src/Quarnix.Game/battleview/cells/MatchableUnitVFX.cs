namespace Quarnix.Game;

/// <summary>The effects that play on one cell. It decides nothing: the battle calls it when something has happened.</summary>
public sealed partial class MatchableUnitVFX : Component
{
    private const float BlastLitSeconds = 0.2f;
    private const float EnergySlowdownSeconds = 0.4f;

    /// <summary>Seconds a blasted tile stays lit before it goes.</summary>
    public float MatchVFXTintSpeed { get; set; } = BlastLitSeconds;

    /// <summary>Seconds added to the flight of a blasted tile's energy.</summary>
    public float MatchVFXManaParticleSlowdown { get; set; } = EnergySlowdownSeconds;

    /// <summary>Forgets the effects of the cell's last life, which went with what it carried.</summary>
    public void Forget()
    {
        LoopEffects.Clear();
        LoopEffectsEndUninstantiated.Clear();
        _groundGlow = null;
        _unitGlow = null;
        MatchVFXTintSpeed = BlastLitSeconds;
        MatchVFXManaParticleSlowdown = EnergySlowdownSeconds;
    }

    public void PlayUnitOnHitVFX() => PlayOnce(EffectNames.UnitHit);

    public void PlayUnitDeathVFX() => PlayOnce(EffectNames.UnitDeath);

    /// <summary>The burst from which a unit's model steps.</summary>
    public void PlayUnitSummonVFX() => PlayOnce(EffectNames.UnitSummon);

    public void PlayUnitSpawnVFX() => Log.Info("[VFX_Matchable] PlayUnitSpawnVFX");

    public void PlayUnitUpgradeVFX() => Log.Info("[VFX_Matchable] PlayUnitUpgradeVFX");

    public void PlayUnitStolenVFX() => Log.Info("[VFX_Matchable] PlayUnitStolenVFX");

    /// <summary>Lights a blasted tile. The tween paces the blast, so it outlives the cell.</summary>
    public Tween PlayMatchableMatchVFX(MeshRenderer? meshRenderer, MatchableColor color)
    {
        PlayOnce(EffectNames.Blast(color));
        return Tween.Value(ObjectPool.Instance.Object, 1f, 1f, MatchVFXTintSpeed,
            strength => SetMatchableTintStrength(meshRenderer, strength));
    }

    /// <summary>Flies a blasted tile's energy into the new unit. This tween too outlives the cell.</summary>
    public Tween PlayMatchableMatchVFXAfterUnit(MatchableColor color, float moveSpeed, SceneObject target)
    {
        var seconds = MatchVFXManaParticleSlowdown + moveSpeed;
        var energy = PlayOnce(EffectNames.Energy(color), height: 1.2f);
        return Tween.Value(ObjectPool.Instance.Object, energy?.Position ?? default, target.Position, seconds,
            position => energy?.Position = position);
    }

    private SceneObject? PlayOnce(string effect, float height = 0) =>
        ObjectPool.Instance.PlayParticleOnce(effect, Above(height), Quaternion.Identity);

    private Vector3 Above(float height) => Object.Position + (Vector3.UnitY * height);
}
