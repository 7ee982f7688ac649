namespace Quarnix.Game;

public sealed class TeamDataForSync
{
    /// <summary>Unit id to level.</summary>
    public Dictionary<string, int> Team = [];

    public string PlayerNameTmp = "";
}
