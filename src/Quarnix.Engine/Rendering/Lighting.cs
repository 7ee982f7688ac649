namespace Quarnix.Engine;

/// <summary>The light of a world: one sun, and a coloured shade wherever it doesn't reach.</summary>
public sealed class Lighting
{
    public static Lighting Current => World.Current.Local<Lighting>();

    /// <summary>
    /// Where the sun is, as the viewer sees it: x to the right, y straight up, z away along the ground.
    /// It turns with the camera, so both seats see the board in the same light.
    /// </summary>
    public Vector3 ToSun { get; set; } = new(-0.42f, 0.78f, -0.46f);

    /// <summary>Multiplies surfaces that face the sun.</summary>
    public Color SunColor { get; set; } = new(1.04f, 1.02f, 0.97f, 1);

    /// <summary>Multiplies surfaces that face away from the sun.</summary>
    public Color ShadeColor { get; set; } = new(0.62f, 0.62f, 0.78f, 1);
}
