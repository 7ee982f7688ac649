using Newtonsoft.Json;

namespace Quarnix.Game;

// Saving and restoring a position as JSON, which is how the tutorial lays its boards out.
public sealed partial class Board
{
    public string GetBoardStateJson() => JsonConvert.SerializeObject(_matchables.OfType<Matchable>().Select(Describe));

    /// <summary>
    /// Rebuilds the board from a snapshot, with a new generator. Units come from the team of the half that they
    /// stand on. Cells that the snapshot lacks get drawn colours, and entries beyond the board are ignored.
    /// </summary>
    public void SetBoardStateFromJson(string json)
    {
        var entries = JsonConvert.DeserializeObject<List<Matchable.MatchableInputData>>(json) ?? [];
        Init(new Random(unchecked((int)Time.UtcNow.Ticks)));
        Log.Info($"Set board state from json; Items total: {entries.Count}");

        foreach (var (index, entry) in entries.Take(TotalSize).Index())
        {
            if (entry.Type == MatchableType.Soldier)
            {
                RestoreUnit(index, entry);
            }
            else
            {
                CellAt(index).SetData(entry);
            }
        }
    }

    private static Matchable.MatchableInputData Describe(Matchable cell) => cell.GetData() with
    {
        UnitData = null,
        UnitShortData = cell.IsUnit ? new Matchable.UnitShortData(Level: 0, cell.GetAP(), cell.GetShield()) : null,
    };

    private void RestoreUnit(int index, Matchable.MatchableInputData entry)
    {
        var unitData = TeamUnit(IsOnPlayersBoard(index), entry.Color);
        Log.Info($"SET DATA; Unit: {unitData.id}");

        var cell = CellAt(index);
        cell.SetAP(entry.UnitShortData?.AP ?? 0);
        cell.SetData(entry with { UnitData = unitData });

        if (entry.UnitShortData is { } saved)
        {
            Log.Info($"RESTORE UNIT AP: {saved.AP}");
            cell.SetShield(saved.Shield);
        }
    }
}
