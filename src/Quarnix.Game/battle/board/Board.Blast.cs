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
        var group = GroupOnHalf(index, isPlayerBoard).Select(CellAt).Where(cell => !cell.IsSpecialTile).ToList();
        Log.Info($"Total neighbors: {group.Count} isDiagonal: {Tuning.IsDiagonalMatching} Unit neighbors: {group.Count(cell => cell.IsSoldier)}");

        if (group.Count < MinMatchValue)
        {
            group.ForEach(cell => cell.MatchableAnimations.PlayInvalidMatchAnimation());
            yield return null;
            yield break;
        }

        IsInputEnabled = false;
        var units = group.FindAll(cell => cell.GetRawAP() > 0);
        var unitData = BlastRules.ChooseUnit(
            own: TeamUnit(isPlayerBoard, color),
            foe: TeamUnit(!isPlayerBoard, color),
            merged: [.. group.Select(cell => cell.GetUnitData()).OfType<TovalenHeroData>()]);
        var power = BlastRules.Power(unitData.GetStats(), [.. group.Select(cell => cell.GetRawAP())]);

        var glow = Together(group, cell => cell.MatchableVFX.PlayMatchableMatchVFX(cell.GetCurrentMeshRenderer(), color));
        DestroyMatchable(index);
        group.Remove(matchable);
        yield return glow;
        yield return Wait.Seconds(UnitSpawnDelay);

        var newUnit = SpawnUnitWithOptions(index, color, unitData, power, _spawnIndex++);
        yield return Together(group, cell => Absorb(cell, newUnit, isPlayerBoard));
        if (units.Count > 0)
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
        var distance = Vector3.Distance(cell.Object.LocalPosition, unit.Object.LocalPosition);
        var flight = cell.MatchableVFX.PlayMatchableMatchVFXAfterUnit(cell.Color, MathF.Min(distance, 1) * Time.Delta, unit.Object);

        OnManaFXParticleSpawn?.Invoke(isPlayerBoard, cell.Object, cell.Color);
        DestroyMatchable(GetIndex(cell));
        return flight;
    }

    /// <summary>Starts an effect on every cell, and gives one tween that lasts as long as the longest.</summary>
    private Tween Together(List<Matchable> cells, Func<Matchable, Tween> play)
    {
        var all = Tween.Sequence(Object);
        foreach (var cell in cells)
        {
            all.Join(play(cell));
        }

        return all;
    }
}
