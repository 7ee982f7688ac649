namespace Quarnix.Game;

/// <summary>The result of a battle.</summary>
public sealed record CoreOutputData
{
    /// <summary>The local player won.</summary>
    public bool IsWin { get; init; }

    public bool IsMultiplayer { get; init; }

    public bool IsMultiplayerBotFallback { get; init; }

    public bool IsPracticeCombat { get; init; }

    public double OpponentSkill { get; init; }
}
