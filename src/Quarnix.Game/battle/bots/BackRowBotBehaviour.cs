namespace Quarnix.Game;

/// <summary>What levels 2 and 3 share: a liking for small groups far from the middle.</summary>
public abstract class BackRowBotBehaviour(BotAdvancedData defaults) : BotBehaviour(defaults)
{
    /// <summary>The rows this level may keep to, tried in order, each with its own roll.</summary>
    protected abstract IEnumerable<(int First, int Last)> FavouriteRows { get; }

    public override IEnumerable<BotMove> OrderMoves(IReadOnlyList<BotMove> moves)
    {
        float roll = GlobalRandom.Value;
        var ordered = KeepToFavouriteRows([.. moves.OrderByDescending(move => move.FrontRow).ThenBy(move => move.Size)]);
        if (roll < Chances.GoodMatchChance)
        {
            ordered = [.. ordered.OrderBy(move => move.Size).ThenBy(move => move.FrontRow)];
        }

        Log.Info($"Test VAL {roll}   " + string.Concat(ordered.Select(move => $"[{move.Index}-({move.FrontRow}-{move.Size})]")));
        return ordered;
    }

    private List<BotMove> KeepToFavouriteRows(List<BotMove> moves)
    {
        foreach (var (first, last) in FavouriteRows)
        {
            var inRows = moves.FindAll(move => move.FrontRow >= first && move.FrontRow <= last);
            if (Roll(Chances.GoodPositionMatchChance) && inRows.Count > 0)
            {
                return inRows;
            }
        }

        return moves;
    }
}
