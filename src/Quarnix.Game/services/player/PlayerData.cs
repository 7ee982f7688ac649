using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>Owns the saved player record. Every change is stored at once unless it says otherwise.</summary>
public sealed partial class PlayerData : Singleton<PlayerData>
{
    public const string SaveDataPrefKey = "SAVE_PREF_KEY_";
    public const string UnreadableDataPrefKey = SaveDataPrefKey + "UNREADABLE";

    /// <summary>Where unreadable records are kept aside: the first under its own name, the others numbered from 2.</summary>
    public static readonly IReadOnlyList<string> UnreadableDataPrefKeys =
        [UnreadableDataPrefKey, .. Enumerable.Range(2, 4).Select(number => $"{UnreadableDataPrefKey}{number}")];

    private SaveData _data = new();

    /// <summary>Carries the change in crowns and the history crowns held before it.</summary>
    public event Action<int, int>? OnSkillChanged;

    public event Action? OnAnyValueChanged;

    public event Action? OnResourceValueChanged;

    public void LoadData()
    {
        var text = World.Current.Settings.GetString(SaveDataPrefKey);
        Log.Info("LOAD DATA");
        Log.Info(text);
        try
        {
            _data = text == "" ? _data : SaveData.Parse(text);
        }
        catch (Exception exception)
        {
            Log.Error($"[PlayerData] The record can't be read and is kept under {KeepAside(text)}: {exception.Message}");
        }
    }

    /// <summary>
    /// Keeps an unreadable record in the first free place, so that bad starts in a row lose none of them.
    /// When every place is taken, the last one gives way to the newest record.
    /// </summary>
    private static string KeepAside(string text)
    {
        var settings = World.Current.Settings;
        var key = UnreadableDataPrefKeys.FirstOrDefault(key => !settings.HasKey(key) || settings.GetString(key) == text) ?? UnreadableDataPrefKeys[^1];
        settings.SetString(key, text);
        return key;
    }

    public void Init()
    {
        StaticDataService.Instance.GameData.IsUnitOwned = IsHeroUnlocked;
        KeepLevelsInTheirTables();
        if (_data._heroProgressionData.Count < TeamSize)
        {
            Log.Info("[PlayerData] First-Time init team");
            FallbackTeam().ForEach(id => SetHeroProgressionData(id, shards: 0, level: 1));
        }

        SaveNumSessions();
        Log.Info($"[PlayerData] Num sessions: {_data.NumSessions}");
    }

    public void Save()
    {
        var json = JsonConvert.SerializeObject(_data);
        World.Current.Settings.SetString(SaveDataPrefKey, json);
        World.Current.Settings.Save();
        SaveToCloud(json).Forget();
    }

    /// <summary>Resets nothing while the game runs: the developer menu deletes the stored settings, which counts at the next start.</summary>
    public void ClearAll()
    {
    }

    public SaveData GetData() => _data;

    public SaveData.ProfileData GetProfileData() => _data._profileData;

    public double GetSkill() => _data.Skill;

    public double GetHistorySkill() => _data.HistorySkill;

    public void SetPlayerName(string name)
    {
        _data._profileData.PlayerName = name;
        OnAnyValueChanged?.Invoke();
        Save();
    }

    public void IncreaseMatchCount(int amount)
    {
        _data.PlayedMatch += amount;
        OnAnyValueChanged?.Invoke();
        Save();
    }

    public void SaveFTUEStep(string id)
    {
        _data.FTUEStep = id;
        Save();
    }

    public void SaveNumSessions()
    {
        _data.NumSessions++;
        Save();
    }

    public void AddSubtractGold(int goldAmount, string eventReason, string eventReasonExtra)
    {
        _data.Gold = AtLeastZero(_data.Gold + goldAmount, "Gold value");
        AnnounceResources();
        Save();
        EventService.Instance.SendTransactionEvent(EventService.TransactionIdEnum.gold, goldAmount, eventReason, eventReasonExtra);
    }

    public void AddSubtractSkill(double skillValue, string eventReason, string eventReasonExtra)
    {
        var previousHistoryCrowns = _data.GetHistoryCrowns();
        SetSkill(AtLeastZero(_data.Skill + skillValue, "Skill value"));
        OnSkillChanged?.Invoke(SkillSystem.GetCrownsFromSkill(skillValue), previousHistoryCrowns);
        AnnounceResources();
        Save();
        var delta = Rounding.Nearest((float)skillValue);
        EventService.Instance.SendTransactionEvent(EventService.TransactionIdEnum.skill, delta, eventReason, eventReasonExtra);
    }

    /// <summary>Sets gold and skill for the tutorial, without saving them.</summary>
    public void FTUESetResource(int gold, float skill)
    {
        var previousHistoryCrowns = _data.GetHistoryCrowns();
        _data.Gold = gold;
        SetSkill(skill);
        AnnounceResources();
        OnSkillChanged?.Invoke(Rounding.Nearest(skill / 10), previousHistoryCrowns);
    }

    private static T AtLeastZero<T>(T value, string what)
        where T : INumber<T>
    {
        if (value < T.Zero)
        {
            Log.Error($"[PlayerData] {what} was less than zero");
        }

        return T.Max(value, T.Zero);
    }

    private void SetSkill(double skill)
    {
        _data.Skill = skill;
        _data.HistorySkill = Math.Max(skill, _data.HistorySkill);
    }

    private void AnnounceResources()
    {
        OnAnyValueChanged?.Invoke();
        OnResourceValueChanged?.Invoke();
    }
}
