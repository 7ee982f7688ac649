namespace Quarnix.Engine;

/// <summary>Which way a particle's sprite is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lies flat, like a shock wave or a magic circle.</summary>
    Ground,

    /// <summary>Stands on its position with its top towards the sky, like a pillar of light.</summary>
    Upright,

    /// <summary>Faces the camera with its top pointing the way it flies.</summary>
    Velocity,
}
