namespace Quarnix.Game;

/// <summary>The shards and gold that it costs to leave a level.</summary>
public sealed class XpData
{
    public int lvl;
    public int xp;
    public int gold;
}
