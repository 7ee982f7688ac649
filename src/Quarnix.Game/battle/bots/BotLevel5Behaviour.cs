namespace Quarnix.Game;

/// <summary>The champion: weighs each group's size against its place, and steals units by teleport.</summary>
public sealed class BotLevel5Behaviour() : BotBehaviour(new()
{
    SATriggerChance = 1,
    GoodMatchChance = 1,
    GoodSATargetChance = 1,
    IsUseTeleportToSwapUnits = true,
})
{
    private static readonly int[] SizePoints = [1, 3, 5, 7, 10, 12, 14, 20, 22, 24, 26, 28, 30, 32];
    private static readonly int[] PositionPoints = [6, 5, 3, 1, 0, -1];

    protected override int TurnsBeforeSA => 0;

    protected override bool SwapsWithEnemies => Chances.IsUseTeleportToSwapUnits;

    public static IEnumerable<BotMove> GetOrderedMatchables(IEnumerable<BotMove> unordered) =>
        unordered.OrderByDescending(move => Points(SizePoints, move.Size - 1) + Points(PositionPoints, move.FrontRow));

    public override IEnumerable<BotMove> OrderMoves(IReadOnlyList<BotMove> moves) =>
        Roll(Chances.GoodMatchChance) ? GetOrderedMatchables(moves) : moves;

    /// <summary>Past its end a table goes on by its last step.</summary>
    private static int Points(int[] table, int index) =>
        index < table.Length ? table[index] : table[^1] + (index - table.Length + 1) * (table[^1] - table[^2]);
}
