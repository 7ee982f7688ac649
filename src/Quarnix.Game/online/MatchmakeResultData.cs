namespace Quarnix.Game;

/// <summary>A found match, as the online match hands it to the battle launcher. "p1" is the first seat.</summary>
public sealed class MatchmakeResultData
{
    public int OpponentHistoryCrown;
    public double OpponentSkill;
    public string? OpponentName;

    /// <summary>True when the local player does NOT move first, and so holds the second seat.</summary>
    public bool IsFirstPlayer;

    public long RandomSeed;

    public Dictionary<string, int> p1Team = [];
    public Dictionary<string, int> p2Team = [];
}
