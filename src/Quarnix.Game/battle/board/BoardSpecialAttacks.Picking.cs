using System.Collections;

namespace Quarnix.Game;

// Waiting for the attacking side to pick a target cell.
public sealed partial class BoardSpecialAttacks
{
    private List<Matchable> _choices = [];
    private Matchable? _picked;

    /// <summary>The cells that the waiting attack accepts as its target.</summary>
    public IReadOnlyList<Matchable> Choices => _choices;

    /// <summary>True while a waiting attack has no target yet: until one is picked, its tap stands still.</summary>
    public bool IsAwaitingPick => _board is { WaitingForOtherTappedTile: true } && _picked is null;

    /// <summary>
    /// True when the last attack waited for its target and the turn ended before one was picked, so that it did
    /// nothing. Set on both devices alike: each ends the wait at the same point of the turn.
    /// </summary>
    public bool HasLapsedPick { get; private set; }

    /// <summary>Whether it is the first seat that the waiting attack wants its target from.</summary>
    internal bool IsPlayerPicking { get; private set; }

    /// <summary>Takes a pick. The first valid one stands, however quickly the next one follows.</summary>
    public void OtherTappedTile(int index)
    {
        if (Board.GetMatchable(index) is { } cell && _choices.Contains(cell))
        {
            _picked ??= cell;
        }
    }

    internal void EndPick()
    {
        if (_board is { WaitingForOtherTappedTile: true })
        {
            _board.WaitingForOtherTappedTile = false;
            _board.OnOtherTappedTile -= OtherTappedTile;
        }

        _choices = [];
    }

    private void BeginPick(List<Matchable> candidates, bool isPlayerBoard)
    {
        _picked = null;
        _choices = [.. candidates];
        IsPlayerPicking = isPlayerBoard;

        // Online, the battle engine passes on only the picks that it also sends to the opponent.
        Board.OnOtherTappedTile += OtherTappedTile;
        Board.WaitingForOtherTappedTile = true;
        Board.HighlightAvailableTargets(candidates);
    }

    /// <summary>Leaves the picked cell in <see cref="_picked"/>, or null there when the turn ends first.</summary>
    private IEnumerator AwaitPick()
    {
        yield return Wait.Until(() => _picked is not null || Board.HasTurnEnded(IsPlayerPicking));
        HasLapsedPick = _picked is null;
        EndPick();
    }
}
