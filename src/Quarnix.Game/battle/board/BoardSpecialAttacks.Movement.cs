using System.Collections;
using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game;

// The attacks that rearrange the board.
public sealed partial class BoardSpecialAttacks
{
    private const float SweepStepSeconds = 0.05f;

    /// <summary>Sweeps the tiles out of the columns in front of the caster, and may hurt the enemies in them.</summary>
    private IEnumerator ClearLine(int index, bool isPlayerBoard, SpecialAttackItemData attackData)
    {
        Log.Info("Calling ClearLine");
        var caster = Board.CellAt(index);
        var stats = attackData.GetStats();
        var places = PlacesAhead(index, isPlayerBoard, reach: Rounding.Down(stats.Size) - 1);

        ShowCast(caster);
        yield return Volley([.. places.Take(1).Select(Board.CellAt)], caster.MatchableAnimations.PlayAssassinateAnimation);

        foreach (var place in places)
        {
            var cell = Board.CellAt(place);
            if (attackData.isUsePower && cell.IsUnit && !Board.IsOnPlayersBoard(place, isPlayerBoard))
            {
                ShowImpact(caster, cell);
                Strike(cell, Rounding.Down(stats.Value));
            }
            else if (cell.MatchableType == MatchableType.Normal
                || (cell.MatchableType == MatchableType.SpecialColored && attackData.isClearSpecialTiles))
            {
                ShowImpact(caster, cell);
                Board.DestroyMatchable(place);
            }

            yield return Wait.Seconds(SweepStepSeconds);
        }
    }

    /// <summary>The columns to the left, the caster's own, then those to the right; each from its far end.</summary>
    private List<int> PlacesAhead(int index, bool isPlayerBoard, int reach)
    {
        var (row, col) = (Board.GetRow(index), Board.GetCol(index));
        var steps = Enumerable.Range(1, Math.Max(0, reach));
        int[] columns = [.. steps.Select(step => col - step), col, .. steps.Select(step => col + step)];
        var rows = isPlayerBoard ? Enumerable.Range(0, row) : Enumerable.Range(row + 1, Board.Rows - row - 1).Reverse();

        return columns
            .Where(column => column >= 0 && column < Board.Cols)
            .SelectMany(column => rows.Select(ahead => ahead * Board.Cols + column))
            .Where(place => Board.GetMatchable(place) is not null)
            .ToList();
    }

    /// <summary>Breaks the tiles behind the caster, so that it falls back and drags its column along.</summary>
    private IEnumerator StepBack(int index, bool isPlayerBoard, SpecialAttackItemData sa)
    {
        var caster = Board.CellAt(index);
        var steps = sa.GetStats().Value;
        Log.Info($"[SA] StepBack actionValue: {steps}");
        ShowCast(caster);

        var place = index;
        for (var step = 0; step < steps; step++)
        {
            place = Board.GetTargetDirectionIndex(place, Board.Backward(isPlayerBoard));
            if (Board.GetMatchable(place) is not { IsUnit: false, MatchableType: not MatchableType.SpecialColored } tile)
            {
                break;
            }

            ShowImpact(caster, tile);
            Board.DestroyMatchable(place);
        }

        Board.ShiftBoard(isPlayerBoard, isInstant: false);
        yield return Wait.Seconds(1);
    }

    /// <summary>Swaps the caster with any cell that its side picks, on either half.</summary>
    private IEnumerator Teleport(int index, bool isPlayerBoard)
    {
        var caster = Board.CellAt(index);
        var everyCell = Board.GetAllMatchables(true).Concat(Board.GetAllMatchables(false)).Select(Board.CellAt);
        BeginPick([.. everyCell.Where(cell => cell != caster)], isPlayerBoard);

        // The caster isn't offered, but picking it is allowed and leaves it where it is.
        _choices.Add(caster);
        yield return Wait.Seconds(0.2f);

        caster.MatchableAnimations.SetSpeedAnimation(0);
        yield return AwaitPick();
        if (_picked is not { } target)
        {
            caster.MatchableAnimations.SetSpeedAnimation(1);
            yield break;
        }

        yield return PlayGenericVFX(caster, [target], SpecialType.Teleport, 0, 0.15f, 0.75f);
        Board.SwapPositions(index, Board.GetIndex(target), playAppearAnimation: true);
        caster.MatchableAnimations.SetSpeedAnimation(1);
        yield return Wait.Seconds(0.3f);
    }
}
