namespace Quarnix.Engine;

/// <summary>An object that an animator moves, with the placement it was built in.</summary>
internal sealed class AnimatedJoint(string name, SceneObject target)
{
    private readonly Vector3 _restPosition = target.LocalPosition;
    private readonly Quaternion _restRotation = target.LocalRotation;
    private readonly Vector3 _restScale = target.LocalScale;
    private Pose _shown;
    private Pose _fadingFrom;

    public void BeginFade() => _fadingFrom = _shown;

    public void Show(AnimationClip? clip, float progress, float weight)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        Pose pose = Pose.Lerp(_fadingFrom, clip?.Sample(name, progress) ?? Pose.Rest, weight);

        // Only what moves is written, so a layout or a tween may own the rest of the placement.
        if (pose.Offset != _shown.Offset)
        {
            target.LocalPosition = _restPosition + pose.Offset;
        }

        if (pose.Angles != _shown.Angles)
        {
            Vector3 radians = Vector3.DegreesToRadians(pose.Angles);
            target.LocalRotation = _restRotation * Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        if (pose.Growth != _shown.Growth)
        {
            target.LocalScale = _restScale * (Vector3.One + pose.Growth);
        }

        _shown = pose;
        clip?.ApplyValues(name, target, progress);
    }
}
