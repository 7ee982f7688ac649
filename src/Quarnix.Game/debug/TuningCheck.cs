/*
 * Tests a tuning record with one switch whose arms are tried from top to bottom, so only the first
 * broken limit is reported and null comes out when no arm matches. TovalenDebugService applies it
 * as its own check, and the cheats hand it to the presets menu. The float arms negate the good
 * case instead of testing for the bad one, because NaN fails every comparison and would slip past
 * a plain "at or below 0".
 */
namespace Quarnix.Game;

/// <summary>The limits within which a battle can be fought on a tuning record.</summary>
public static class TuningCheck
{
    /// <summary>
    /// Both ends are allowed: 5 and 18 columns pass, 4 and 19 are refused.
    /// </summary>
    public const int MinColumns = 5;
    public const int MaxColumns = 18;
    /// <summary>
    /// The row count must be even as well, so 7 is refused although it lies between the ends.
    /// </summary>
    public const int MinRows = 6;
    public const int MaxRows = 20;

    /// <summary>Why no battle could run on the record, or null when one can.</summary>
    public static string? FindFault(TovalenDebugData record) => record switch
    {
        { BoardSizeH: < MinColumns or > MaxColumns } =>
            $"BoardSizeH must be {MinColumns} to {MaxColumns} columns, not {record.BoardSizeH}.",

        // Each side has half of the rows.
        { BoardSizeV: var rows } when rows is < MinRows or > MaxRows || rows % 2 != 0 =>
            $"BoardSizeV must be an even number of rows from {MinRows} to {MaxRows}, not {record.BoardSizeV}.",
        { NumMovesPerTurn: < 1 } => $"NumMovesPerTurn must be at least 1, not {record.NumMovesPerTurn}.",
        { Anim_MatchableMovementSpeed: var speed } when !(speed > 0 && float.IsFinite(speed)) =>
            "Anim_MatchableMovementSpeed must be above 0, or tiles never land.",
        { Anim_ProjectileSpeed: var speed } when !(speed > 0 && float.IsFinite(speed)) =>
            "Anim_ProjectileSpeed must be above 0, or attacks never arrive.",
        { TimeDelayBetweenUnitAttacks: var delay } when !(delay >= 0 && float.IsFinite(delay)) =>
            "TimeDelayBetweenUnitAttacks must not be below 0.",
        { Anim_ProjectileDelay: var delay } when !(delay >= 0 && float.IsFinite(delay)) =>
            "Anim_ProjectileDelay must not be below 0.",
        { CustomSpawnChance: < 0 or > 100 } => $"CustomSpawnChance is a percentage, 0 to 100, not {record.CustomSpawnChance}.",
        _ when !Enum.IsDefined(record.SoldierAttackOrder) => $"SoldierAttackOrder has no value {(int)record.SoldierAttackOrder}.",
        _ when !Enum.IsDefined(record.SoldierTargetingOrder) => $"SoldierTargetingOrder has no value {(int)record.SoldierTargetingOrder}.",
        _ when !Enum.IsDefined(record.ForcedNPCSmartness) => $"ForcedNPCSmartness has no value {(int)record.ForcedNPCSmartness}.",
        _ => null,
    };
}
