namespace Quarnix.Game;

/// <summary>The colour of a tile, and of the unit and mana that it gives.</summary>
public enum MatchableColor
{
    Red,
    Green,
    Blue,
    Purple,
}
