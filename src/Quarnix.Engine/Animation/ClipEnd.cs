namespace Quarnix.Engine;

/// <summary>What an animator does when a clip has run its length.</summary>
public enum ClipEnd
{
    /// <summary>Go back to the clip of the raised flag, or to the idle clip.</summary>
    Return,

    Loop,

    /// <summary>Stay on the last frame.</summary>
    Hold,
}
