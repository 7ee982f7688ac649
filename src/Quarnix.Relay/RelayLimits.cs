namespace Quarnix.Relay;

/// <summary>
/// What the relay lets one connection, and all of them together, hold. A match sends a few hundred small frames;
/// everything here sits far above that, so only a client that floods, stops reading or never joins meets a limit.
/// </summary>
public sealed record RelayLimits
{
    /// <summary>
    /// Open connections at most, WebSockets or not; one more is closed as soon as it is taken in. The process's
    /// open-file limit may lower it (<see cref="FileLimit"/>).
    /// </summary>
    public int MaxConnections { get; init; } = 16_000;

    /// <summary>What may wait to go out to one player. A player that far behind is dropped, as if they had left.</summary>
    public int MaxWaitingBytes { get; init; } = 256 * 1024;

    /// <summary>A frame that the player's line has not taken in this time drops the player.</summary>
    public TimeSpan SendWithin { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>A connection that has not sent a whole request in this time, or nothing more after one, is closed.</summary>
    public TimeSpan RequestWithin { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>A connection that has not asked for a match in this time is closed.</summary>
    public TimeSpan JoinWithin { get; init; } = TimeSpan.FromSeconds(30);
}
