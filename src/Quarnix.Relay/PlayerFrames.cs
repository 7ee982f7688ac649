using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Quarnix.Relay;

/// <summary>The frames the relay sends a player, read from the player's end of the line.</summary>
public static class PlayerFrames
{
    /// <summary>The next frame's code and payload; null when the line closed.</summary>
    public static async Task<(int Code, JObject Payload)?> ReadAsync(WebSocket socket, CancellationToken token)
    {
        var buffer = new byte[1 << 17];
        int length = 0;
        while (true)
        {
            var received = await socket.ReceiveAsync(buffer.AsMemory(length), token);
            if (received.MessageType == WebSocketMessageType.Close)
            {
                return null;
            }

            length += received.Count;
            if (received.EndOfMessage)
            {
                var frame = JObject.Parse(Encoding.UTF8.GetString(buffer, 0, length));
                return ((int)frame["Code"]!, JObject.Parse((string)frame["Payload"]!));
            }
        }
    }
}
