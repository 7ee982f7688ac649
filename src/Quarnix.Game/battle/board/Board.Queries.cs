namespace Quarnix.Game;

// Finding cells by half, row and column. Lists are in index order unless they say otherwise.
public sealed partial class Board
{
    /// <summary>The units on a seat's half. Whoever created a unit, it fights for the half that it stands on.</summary>
    public SeatUnits SoldiersOn(bool isPlayer) => new(this, isPlayer);

    /// <summary>The units on a seat's half, in a list of their own.</summary>
    public List<Matchable> GetAllSoldiers(bool isPlayer) => [.. SoldiersOn(isPlayer)];

    /// <summary>The indices of the filled places on a seat's half.</summary>
    public List<int> GetAllMatchables(bool isPlayerBoard)
    {
        List<int> filled = [];
        for (var index = 0; index < _matchables.Count; index++)
        {
            if (_matchables[index] is not null && IsOnPlayersBoard(index, isPlayerBoard))
            {
                filled.Add(index);
            }
        }

        return filled;
    }

    public List<int> GetAllMatchablesFrom(
        bool isPlayerBoard, IReadOnlyCollection<MatchableColor> colors, IReadOnlyCollection<MatchableType> types)
    {
        return GetAllMatchables(isPlayerBoard)
            .FindAll(index => colors.Contains(CellAt(index).Color) && types.Contains(CellAt(index).MatchableType));
    }

    /// <summary>An index's whole column, empty places included; in descending order when the flag is set.</summary>
    public List<Matchable?> GetColumnMatchables(int index, bool isFromTopToBottom) =>
        CellsAt(GetColumnFromId(index), isReversed: isFromTopToBottom);

    public List<Matchable?> GetColumnMatchables(Matchable matchable) => GetColumnMatchables(GetIndex(matchable), true);

    /// <summary>An index's whole row, empty places included.</summary>
    public List<Matchable?> GetRowMatchables(int index, bool fromRightToLeft) =>
        CellsAt(Enumerable.Range(GetRow(index) * Cols, Cols), isReversed: fromRightToLeft);

    public List<Matchable?> GetRowMatchables(Matchable matchable) => GetRowMatchables(GetIndex(matchable), true);

    /// <summary>
    /// A seat's row, right to left, empty places included; with types given, only the cells of those types.
    /// </summary>
    public List<Matchable?> GetRelativeToPlayerRowMatchables(
        int relRow, bool isPlayerBoard, params IReadOnlyCollection<MatchableType> typeFilter)
    {
        var row = isPlayerBoard ? Half + relRow : Half - 1 - relRow;
        return GetRowMatchables(row * Cols, fromRightToLeft: true)
            .FindAll(cell => typeFilter.Count == 0 || (cell is not null && typeFilter.Contains(cell.MatchableType)));
    }

    /// <summary>The index of the other half's nearest unit, or -1. Of equally near units the last one wins.</summary>
    public int GetClosestEnemyUnit(bool isPlayer, int startIdx)
    {
        var closest = -1;
        var shortest = int.MaxValue;
        foreach (var index in GetAllSoldiers(!isPlayer).Select(GetIndex))
        {
            var distance = Rounding.Nearest(StraightDistance(startIdx, index));
            if (distance <= shortest)
            {
                (closest, shortest) = (index, distance);
            }
        }

        return closest;
    }

    /// <summary>The places beside an index that lie on a seat's half and hold no unit.</summary>
    public List<int> GetAdjacentTiles(int target, bool isPlayerBoard)
    {
        return new[] { Direction.Left, Direction.Right, Direction.Up, Direction.Down }
            .Select(direction => GetTargetDirectionIndex(target, direction))
            .Where(index => GetMatchable(index) is { IsUnit: false } && IsOnPlayersBoard(index, isPlayerBoard))
            .ToList();
    }

    /// <summary>
    /// The first index from a start on whose colour differs from those of two given cells (-1 for none).
    /// When there is no such cell, the last one is recoloured to fit.
    /// </summary>
    public int GetMatchablesFrom(int startIndex, int dirLeft, int dirUp)
    {
        bool IsFree(MatchableColor color) => !IsSameColor(dirLeft, color) && !IsSameColor(dirUp, color);

        var found = _matchables.FindIndex(startIndex, cell => cell is not null && IsFree(cell.Color));
        if (found >= 0)
        {
            return found;
        }

        var freeColor = Enum.GetValues<MatchableColor>().First(IsFree);
        Log.Info($"SET COLOR: {freeColor}");
        Recolor(CellAt(TotalSize - 1), freeColor);
        return TotalSize - 1;
    }

    private List<Matchable?> CellsAt(IEnumerable<int> indices, bool isReversed) =>
        [.. (isReversed ? indices.Reverse() : indices).Select(GetMatchable)];
}
