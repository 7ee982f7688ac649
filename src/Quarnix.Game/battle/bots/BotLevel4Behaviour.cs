/*
 * Ranks moves by size or by nearness to the middle, with one roll per move choosing which; the
 * other criterion breaks ties.
 */
namespace Quarnix.Game;

/// <summary>Mostly blasts the biggest group, otherwise the foremost.</summary>
public sealed class BotLevel4Behaviour() : BotBehaviour(new() { SATriggerChance = 1, GoodMatchChance = 0.75f, GoodSATargetChance = 0.6f })
{
    private static readonly Comparison<BotMove> BigThenFront = static (a, b) =>
        a.Size != b.Size ? b.Size.CompareTo(a.Size) : a.FrontRow.CompareTo(b.FrontRow);

    private static readonly Comparison<BotMove> FrontThenBig = static (a, b) =>
        a.FrontRow != b.FrontRow ? a.FrontRow.CompareTo(b.FrontRow) : b.Size.CompareTo(a.Size);

    public override void OrderMoves(List<BotMove> moves) =>
        SortKeepingTies(moves, Roll(Chances.GoodMatchChance) ? BigThenFront : FrontThenBig);

    // Read from Chances, so SetData can change it; it matters only once the aiming roll has
    // succeeded.
    protected override bool SwapsWithEnemies => Chances.IsUseTeleportToSwapUnits;
}
