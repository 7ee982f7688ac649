namespace Quarnix.Game;

/// <summary>Where the damage goes that is left after a kill.</summary>
public enum DamageOverflow
{
    Discard,
    Unit,
    Tower,
    AdjacentUnit,
}
