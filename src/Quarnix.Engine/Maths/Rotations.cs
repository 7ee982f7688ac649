/*
 * Converts between Euler angles, quaternions and facing directions, with x as pitch, y as yaw and
 * z as roll.
 */
namespace Quarnix.Engine;

/// <summary>Rotations in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Rounding can push M32 just past 1, where Asin would return NaN.
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Within about 0.26 degrees of straight up or down, yaw and roll turn about the same axis
        // and the usual terms shrink towards 0, so yaw takes the whole turn and roll becomes 0.
        var isUpright = MathF.Abs(m.M32) > 0.99999f;
        return Vector3.RadiansToDegrees(isUpright
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The rotation that turns +z into <paramref name="forward"/>, with no roll.</summary>
    public static Quaternion Look(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, new Vector2(forward.X, forward.Z).Length()), 0);
}
