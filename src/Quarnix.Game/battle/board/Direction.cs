namespace Quarnix.Game;

/// <summary>A step on the grid. Up leads toward the second seat's back row, Down toward the first seat's.</summary>
public enum Direction
{
    Up,
    Down,
    Left,
    Right,
    DiagonalRightUp,
    DiagonalRightDown,
    DiagonalLeftUp,
    DiagonalLeftDown,
    None,
}
