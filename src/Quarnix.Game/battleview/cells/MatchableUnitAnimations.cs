namespace Quarnix.Game;

/// <summary>
/// Every motion a cell makes. A unit moves alone and its tile stays still; a cell without a unit moves its tile, so a
/// lone tile that was tapped still shakes and a new tile still grows in. A new motion replaces the one before.
/// </summary>
public sealed partial class MatchableUnitAnimations : Component
{
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 0.05f;

    /// <summary>The holder of the unit's model: the part of a unit's cell that moves.</summary>
    public required SceneObject ContainerRoot { get; init; }

    /// <summary>The tile with the unit's stand on it: what moves while the cell holds no unit.</summary>
    public required SceneObject TileRoot { get; init; }

    private Animator? _unitAnimator;

    /// <summary>The animator of the unit's model, once that has loaded.</summary>
    public Animator? UnitAnimator =>
        _unitAnimator is { IsDestroyed: false } ? _unitAnimator : _unitAnimator = Object.GetInChildren<Animator>();

    /// <summary>Lets go of the last model's animator, for a cell that starts again.</summary>
    public void Forget() => _unitAnimator = null;

    public void PlayAppearAnimation()
    {
        var moving = Reset();
        moving.LocalScale = Vector3.Zero;
        moving.TweenScale(Vector3.One, 0.3f).SetEase(Ease.InCubic);
    }

    public void PlayTakeDamageAnimation()
    {
        Shake(vibrato: 80);
        UnitAnimator?.SetTrigger("DoGetHit");
    }

    public void PlayInvalidMatchAnimation() => Shake(vibrato: 25);

    public void PlayDisappearAnimation() => Shake(vibrato: 15).SetLoops(-1, LoopType.Restart);

    public void PlayAttackAnimation() => UnitAnimator?.SetTrigger("DoAttack");

    public void PlayAttackSpecialAnimation() => UnitAnimator?.SetTrigger("DoSpecial");

    public void PlayDeathAnimation() => UnitAnimator?.SetTrigger("DoDie");

    public void SetDefending(bool isDefending) => UnitAnimator?.SetBool("IsDefending", isDefending);

    public void PlayVictoryAnimation(bool isPlay) => UnitAnimator?.SetBool("IsVictory", isPlay);

    public void SetSpeedAnimation(int speed) => UnitAnimator?.Speed = speed;

    private Tween Shake(int vibrato) => Reset().ShakePosition(ShakeSeconds, ShakeStrength, vibrato);

    private void Jump() => Reset().TweenLocalJump(Vector3.Zero, 0.35f, 1, 0.3f);

    /// <summary>Stops whatever either part was doing, and gives the part that moves now.</summary>
    private SceneObject Reset()
    {
        foreach (var root in (ReadOnlySpan<SceneObject>)[ContainerRoot, TileRoot])
        {
            // The scale too: a cell that is disturbed while it appears must not stay small.
            root.KillTweens();
            root.LocalPosition = Vector3.Zero;
            root.LocalScale = Vector3.One;
        }

        return Object.Get<Matchable>() is { IsUnit: true } ? ContainerRoot : TileRoot;
    }
}
