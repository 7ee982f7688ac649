/*
 * Turns the arena milestones of the static game data into popup rows, measured against the
 * player's current and highest crowns. ShowArenaProgressionPopup starts Show and returns; Show
 * awaits GetProgressionPopupData, pictures included, and then hands the result to PopupManager.
 * Without a PopupManager the rows are still built, but nothing opens. Nothing is granted here:
 * RewardsController does that, from the same kind of milestone data.
 */
namespace Quarnix.Game;

/// <summary>Builds the arena road, bottom to top, with the player's way along it, and shows it.</summary>
public sealed class ArenaProgressionController : Component
{
    /// <summary>
    /// The key of the road in arenaProgression. RewardsController takes the entry at index 0
    /// instead, so the two agree as long as this key comes first.
    /// </summary>
    public const string PROGRESSION_DATA_KEY = "Season0";

    private static GameData Data => StaticDataService.Instance.GameData;

    public UIPopupManager? PopupManager { get; set; }

    public void Init(UIPopupManager popupManager) => PopupManager = popupManager;

    /// <summary>Opens the road once its pictures are loaded; the caller goes on at once.</summary>
    public void ShowArenaProgressionPopup(int crownsCurrent, int crownsMaxReached) => Show(crownsCurrent, crownsMaxReached).Forget();

    /// <summary>One row for every milestone but the road's start, the top row first.</summary>
    public async Task<UIPopupArenaProgression.InputData> GetProgressionPopupData(int crownsCurrent, int crownsMaxReached)
    {
        // Must be in ascending order of crowns, with the start at index 0: each row measures from
        // its neighbour below, and SegmentAt goes by index.
        var milestones = Data.arenaProgression[PROGRESSION_DATA_KEY].ProgressionData;
        var data = new UIPopupArenaProgression.InputData();
        Log.Info($"SHOW AREND PROGRESSION; CROWNS: {crownsCurrent}");
        data.CrownsCurrent = crownsCurrent;
        data.CrownsMaxAchieved = crownsMaxReached;
        var rows = new List<UIMilestoneSegmentSmall.InputData>();
        for (var i = 0; i < milestones.Count; i++)
        {
            var milestone = milestones[i];
            if (milestone.Crowns == 0)
            {
                continue;
            }

            var previous = i >= 1 ? milestones[i - 1].Crowns : 0;
            // The ghost bar and the collected mark follow the highest crowns, the plain bar the
            // current ones. Between milestones at 50 and 100, a highest of 120 and a current 80
            // give a collected row with ghost 1 and progress 0.6. IsArenaItemPrev leaves out index
            // 0, which has no row.
            var row = new UIMilestoneSegmentSmall.InputData
            {
                Position = SegmentAt(i, milestones.Count),
                GhostProgress = Progress(crownsMaxReached, previous, milestone.Crowns, isLogged: false),
                IsCollected = crownsMaxReached >= milestone.Crowns,
                Progress = Progress(crownsCurrent, previous, milestone.Crowns, isLogged: true),
                GoldReward = $"{GetTotalGoldFromRewards(milestone.Rewards)}",
                MilestoneCrownValue = $"{milestone.Crowns}",
                ArenaName = "",
                IsBigArenaPrefab = milestone.IsMajor,
                IsArenaItemNext = i + 1 < milestones.Count && milestones[i + 1].IsMajor,
                IsArenaItemPrev = i - 1 >= 1 && milestones[i - 1].IsMajor,
            };
            if (milestone.Rewards.Count > 0)
            {
                row.UnitRewardData = await UnitRewards(milestone);
            }

            if (milestone.IsMajor && milestone.GetUnlockedArenaId() is { } arenaId)
            {
                var arena = Data.arenas[arenaId];
                // Order numbers count from zero, so number 0 reads "Arena 1".
                row.ArenaName = $"Arena {arena.OrderNumber + 1}";
                row.ArenaSprite = await AssetService.Instance.GetArenaPreviewSprite(arena.NameKey ?? arenaId);
            }

            rows.Add(row);
        }

        // Only the finished list is turned round, because the positions and neighbours above
        // depend on the ascending index.
        rows.Reverse();
        data.MilestoneUIData = rows;
        return data;
    }

    public int GetTotalGoldFromRewards(List<MilestoneRewards> rewards) => rewards.Sum(reward => reward.Gold);

    /// <summary>A notice for a newly opened arena.</summary>
    public void OnArenaUnlock()
    {
        Log.Info("New arena unlocked");
        PopupManager?.Show(UIPopupConfigurable.InputData.PresetGeneric(
            popup => popup.Close(), "New Arena unlocked!", "BUTTON", UIButton.ButtonColor.RED, IsBtnLarge: true, IsBtnWide: false, "TEST TEXT", "", "", null));
    }

    // The lowest row is the one above the road's start; the Bottom test comes first, so a road of two ends in a Bottom row.
    private static UIMilestoneSegmentSmall.InputData.SegmentPosition SegmentAt(int index, int count) => index switch
    {
        1 => UIMilestoneSegmentSmall.InputData.SegmentPosition.Bottom,
        _ when index == count - 1 => UIMilestoneSegmentSmall.InputData.SegmentPosition.Top,
        _ => UIMilestoneSegmentSmall.InputData.SegmentPosition.Middle,
    };

    /// <summary>
    /// The share of the way from the previous milestone to the next, from 0 to 1. The log flag is
    /// set for the current crowns alone, so a row logs at most one line.
    /// </summary>
    private static float Progress(int crowns, int previous, int next, bool isLogged)
    {
        if (crowns >= next)
        {
            return 1;
        }

        // Together with the test above, this also keeps the division from meeting a zero or
        // negative span: if next is not above previous, one of the two returns first.
        if (crowns <= previous)
        {
            return 0;
        }

        // The cast comes before the division, which would otherwise be between integers and give
        // 0.
        var fraction = (float)(crowns - previous) / (next - previous);
        if (isLogged)
        {
            Log.Info($"CURR! -> prev: {previous} NXT: {next} ==>  {fraction}");
        }

        return fraction;
    }

    // Each fixed unit reward, then one nameless item for an entry's random shards.
    private static async Task<List<UIUnitReward.InputData>> UnitRewards(ArenaProgressionDataSub milestone)
    {
        var items = new List<UIUnitReward.InputData>();
        foreach (var reward in milestone.Rewards)
        {
            foreach (var unit in reward.UnitReward)
            {
                var portrait = await AssetService.Instance.GetUnitPortraitSprites(unit.UnitId);
                Log.Info($"SPRITE OF UNIT: {unit.UnitId} IS NULL : {portrait is null}");
                var record = Data.units[unit.UnitId];
                items.Add(new() { UnitPortraitSprite = portrait, Color = record.Color, UnitName = record.Name ?? unit.UnitId, UnitCountString = $"x{unit.Amount}" });
            }

            // This item has no portrait or name, since RewardsController draws the units only when
            // it grants the milestone.
            if (reward.RndUnitAmount >= 1)
            {
                items.Add(new() { UnitName = "", Color = MatchableColor.Red, UnitCountString = $"x{reward.RndUnitAmount}" });
            }
        }

        return items;
    }

    private async Task Show(int crownsCurrent, int crownsMaxReached)
    {
        // Awaited in full, so the popup opens with its pictures in place.
        var data = await GetProgressionPopupData(crownsCurrent, crownsMaxReached);
        PopupManager?.Show(data);
    }
}
