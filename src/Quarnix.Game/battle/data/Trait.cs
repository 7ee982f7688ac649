namespace Quarnix.Game;

/// <summary>How a unit chooses its target.</summary>
public enum Trait
{
    Ranged,
    AttackWeakest,
    Flying,
}
