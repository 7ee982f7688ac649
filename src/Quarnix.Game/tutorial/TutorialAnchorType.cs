namespace Quarnix.Game;

/// <summary>Where the tooltip panel hangs from.</summary>
public enum TutorialAnchorType
{
    Center,
    Bottom,
    Top,
}
