namespace Quarnix.Game;

/// <summary>
/// Heads and wings are modelled leaning back, to show their front to the high battle camera. Seen from
/// behind that would leave only their edges, so this tips them forward while the unit faces away.
/// </summary>
internal sealed class CameraLean : Component
{
    public required float DegreesFromBehind { get; init; }

    protected override void LateUpdate()
    {
        if (World.Current.IsDrawn && Camera.Main is { } camera && Object.Parent is { } body)
        {
            // The body's right stays level however far a clip bends it forward or back.
            float facingAway = Vector3.Dot(Vector3.Transform(Vector3.UnitX, body.Rotation), Vector3.Transform(Vector3.UnitX, camera.Object.Rotation));
            Object.LocalRotation = Rotations.Euler(DegreesFromBehind * MathF.Max(0, facingAway), 0, 0);
        }
    }
}
