using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>
/// How messages look on the line. A sent frame nests three JSON levels: the wrapper, the code with its payload's text,
/// and the payload. A received frame leaves out the wrapper.
/// </summary>
public static class OnlineWire
{
    // Honest messages are two or three levels deep; anything deeper is only there to tire the reader.
    private static readonly JsonSerializerSettings Settings = new() { MaxDepth = 8, Formatting = Formatting.None };

    public static string PackPayload(object payloadObject, int code) =>
        Write(new ClientMessage { data = Write(new ClientMessageData { Code = code, Payload = Write(payloadObject) }) });

    /// <summary>The code and payload of a received frame. Throws <see cref="JsonException"/> when it is not one.</summary>
    public static ClientMessageData ReadFrame(string frame) => Read<ClientMessageData>(frame);

    /// <summary>Reads a record; unknown keys are ignored and missing ones keep their defaults.</summary>
    public static T Read<T>(string json)
        where T : class => JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonException($"Not a {typeof(T).Name}: {json}");

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);
}
