using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>The options that the publisher can change without a new release.</summary>
public sealed class RemoteConfigService : Singleton<RemoteConfigService>
{
    private const string InstanceType = "prod";
    private const int PollMilliseconds = 20;

    /// <summary>Null until the fetch completes.</summary>
    public MatchmakingRemoteOptions? MatchmakingConfig { get; private set; }

    /// <summary>Null until the fetch completes.</summary>
    public EnvRemoteOptions? EnvironmentConfig { get; private set; }

    public static string GetInstanceType() => InstanceType;

    public static string GetClientPlatform() => "android";

    public static string GetFullClient() => $"{GetClientPlatform()}_{InstanceType}";

    public static string GetDefaultEndpoint() => $"wss://relay.quarnix.invalid/{InstanceType}";

    public async Task FetchValues()
    {
        while (!OutsideServices.Current.Publisher.IsRemoteFetchComplete)
        {
            await Time.Delay(PollMilliseconds);
        }

        Log.Info($"[RemoteConfig] Fetch complete for instance: {InstanceType}");
        MatchmakingConfig = Read<MatchmakingRemoteOptions>("matchmaking", "Failed getting MM config");
        EnvironmentConfig = Read<EnvRemoteOptions>("env", "[RemoteConfig] Failed getting ENV config");
    }

    public string GetEndpoint()
    {
        var url = EnvironmentConfig?.endpointURL;
        Log.Info(EnvironmentConfig is null ? "[RemoteConfig] Env config is null" : $"[RemoteConfig] getEP string: {url}");
        if (!string.IsNullOrEmpty(url))
        {
            Log.Info($"[RemoteConfig] :> ENDPOINT OVERRIDE FROM REMOTE CONFIG: {url}");
            return url;
        }

        Log.Info($"[RemoteConfig] :> Using default endpoint: {GetDefaultEndpoint()}");
        return GetDefaultEndpoint();
    }

    private static T Read<T>(string topic, string complaint)
        where T : new()
    {
        try
        {
            var text = OutsideServices.Current.Publisher.GetRemoteString($"zelvor_{topic}_{InstanceType}");
            var options = JsonConvert.DeserializeObject<T>(text);
            Log.Info($"[RemoteConfig] Got {topic} options: {text}");
            return options ?? new T();
        }
        catch (Exception exception)
        {
            Log.Error(complaint);
            Log.Error(exception.ToString());
            return new T();
        }
    }
}
