using static Quarnix.Game.SpecialAttackItemData;

namespace Quarnix.Game;

// The effects that stay: the ready glow, and what special attacks leave on a unit.
public sealed partial class MatchableUnitVFX
{
    private const float EndEffectSeconds = 1;

    private SceneObject? _groundGlow;
    private SceneObject? _unitGlow;

    /// <summary>The looping effect that each kind of special attack has left on this unit.</summary>
    public Dictionary<SpecialType, SceneObject> LoopEffects { get; } = [];

    /// <summary>What to play when the loop of a kind ends.</summary>
    public Dictionary<SpecialType, Template> LoopEffectsEndUninstantiated { get; } = [];

    /// <summary>Drops every loop without playing its ending.</summary>
    public void Init()
    {
        foreach (var loop in LoopEffects.Values)
        {
            loop.Destroy();
        }

        LoopEffects.Clear();
        LoopEffectsEndUninstantiated.Clear();
    }

    public void EndVisualEffectLoop(SpecialType type)
    {
        if (LoopEffects.Remove(type, out var loop))
        {
            loop.Destroy();
        }

        // Forgotten at once, so that the ending plays once and a new loop can bring its own.
        if (LoopEffectsEndUninstantiated.Remove(type, out var end))
        {
            SpecialAttacksVFX.DestroyAfterDelay(end.Instantiate(Object), EndEffectSeconds);
        }
    }

    public void ToggleUnitSAReadyGlowVFX(MatchableColor color, bool isEnabled)
    {
        Log.Info(isEnabled ? "[VFX_Matchable] Toggle SAReadyGlowTrue" : "[VFX_Matchable] Toggle SAReadyGlowFalse");
        PlayUnitSAReadyVFX(color, isEnabled);
    }

    public void PlayUnitSAReadyVFX(MatchableColor color, bool isEnabled)
    {
        if (isEnabled)
        {
            _groundGlow ??= AttachGlow(EffectNames.GroundReadyGlow(color), height: 0.2f);
            _unitGlow ??= AttachGlow(EffectNames.UnitReadyGlow(color), height: 0.6f);
        }
        else
        {
            ReturnGlow(ref _unitGlow);
            ReturnGlow(ref _groundGlow);
        }
    }

    private SceneObject? AttachGlow(string effect, float height)
    {
        var glow = ObjectPool.Instance.PlayParticleLoop(effect, Above(height), Quaternion.Identity);
        glow?.SetParent(Object, keepWorld: true);
        return glow;
    }

    private static void ReturnGlow(ref SceneObject? glow)
    {
        // Off the cell first, or the pool would lose its copy when the cell is cleared.
        glow?.SetParent(null, keepWorld: true);
        glow?.Get<ParticleReturn>()?.ReturnObject();
        glow = null;
    }
}
