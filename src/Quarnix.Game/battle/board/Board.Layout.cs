namespace Quarnix.Game;

// The board's size, and where its cells stand in the scene.
public sealed partial class Board
{
    /// <summary>How far each half stands back from the middle line.</summary>
    public const float SeparatorOffset = 1.45f;

    private Vector2 _origin;

    public int Rows { get; private set; } = 10;

    public int Cols { get; private set; } = 5;

    public int TotalSize => Rows * Cols;

    /// <summary>The distance between neighbouring cells, in the container's units.</summary>
    public float CellSize { get; private set; } = 1;

    /// <summary>The first row of the lower half. With an odd row count that half is the larger one.</summary>
    private int Half => Rows / 2;

    /// <summary>Fits square cells between the start and end points, centred along the axis with room to spare.</summary>
    public void SetSize(int rows, int cols)
    {
        Rows = rows;
        Cols = cols;

        var start = StartPoint.LocalPosition;
        var end = EndPoint.LocalPosition;
        var height = MathF.Abs(start.Y - end.Z);
        var width = new Vector2(start.X - end.X, start.Y - start.Z).Length();
        var columnStep = width / (cols - 1);
        var rowStep = height / (rows - 1);

        CellSize = MathF.Min(columnStep, rowStep);
        _origin = new Vector2(
            columnStep > rowStep ? (width - CellSize * (cols - 1)) * 0.5f : start.X,
            rowStep > columnStep ? (height - CellSize * (rows - 1)) * -0.5f : start.Y);
    }

    /// <summary>Turns the board round for the second seat, so that each player has their own half in front of them.</summary>
    public void SetBoardRotation(bool isEnemyPlayer)
    {
        CellContainer.LocalPosition = isEnemyPlayer ? EndPoint.LocalPosition : Vector3.Zero;
        CellContainer.LocalRotation = isEnemyPlayer
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)
            : Quaternion.Identity;
    }

    /// <summary>Where the cell at an index rests, in the container's space.</summary>
    public Vector3 GetCellPosition(int index)
    {
        var separator = IsOnPlayersBoard(index) ? -SeparatorOffset : SeparatorOffset;
        return new Vector3(_origin.X + CellSize * GetCol(index), 0, _origin.Y - CellSize * GetRow(index) + separator);
    }

    private void MoveToCell(Matchable cell, int index)
    {
        var position = GetCellPosition(index);
        cell.SetPosition(position.X, position.Z);
    }
}
