using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>How the playtest's players choose a cell: whatever is ready fires, and otherwise mostly the biggest group.</summary>
internal static class MoveChoice
{
    private const double GreedyChance = 0.5;

    /// <summary>A cell of the seat's half whose tap makes a move, or null when there is none.</summary>
    public static int? Cell(Board board, bool seat, Random random)
    {
        // A tap on a resting unit only says how long it still has to rest.
        var cells = board.GetAllMatchables(seat).FindAll(index => !board.GetMatchable(index)!.IsOnCooldown());
        var specials = cells.FindAll(index => board.GetMatchable(index) is { } cell && (cell.GetIsSaReady() || cell.IsSpecialTile));
        if (specials.Count > 0)
        {
            return Any(specials, random);
        }

        var groups = board.GetLegalMatches(seat);
        var moves = cells.FindAll(groups.ContainsKey);
        return moves.Count == 0 ? null : random.NextDouble() < GreedyChance ? moves.MaxBy(index => groups[index].Size) : Any(moves, random);
    }

    /// <summary>A cell that the special attack waiting for its target may hit, or null when there is none.</summary>
    public static int? Target(Board board, Random random)
    {
        var targets = board.SpecialAttacks.Choices.Where(cell => !cell.IsOnCooldown()).ToList();
        return targets.Count == 0 ? null : board.GetIndex(Any(targets, random));
    }

    private static T Any<T>(List<T> items, Random random) => items[random.Next(items.Count)];
}
