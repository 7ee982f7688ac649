namespace Quarnix.Game;

/// <summary>A computer opponent.</summary>
public sealed class BotUnitsData : GameStaticData
{
    public string BotName = "";
    public float Skill;
    public Smartness BotLevel = Smartness.Level_1;
    public List<HeroLevelData> Team = [];

    /// <summary>Whether the bot may stand in when no player is found.</summary>
    public bool IsInMatchmaking;

    public List<int> HardCodedMatches = [];

    /// <summary>Whether <see cref="AdvancedData"/> replaces the chances of the bot's level.</summary>
    public bool IsUseSpecificBotData;

    public BotAdvancedData? AdvancedData;

    /// <summary>Unit id to level, in the team's order. Fails if a unit is named twice.</summary>
    public Dictionary<string, int> GetTeamDict() => Team.ToDictionary(member => member.HeroId, member => member.Level);

    public sealed class HeroLevelData
    {
        public string HeroId = "";
        public int Level = 1;
    }
}
