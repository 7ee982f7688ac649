namespace Quarnix.Game;

/// <summary>A player's team and name, sent once when the match starts.</summary>
public sealed class PlayerDataSyncPayload
{
    /// <summary>The JSON text of a <see cref="TeamDataForSync"/>.</summary>
    public string teamDataJson = "";

    public long serverTime;
}
