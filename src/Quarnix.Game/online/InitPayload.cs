namespace Quarnix.Game;

/// <summary>The start of a match: the shared seed, who moves first, and the other player's standing.</summary>
public sealed class InitPayload
{
    /// <summary>The match seed, which is also the service's clock in milliseconds at the start.</summary>
    public long rnd;

    public long time;

    /// <summary>The sender's history crowns.</summary>
    public int historyCrown;

    /// <summary>True when the receiver of this message moves first.</summary>
    public bool isFirstPlayer;

    /// <summary>The sender's skill.</summary>
    public double skill;
}
