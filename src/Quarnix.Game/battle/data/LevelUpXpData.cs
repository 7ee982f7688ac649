namespace Quarnix.Game;

/// <summary>What the levels of one rarity cost. It has a row for each level.</summary>
public sealed class LevelUpXpData : GameStaticData
{
    public List<XpData> XpData = [];
}
