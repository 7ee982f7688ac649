namespace Quarnix.Game;

/// <summary>One bot's own chances of playing well.</summary>
public sealed class BotAdvancedData
{
    public float SATriggerChance;
    public float GoodMatchChance;
    public float GoodPositionMatchChance;
    public float GoodSATargetChance;
    public int TurnsBeforeSA;
    public bool IsUseTeleportToSwapUnits;
}
