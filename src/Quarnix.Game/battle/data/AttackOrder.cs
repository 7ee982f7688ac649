namespace Quarnix.Game;

/// <summary>The order in which a side's attackers are listed.</summary>
public enum AttackOrder
{
    OldToNew,
    CloseToFurther,
}
