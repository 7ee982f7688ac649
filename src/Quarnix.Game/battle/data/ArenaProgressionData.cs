namespace Quarnix.Game;

/// <summary>The arena road: its milestones by rising crowns.</summary>
public sealed class ArenaProgressionData : GameStaticData
{
    public List<ArenaProgressionDataSub> ProgressionData = [];
}
