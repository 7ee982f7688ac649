namespace Quarnix.Game;

/// <summary>Every motion a unit makes on its cell. A new motion replaces the one before; the tile stays still.</summary>
public sealed partial class MatchableUnitAnimations : Component
{
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 0.05f;

    /// <summary>The holder of the unit's model: the part of the cell that moves.</summary>
    public required SceneObject ContainerRoot { get; init; }

    /// <summary>The animator of the unit's model, once that has loaded.</summary>
    public Animator? UnitAnimator =>
        field is { IsDestroyed: false } ? field : field = Object.GetInChildren<Animator>();

    public void PlayAppearAnimation()
    {
        Reset();
        ContainerRoot.LocalScale = Vector3.Zero;
        ContainerRoot.TweenScale(Vector3.One, 0.3f).SetEase(Ease.InCubic);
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

    private Tween Shake(int vibrato)
    {
        Reset();
        return ContainerRoot.ShakePosition(ShakeSeconds, ShakeStrength, vibrato);
    }

    private void Jump()
    {
        Reset();
        ContainerRoot.TweenLocalJump(Vector3.Zero, 0.35f, 1, 0.3f);
    }

    private void Reset()
    {
        // The scale too: a cell that is disturbed while it appears must not stay small.
        ContainerRoot.KillTweens();
        ContainerRoot.LocalPosition = Vector3.Zero;
        ContainerRoot.LocalScale = Vector3.One;
    }
}
