namespace Quarnix.Game;

/// <summary>The kinds of transport. The game always uses <see cref="EventWebSocketStandard"/>.</summary>
public enum WSType
{
    NATIVE = 0,
    SocketEventsClient = 1,
    EventWebSocketStandard = 2,
}
