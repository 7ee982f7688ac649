namespace Quarnix.Game;

/// <summary>Rattles a side's tower when it is hit.</summary>
public sealed class TowerVFX : Component
{
    /// <summary>How far above the tower the hit bursts.</summary>
    public const float HitHeight = 0.7f;

    private SceneObject? _tower;
    private Vector3 _restPosition;

    public void Init(SceneObject tower)
    {
        // A battle can begin while the last one's final hit is still shaking a tower.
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

    private void Settle()
    {
        _tower?.KillTweens();
        _tower?.LocalPosition = _restPosition;
    }
}
