namespace Quarnix.Game;

/// <summary>A unit's numbers at one level.</summary>
public sealed record UnitProgressionData
{
    /// <summary>A label only: rows are found by position.</summary>
    public int Level;

    /// <summary>The power of a new unit, before its tiles are counted.</summary>
    public float IP;

    /// <summary>The power that each blasted tile adds.</summary>
    public float BPI;

    public float Shield;

    /// <summary>The mana that the special attack needs.</summary>
    public float ManaSPD;
}
