using System.Collections;

namespace Quarnix.Game;

// Cells fall toward the back edge of the side that acts, which is how units come to change sides.
public sealed partial class Board
{
    private const float RefillDelay = 0.1f;

    private Func<bool>? _boardMoving;

    /// <summary>Closes the gaps toward a seat's back edge, refills the board and lights that seat's half.</summary>
    public IEnumerator ShiftBoardAndSpawn(bool isPlayerDirection)
    {
        ShiftBoard(isPlayerDirection, isInstant: false);
        yield return Wait.While(BoardMoving);
        yield return Wait.Seconds(RefillDelay);

        FillEmptySpaces();
        yield return Wait.While(BoardMoving);

        SetInactiveTiles(isPlayerDirection);
        ApplyAllPassiveEffects();
    }

    /// <summary>Packs every column toward the first seat's back edge, or the second seat's.</summary>
    public void ShiftBoard(bool isDown, bool isInstant)
    {
        bool hasMoved;
        do
        {
            hasMoved = false;
            for (var index = 0; index < _matchables.Count; index++)
            {
                hasMoved |= GetEmptySpotInDirection(index, Backward(isDown), isInstant);
            }
        }
        while (hasMoved);
    }

    /// <summary>Lets a cell fall one place if there is room, and tells whether it did.</summary>
    public bool GetEmptySpotInDirection(int idx, Direction direction, bool isInstant)
    {
        var target = GetTargetDirectionIndex(idx, direction);
        if (target < 0 || GetMatchable(idx) is not { } cell || _matchables[target] is not null)
        {
            return false;
        }

        if (isInstant)
        {
            MoveToCell(cell, target);
        }
        else
        {
            cell.StartMove(GetCellPosition(target), speed: 0);
        }

        _matchables[target] = cell;
        _matchables[idx] = null;
        return true;
    }

    public bool IsBoardMoving() => _matchables.Exists(cell => cell is { IsMoving: true });

    // The question that every settling move and refill waits on, made once.
    private Func<bool> BoardMoving => _boardMoving ??= IsBoardMoving;

    protected override void Update()
    {
        for (var index = 0; index < _matchables.Count; index++)
        {
            if (_matchables[index] is not { } cell)
            {
                continue;
            }

            if (cell.IsMoving)
            {
                cell.Move();
            }

            if (cell.IsUnit)
            {
                cell.SetRotateTowards(IsOnPlayersBoard(index));
            }
        }
    }
}
