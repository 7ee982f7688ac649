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
    private static readonly Comparison<BotMove> MostPointsFirst = static (a, b) => Score(b).CompareTo(Score(a));

    protected override int TurnsBeforeSA => 0;

    protected override bool SwapsWithEnemies => Chances.IsUseTeleportToSwapUnits;

    /// <summary>Puts the moves in the order of their points, most first.</summary>
    public static void OrderByPoints(List<BotMove> moves) => SortKeepingTies(moves, MostPointsFirst);

    public override void OrderMoves(List<BotMove> moves)
    {
        if (Roll(Chances.GoodMatchChance))
        {
            OrderByPoints(moves);
        }
    }

    private static int Score(BotMove move) => Points(SizePoints, move.Size - 1) + Points(PositionPoints, move.FrontRow);

    /// <summary>Past its end a table goes on by its last step.</summary>
    private static int Points(int[] table, int index) =>
        index < table.Length ? table[index] : table[^1] + (index - table.Length + 1) * (table[^1] - table[^2]);
}
