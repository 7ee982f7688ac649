namespace Quarnix.Game;

/// <summary>One milestone of the arena road.</summary>
public sealed class ArenaProgressionDataSub
{
    public int Crowns;
    public bool IsMajor;
    public List<MilestoneRewards> Rewards = [];

    /// <summary>The first arena that the rewards unlock, if any.</summary>
    public string? GetUnlockedArenaId() => Rewards.Select(reward => reward.UnlockArenaId).FirstOrDefault(id => !string.IsNullOrEmpty(id));
}
