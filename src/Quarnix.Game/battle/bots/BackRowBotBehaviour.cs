/*
 * Orders a bot's legal moves by sorting them, perhaps dropping those outside a favoured band of
 * rows, and perhaps sorting again. ChooseTap passes in a list with at least one move and taps the
 * first entry afterwards, so the list must never be emptied here. Subclasses supply the bands and
 * the default chances.
 */
namespace Quarnix.Game;

/// <summary>What levels 2 and 3 share: a liking for small groups far from the middle.</summary>
public abstract class BackRowBotBehaviour(BotAdvancedData defaults) : BotBehaviour(defaults)
{
    /// <summary>
    /// Row 0 is the front, so the higher row wins: row 4 with size 5 comes before row 3 with size
    /// 2.
    /// </summary>
    private static readonly Comparison<BotMove> BackThenSmall = static (a, b) =>
        a.FrontRow != b.FrontRow ? b.FrontRow.CompareTo(a.FrontRow) : a.Size.CompareTo(b.Size);

    private static readonly Comparison<BotMove> SmallThenFront = static (a, b) =>
        a.Size != b.Size ? a.Size.CompareTo(b.Size) : a.FrontRow.CompareTo(b.FrontRow);

    /// <summary>The rows this level may keep to, tried in order, each with its own roll.</summary>
    protected abstract (int First, int Last)[] FavouriteRows { get; }

    public override void OrderMoves(List<BotMove> moves)
    {
        float roll = GlobalRandom.Value;
        SortKeepingTies(moves, BackThenSmall);
        KeepToFavouriteRows(moves);
        if (roll < Chances.GoodMatchChance)
        {
            // Reorders only the moves that survived the row filter; otherwise the back-first order
            // stands.
            SortKeepingTies(moves, SmallThenFront);
        }

        Log.Info($"Test VAL {roll}   {new MovesText(moves)}");
    }

    private void KeepToFavouriteRows(List<BotMove> moves)
    {
        foreach (var (first, last) in FavouriteRows)
        {
            var inRows = 0;
            foreach (var move in moves)
            {
                inRows += IsIn(move, first, last) ? 1 : 0;
            }

            // The roll comes first, so a band uses one up even when it holds no move. With two
            // filled bands and a chance of 0.75, the first is kept 75% of the time, the second
            // 18.75%, and neither 6.25%.
            if (Roll(Chances.GoodPositionMatchChance) && inRows > 0)
            {
                // Runs backwards so that a removal does not shift entries still to be checked.
                for (var i = moves.Count - 1; i >= 0; i--)
                {
                    if (!IsIn(moves[i], first, last))
                    {
                        moves.RemoveAt(i);
                    }
                }

                return;
            }
        }
    }

    private static bool IsIn(BotMove move, int first, int last) => move.FrontRow >= first && move.FrontRow <= last;

    /// <summary>The moves as the log shows them, written out only when the log is kept.</summary>
    private readonly struct MovesText(List<BotMove> moves) : ISpanFormattable
    {
        public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
        {
            charsWritten = 0;
            foreach (var move in moves)
            {
                if (!destination[charsWritten..].TryWrite(provider, $"[{move.Index}-({move.FrontRow}-{move.Size})]", out var written))
                {
                    // On failure nothing counts as written, and the caller can try again with a
                    // larger buffer.
                    charsWritten = 0;
                    return false;
                }

                charsWritten += written;
            }

            return true;
        }

        public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

        /// <summary>
        /// Must give the same text as TryFormat, such as [12-(3-2)] for index 12, row 3, size 2.
        /// </summary>
        public override string ToString() => string.Concat(moves.Select(move => $"[{move.Index}-({move.FrontRow}-{move.Size})]"));
    }
}
