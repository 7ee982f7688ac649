namespace Quarnix.Game;

/// <summary>What a unit does without being asked.</summary>
public enum PassiveAbility
{
    None,
    MeleeDmgUp,
    RearAttack,
    QuickAttack,
    LateAttack,
    AttackOnlyTower,
    Aggro,
}
