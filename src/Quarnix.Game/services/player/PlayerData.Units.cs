namespace Quarnix.Game;

// The team and the units that the player owns.
public sealed partial class PlayerData
{
    private const int TeamSize = 4;

    public event Action? OnTeamChanged;

    /// <summary>The team in slot order. A broken one is replaced by the first team when it is read.</summary>
    public List<string> IdsInTeam
    {
        get => IsTeamBroken(_data._team) ? FallbackTeam() : _data._team;
        set
        {
            _data._team = value;
            Save();
        }
    }

    private static OrderedDictionary<string, TovalenHeroData> Units => StaticDataService.Instance.GameData.units;

    /// <summary>A battle needs exactly one known unit of each colour.</summary>
    public static bool IsTeamBroken(List<string>? teamIds) =>
        teamIds is not { Count: TeamSize }
        || teamIds.Any(id => id is null || !Units.ContainsKey(id))
        || teamIds.DistinctBy(id => Units[id].Color).Count() != TeamSize;

    public List<string> FallbackTeam() => IdsInTeam = ["Archer", "Skeleton", "Knight", "Wizard"];

    public Dictionary<string, int> GetTeamWithProgression() =>
        IdsInTeam.ToDictionary(id => id, id => GetHeroProgression(id)?.GetCurrentLevel(id) ?? 1);

    public bool IsHeroUnlocked(string hero) => _data._heroProgressionData.ContainsKey(hero);

    public SaveData.HeroData? GetHeroProgression(string hero) => _data._heroProgressionData.GetValueOrDefault(hero);

    /// <summary>Makes a unit owned, without saving.</summary>
    public void AddNewUnlockedHero(string hero) => _data._heroProgressionData.TryAdd(hero, new());

    public void SetHeroProgressionData(string hero, int shards, int level)
    {
        _data._heroProgressionData[hero] = new() { Shards = shards, CurrentLevel = level };
        Save();
    }

    /// <summary>
    /// A battle reads the row of a unit's level, so a damaged record must not hold a level that has none.
    /// Units the game data lacks are left as they are.
    /// </summary>
    private void KeepLevelsInTheirTables()
    {
        foreach (var (id, unit) in _data._heroProgressionData)
        {
            if (Units.GetValueOrDefault(id) is not { LevelUpData: { } rows } record)
            {
                continue;
            }

            var level = unit.GetCurrentLevel(id);
            var top = Math.Max(rows.Count - 1, 1);
            if (level < 1 || level > top)
            {
                var kept = Math.Clamp(level, 1, top);
                Log.Warning($"[PlayerData] {id} was stored at level {level}, outside 1 to {top}, and is at level {kept} now");
                unit.CurrentLevel = kept - record.LevelOffset;
            }
        }
    }

    public void AddSubtractUnit(string unitId, int shardCount)
    {
        if (!IsHeroUnlocked(unitId))
        {
            Log.Info("UNIT UNLOCKED");
            AddNewUnlockedHero(unitId);
        }

        var unit = _data._heroProgressionData[unitId];
        unit.Shards = AtLeastZero(unit.Shards + shardCount, $"Shard for unit {unitId}");
        OnAnyValueChanged?.Invoke();
        OnTeamChanged?.Invoke();
        Log.Info($"ADDED SHARDS: {unitId} _ {unit.Shards}");
        Save();
    }
}
