namespace Quarnix.Game;

/// <summary>Mostly blasts the biggest group, otherwise the foremost.</summary>
public sealed class BotLevel4Behaviour() : BotBehaviour(new() { SATriggerChance = 1, GoodMatchChance = 0.75f, GoodSATargetChance = 0.6f })
{
    protected override bool SwapsWithEnemies => Chances.IsUseTeleportToSwapUnits;

    public override IEnumerable<BotMove> OrderMoves(IReadOnlyList<BotMove> moves) =>
        Roll(Chances.GoodMatchChance)
            ? moves.OrderByDescending(move => move.Size).ThenBy(move => move.FrontRow)
            : moves.OrderBy(move => move.FrontRow).ThenByDescending(move => move.Size);
}
