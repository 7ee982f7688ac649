using System.Collections;
using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game;

// What the attacks show, and how they wait for it.
public sealed partial class BoardSpecialAttacks
{
    private const float FlourishSeconds = 1.5f;

    /// <summary>How far a special attack's impact spreads around its centre.</summary>
    private const float ImpactReach = 1;
    private static readonly Color NameColor = new(1, 0, 0, 1);

    /// <summary>Describes an attack to the effect sequencer, with the caster's own effects.</summary>
    public static SAVFXCastData GetVFXSACastData(
        Matchable caster,
        List<Matchable> targets,
        SpecialType type,
        float delayBeforeProj,
        float delayBeforeImpact,
        float delayAfterImpact)
    {
        return new SAVFXCastData
        {
            Type = type,
            Cast = caster.SaVFXCastPrefab,
            Proj = caster.SaVFXProjectilePrefab,
            Impact = caster.SaVFXImpactPrefab,
            Loop = caster.SaVFXLoopPrefab,
            End = caster.SaVFXEndPrefab,
            SourcePos = caster.Object,
            Targets = [.. targets.Select(target => target.TargetPoint)],
            MatchableTargets = targets,
            DelayBeforeProjectile = delayBeforeProj,
            DelayBeforeImpact = delayBeforeImpact,
            DelayAfterImpact = delayAfterImpact,
        };
    }

    public IEnumerator PlayGenericVFX(
        Matchable caster,
        List<Matchable> targets,
        SpecialType type,
        float delayBeforeProj,
        float delayBeforeImpact,
        float delayAfterImpact)
    {
        return Effects.PlaySpecialAttackVFX(
            GetVFXSACastData(caster, targets, type, delayBeforeProj, delayBeforeImpact, delayAfterImpact));
    }

    private static void ShowName(Matchable caster, SpecialAttackItemData sa)
    {
        if (Camera.Main is { } camera && World.Current.Scene.Find<GameCanvas>() is { } canvas)
        {
            var position = camera.WorldToScreen(caster.Object.Position);
            canvas.GetCommonCanvas.ShowFloatingText(position, $"{sa.itemName}!", NameColor, Vector2.Zero, duration: 0.75f, maxSize: 4);
        }
    }

    /// <summary>Launches something at every target at once, and waits until the last one reports its arrival.</summary>
    private static IEnumerator Volley(List<Matchable> targets, Action<SceneObject, Action?> launch)
    {
        var isInFlight = targets.Count > 0;
        foreach (var target in targets)
        {
            launch(target.Object, target == targets[^1] ? () => isInFlight = false : null);
        }

        yield return Wait.While(() => isInFlight);
    }

    private void ShowCast(Matchable caster) => Flourish(caster.SaVFXCastPrefab, caster.Object.Position);

    private void ShowImpact(Matchable caster, Matchable target) =>
        Flourish(caster.SaVFXImpactPrefab, target.TargetPoint.Position);

    private static void ShowMiss(Matchable tile) => ObjectPool.Instance.PlayParticleOnce(EffectNames.TileMiss, tile.Object.Position);

    /// <summary>Pops up what a hit took off a unit, beside the impact rather than under it, and moving with the unit.</summary>
    private static void ShowDamage(Matchable target, int damage)
    {
        if (World.Current.Scene.Find<GameCanvas>() is { } canvas)
        {
            canvas.GetCommonCanvas.ShowFloatingTextBeside(target.TargetPoint, ImpactReach, $"{damage}!", duration: 0.75f, maxSize: 1.5f);
        }
    }

    /// <summary>Plays an effect that nothing waits for. It stays in place even when its cell falls or is destroyed.</summary>
    private void Flourish(Template? template, Vector3 position)
    {
        if (template?.Instantiate() is { } effect)
        {
            effect.Position = position;
            SpecialAttacksVFX.DestroyAfterDelay(effect, FlourishSeconds);
        }
    }
}
