namespace Quarnix.Engine;

/// <summary>
/// Plays an <see cref="AnimationSet"/> on its object and the named objects below it. Time always runs,
/// but joints are only posed in a world that is drawn, so game rules must not read their placement.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<string> _raisedFlags = [];
    private AnimatedJoint[]? _joints;
    private AnimationClip? _triggered;
    private float _time;
    private float _fadeLeft;

    public required AnimationSet Clips { get; init; }

    /// <summary>Playback rate; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    public bool IgnoresTimeScale { get; init; }

    /// <summary>Seconds by which looping clips run ahead, so that a crowd does not move in step.</summary>
    public float LoopOffset { get; set; }

    private AnimationClip? CurrentClip =>
        _triggered ?? (_raisedFlags.Count > 0 ? Clips.Flags[_raisedFlags[^1]] : Clips.Idle);

    /// <summary>Starts the trigger's clip. An unknown trigger does nothing.</summary>
    public void SetTrigger(string trigger)
    {
        if (Clips.Triggers.TryGetValue(trigger, out AnimationClip? clip))
        {
            _triggered = clip;
            BeginClip();
        }
    }

    /// <summary>Raises or lowers a flag; the one raised last shows. An unknown flag does nothing.</summary>
    public void SetBool(string flag, bool isRaised)
    {
        if (!Clips.Flags.ContainsKey(flag) || _raisedFlags.Contains(flag) == isRaised)
        {
            return;
        }

        AnimationClip? before = CurrentClip;
        if (isRaised)
        {
            _raisedFlags.Add(flag);
        }
        else
        {
            _raisedFlags.Remove(flag);
        }

        if (CurrentClip != before)
        {
            BeginClip();
        }
    }

    /// <summary>Starts again as a new animator does: idle, from the beginning, at the normal rate.</summary>
    public void Rewind()
    {
        _raisedFlags.Clear();
        _triggered = null;
        _time = 0;
        _fadeLeft = 0;
        Speed = 1;
    }

    protected override void LateUpdate()
    {
        float delta = Speed * (IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta);
        _time += delta;
        _fadeLeft -= delta;
        if (_triggered is { End: ClipEnd.Return } && _time >= _triggered.Duration)
        {
            _triggered = null;
            BeginClip();
        }

        if (World.Current.IsDrawn)
        {
            ApplyPose();
        }
    }

    private void ApplyPose()
    {
        _joints ??= FindJoints();
        AnimationClip? clip = CurrentClip;
        float progress = clip switch
        {
            null => 0,
            { End: ClipEnd.Loop } => (_time + LoopOffset) / clip.Duration % 1,
            _ => MathF.Min(_time / clip.Duration, 1),
        };
        float weight = _fadeLeft > 0 ? 1 - _fadeLeft / Clips.CrossFade : 1;
        foreach (AnimatedJoint joint in _joints)
        {
            joint.Show(clip, progress, weight);
        }
    }

    private void BeginClip()
    {
        _time = 0;

        // Before the first pose there is nothing on screen to fade from.
        _fadeLeft = _joints is null ? 0 : Clips.CrossFade;
        foreach (AnimatedJoint joint in _joints ?? [])
        {
            joint.BeginFade();
        }
    }

    private AnimatedJoint[] FindJoints() =>
    [
        .. from name in Clips.Targets
           let target = name.Length == 0 ? Object : Object.FindDeep(name)
           where target is not null
           select new AnimatedJoint(name, target),
    ];
}
