namespace Quarnix.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Covers what is behind it as far as its alpha says.</summary>
    Alpha,

    /// <summary>Adds its light to what is behind it.</summary>
    Additive,
}
