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

    /// <summary>Whether one device hung in the match as planned.</summary>
    public bool HasHung { get; init; }

    /// <summary>Each device ended the match once, one winning and the other losing.</summary>
    public bool IsEndedAlike { get; init; }

    /// <summary>One device waited in vain for the other and ended the match, and the other left it.</summary>
    public bool HasGivenUp { get; init; }

    public IReadOnlySet<SpecialAttackItemData.SpecialType> SpecialKinds { get; init; } = new HashSet<SpecialAttackItemData.SpecialType>();
}
