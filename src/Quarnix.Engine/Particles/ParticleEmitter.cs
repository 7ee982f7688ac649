namespace Quarnix.Engine;

/// <summary>
/// One layer of an effect: what its particles look like and how they move. Distances are in the units of the
/// system's object, times in seconds, angles in degrees. Vary a recipe with <c>with</c>.
/// </summary>
public sealed record ParticleEmitter
{
    /// <summary>Particles born at once: after <see cref="Delay"/>, and again in every cycle of a looping system.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, from <see cref="Delay"/> on.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    /// <summary>
    /// How long <see cref="Rate"/> goes on in a system that doesn't loop. By default it stops just in time
    /// for the last particle to die within the system's duration.
    /// </summary>
    public float? EmitFor { get; init; }

    public FloatRange Life { get; init; } = 0.5f;

    public EmitShape Shape { get; init; }

    public Vector3 Offset { get; init; }

    public float Radius { get; init; }

    /// <summary>The full size of <see cref="EmitShape.Box"/>.</summary>
    public Vector3 Box { get; init; }

    /// <summary>Where <see cref="EmitShape.Beam"/> ends, about the emitter's object.</summary>
    public Vector3 BeamEnd { get; init; }

    /// <summary>The largest angle by which a particle of a cone or a box strays from straight up.</summary>
    public float Spread { get; init; }

    public FloatRange Speed { get; init; }

    /// <summary>A steady velocity in world axes that drag doesn't slow: rising heat, wind.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Downward acceleration; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: a particle travels speed / drag in all.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second that particles circle the emitter's upright axis.</summary>
    public float Orbit { get; init; }

    /// <summary>How far particles sway from their path, like snow or fireflies.</summary>
    public float Wander { get; init; }

    /// <summary>Particles stay behind when the object moves on, which makes a trail.</summary>
    public bool WorldSpace { get; init; }

    public ParticleSprite Sprite { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>1 adds light, 0 covers like paint. In between it glows, yet keeps its colour on bright ground.</summary>
    public float Additive { get; init; } = 0.5f;

    /// <summary>Drawn over every mesh instead of being hidden by nearer ones.</summary>
    public bool OnTop { get; init; }

    /// <summary>The sprite's width.</summary>
    public FloatRange Size { get; init; } = 0.3f;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Extra height for each unit of speed; goes with <see cref="ParticleFacing.Velocity"/>.</summary>
    public float Stretch { get; init; }

    /// <summary>Factors on the size, spaced evenly from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    public FloatRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Colours spaced evenly from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [new(1, 1, 1, 1)];

    /// <summary>Shorthand for a <see cref="ColorOverLife"/> of one colour.</summary>
    public Color Color
    {
        get => ColorOverLife[0];
        init => ColorOverLife = [value];
    }

    /// <summary>When given, each particle picks one of these to multiply its colour.</summary>
    public Color[] Palette { get; init; } = [];

    /// <summary>Factors on the opacity, spaced evenly from birth to death.</summary>
    public float[] AlphaOverLife { get; init; } = [1, 1, 0];
}
