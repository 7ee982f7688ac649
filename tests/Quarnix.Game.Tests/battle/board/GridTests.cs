/*
 * Pins down the index arithmetic that other board code builds on, where a cell's index is its row
 * times 6 plus its column.
 */
namespace Quarnix.Game.Tests;

/// <summary>Index rules on the 10 by 6 board: rows 0 to 4 are the second seat's, 5 to 9 the first seat's.</summary>
public sealed class GridTests : BoardTest
{
    /// <summary>
    /// Plain addition would turn 5 + 1 into 6 on the next row, so a step off an edge must give -1.
    /// Diagonals shift by 5 or 7: 10 + 7 = 17.
    /// </summary>
    [Theory]
    [InlineData(5, Direction.Right, -1)]
    [InlineData(6, Direction.Left, -1)]
    [InlineData(6, Direction.DiagonalLeftUp, -1)]
    [InlineData(7, Direction.DiagonalLeftUp, 0)]
    [InlineData(11, Direction.DiagonalRightDown, -1)]
    [InlineData(10, Direction.DiagonalRightDown, 17)]
    [InlineData(2, Direction.Up, -1)]
    [InlineData(57, Direction.Down, -1)]
    [InlineData(57, Direction.DiagonalLeftUp, 50)]
    [InlineData(-1, Direction.Down, -1)]
    [InlineData(8, Direction.None, -1)]
    public void NeighboursNeverWrapAroundAnEdge(int index, Direction direction, int neighbour) =>
        Assert.Equal(neighbour, Board.GetTargetDirectionIndex(index, direction));

    /// <summary>
    /// Row 0 is the one next to the middle for either seat. The sorting row is one higher for the
    /// second seat only, so cell 0 gives 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(30, true, 0, 0, 0)]
    [InlineData(54, true, 4, 4, 4)]
    [InlineData(24, false, 0, 1, 0)]
    [InlineData(0, false, 4, 5, 4)]
    public void EachSeatCountsItsRowsFromTheMiddle(int index, bool isPlayer, int row, int sortingRow, int fromMiddle)
    {
        Assert.Equal(isPlayer, Board.IsOnPlayersBoard(index));
        Assert.Equal(row, Board.GetRelativeMatchableRow(isPlayer, index));
        Assert.Equal(sortingRow, Board.GetRelativeToPlayerMatchableRow(Cell(index), isPlayer));
        Assert.Equal(fromMiddle, Board.DistanceFromMiddle(index, isPlayer));
        Assert.Equal(Board.GetRow(index), Board.RelativeToAbsoluteRow(isPlayer, row));
    }
}
