namespace Quarnix.Game;

// Groups of one colour, and which of them make a legal move.
public sealed partial class Board
{
    /// <summary>The smallest group that can be blasted.</summary>
    public const int MinMatchValue = 2;

    private const string NoMatchesError = "Board should be reshuffled - 0 matches";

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
        foreach (var index in EmptyIndices())
        {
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
        return GroupOnHalf(index, isPlayerBoard).Count >= MinMatchValue
            || (GetMatchable(index) is { } cell
                && IsOnPlayersBoard(index, isPlayerBoard)
                && (IsReadyUnit(cell) || cell.IsSpecialTile));
    }

    public bool IsBoardHasLegalMatch(bool isPlayerBoard) =>
        Indices().Any(index => GroupOnHalf(index, isPlayerBoard).Count >= MinMatchValue);

    /// <summary>
    /// Every cell, ready units aside, whose group is large enough on a seat's half, with that group's row nearest
    /// to the middle and its size. A cell of the other half is listed too when its group reaches over.
    /// </summary>
    public SortedDictionary<int, (int FrontRow, int Size)> GetLegalMatches(bool isPlayerBoard)
    {
        SortedDictionary<int, (int FrontRow, int Size)> matches = [];
        foreach (var index in Indices().Where(index => !IsReadyUnit(_matchables[index])))
        {
            var group = GroupOnHalf(index, isPlayerBoard);
            if (group.Count >= MinMatchValue)
            {
                matches[index] = (group.Min(member => GetRelativeMatchableRow(isPlayerBoard, member)), group.Count);
            }
        }

        if (matches.Count == 0)
        {
            Log.Error(NoMatchesError);
        }

        return matches;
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

    private List<int> GroupOnHalf(int index, bool isPlayerBoard, bool isDiagonal) =>
        GetAllNeighbors(index, isDiagonal).FindAll(member => IsOnPlayersBoard(member, isPlayerBoard));
}
