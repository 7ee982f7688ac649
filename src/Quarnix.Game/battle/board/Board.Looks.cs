/*
 * Walks the board by index and tells each filled cell whether to look active, inactive or
 * highlighted, leaving empty places alone. The passes for a half, a row and the tutorial differ
 * only in the test they hand to Light, while the target pass makes its own choice between
 * highlight and dim. Each pass addresses the whole board, so a later call replaces the choice of
 * an earlier one. Recolouring and the mana spark stand apart from these passes.
 */
namespace Quarnix.Game;

// Which cells are lit, dimmed or highlighted, and the board's own small effects.
public sealed partial class Board
{
    private const float ManaSparkSeconds = 0.5f;
    private static readonly Vector3 ManaSparkLift = new(0, 0.65f, 0);

    /// <summary>Lights a seat's half and dims the other.</summary>
    public void SetInactiveTiles(bool isPlayerBoard)
    {
        Log.Info($"Set Inactive Tiles isPlayerBoard: {isPlayerBoard}");

        // Asked after every move and attack, so each of these walks the board itself rather than take a test to call.
        for (var index = 0; index < _matchables.Count; index++)
        {
            Light(index, IsOnPlayersBoard(index, isPlayerBoard));
        }
    }

    /// <summary>
    /// The row is the board's own, not one counted from a seat: with 5 columns, row 1 lights
    /// indices 5 to 9.
    /// </summary>
    public void SetInactiveTilesButOneRow(int row)
    {
        for (var index = 0; index < _matchables.Count; index++)
        {
            Light(index, GetRow(index) == row);
        }
    }

    public void SetInactiveTilesButOneRow(Matchable matchable)
    {
        var row = GetRow(GetIndex(matchable));
        Log.Info($"Set Inactive Tiles except row: {row}");
        SetInactiveTilesButOneRow(row);
    }

    /// <summary>Lights only the cells that the tutorial lets the player tap.</summary>
    public void SetFTUEActiveOnlySpecified()
    {
        for (var index = 0; index < _matchables.Count; index++)
        {
            // Without a list of valid taps this test fails for each index, so the whole board
            // dims.
            Light(index, IsValidTutorialTap(index));
        }
    }

    /// <summary>
    /// An empty collection dims every filled cell.
    /// </summary>
    public void HighlightAvailableTargets(IReadOnlyCollection<Matchable> targets)
    {
        for (var index = 0; index < _matchables.Count; index++)
        {
            if (_matchables[index] is not { } cell)
            {
                continue;
            }

            if (targets.Contains(cell))
            {
                cell.SetHighlight(PickBeat.Of(targets.Count, _matchables.Count, GetRow(index), GetCol(index)));
            }
            else
            {
                cell.SetInactive();
            }
        }
    }

    private void Light(int index, bool isLit)
    {
        if (isLit)
        {
            _matchables[index]?.SetActive();
        }
        else
        {
            _matchables[index]?.SetInactive();
        }
    }

    /// <summary>
    /// Changes the cell in place, so it keeps its index and its matchable type.
    /// </summary>
    private static void Recolor(Matchable cell, MatchableColor color)
    {
        cell.SetColor(color);
        cell.SetModel(color, Matchable.SpecialModelType.None);
    }

    private static void SendManaSpark(Matchable tile, SceneObject target)
    {
        // Without a mana prefab the spark is skipped.
        if (ParticlePoolerList.Instance.GetPrefab(ParticlePoolerList.ParticleType.Mana) is not { } template)
        {
            return;
        }

        A2BManager.Instance.GetA2B(template, tile.Object.Position, target.Position)
            .StartPositionOffset(ManaSparkLift)
            .EndPositionOffset(ManaSparkLift)
            .FlightDuration(ManaSparkSeconds)
            .Launch(out var spark);
        // The tint comes after the launch, because only Launch hands out the spark.
        spark.Get<ParticleSystem>()?.SetVector(ParticleSystem.ColorParameter, tile.MyColor);
    }
}
