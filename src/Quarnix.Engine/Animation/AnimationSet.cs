namespace Quarnix.Engine;

/// <summary>The clips of one kind of object and what starts them. Any number of animators share a set.</summary>
public sealed class AnimationSet
{
    /// <summary>Plays when nothing else does. Without one, the object stands at rest.</summary>
    public AnimationClip? Idle { get; init; }

    /// <summary>Clips that start from their beginning when their trigger is set.</summary>
    public Dictionary<string, AnimationClip> Triggers { get; } = [];

    /// <summary>Clips that replace the idle clip while their flag is raised.</summary>
    public Dictionary<string, AnimationClip> Flags { get; } = [];

    /// <summary>Seconds over which one clip blends into the next.</summary>
    public float CrossFade { get; init; } = 0.12f;

    internal IEnumerable<string> Targets =>
        Triggers.Values.Concat(Flags.Values).Append(Idle).SelectMany(clip => clip?.Targets ?? []).Distinct();
}
