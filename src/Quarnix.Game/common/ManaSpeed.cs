namespace Quarnix.Game;

/// <summary>How quickly a unit's special attack charges.</summary>
public enum ManaSpeed
{
    VeryFast,
    Fast,
    Average,
    Slow,
    VerySlow,
}
