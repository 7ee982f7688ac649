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

    private readonly List<Matchable> _ready = [];
    private readonly List<Matchable> _enemies = [];
    private readonly List<BotMove> _moves = [];

    protected BotAdvancedData Chances { get; private set; } = defaults;

    public void SetData(BotAdvancedData? data) => Chances = data ?? Chances;

    public IEnumerator DoSimulatedTap(Board board)
    {
        yield return Wait.Seconds(0.2f);
        board.ReshuffleTillLegalMatch(OwnSeat);
        yield return Wait.Seconds(0.2f);

        CollectSoldiers(board, OwnSeat, _ready, onlyReady: true);
        CollectSoldiers(board, RivalSeat, _enemies, onlyReady: false);
        if (GetUnitWithSA(_ready, _enemies, board) is { } caster)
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

    /// <summary>Puts the legal moves in this level's order of preference, best first. Equals keep their order.</summary>
    public abstract void OrderMoves(List<BotMove> moves);

    protected static bool Roll(float chance) => GlobalRandom.Value < chance;

    /// <summary>Sorts the moves so that those the comparison finds equal keep the order they came in.</summary>
    protected static void SortKeepingTies(List<BotMove> moves, Comparison<BotMove> comparison)
    {
        // An insertion sort: a bot has a few dozen moves at most, and the list's own sort may swap equals.
        for (var i = 1; i < moves.Count; i++)
        {
            var move = moves[i];
            var j = i - 1;
            for (; j >= 0 && comparison(moves[j], move) > 0; j--)
            {
                moves[j + 1] = moves[j];
            }

            moves[j + 1] = move;
        }
    }

    private static IEnumerator SendInput(Matchable matchable, Board board)
    {
        if (!board.HasTurnEnded(OwnSeat))
        {
            yield return board.OnMatchableTapped(board.GetIndex(matchable), OwnSeat);
        }
    }

    private static List<Matchable> CellsOf(Board board, bool seat) =>
        [.. board.GetAllMatchables(seat).Select(board.GetMatchable).OfType<Matchable>()];

    /// <summary>A seat's units in index order, into a list that the bot keeps from move to move.</summary>
    private static void CollectSoldiers(Board board, bool seat, List<Matchable> into, bool onlyReady)
    {
        into.Clear();
        foreach (var unit in board.SoldiersOn(seat))
        {
            if (!onlyReady || unit.GetIsSaReady())
            {
                into.Add(unit);
            }
        }
    }

    /// <summary>The first bomb tile on the bot's half, in index order.</summary>
    private static Matchable? FindBomb(Board board)
    {
        for (var index = 0; index < board.TotalSize; index++)
        {
            if (board.GetMatchable(index) is { MatchableType: MatchableType.SpecialColored } bomb && board.IsOnPlayersBoard(index, OwnSeat))
            {
                return bomb;
            }
        }

        return null;
    }

    /// <summary>A bomb tile before anything else, otherwise the favourite group.</summary>
    private Matchable? ChooseTap(Board board)
    {
        if (FindBomb(board) is { } bomb)
        {
            return bomb;
        }

        // A group can reach across the middle, but only its cells on this side take a tap.
        board.GetLegalMoves(OwnSeat, _moves);
        for (var i = _moves.Count - 1; i >= 0; i--)
        {
            if (!board.IsOnPlayersBoard(_moves[i].Index, OwnSeat))
            {
                _moves.RemoveAt(i);
            }
        }

        if (_moves.Count == 0)
        {
            return null;
        }

        OrderMoves(_moves);
        return board.GetMatchable(_moves[0].Index);
    }
}
