namespace Quarnix.Game;

// Groups of one colour, and which of them make a legal move.
public sealed partial class Board
{
    /// <summary>The smallest group that can be blasted.</summary>
    public const int MinMatchValue = 2;

    private const string NoMatchesError = "Board should be reshuffled - 0 matches";

    // The group under study, for the queries that only measure it, so that a search of the whole board builds nothing.
    private readonly List<int> _groupScratch = [];

    public bool IsSameColor(int idx, MatchableColor color) => GetMatchable(idx)?.Color == color;

    /// <summary>
    /// The group of a cell's colour that it belongs to, units and special tiles included. A group reaches across
    /// the middle line, so two cells of one half may be linked through the other.
    /// </summary>
    public List<int> GetAllNeighbors(int idx, bool isDiagonal, IReadOnlyCollection<int>? onlyMatching = null)
    {
        List<int> group = [];
        if (GetMatchable(idx) is { } cell)
        {
            GetAllNeighborsRecursive(idx, group, cell.Color, isDiagonal, onlyMatching);
        }

        return group;
    }

    public void GetAllNeighborsRecursive(
        int start, List<int> group, MatchableColor color, bool isDiagonal, IReadOnlyCollection<int>? onlyMatching = null)
    {
        group.Add(start);
        for (var direction = Direction.Up; direction <= LastDirection(isDiagonal); direction++)
        {
            var next = GetTargetDirectionIndex(start, direction);
            if (IsSameColor(next, color) && !group.Contains(next) && onlyMatching?.Contains(next) != false)
            {
                GetAllNeighborsRecursive(next, group, color, isDiagonal, onlyMatching);
            }
        }
    }

    /// <summary>The colours that border an empty place, in the order in which they are first met.</summary>
    public List<MatchableColor> GetAllNeighborsOfEmptyTilesColors(bool isDiagonal)
    {
        List<MatchableColor> colors = [];
        for (var index = 0; index < _matchables.Count; index++)
        {
            if (_matchables[index] is not null)
            {
                continue;
            }

            for (var direction = Direction.Up; direction <= LastDirection(isDiagonal); direction++)
            {
                if (GetMatchable(GetTargetDirectionIndex(index, direction)) is { } cell && !colors.Contains(cell.Color))
                {
                    colors.Add(cell.Color);
                }
            }
        }

        return colors;
    }

    public bool IsLegalMatch(Matchable matchable, bool isPlayerBoard) => IsLegalMatch(GetIndex(matchable), isPlayerBoard);

    /// <summary>Whether a tap would do anything: blast a group, fire a ready unit or set off a special tile.</summary>
    public bool IsLegalMatch(int index, bool isPlayerBoard)
    {
        return MeasureGroupOnHalf(index, isPlayerBoard) >= MinMatchValue
            || (GetMatchable(index) is { } cell
                && IsOnPlayersBoard(index, isPlayerBoard)
                && (IsReadyUnit(cell) || cell.IsSpecialTile));
    }

    public bool IsBoardHasLegalMatch(bool isPlayerBoard)
    {
        for (var index = 0; index < _matchables.Count; index++)
        {
            if (MeasureGroupOnHalf(index, isPlayerBoard) >= MinMatchValue)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Every cell, ready units aside, whose group is large enough on a seat's half, with that group's row nearest
    /// to the middle and its size. A cell of the other half is listed too when its group reaches over.
    /// </summary>
    public SortedDictionary<int, (int FrontRow, int Size)> GetLegalMatches(bool isPlayerBoard)
    {
        SortedDictionary<int, (int FrontRow, int Size)> matches = [];
        for (var index = 0; index < _matchables.Count; index++)
        {
            if (IsReadyUnit(_matchables[index]))
            {
                continue;
            }

            var size = MeasureGroupOnHalf(index, isPlayerBoard);
            if (size >= MinMatchValue)
            {
                matches[index] = (FrontRowOfGroup(isPlayerBoard), size);
            }
        }

        if (matches.Count == 0)
        {
            Log.Error(NoMatchesError);
        }

        return matches;
    }

    /// <summary>The same as <see cref="GetLegalMatches(bool)"/>, in index order, into a list that the caller keeps.</summary>
    public void GetLegalMoves(bool isPlayerBoard, List<BotMove> moves)
    {
        moves.Clear();
        for (var index = 0; index < _matchables.Count; index++)
        {
            if (IsReadyUnit(_matchables[index]))
            {
                continue;
            }

            var size = MeasureGroupOnHalf(index, isPlayerBoard);
            if (size >= MinMatchValue)
            {
                moves.Add(new BotMove(index, FrontRowOfGroup(isPlayerBoard), size));
            }
        }

        if (moves.Count == 0)
        {
            Log.Error(NoMatchesError);
        }
    }

    /// <summary>A cell of the biggest legal group, or one drawn with the shared generator; -1 when there is none.</summary>
    public int GetRandomLegalMatch(bool isPlayerBoard, bool getBiggestMatch)
    {
        var matches = GetLegalMatches(isPlayerBoard);
        if (matches.Count == 0)
        {
            return -1;
        }

        if (getBiggestMatch)
        {
            var biggest = matches.MaxBy(match => match.Value.Size);
            Log.Info($"MAX VAL MATCH: {biggest.Value.Size}");
            return biggest.Key;
        }

        Log.Info("[RANDOM] GetRandomLegalMatch");
        return matches.Keys.ElementAt(ReliableRandom.Next(0, matches.Count));
    }

    private static Direction LastDirection(bool isDiagonal) => isDiagonal ? Direction.DiagonalLeftDown : Direction.Right;

    private static bool IsReadyUnit(Matchable? cell) => cell?.MatchableType == MatchableType.Soldier && cell.GetIsSaReady();

    private List<int> GroupOnHalf(int index, bool isPlayerBoard) =>
        GroupOnHalf(index, isPlayerBoard, Tuning.IsDiagonalMatching);

    private List<int> GroupOnHalf(int index, bool isPlayerBoard, bool isDiagonal)
    {
        var group = GetAllNeighbors(index, isDiagonal);
        KeepOnHalf(group, isPlayerBoard);
        return group;
    }

    /// <summary>
    /// The size of the group that <see cref="GroupOnHalf(int, bool)"/> gives, which stays, in the same order, in
    /// <see cref="_groupScratch"/> until the next measure.
    /// </summary>
    private int MeasureGroupOnHalf(int index, bool isPlayerBoard)
    {
        _groupScratch.Clear();
        if (GetMatchable(index) is { } cell)
        {
            GetAllNeighborsRecursive(index, _groupScratch, cell.Color, Tuning.IsDiagonalMatching);
        }

        KeepOnHalf(_groupScratch, isPlayerBoard);
        return _groupScratch.Count;
    }

    private void KeepOnHalf(List<int> group, bool isPlayerBoard)
    {
        for (var i = group.Count - 1; i >= 0; i--)
        {
            if (!IsOnPlayersBoard(group[i], isPlayerBoard))
            {
                group.RemoveAt(i);
            }
        }
    }

    /// <summary>The row nearest to the middle of the group last measured, as a seat counts rows.</summary>
    private int FrontRowOfGroup(bool isPlayerBoard)
    {
        var front = int.MaxValue;
        foreach (var member in _groupScratch)
        {
            front = Math.Min(front, GetRelativeMatchableRow(isPlayerBoard, member));
        }

        return front;
    }
}
