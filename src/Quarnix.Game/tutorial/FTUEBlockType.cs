namespace Quarnix.Game;

/// <summary>The full-screen blocker that a tutorial step puts over everything it does not point at.</summary>
public enum FTUEBlockType
{
    NONE,

    /// <summary>Invisible: it only swallows taps.</summary>
    TRANSPARENT,

    /// <summary>Darkens the screen behind the tooltip.</summary>
    FADE,
}
