using static Quarnix.Game.SpecialAttackItemData;

namespace Quarnix.Game;

// Which unit fires its special attack, and at what.
public abstract partial class BotBehaviour
{
    private const float AimSeconds = 1.25f;
    private const float RestSeconds = 0.75f;

    private readonly int[] _lastUsedSpecial = new int[TovalenCore.ColorCount];

    /// <summary>How often a colour's unit must be chosen before it really fires.</summary>
    protected virtual int TurnsBeforeSA => Chances.TurnsBeforeSA;

    /// <summary>Whether this level ever looks for a better target than the obvious one.</summary>
    protected virtual bool CanAim => true;

    /// <summary>Whether a teleport may change places with an enemy unit.</summary>
    protected virtual bool SwapsWithEnemies => false;

    /// <summary>The ready unit that fires in this move, if any.</summary>
    public Matchable? GetUnitWithSA(List<Matchable> soldiersWithSA, List<Matchable> enemySoldiers, Board board)
    {
        if (FirstWantingToFire(soldiersWithSA, enemySoldiers.Count, board) is not { } selected)
        {
            return null;
        }

        if (++_lastUsedSpecial[(int)selected.Color] < TurnsBeforeSA)
        {
            return null;
        }

        _lastUsedSpecial[(int)selected.Color] = 0;
        return selected;
    }

    /// <summary>Asks the ready units in order, and stops at the first that wants to: each asking may roll.</summary>
    private Matchable? FirstWantingToFire(List<Matchable> soldiersWithSA, int enemies, Board board)
    {
        foreach (var unit in soldiersWithSA)
        {
            if (WantsToFire(unit, enemies, board))
            {
                return unit;
            }
        }

        return null;
    }

    protected static int ColumnHeight(Matchable unit, Board board) => board.GetColumnMatchables(board.GetIndex(unit), true).Count;

    protected static bool IsFarBack(Matchable unit, Board board) => board.DistanceFromMiddle(board.GetIndex(unit), OwnSeat) >= 3;

    protected virtual bool WantsToFire(Matchable unit, int enemies, Board board)
    {
        bool isKeen = Roll(Chances.SATriggerChance);
        return unit.SpecialAttackType switch
        {
            SpecialType.ClearLine => (enemies > 0 && isKeen) || ColumnHeight(unit, board) == 1,
            SpecialType.Assassinate or SpecialType.MultiTargetAttack or SpecialType.Paralysis => enemies > 0 || isKeen,
            SpecialType.StepBack => IsFarBack(unit, board),
            SpecialType.Teleport => true,
            SpecialType.None => false,
            _ => isKeen,
        };
    }

    /// <summary>One of the candidates, but the last only when it is the only one.</summary>
    private static Matchable? Draw(List<Matchable> candidates) =>
        candidates.Count == 0 ? null : candidates[GlobalRandom.Range(0, candidates.Count - 1)];

    private static List<Matchable> BlockCandidates(Matchable caster, SpecialAttackItemData attack, Board board) =>
        board.GetAllSoldiers(OwnSeat).FindAll(unit => attack.isTargetSelf || unit != caster);

    private static Matchable? PowerTarget(Board board, bool aimsWell)
    {
        var units = board.GetAllSoldiers(OwnSeat);
        return aimsWell ? units.MaxBy(unit => unit.GetAP()) : units.MinBy(unit => unit.GetAP());
    }

    private static IEnumerator Cast(Matchable caster, Board board)
    {
        yield return Wait.Seconds(0.4f);
        yield return SendInput(caster, board);
        yield return Wait.Seconds(1f);
    }

    /// <summary>Taps the caster and, if its attack asks for a target, names one.</summary>
    private static IEnumerator CastAt(Matchable caster, Board board, Func<Matchable?>? chooseTarget, float rest)
    {
        yield return Wait.Seconds(0.2f);
        board.StartRoutine(SendInput(caster, board));
        yield return Wait.Seconds(AimSeconds);

        if (chooseTarget is not null)
        {
            // Bombs in the caster's group go off first and move the board, so choose only once the attack asks.
            yield return Wait.Until(() => board.WaitingForOtherTappedTile || !board.IsTapUnderWay);
            if (board.WaitingForOtherTappedTile && !board.HasTurnEnded(OwnSeat) && chooseTarget() is { } target)
            {
                board.OnOtherTappedTile?.Invoke(board.GetIndex(target));
            }
        }

        yield return Wait.Seconds(rest);
    }

    private static IEnumerator Hesitate()
    {
        yield return Wait.Seconds(0.2f + RestSeconds);
    }

    private IEnumerator TriggerSA(Matchable caster, Board board)
    {
        bool aimsWell = CanAim && Roll(Chances.GoodSATargetChance);
        return caster.SpecialAttackData switch
        {
            { type: SpecialType.Teleport } =>
                CastAt(caster, board, () => TeleportTarget(caster, board, aimsWell), RestSeconds),
            { type: SpecialType.IncreasePower, isPickTarget: true } attack when Rounding.Down(attack.GetStats().Targets) == 1 =>
                CastAt(caster, board, () => PowerTarget(board, aimsWell), 2 * RestSeconds),
            { type: SpecialType.BlockAttack } attack when BlockCandidates(caster, attack, board).Count == 0 =>
                Hesitate(),
            { type: SpecialType.BlockAttack, isPickTarget: true } attack =>
                CastAt(caster, board, () => Draw(BlockCandidates(caster, attack, board)), 2 * RestSeconds),
            { type: SpecialType.IncreasePower or SpecialType.BlockAttack } =>
                CastAt(caster, board, chooseTarget: null, RestSeconds),
            _ => Cast(caster, board),
        };
    }

    private Matchable? TeleportTarget(Matchable caster, Board board, bool aimsWell)
    {
        var ownCells = CellsOf(board, OwnSeat).FindAll(cell => cell != caster);
        var anyCell = Draw(ownCells);
        if (!aimsWell)
        {
            return anyCell;
        }

        var frontTile = Draw(ownCells.FindAll(cell =>
            cell.MatchableType == MatchableType.Normal && board.GetRelativeMatchableRow(OwnSeat, board.GetIndex(cell)) == 0));
        return (SwapsWithEnemies ? EnemyWorthStealing(caster, board) : null) ?? frontTile ?? anyCell;
    }

    private static Matchable? EnemyWorthStealing(Matchable caster, Board board) =>
        CellsOf(board, RivalSeat).Find(cell => cell.IsBlockAttack())
        ?? board.GetAllSoldiers(RivalSeat).Where(unit => unit.GetAP() > caster.GetAP()).MaxBy(unit => unit.GetAP());
}
