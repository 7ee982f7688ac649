namespace Quarnix.Engine;

/// <summary>Where particles are born, and which way their speed points.</summary>
public enum EmitShape
{
    /// <summary>Anywhere within the radius, flying outwards.</summary>
    Sphere,

    /// <summary>On the surface of a sphere, flying outwards. A negative speed gathers them in.</summary>
    Shell,

    /// <summary>The upper half of <see cref="Sphere"/>.</summary>
    Dome,

    /// <summary>Evenly around a level circle, flying outwards.</summary>
    Ring,

    /// <summary>On a level disc, flying upwards, give or take its spread.</summary>
    Cone,

    /// <summary>Within the emitter's box, flying upwards, give or take its spread.</summary>
    Box,

    /// <summary>
    /// The burst is a chain of links from the offset to the beam's end (or between the system's "PosStart" and
    /// "PosEnd"), each as wide as its size. The joints crackle by up to the radius.
    /// </summary>
    Beam,
}
