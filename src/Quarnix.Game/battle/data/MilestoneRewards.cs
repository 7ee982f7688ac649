namespace Quarnix.Game;

public sealed class MilestoneRewards
{
    public int Gold;
    public string? UnlockArenaId;
    public List<UnitReward> UnitReward = [];

    // The chances, adding up to 1, that a random shard is of each rarity.
    public float RndUnitR1;
    public float RndUnitR2;
    public float RndUnitR3;
    public float RndUnitR4;
    public float RndUnitR5;

    public int RndUnitAmount;
}
