namespace Quarnix.Game;

/// <summary>Shards of one unit.</summary>
public sealed class UnitReward
{
    public string UnitId = "";
    public int Amount;
}
