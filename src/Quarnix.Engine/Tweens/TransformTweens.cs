/*
 * Extends scene objects with ready-made tweens, each owned by its target, so that KillTweens finds
 * them. Plain moves and scalings use TransformTween, jumps go through Tween.To with a hopping
 * lerp, and shakes and punches are left to Wobble. The returned tween is already listed with the
 * current world and runs without a further call; settings such as delay or loops are chained onto
 * it.
 */
namespace Quarnix.Engine;

/// <summary>Tweens of an object's place, turn and size.</summary>
public static class TransformTweens
{
    public static Tween TweenMove(this SceneObject target, Vector3 to, float seconds) =>
        new TransformTween(target, TransformTween.Part.Position, to, seconds);

    public static Tween TweenLocalMove(this SceneObject target, Vector3 to, float seconds) =>
        new TransformTween(target, TransformTween.Part.LocalPosition, to, seconds);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        new TransformTween(target, TransformTween.Part.LocalScale, to, seconds);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Linear replaces the default OutQuad, which would rush the first hops and drag out the last.
    /// A later SetEase would bring such unevenness back.
    /// </summary>
    public static Tween TweenJump(this SceneObject target, Vector3 to, float height, int jumps, float seconds) =>
        Tween.To(target, () => target.Position, to, seconds, value => target.Position = value, Hops(height, jumps)).SetEase(Ease.Linear);

    public static Tween TweenLocalJump(this SceneObject target, Vector3 to, float height, int jumps, float seconds) =>
        Tween.To(target, () => target.LocalPosition, to, seconds, value => target.LocalPosition = value, Hops(height, jumps)).SetEase(Ease.Linear);

    public static Tween ShakePosition(this SceneObject target, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        target.ShakePosition(seconds, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tween ShakePosition(this SceneObject target, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Wobble.Shake(target, isScale: false, seconds, strength, vibrato, randomness, fadeOut);

    public static Tween ShakeScale(this SceneObject target, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Wobble.Shake(target, isScale: true, seconds, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tween PunchScale(this SceneObject target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Wobble.Punch(target, isScale: true, seconds, punch, vibrato, elasticity);

    /// <summary>Kills every tween that this object owns, delayed calls included.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) => World.Current.Tweens.KillAll(target, complete);

    /// <summary>
    /// A lerp with a parabola on top, for Tween.To. The height is added along positive Y to the
    /// straight path, so hops also work between points at different heights.
    /// </summary>
    private static Func<Vector3, Vector3, float, Vector3> Hops(float height, int jumps) => (from, to, t) =>
    {
        // The share of the current hop, with fewer than one jump counted as one. With 2 jumps, t =
        // 0.25 gives hop 0.5 and the full height, as 4 * 0.5 * 0.5 = 1; t = 1 gives hop 0, landing
        // exactly on the goal.
        var hop = t * Math.Max(1, jumps) % 1;
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
    };
}
