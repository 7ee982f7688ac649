using System.Collections;

namespace Quarnix.Game;

/// <summary>
/// Shows an attack as cast, projectiles, impacts and lasting loops. A missing effect is skipped,
/// but the pauses around it are kept. Several attacks may be showing at once.
/// </summary>
public sealed class SpecialAttacksVFX : Component
{
    private const float BurstSeconds = 1.5f;
    private const float ProjectileLingerSeconds = 0.5f;

    // A few units of a kind may attack within one burst's time of each other.
    private const int StandardCopies = 3;

    private static readonly string[] StandardPhases = ["_Cast", "_Projectile", "_Impact"];

    private readonly List<SceneObject> _toClear = [];
    private ObjectPool? _pool;

    /// <summary>The effects that <see cref="CleanAll"/> would destroy.</summary>
    public IReadOnlyList<SceneObject> ToClear => _toClear;

    private ObjectPool Pool => _pool ??= Object.Get<ObjectPool>() ?? ObjectPool.Instance;

    public static void DestroyAfterDelay(SceneObject effect, float delay) =>
        Tween.Delay(effect, delay, () => effect.Destroy()).IgnoreTimeScale();

    public static void CleanUp(IEnumerable<SceneObject> toDestroy)
    {
        foreach (var effect in toDestroy)
        {
            effect.Destroy();
        }
    }

    /// <summary>Readies spare copies of each of a unit's attack effects in the pool, if the scene has one.</summary>
    public void PrepareStandardAttack(string unitId)
    {
        foreach (var phase in StandardPhases)
        {
            PrepareStandardAttack(Resources.Load<Template>(AssetService.StandardAttackPath(unitId, unitId + phase)));
        }
    }

    /// <summary>Readies spare copies of one of a unit's attack effects in the scene's pool, if it has one.</summary>
    public static void PrepareStandardAttack(Template? effect)
    {
        if (effect is not null && ObjectPool.Current is { } pool)
        {
            pool.Prepare(effect, StandardCopies);
        }
    }

    public void CleanAll()
    {
        CleanUp(_toClear);
        _toClear.Clear();
    }

    public IEnumerator PlaySpecialAttackVFX(SAVFXCastData data)
    {
        Log.Info("[SAVFX] PLAY SA VFX");
        yield return PlayStrike(data, isSpecial: true);
        yield return PlayLoopVFX(data);
        yield return null;
    }

    public IEnumerator PlayStandardAttackVFX(SAVFXCastData data)
    {
        Log.Info("[SAVFX] PLAY ATTACK VFX");
        yield return PlayStrike(data, isSpecial: false);
        yield return null;
    }

    public IEnumerator PlayVFXCast(SAVFXCastData data)
    {
        ShowCast(data, isSpecial: true);
        yield return null;
    }

    public IEnumerator PlayLoopVFX(SAVFXCastData data)
    {
        if (data.Loop is { } loop)
        {
            Log.Info($"[SAVFX] PLAY LOOP: {loop.Name}");
            for (var i = 0; i < data.MatchableTargets.Count; i++)
            {
                if (data.IsMatchableHeld(i))
                {
                    AddLoop(data.MatchableTargets[i].MatchableVFX, loop, data);
                }
            }
        }
        else
        {
            Log.Info("[SAVFX] Loop not found");
        }

        yield return null;
    }

    // An ordinary attack's effects are lent by the pool, so that an attack seen before builds nothing. A special
    // attack's are its own, as they may stay on the board until the battle clears them.
    private IEnumerator PlayStrike(SAVFXCastData data, bool isSpecial)
    {
        ShowCast(data, isSpecial);
        yield return null;
        yield return Wait.Seconds(data.DelayBeforeProjectile);
        yield return FlyProjectiles(data, isSpecial);
        yield return Wait.Seconds(data.DelayBeforeImpact);
        ShowImpacts(data, isSpecial);
        yield return Wait.Seconds(data.DelayAfterImpact);
    }

