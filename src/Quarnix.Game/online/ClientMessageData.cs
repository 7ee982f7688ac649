namespace Quarnix.Game;

/// <summary>A message code and its payload's JSON text. Received frames hold one of these directly.</summary>
public sealed class ClientMessageData
{
    public int Code;

    public string Payload = "";
}
