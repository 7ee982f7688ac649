namespace Quarnix.Game;

/// <summary>Where an <see cref="EventSocket"/> connection stands.</summary>
public enum SocketState
{
    Connecting,
    Open,
    Closing,
    Closed,
}
