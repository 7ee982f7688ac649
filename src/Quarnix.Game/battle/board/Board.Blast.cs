/*
 * Turns a tapped group into one unit over several frames. TryMatch collects the group, has
 * BlastRules choose the unit and its power, clears the tapped cell, spawns the unit there and lets
 * Absorb remove the rest. It leaves gaps behind, which ShiftBoardAndSpawn can close. As an
 * iterator it does nothing until it is stepped through, and the matchable passed in must be the
 * cell at the index.
 */
using System.Collections;

namespace Quarnix.Game;

// Turning a tapped group into a unit.
public sealed partial class Board
{
    private const float UnitSpawnDelay = 0.01f;
    private const float PauseAfterBlast = 0.35f;

    /// <summary>
    /// Blasts the tapped cell's group into one unit, and reports how many other cells went into it.
    /// A group that is too small only shakes.
    /// </summary>
    public IEnumerator TryMatch(Matchable matchable, int index, bool isPlayerBoard, Action<int>? onMatchDone)
    {
        var color = matchable.Color;
        List<Matchable> group = [];
        var unitCount = 0;
        foreach (var member in GroupOnHalf(index, isPlayerBoard))
        {
            var cell = CellAt(member);
            if (!cell.IsSpecialTile)
            {
                group.Add(cell);
                unitCount += cell.IsSoldier ? 1 : 0;
            }
        }

        Log.Info($"Total neighbors: {group.Count} isDiagonal: {Tuning.IsDiagonalMatching} Unit neighbors: {unitCount}");

        // This way out leaves input as it was and never calls onMatchDone, so a caller cannot
        // count on the callback.
        if (group.Count < MinMatchValue)
        {
            foreach (var cell in group)
            {
                cell.MatchableAnimations.PlayInvalidMatchAnimation();
            }

            yield return null;
            yield break;
        }

        // Stays off when the method ends; turning it on again is left to other code.
        IsInputEnabled = false;
        List<TovalenHeroData> merged = [];
        var powers = new int[group.Count];
        var hasUnits = false;
        for (var i = 0; i < group.Count; i++)
        {
            if (group[i].GetUnitData() is { } data)
            {
                merged.Add(data);
            }

            // Tiles need their 0 in here too, since Power counts cells by the array's length. With
            // powers 5, 3, 0, 0 and a rounded BPI of 2, the unit gets 8 + 2 * 2 = 12.
            powers[i] = group[i].GetRawAP();
            hasUnits |= powers[i] > 0;
        }

        var unitData = BlastRules.ChooseUnit(own: TeamUnit(isPlayerBoard, color), foe: TeamUnit(!isPlayerBoard, color), merged);
        var power = BlastRules.Power(unitData.GetStats(), powers);

        var glow = Tween.Sequence(Object);
        foreach (var cell in group)
        {
            glow.Join(cell.MatchableVFX.PlayMatchableMatchVFX(cell.GetCurrentMeshRenderer(), color));
        }

        // Frees the place for the new unit. Taking the tapped cell out of the group keeps Absorb
        // from removing it again, and makes group.Count the number of other cells that is reported
        // at the end.
        DestroyMatchable(index);
        group.Remove(matchable);
        yield return glow;
        yield return Wait.Seconds(UnitSpawnDelay);

        var newUnit = SpawnUnitWithOptions(index, color, unitData, power, _spawnIndex++);
        var absorbing = Tween.Sequence(Object);
        // There is no yield in this loop, so all the other cells leave the board in one frame
        // while their effects play on together.
        foreach (var cell in group)
        {
            absorbing.Join(Absorb(cell, newUnit, isPlayerBoard));
        }

        yield return absorbing;
        if (hasUnits)
        {
            newUnit.MatchableVFX.PlayUnitUpgradeVFX();
        }

        yield return Wait.Seconds(PauseAfterBlast);
        onMatchDone?.Invoke(group.Count);
        yield return null;
    }

    public Matchable SpawnUnitWithOptions(int index, MatchableColor color, TovalenHeroData unitData, int power, int spawnIndex)
    {
        var unit = SpawnUnit(index, color, unitData, power);
        unit.SetSpawnIndex(spawnIndex);
        unit.ShowSpawnBPIText();
        return unit;
    }

    /// <summary>Removes a blasted cell, and sends its energy into the new unit and its mana to the bar.</summary>
    private Tween Absorb(Matchable cell, Matchable unit, bool isPlayerBoard)
    {
        // The position, the colour and the index are read from the cell, so it is destroyed last.
        // Distances above 1 count as 1.
        var distance = Vector3.Distance(cell.Object.LocalPosition, unit.Object.LocalPosition);
        var flight = cell.MatchableVFX.PlayMatchableMatchVFXAfterUnit(cell.Color, MathF.Min(distance, 1) * Time.Delta, unit.Object);

        OnManaFXParticleSpawn?.Invoke(isPlayerBoard, cell.Object, cell.Color);
        DestroyMatchable(GetIndex(cell));
        return flight;
    }
}
