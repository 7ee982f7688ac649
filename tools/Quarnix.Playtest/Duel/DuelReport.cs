using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>What one duel showed.</summary>
public sealed record DuelReport(int Seed)
{
    /// <summary>The first turn at whose start the two devices saw different battles.</summary>
    public string? Desync { get; init; }

    public string? Failure { get; init; }

    public int Turns { get; init; }

    public int LastSecondTaps { get; init; }

    public int LastSecondPicks { get; init; }

    public int TimedOutTurns { get; init; }

    public double GameSeconds { get; init; }

    public IReadOnlySet<SpecialAttackItemData.SpecialType> SpecialKinds { get; init; } = new HashSet<SpecialAttackItemData.SpecialType>();
}
