namespace Quarnix.Engine;

/// <summary>The pictures a particle can have. <see cref="ParticleAtlas"/> paints them.</summary>
public enum ParticleSprite
{
    /// <summary>A soft ball of light.</summary>
    Glow,

    /// <summary>A crisp disc.</summary>
    Dot,

    /// <summary>A four-pointed twinkle with a white core.</summary>
    Spark,

    /// <summary>A five-pointed cartoon star.</summary>
    Star,

    /// <summary>A shock wave: sharp outside, fading inwards.</summary>
    Ring,

    /// <summary>A shaded, lumpy puff.</summary>
    Smoke,

    /// <summary>A splinter with a light and a dark facet.</summary>
    Shard,

    /// <summary>An upright line of light with a white core, for sparks, trails and beams.</summary>
    Streak,

    Flame,
    Leaf,
    Snowflake,

    /// <summary>A blade's crescent, bulging upwards.</summary>
    Slash,

    Plus,

    /// <summary>A scrap of confetti.</summary>
    Square,

    /// <summary>A magic circle.</summary>
    Rune,

    Bubble,

    /// <summary>A spiky flash of rays.</summary>
    Burst,

    /// <summary>An arrowhead pointing up.</summary>
    Chevron,

    /// <summary>A shaft of light, bright at its foot and fading upwards.</summary>
    Pillar,

    /// <summary>A three-armed whirl.</summary>
    Swirl,
}
