namespace Quarnix.Engine;

/// <summary>How far a joint is from its rest placement. Poses add up: <c>Pose.Move(y: 1) + Pose.Turn(x: 30)</c>.</summary>
/// <param name="Offset">Added to the rest position.</param>
/// <param name="Angles">Euler degrees, turned on top of the rest rotation.</param>
/// <param name="Growth">The share by which the rest scale grows; -1 is gone.</param>
public readonly record struct Pose(Vector3 Offset, Vector3 Angles, Vector3 Growth)
{
    public static Pose Rest => default;

    public static Pose Move(float x = 0, float y = 0, float z = 0) => new(new Vector3(x, y, z), default, default);

    public static Pose Turn(float x = 0, float y = 0, float z = 0) => new(default, new Vector3(x, y, z), default);

    public static Pose Scale(float factor) => new(default, default, new Vector3(factor - 1));

    /// <summary>Taller and thinner above 1, squashed and wider below.</summary>
    public static Pose Stretch(float height) => new(default, default, (height - 1) * new Vector3(-0.5f, 1, -0.5f));

    public static Pose operator +(Pose a, Pose b) => new(a.Offset + b.Offset, a.Angles + b.Angles, a.Growth + b.Growth);

    public static Pose Lerp(Pose a, Pose b, float t) =>
        new(Vector3.Lerp(a.Offset, b.Offset, t), Vector3.Lerp(a.Angles, b.Angles, t), Vector3.Lerp(a.Growth, b.Growth, t));
}
