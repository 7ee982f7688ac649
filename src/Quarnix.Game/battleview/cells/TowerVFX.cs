namespace Quarnix.Game;

/// <summary>Rattles a side's tower when it is hit, and brings it down when it falls.</summary>
public sealed class TowerVFX : Component
{
    /// <summary>How far above the tower the hit bursts.</summary>
    public const float HitHeight = 0.7f;

    /// <summary>How long the tower takes to crumble: about as long as the result takes to come in over it.</summary>
    public const float FallSeconds = 0.6f;

    /// <summary>What is left standing of a fallen tower: a heap as wide as its base.</summary>
    private static readonly Vector3 Rubble = new(1.12f, 0.3f, 1.12f);

    private SceneObject? _tower;
    private Vector3 _restPosition;
    private SceneObject? _camera;
    private Vector3 _cameraRest;

    public void Init(SceneObject tower)
    {
        // A battle can begin while the last one's final hit is still shaking a tower, or its fall the camera.
        Settle();
        _tower = tower;
        _restPosition = tower.LocalPosition;
    }

    public void GetHitFX()
    {
        if (_tower is null)
        {
            return;
        }

        Settle();
        _tower.ShakePosition(0.4f, 0.3f, vibrato: 30);
        ObjectPool.Instance.PlayParticleOnce(EffectNames.TowerHit, _tower.Position + (Vector3.UnitY * HitHeight), Quaternion.Identity);
    }

    /// <summary>
    /// The blow that ends the battle: the tower bursts, shakes the view and crumbles into a heap, which stays until the
    /// next battle. It runs on real time, as the result's entrance does, so that it is seen through it whatever holds
    /// the battle still.
    /// </summary>
    public void GetFallFX()
    {
        if (_tower is null)
        {
            return;
        }

        Settle();
        ObjectPool.Instance.PlayParticleOnce(EffectNames.TowerFall, _tower.Position + (Vector3.UnitY * HitHeight), Quaternion.Identity);
        _tower.ShakePosition(FallSeconds, 0.18f, vibrato: 40).IgnoreTimeScale();
        _tower.TweenScale(Rubble, FallSeconds).SetEase(Ease.InBack).IgnoreTimeScale();
        if (Camera.Main?.Object is { } camera)
        {
            (_camera, _cameraRest) = (camera, camera.LocalPosition);
            camera.ShakePosition(0.5f, 0.35f, vibrato: 18).IgnoreTimeScale();
        }
    }

    private void Settle()
    {
        _tower?.KillTweens();
        _tower?.LocalPosition = _restPosition;
        _tower?.LocalScale = Vector3.One;
        _camera?.KillTweens();
        _camera?.LocalPosition = _cameraRest;
        _camera = null;
    }
}
