namespace Quarnix.Game;

/// <summary>
/// The move that every level of computer opponent plays: a special attack if it cares to, then a tap.
/// A level supplies its chances and its taste in groups.
/// </summary>
public abstract partial class BotBehaviour(BotAdvancedData defaults) : IBotBehaviour
{
    /// <summary>A bot always holds the second seat.</summary>
    private const bool OwnSeat = false;

    private const bool RivalSeat = true;

    protected BotAdvancedData Chances { get; private set; } = defaults;

    public void SetData(BotAdvancedData? data) => Chances = data ?? Chances;

    public IEnumerator DoSimulatedTap(Board board)
    {
        yield return Wait.Seconds(0.2f);
        board.ReshuffleTillLegalMatch(OwnSeat);
        yield return Wait.Seconds(0.2f);

        var ready = board.GetAllSoldiers(OwnSeat).FindAll(unit => unit.GetIsSaReady());
        if (GetUnitWithSA(ready, board.GetAllSoldiers(RivalSeat), board) is { } caster)
        {
            yield return TriggerSA(caster, board);
            yield return Wait.While(() => board.IsTapUnderWay);
        }

        if (board.HasTurnEnded(OwnSeat))
        {
            yield break;
        }

        if (ChooseTap(board) is { } cell)
        {
            bool isBomb = cell.IsSpecialTile;
            yield return SendInput(cell, board);
            if (isBomb)
            {
                board.SetInactiveTiles(OwnSeat);
            }
        }
        else
        {
            board.OnEnemyInputDone?.Invoke();
        }
    }

    /// <summary>Puts the legal moves in this level's order of preference. Equals keep their order.</summary>
    public abstract IEnumerable<BotMove> OrderMoves(IReadOnlyList<BotMove> moves);

    protected static bool Roll(float chance) => GlobalRandom.Value < chance;

    private static IEnumerator SendInput(Matchable matchable, Board board)
    {
        if (!board.HasTurnEnded(OwnSeat))
        {
            yield return board.OnMatchableTapped(board.GetIndex(matchable), OwnSeat);
        }
    }

    private static List<Matchable> CellsOf(Board board, bool seat) =>
        [.. board.GetAllMatchables(seat).Select(board.GetMatchable).OfType<Matchable>()];

    /// <summary>A bomb tile before anything else, otherwise the favourite group.</summary>
    private Matchable? ChooseTap(Board board)
    {
        if (CellsOf(board, OwnSeat).Find(cell => cell.MatchableType == MatchableType.SpecialColored) is { } bomb)
        {
            return bomb;
        }

        // A group can reach across the middle, but only its cells on this side take a tap.
        var moves = board.GetLegalMatches(OwnSeat)
            .Where(match => board.IsOnPlayersBoard(match.Key, OwnSeat))
            .Select(match => new BotMove(match.Key, match.Value.FrontRow, match.Value.Size))
            .ToList();
        return moves.Count == 0 ? null : board.GetMatchable(OrderMoves(moves).First().Index);
    }
}
