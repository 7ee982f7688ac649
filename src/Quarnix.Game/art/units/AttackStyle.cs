namespace Quarnix.Game;

/// <summary>How a figure delivers its ordinary attack.</summary>
internal enum AttackStyle
{
    Swing,
    Thrust,
    Shoot,
    Breathe,
}
