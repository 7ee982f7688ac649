namespace Quarnix.Engine;

/// <summary>One of the nine corners, edges and centre of a rectangle, in reading order.</summary>
public enum Alignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
