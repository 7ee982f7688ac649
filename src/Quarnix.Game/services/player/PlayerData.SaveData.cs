using Newtonsoft.Json;

namespace Quarnix.Game;

public sealed partial class PlayerData
{
    /// <summary>The saved record. Its field names and their order are the file format.</summary>
    public sealed class SaveData
    {
        public ProfileData _profileData = new("");
        public List<string> _team = [];
        public OrderedDictionary<string, HeroData> _heroProgressionData = [];
        public double Skill;
        public double HistorySkill;
        public double LastUnresolvedBattleSkill;
        public int PlayedMatch;
        public int NumSessions;
        public int Gold;
        public string FTUEStep = "";

        /// <summary>Reads a record. Members that are null or not finite take their defaults and the rest is kept.</summary>
        public static SaveData Parse(string json)
        {
            var format = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
            var data = JsonConvert.DeserializeObject<SaveData>(json, format) ?? throw new JsonException("The text holds no record.");
            data._profileData.PlayerName ??= "";
            data._heroProgressionData = new(data._heroProgressionData.Select(unit => KeyValuePair.Create(unit.Key, unit.Value ?? new())));
            data.Skill = Finite(data.Skill, 0);
            data.HistorySkill = Finite(data.HistorySkill, data.Skill);
            data.LastUnresolvedBattleSkill = Finite(data.LastUnresolvedBattleSkill, 0);
            return data;

            static double Finite(double value, double fallback) => double.IsFinite(value) ? value : fallback;
        }

        public int GetCrowns() => SkillSystem.GetCrownsFromSkill(Skill);

        public int GetHistoryCrowns() => SkillSystem.GetCrownsFromSkill(HistorySkill);

        public string GetPlayerName() => _profileData.PlayerName;

        public int GetPlayedMatchCount() => PlayedMatch;

        public double GetLastUnresolvedBattleResult() => LastUnresolvedBattleSkill;

        public sealed class ProfileData(string name)
        {
            public string PlayerName = name;
        }

        public sealed class HeroData
        {
            public int Shards;
            public int CurrentLevel = 1;

            /// <summary>The level that counts in play: the stored one plus the unit's head start.</summary>
            public int GetCurrentLevel(string unitId) => CurrentLevel + Units[unitId].LevelOffset;
        }
    }
}
