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

    private readonly List<SceneObject> _toClear = [];

    /// <summary>The effects that <see cref="CleanAll"/> would destroy.</summary>
    public IReadOnlyList<SceneObject> ToClear => _toClear;

    public static void DestroyAfterDelay(SceneObject effect, float delay) =>
        Tween.Delay(effect, delay, () => effect.Destroy()).IgnoreTimeScale();

    public static void CleanUp(IEnumerable<SceneObject> toDestroy)
    {
        foreach (var effect in toDestroy)
        {
            effect.Destroy();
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
        if (data.Cast is { } cast)
        {
            DestroyAfterDelay(Keep(CreateAtSource(cast, data)), BurstSeconds);
            Log.Info($"[SAVFX] PLAY CAST: {cast.Name}");
        }
        else
        {
            Log.Info("[SAVFX] Cast object not found");
        }

        yield return null;
    }

    public IEnumerator PlayLoopVFX(SAVFXCastData data)
    {
        if (data.Loop is { } loop)
        {
            Log.Info($"[SAVFX] PLAY LOOP: {loop.Name}");
            foreach (var cell in data.MatchableTargets.Where(cell => !cell.IsDestroyed))
            {
                AddLoop(cell.MatchableVFX, loop, data);
            }
        }
        else
        {
            Log.Info("[SAVFX] Loop not found");
        }

        yield return null;
    }

    private IEnumerator PlayStrike(SAVFXCastData data, bool isSpecial)
    {
        yield return PlayVFXCast(data);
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
        foreach (var target in data.Targets)
        {
            var projectile = template.Instantiate(null);
            projectile.Position = (data.SourcePos?.Position ?? data.WorldPos) + (isSpecial ? projectile.LocalPosition : default);
            projectile.LookAt(target.Position);
            if (isSpecial)
            {
                Keep(projectile);
            }

            // The tween clears up, so the projectile goes even if the battle stops this routine in mid-flight.
            yield return projectile.TweenMove(target.Position, data.ProjectileDuration).OnComplete(() =>
            {
                if (isSpecial)
                {
                    Land(projectile);
                }
                else
                {
                    projectile.SetActive(false);
                }

                DestroyAfterDelay(projectile, data.ProjectileDuration + ProjectileLingerSeconds);
            });
        }
    }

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
        foreach (var target in data.Targets.Where(target => !target.IsDestroyed))
        {
            var impact = template.Instantiate(target);
            DestroyAfterDelay(isSpecial ? Keep(impact) : impact, BurstSeconds);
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

    private static SceneObject CreateAtSource(Template template, SAVFXCastData data)
    {
        if (data.SourcePos is { IsDestroyed: false } source)
        {
            return template.Instantiate(source);
        }

        var effect = template.Instantiate(null);
        effect.Position += data.SourcePos?.Position ?? data.WorldPos;
        return effect;
    }

    private SceneObject Keep(SceneObject effect)
    {
        _toClear.RemoveAll(static finished => finished.IsDestroyed);
        _toClear.Add(effect);
        return effect;
    }
}
