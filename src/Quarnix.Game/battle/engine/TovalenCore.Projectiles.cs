namespace Quarnix.Game;

// What an ordinary attack looks like on its way to the target.
public sealed partial class TovalenCore
{
    /// <summary>Plays the caster's attack effect from an object, by default the caster's own spawn point.</summary>
    public IEnumerator StandardAttackProjectile(Matchable caster, List<SceneObject> target, SceneObject? sourcePos, ShotTiming timing)
    {
        var shot = StandardAttack(caster, target, timing);
        shot.SourcePos = sourcePos ?? caster.ProjectileSpawnPoint;
        return SaVFX.PlayStandardAttackVFX(shot);
    }

    /// <summary>Plays the caster's attack effect from a point in the world.</summary>
    public IEnumerator StandardAttackProjectile(Matchable caster, List<SceneObject> target, Vector3 sourcePos, ShotTiming timing)
    {
        var shot = StandardAttack(caster, target, timing);
        shot.WorldPos = sourcePos;
        return SaVFX.PlayStandardAttackVFX(shot);
    }

    /// <summary>Throws a fireball from one point to another and returns it, or null when there is none to throw.</summary>
    public static SceneObject? BounceToTarget(Vector3 source, Vector3 target, Action callback)
    {
        try
        {
            if (ParticlePoolerList.Instance.GetPrefab(ParticlePoolerList.ParticleType.Fireball) is not { } fireball)
            {
                return null;
            }

            return A2BManager.Instance.GetA2B(fireball, source, target)
                .StartPositionOffset(-Vector3.UnitZ)
                .EndPositionOffset(-Vector3.UnitZ)
                .Speed(Tuning.Anim_ProjectileSpeed / 1.5f)
                .OnArrive(callback)
                .LaunchA2B();
        }
        catch (Exception exception)
        {
            // Whoever waits for the arrival must not wait for ever.
            Log.Error($"Exception - BounceToTarget: {exception}");
            callback();
            return null;
        }
    }

    private static SAVFXCastData StandardAttack(Matchable caster, List<SceneObject> targets, ShotTiming timing) => new()
    {
        Cast = caster.AttackVFXCastPrefab,
        Proj = caster.AttackVFXProjectilePrefab,
        Impact = caster.AttackVFXImpactPrefab,
        Targets = targets,
        ProjectileDuration = timing.ProjectileDuration,
        DelayBeforeProjectile = timing.DelayBeforeProjectile,
        DelayBeforeImpact = timing.DelayBeforeImpact,
        DelayAfterImpact = timing.DelayAfterImpact,
    };

    private IEnumerator Shoot(Matchable attacker, SceneObject target, ShotTiming timing)
    {
        attacker.MatchableAnimations.PlayAttackAnimation();
        return StandardAttackProjectile(attacker, [target], attacker.ProjectileSpawnPoint, timing);
    }

    private IEnumerator Bounce(Matchable attacker, Vector3 from, SceneObject target) =>
        StandardAttackProjectile(attacker, [target], from, ShotTiming.Bounce);
}
