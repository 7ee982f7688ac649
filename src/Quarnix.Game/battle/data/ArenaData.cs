namespace Quarnix.Game;

public sealed class ArenaData : GameStaticData
{
    /// <summary>Names the arena, its world and its preview.</summary>
    public string? NameKey;

    public int OrderNumber;
    public string? BackgroundId;
    public List<string> UnitsUnlocked = [];
    public int GoldWin;
    public int GoldLose;
    public int TowerHP = 50;
}
