namespace Quarnix.Game;

/// <summary>
/// Grants the milestone of the arena road that a crown change reached, and shows what it gave. Nothing about which
/// milestones were collected is stored: the highest crowns ever held say it.
/// </summary>
public sealed class RewardsController : Component
{
    private const string NoLocation = "";

    /// <summary>Where the rewards are shown; the scene's popup manager unless one is given.</summary>
    public UIPopupManager? PopupManager { get; set; }

    /// <summary>Reloads the home screen, once the player has seen a new arena's units.</summary>
    public Action? ReloadMainScreen { get; set; }

    private UIPopupManager? Popups => PopupManager ??= World.Current.Scene.Find<UIPopupManager>();

    private static GameData Data => StaticDataService.Instance.GameData;

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>Grants and shows the milestone reached. Callers need not wait: the popup comes when its pictures are loaded.</summary>
    /// <param name="crownGain">The player's crowns now, as both callers pass them.</param>
    /// <param name="previousHistoryCrowns">The highest crowns held before the change.</param>
    /// <remarks>Every grant is saved as it is made, before any popup shows, so leaving the game then keeps the rewards.</remarks>
    public async Task SkillChangeHandler(int crownGain, int previousHistoryCrowns)
    {
        var milestones = Data.arenaProgression.GetAt(0).Value.ProgressionData;
        var (history, current) = (Player.GetData().GetHistoryCrowns(), Player.GetData().GetCrowns());
        Log.Info($"All milestones: {milestones.Count}PrevHistory: {previousHistoryCrowns}currentHistory: {history} MaxSkill: {history} CurrSkill: {current}");
        var milestone = milestones.LastOrDefault(each => each.Crowns <= current && each.Crowns > current - crownGain);
        if (milestone is null || milestone.Crowns <= previousHistoryCrowns)
        {
            return;
        }

        GetAllMilestoneRewards(milestone);
        var gold = milestone.Rewards.Sum(reward => reward.Gold);
        Log.Info($"REWARD AT: {milestone.Crowns}  {milestone.IsMajor}");
        var tiles = await GetRewardData(milestone);
        if (!milestone.IsMajor)
        {
            Popups?.Show<UIPopupMatchReward>(new UIPopupMatchReward.InputData(crownGain > 0, current, gold, tiles, NoLocation));
            return;
        }

        Log.Info("ARENA REWARD");
        var unlocked = new List<UIUnitReward.InputData>();
        if (milestone.GetUnlockedArenaId() is { } arenaId)
        {
            foreach (var unitId in Data.arenas[arenaId].UnitsUnlocked)
            {
                var portrait = await AssetService.Instance.GetUnitPortraitSprites(unitId);
                unlocked.Add(new() { UnitName = unitId, Color = Data.units[unitId].Color, UnitPortraitSprite = portrait, UnitCountString = "" });
            }
        }

        Popups?.Show<UIPopupArenaUnlocked>(
            new UIPopupArenaUnlocked.InputData(crownGain > 0, current, gold, tiles, unlocked, () => ReloadMainScreen?.Invoke(), NoLocation));
    }

    /// <summary>Grants a milestone's gold and its fixed unit shards.</summary>
    public void GetAllMilestoneRewards(ArenaProgressionDataSub rewardData)
    {
        foreach (var reward in rewardData.Rewards)
        {
            if (reward.Gold > 0)
            {
                Player.AddSubtractGold(reward.Gold, "milestone_reward", $"crowns_{rewardData.Crowns}");
            }

            foreach (var unit in reward.UnitReward)
            {
                Log.Info($"Add unit shards: {unit.UnitId}");
                Player.AddSubtractUnit(unit.UnitId, unit.Amount);
            }

            if (!string.IsNullOrEmpty(reward.UnlockArenaId))
            {
                Log.Info("UnlockArena");
            }
        }
    }

    /// <summary>Grants the random unit shards, and returns the tiles: arenas first, then one for each unit.</summary>
    public async Task<List<UIRewardItem.InputData>> GetRewardData(ArenaProgressionDataSub rewardData)
    {
        var tiles = new List<UIRewardItem.InputData>();
        var counts = new OrderedDictionary<string, int>();
        foreach (var reward in rewardData.Rewards)
        {
            foreach (var (unitId, count) in GetRandomUnits(reward, reward.RndUnitAmount))
            {
                counts[unitId] = counts.GetValueOrDefault(unitId) + count;
                Player.AddSubtractUnit(unitId, count);
            }

            // Granted with the gold; counted here so that the tile shows every shard of the unit.
            foreach (var unit in reward.UnitReward.Where(unit => unit.Amount >= 1))
            {
                counts[unit.UnitId] = counts.GetValueOrDefault(unit.UnitId) + unit.Amount;
            }

            if (!string.IsNullOrEmpty(reward.UnlockArenaId))
            {
                tiles.Add(await GetArenaData(reward.UnlockArenaId));
            }
        }

        foreach (var (unitId, count) in counts)
        {
            tiles.Add(await GetUnitData(unitId, count));
        }

        return tiles;
    }

    public async Task<UIRewardItem.InputData> GetArenaData(string unlockArenaId)
    {
        var arena = Data.arenas[unlockArenaId];
        var preview = await AssetService.Instance.GetArenaPreviewSprite(arena.NameKey ?? unlockArenaId);
        return new(preview, isArena: true, unitLevelData: null, $"ARENA {arena.OrderNumber + 1}");
    }

    public async Task<UIRewardItem.InputData> GetUnitData(string unitKey, int value)
    {
        var portrait = await AssetService.Instance.GetUnitPortraitSprites(unitKey);
        var progression = Player.GetHeroProgression(unitKey);
        var bottomText = progression is null ? "NEW" : $"+{value}";
        return new(portrait, isArena: false, progression is null ? null : LevelBar(unitKey, progression), unitKey, bottomText, onTapped: null, unitKey);
    }

    /// <summary>The units that a reward's random shards go to, and how many each; a draw that finds no unit gives nothing.</summary>
    public OrderedDictionary<string, int> GetRandomUnits(MilestoneRewards reward, int amount)
    {
        var counts = new OrderedDictionary<string, int>();
        if (reward is { RndUnitR1: 0, RndUnitR2: 0, RndUnitR3: 0, RndUnitR4: 0, RndUnitR5: 0 })
        {
            return counts;
        }

        for (var draw = 0; draw < amount; draw++)
        {
            if (Data.GetRandomUnit(reward.RndUnitR1, reward.RndUnitR2, reward.RndUnitR3, reward.RndUnitR4, reward.RndUnitR5) is { } unitId)
            {
                counts[unitId] = counts.GetValueOrDefault(unitId) + 1;
            }
        }

        return counts;
    }

    // The shards held against those needed to leave the current level; at the last level, against its own row.
    private static UILevelXPBar.InputData LevelBar(string unitId, PlayerData.SaveData.HeroData progression)
    {
        var level = progression.GetCurrentLevel(unitId);
        var rows = Data.levelUpXp[$"{(int)Data.units[unitId].Rarity}"].XpData;
        var needed = rows[Math.Clamp(level - 1, 0, rows.Count - 1)].xp;
        return new()
        {
            Level = $"{level}",
            XPProgress = (float)progression.Shards / needed,
            XPString = $"{progression.Shards}/{needed}",
        };
    }
}
