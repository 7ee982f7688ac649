namespace Quarnix.Game;

/// <summary>One scripted unit attack of a tutorial step, between cells of the board.</summary>
public sealed record CoreStepAttackData
{
    public int AttackerId { get; init; }

    /// <summary>The unit attacked, unless the attack goes to the tower.</summary>
    public int TargetId { get; init; }

    public bool IsTargetTower { get; init; }

    /// <summary>A kill leaves no damage over for the next unit or the tower.</summary>
    public bool IsDisableCarryOver { get; init; }

    /// <summary>The power, row bonus included, that the script expects the attacker to hit with, 0 where it doesn't say; the attack itself uses the unit's own.</summary>
    public int AttackerAP { get; init; }
}
