namespace Quarnix.Game;

/// <summary>Sent every so often during a match; the service's answer shows the line is alive.</summary>
public sealed class HeartbeatPayload
{
    /// <summary>In an answer: when the opponent's last heartbeat reached the service, on the shared clock.</summary>
    public long opponentHeartbeatLast;
}
