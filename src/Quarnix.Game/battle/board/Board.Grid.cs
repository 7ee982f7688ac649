namespace Quarnix.Game;

// Index arithmetic: rows, columns, halves, directions and distances.
public sealed partial class Board
{
    public int GetRow(int idx) => idx / Cols;

    public int GetCol(int idx) => idx % Cols;

    /// <summary>Whether an index lies on a seat's half; the first seat's unless told otherwise.</summary>
    public bool IsOnPlayersBoard(int idx, bool isPlayerBoard = true) => GetRow(idx) >= Half == isPlayerBoard;

    /// <summary>Every index of the column, in ascending order.</summary>
    public List<int> GetColumnFromId(int idx) => [.. Enumerable.Range(0, Rows).Select(row => row * Cols + GetCol(idx))];

    /// <summary>The index one step away, or -1 beyond the edge.</summary>
    public int GetTargetDirectionIndex(int idx, Direction dir)
    {
        if (idx < 0 || dir == Direction.None)
        {
            return -1;
        }

        var (down, right) = dir switch
        {
            Direction.Up => (-1, 0),
            Direction.Down => (1, 0),
            Direction.Left => (0, -1),
            Direction.Right => (0, 1),
            Direction.DiagonalRightUp => (-1, 1),
            Direction.DiagonalRightDown => (1, 1),
            Direction.DiagonalLeftUp => (-1, -1),
            _ => (1, -1),
        };
        var row = GetRow(idx) + down;
        var col = GetCol(idx) + right;
        return row >= 0 && row < Rows && col >= 0 && col < Cols ? row * Cols + col : -1;
    }

    public int GetTileOnDirectionIndex(int idx, Direction dir) => GetTargetDirectionIndex(idx, dir);

    public static Direction GetOppositeDirection(Direction dir) => dir switch
    {
        Direction.Up => Direction.Down,
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        _ => Direction.Up,
    };

    /// <summary>The direction toward a seat's own back edge.</summary>
    public static Direction Backward(bool isPlayer) => isPlayer ? Direction.Down : Direction.Up;

    /// <summary>An index's row as a seat counts them: 0 is its row next to the middle.</summary>
    public int GetRelativeMatchableRow(bool isPlayerBoard, int idx) =>
        isPlayerBoard ? GetRow(idx) - Half : Half - 1 - GetRow(idx);

    public int RelativeToAbsoluteRow(bool isPlayerBoard, int row) =>
        isPlayerBoard ? Half + row : Math.Max(0, Half - 1 - row);

    /// <summary>A key that sorts a seat's cells front to back. The second seat's front row counts 1 here, not 0.</summary>
    public int GetRelativeToPlayerMatchableRow(Matchable matchable, bool isPlayerBoard)
    {
        var row = GetRow(GetIndex(matchable));
        return isPlayerBoard ? row - Half : Half - row;
    }

    public int DistanceFromMiddle(int idx, bool isPlayerBoard) => Math.Abs(GetRow(idx) - Half) - (isPlayerBoard ? 0 : 1);

    /// <summary>The number of steps between two indices, with or without diagonal steps.</summary>
    public int GetDistance(int from, int to, bool isDiagonal)
    {
        var cols = Math.Abs(GetCol(from) - GetCol(to));
        var rows = Math.Abs(GetRow(from) - GetRow(to));
        return isDiagonal ? Math.Max(cols, rows) : cols + rows;
    }

    /// <summary>The straight-line distance between two cells, in cells.</summary>
    public float GetDistanceBetweenMatchables(Matchable a, Matchable b) => StraightDistance(GetIndex(a), GetIndex(b));

    private float StraightDistance(int from, int to)
    {
        var cols = GetCol(from) - GetCol(to);
        var rows = GetRow(from) - GetRow(to);
        return MathF.Sqrt(cols * cols + rows * rows);
    }
}
