namespace Quarnix.Game;

/// <summary>The outer wrapper of every frame the game sends: the service routes on <see cref="action"/>.</summary>
public sealed class ClientMessage
{
    public string action = "ClientMessage";

    /// <summary>The JSON text of a <see cref="ClientMessageData"/>.</summary>
    public string data = "";
}
