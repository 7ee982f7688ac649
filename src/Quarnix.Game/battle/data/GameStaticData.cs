namespace Quarnix.Game;

/// <summary>An entry of a static data table. Field names are the keys of the data files.</summary>
public abstract class GameStaticData
{
    public string id = "_id_";

    /// <summary>The row at a level, or the last one when the level lies beyond the rows.</summary>
    protected static TRow RowAt<TRow>(List<TRow> rows, int level, Func<int, string> complaint)
    {
        if (level < rows.Count)
        {
            return rows[level];
        }

        Log.Error(complaint(level));
        return rows[^1];
    }
}
