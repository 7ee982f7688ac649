namespace Quarnix.Game;

/// <summary>What stands on a cell. Board snapshots store the numbers.</summary>
public enum MatchableType
{
    /// <summary>A plain coloured tile.</summary>
    Normal = 0,

    /// <summary>A unit.</summary>
    Soldier = 1,

    /// <summary>A coloured bomb tile.</summary>
    SpecialColored = 2,

    /// <summary>A black special tile.</summary>
    SpecialBlack = 3,
}
