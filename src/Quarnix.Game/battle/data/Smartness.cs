namespace Quarnix.Game;

/// <summary>How well a computer opponent plays.</summary>
public enum Smartness
{
    NONE,
    Level_1,
    Level_2,
    Level_3,
    Level_4,
    Level_5,
}
