/*
 * Supplies the weakest level's answers to the questions that BotBehaviour asks during a move:
 * whether a ready unit wants to fire, and which group to tap. With TurnsBeforeSA at 3, a colour's
 * unit fires only the third time it is selected.
 */
using static Quarnix.Game.SpecialAttackItemData;

namespace Quarnix.Game;

/// <summary>The beginner: blasts the smallest groups and fires its special attacks late and at the wrong moments.</summary>
public sealed class BotLevel1Behaviour() : BotBehaviour(new() { SATriggerChance = 0.8f, GoodMatchChance = 0.2f, TurnsBeforeSA = 3 })
{
    private static readonly Comparison<BotMove> SmallThenFront = static (a, b) =>
        a.Size != b.Size ? a.Size.CompareTo(b.Size) : a.FrontRow.CompareTo(b.FrontRow);

    private static readonly Comparison<BotMove> SmallThenBack = static (a, b) =>
        a.Size != b.Size ? a.Size.CompareTo(b.Size) : b.FrontRow.CompareTo(a.FrontRow);

    // TriggerSA then skips its aiming roll, so a power boost goes to the weakest unit and a
    // teleport to any drawn cell of its own half.
    protected override bool CanAim => false;

    public override void OrderMoves(List<BotMove> moves) =>
        SortKeepingTies(moves, Roll(Chances.GoodMatchChance) ? SmallThenFront : SmallThenBack);

    protected override bool WantsToFire(Matchable unit, int enemies, Board board)
    {
        bool isKeen = GlobalRandom.Range(0f, 0.1f) < Chances.SATriggerChance;
        // With three enemies Assassinate holds back while Paralysis may fire; with none, both do.
        return unit.SpecialAttackType switch
        {
            SpecialType.ClearLine => enemies == 0 || (ColumnHeight(unit, board) <= 1 && isKeen),
            SpecialType.Assassinate or SpecialType.MultiTargetAttack => enemies == 0 || (enemies == 2 && isKeen),
            SpecialType.Paralysis => enemies == 0 || (enemies >= 2 && isKeen),
            SpecialType.RandomAttacks => enemies == 0 || isKeen,
            SpecialType.StepBack => IsFarBack(unit, board),
            SpecialType.Teleport => true,
            SpecialType.None => false,
            _ => isKeen,
        };
    }
}
