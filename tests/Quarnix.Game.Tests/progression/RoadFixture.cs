namespace Quarnix.Game.Tests;

/// <summary>A short arena road in place of the game's: 0, 10, 30, then 60, which opens the desert arena.</summary>
public static class RoadFixture
{
    public static List<ArenaProgressionDataSub> Road() =>
    [
        new() { Crowns = 0, IsMajor = true, Rewards = [new() { UnlockArenaId = "Arena1" }] },
        new() { Crowns = 10, Rewards = [new() { Gold = 20, UnitReward = [new() { UnitId = "Archer", Amount = 2 }] }] },
        new() { Crowns = 30, Rewards = [new() { Gold = 0, RndUnitR1 = 1, RndUnitAmount = 3 }] },
        new() { Crowns = 60, IsMajor = true, Rewards = [new() { Gold = 50, UnlockArenaId = "Arena2", UnitReward = [new() { UnitId = "Viking", Amount = 4 }] }] },
    ];

    /// <summary>Puts the road in force and gives the player the crowns; the highest crowns ever held follow.</summary>
    public static void Use(List<ArenaProgressionDataSub> road, int historyCrowns, int crowns)
    {
        StaticDataService.Instance.GameData.arenaProgression.GetAt(0).Value.ProgressionData = road;
        var record = PlayerData.Instance.GetData();
        (record.HistorySkill, record.Skill) = (historyCrowns * 10, crowns * 10);
    }
}
