namespace Quarnix.Game;

public sealed class EnvRemoteOptions
{
    /// <summary>When not empty, replaces the built-in online endpoint.</summary>
    public string? endpointURL = "";
}
