/*
 * Makes the general tweens. The Tween constructor adds each to the current world's runner, so a
 * world must be current when these are called, and the result plays unless it is killed or nested
 * in a sequence.
 */
namespace Quarnix.Engine;

public abstract partial class Tween
{
    /// <summary>Takes a property to a value, from wherever it stands when the tween begins.</summary>
    public static Tween To<T>(SceneObject? owner, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> lerp) =>
        new ValueTween<T>(owner, seconds, get, (from, t) => set(lerp(from, to, t)));

    /// <summary>
    /// Both ends are fixed at this call, even if a delay follows, whereas To reads its start when
    /// the tween begins.
    /// </summary>
    public static Tween Value(SceneObject? owner, float from, float to, float seconds, Action<float> set) =>
        new RangeTween<float>(owner, from, to, seconds, set, float.Lerp);

    public static Tween Value(SceneObject? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new RangeTween<Vector2>(owner, from, to, seconds, set, Vector2.Lerp);

    public static Tween Value(SceneObject? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new RangeTween<Vector3>(owner, from, to, seconds, set, Vector3.Lerp);

    public static Tween Value(SceneObject? owner, Color from, Color to, float seconds, Action<Color> set) =>
        new RangeTween<Color>(owner, from, to, seconds, set, Color.Lerp);

    /// <summary>A call after some seconds, unless it is killed first.</summary>
    public static Tween Delay(SceneObject? owner, float seconds, Action? call) => new Countdown(owner, seconds, call);

    /// <summary>
    /// Starts out empty, with a duration of zero, so append its tweens before the world next steps
    /// it, or it finishes at once.
    /// </summary>
    public static Sequence Sequence(SceneObject? owner) => new(owner);
}
