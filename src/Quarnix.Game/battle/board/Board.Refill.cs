namespace Quarnix.Game;

// New tiles and reshuffles. Every draw here is from the shared generator, in ascending index order.
public sealed partial class Board
{
    private const int MaxReshuffles = 1000;

    /// <summary>A colour that bordered the last move's gap, which the next refill may favour.</summary>
    private MatchableColor? _preferredColorToSpawn;

    // The empty places of the refill under way.
    private readonly List<int> _emptyScratch = [];

    /// <summary>The colours with which every refill starts, for as long as the tutorial keeps them set.</summary>
    public List<MatchableColor>? FTUECustomSpawnList { get; set; }

    public void FillEmptySpaces()
    {
        var preferred = _preferredColorToSpawn;
        _preferredColorToSpawn = null;
        Log.Info($"PREFERRED COLOR: {preferred is not null} _CustomChance_ {Tuning.CustomSpawnChance}");

        var empty = _emptyScratch;
        empty.Clear();
        for (var index = 0; index < _matchables.Count; index++)
        {
            if (_matchables[index] is null)
            {
                empty.Add(index);
            }
        }

        var leadingColors = LeadingColors(preferred, empty.Count);
        for (var order = 0; order < empty.Count; order++)
        {
            var color = order < leadingColors.Count ? leadingColors[order] : DrawRefillColor(empty.Count);
            SpawnMatchable(empty[order], color, MatchableType.Normal);
        }
    }

    /// <summary>Gives the plain tiles of a seat's half new colours.</summary>
    public void Reshuffle(bool isPlayerBoard)
    {
        Log.Info("Reshuffle! (Blast)");
        foreach (var cell in GetAllMatchables(isPlayerBoard).Select(CellAt))
        {
            if (!cell.IsSoldier && !cell.IsSpecialTile)
            {
                Log.Info("[RANDOM] RESHUFFLE (NEVER HAPPENS)");
                Recolor(cell, DrawColor());
            }
        }
    }

    /// <summary>Reshuffles until the seat has a move. It gives up in the end, as a half full of units may have none.</summary>
    public void ReshuffleTillLegalMatch(bool isPlayerBoard)
    {
        for (var tries = 0; tries < MaxReshuffles && !IsBoardHasLegalMatch(isPlayerBoard); tries++)
        {
            Reshuffle(isPlayerBoard);
        }
    }

    /// <summary>The colours of a refill's first tiles, where the tutorial or the preferred colour settles them.</summary>
    private IReadOnlyList<MatchableColor> LeadingColors(MatchableColor? preferred, int emptyCount)
    {
        if (FTUECustomSpawnList is { Count: > 0 } scripted)
        {
            Log.Info("SPAWN FROM LIST");
            return scripted;
        }

        if (preferred is not { } color || Tuning.CustomSpawnChance <= 0)
        {
            return [];
        }

        Log.Info("[RANDOM] FTUE ONLY(PREFERRED): ");
        var isFavoured = ReliableRandom.Next(0, 101) <= Tuning.CustomSpawnChance;
        return isFavoured ? [.. Enumerable.Repeat(color, Math.Clamp(Tuning.CustomSpawnMaxTiles, 0, emptyCount))] : [];
    }

    private MatchableColor DrawRefillColor(int emptyCount)
    {
        var color = DrawColor();
        Log.Info($"[RANDOM] FillEmptySpaces: {color} _ TOTALSPACES: {emptyCount}");
        return color;
    }

    private void DrawPreferredColor()
    {
        var colors = GetAllNeighborsOfEmptyTilesColors(Tuning.IsDiagonalMatching);
        if (colors.Count > 0)
        {
            var draw = ReliableRandom.Next(0, colors.Count);
            Log.Info($"[RANDOM] OnMatchableTapped -> MOVECOMPLETED: {draw}");
            _preferredColorToSpawn = colors[draw];
        }
    }
}