    private IEnumerator FlyProjectiles(SAVFXCastData data, bool isSpecial)
    {
        if (data.Proj is not { } template)
        {
            Log.Info("[SAVFX] Projectile not found");
            yield break;
        }

        Log.Info($"[SAVFX] PLAY Projectile: {template.Name}");
        for (var i = 0; i < data.Targets.Count; i++)
        {
            var target = data.Targets[i];
            var projectile = isSpecial ? template.Instantiate(null) : Pool.Lend(template, null);
            projectile.Position = (data.SourcePos?.Position ?? data.WorldPos) + (isSpecial ? projectile.LocalPosition : default);
            projectile.LookAt(target.Position);
            if (isSpecial)
            {
                Keep(projectile);
            }

            // The tween clears up, so the projectile goes even if the battle stops this routine in mid-flight.
            var flight = projectile.TweenMove(target.Position, data.ProjectileDuration);
            yield return flight.OnComplete(isSpecial ? Landing(projectile, data.ProjectileDuration + ProjectileLingerSeconds) : Pool.GiveBackCall(projectile));
        }
    }

    private static Action Landing(SceneObject projectile, float linger) => () =>
    {
        Land(projectile);
        DestroyAfterDelay(projectile, linger);
    };

    /// <summary>A special attack's projectile stays a while where it struck, but only its trail fades there: it must not hide the unit it hit.</summary>
    private static void Land(SceneObject projectile)
    {
        foreach (var particles in projectile.GetAllInChildren<ParticleSystem>())
        {
            particles.Stop();
        }

        foreach (var missile in projectile.GetAllInChildren<MeshRenderer>())
        {
            missile.Object.SetActive(false);
        }
    }

    private void ShowImpacts(SAVFXCastData data, bool isSpecial)
    {
        if (data.Impact is not { } template)
        {
            Log.Info("[SAVFX] Impact not found");
            return;
        }

        Log.Info(template.Name);
        for (var i = 0; i < data.Targets.Count; i++)
        {
            if (!data.IsTargetHeld(i))
            {
                continue;
            }

            var target = data.Targets[i];

            if (isSpecial)
            {
                DestroyAfterDelay(Keep(template.Instantiate(target)), BurstSeconds);
            }
            else
            {
                Pool.GiveBack(Pool.Lend(template, target), BurstSeconds);
            }
        }
    }

    private static void AddLoop(MatchableUnitVFX effects, Template loop, SAVFXCastData data)
    {
        if (effects.LoopEffects.ContainsKey(data.Type))
        {
            Log.Info($"Already has effect: {data.Type}");
            return;
        }

        effects.LoopEffects[data.Type] = loop.Instantiate(effects.Object);
        Log.Info($"ADD LOOP EFFECT: {loop.Name}");
        if (data.End is { } end)
        {
            effects.LoopEffectsEndUninstantiated.TryAdd(data.Type, end);
        }
    }

    private void ShowCast(SAVFXCastData data, bool isSpecial)
    {
        if (data.Cast is not { } cast)
        {
            Log.Info("[SAVFX] Cast object not found");
            return;
        }

        if (isSpecial)
        {
            DestroyAfterDelay(Keep(CreateAtSource(cast, data, lent: null)), BurstSeconds);
        }
        else
        {
            Pool.GiveBack(CreateAtSource(cast, data, Pool), BurstSeconds);
        }

        Log.Info($"[SAVFX] PLAY CAST: {cast.Name}");
    }

    private static SceneObject CreateAtSource(Template template, SAVFXCastData data, ObjectPool? lent)
    {
        var parent = data.SourcePos is { IsDestroyed: false } source ? source : null;
        var effect = lent?.Lend(template, parent) ?? template.Instantiate(parent);
        if (parent is null)
        {
            effect.Position += data.SourcePos?.Position ?? data.WorldPos;
        }

        return effect;
    }

    private SceneObject Keep(SceneObject effect)
    {
        _toClear.RemoveAll(static finished => finished.IsDestroyed);
        _toClear.Add(effect);
        return effect;
    }
}
