namespace Quarnix.Engine;

/// <summary>
/// Keyframed motion of named objects. Key times run from 0 to 1 over the clip, and a track is at
/// rest at either end unless it has a key there. The name "" means the animator's own object.
/// </summary>
public sealed class AnimationClip(float duration, ClipEnd end = ClipEnd.Return)
{
    private readonly Dictionary<string, (float Time, Pose Pose)[]> _joints = [];
    private readonly List<ValueTrack> _values = [];

    public float Duration { get; } = duration;

    public ClipEnd End { get; } = end;

    internal IEnumerable<string> Targets => _joints.Keys.Concat(_values.Select(track => track.Target));

    public AnimationClip Joint(string name, params (float Time, Pose Pose)[] keys)
    {
        _joints[name] = keys;
        return this;
    }

    /// <summary>Keeps a joint in one pose for the whole clip.</summary>
    public AnimationClip Joint(string name, Pose pose) => Joint(name, (0, pose), (1, pose));

    /// <summary>Drives any number of an object, such as an image's opacity. It rests at 0 and is not cross-faded.</summary>
    public AnimationClip Value(string name, Action<SceneObject, float> apply, params (float Time, float Value)[] keys)
    {
        _values.Add(new ValueTrack(name, apply, keys));
        return this;
    }

    internal Pose Sample(string joint, float progress) =>
        _joints.TryGetValue(joint, out var keys) ? Sample(keys, progress, Pose.Lerp) : Pose.Rest;

    internal void ApplyValues(string name, SceneObject target, float progress)
    {
        foreach (ValueTrack track in _values)
        {
            if (track.Target == name)
            {
                track.Apply(target, Sample(track.Keys, progress, float.Lerp));
            }
        }
    }

    private static T Sample<T>((float Time, T Value)[] keys, float progress, Func<T, T, float, T> blend)
        where T : struct
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= progress)
        {
            next++;
        }

        (float Time, T Value) from = next > 0 ? keys[next - 1] : (0, default);
        (float Time, T Value) to = next < keys.Length ? keys[next] : (1, default);
        float t = to.Time > from.Time ? (progress - from.Time) / (to.Time - from.Time) : 0;
        return blend(from.Value, to.Value, t * t * (3 - 2 * t));
    }

    private sealed record ValueTrack(string Target, Action<SceneObject, float> Apply, (float Time, float Value)[] Keys);
}
