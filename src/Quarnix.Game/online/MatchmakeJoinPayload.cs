namespace Quarnix.Game;

/// <summary>Asks the service for an opponent.</summary>
public sealed class MatchmakeJoinPayload
{
    /// <summary>Only players of one version are paired: their battles must play out alike.</summary>
    public string clientVersion = "";

    public bool isDev = true;

    public double skill;

    /// <summary>Passed on to the opponent, whose tower hit points depend on it as much as ours do.</summary>
    public int historyCrown;
}
