using static Quarnix.Game.ParticlePoolerList;

namespace Quarnix.Game;

// The motions that send something flying. The battle waits for their callbacks, so each one comes even without art.
public sealed partial class MatchableUnitAnimations
{
    private static readonly Vector3 Overhead = Vector3.UnitY;

    // Half a unit's height, so that a level flight clears the tiles and meets its target in the chest.
    private static readonly Vector3 ChestHeight = new(0, 0.55f, 0);

    private static float ProjectileSpeed => TovalenDebugService.Instance.Data.Anim_ProjectileSpeed;

    /// <summary>Jumps, conjures a ball overhead and throws it; gives the flying ball.</summary>
    public SceneObject? PlayAttackAnimation(SceneObject target, Action? callback)
    {
        PlayAttackAnimation();
        Jump();
        return Flight(ParticleType.Fireball, target, Overhead, callback)?
            .SpawnScale(0.45f, 0.85f)
            .Delay(TovalenDebugService.Instance.Data.Anim_ProjectileDelay)
            .Speed(ProjectileSpeed)
            .LaunchA2B();
    }

    public void PlayAssassinateAnimation(SceneObject target, Action? callback)
    {
        Jump();
        Flight(ParticleType.Slash, target, ChestHeight, callback)?.FlightDuration(1).Launch();
    }

    public SceneObject? BounceToTarget(SceneObject target, Action? callback) =>
        Flight(ParticleType.Fireball, target, ChestHeight, callback)?.Speed(ProjectileSpeed / 1.5f).LaunchA2B();

    /// <summary>Holds a bolt of lightning between this cell and a point for a moment.</summary>
    public void PlayAttackPlayerAnimation(Vector3 targetPos, Action? callback)
    {
        if (PrefabOrSkip(ParticleType.Lightning, callback) is not { } prefab)
        {
            return;
        }

        var start = Object.Position + ChestHeight;
        var bolt = A2BPool.Instance.Spawn(prefab, start, null);
        bolt.Get<ParticleSystem>()?.SetVector(ParticleSystem.StartParameter, start);
        bolt.Get<ParticleSystem>()?.SetVector(ParticleSystem.EndParameter, targetPos);
        Tween.Delay(bolt, 0.6f, () =>
        {
            A2BPool.Instance.Despawn(bolt);
            callback?.Invoke();
        }).IgnoreTimeScale();
    }

    private A2B? Flight(ParticleType type, SceneObject target, Vector3 offset, Action? callback) =>
        PrefabOrSkip(type, callback) is { } prefab
            ? A2BManager.Instance.GetA2B(prefab, Object.Position, target.Position)
                .StartPositionOffset(offset)
                .EndPositionOffset(offset)
                .OnArrive(callback)
            : null;

    private static Template? PrefabOrSkip(ParticleType type, Action? callback)
    {
        var prefab = ParticlePoolerList.Instance.GetPrefab(type);
        if (prefab is null)
        {
            Log.Info("Particle prefab is null");
            callback?.Invoke();
        }

        return prefab;
    }
}
