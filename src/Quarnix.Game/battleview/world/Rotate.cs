/*
 * Turns its object a little further each frame, scaled by the frame's time so that speed does not
 * depend on frame rate.
 */
namespace Quarnix.Game;

/// <summary>Spins its object.</summary>
public sealed class Rotate : Component
{
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>Hundreds of degrees a second.</summary>
    public float Speed { get; init; } = -15;

    /// <summary>
    /// Normalizing stops rounding errors from building up over many frames.
    /// </summary>
    protected override void Update() =>
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Rotations.Euler(Direction * (Speed * Time.Delta * 100)));
}
