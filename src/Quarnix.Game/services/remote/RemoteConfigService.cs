/*
 * Waits for the publisher's remote fetch, then turns two JSON strings into option records that the
 * rest of the game reads as properties. The two records are read separately, so a broken one falls
 * back to its defaults without affecting the other. GetEndpoint prefers the address in the
 * environment record and otherwise uses the one built in for the instance type; called before
 * FetchValues has finished, it finds no record and returns the built-in one.
 */
using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>The options that the publisher can change without a new release.</summary>
public sealed class RemoteConfigService : Singleton<RemoteConfigService>
{
    /// <summary>
    /// The instance type is part of the key, here giving "zelvor_env_prod", so each instance type
    /// reads its own record.
    /// </summary>
    public const string EnvironmentKey = "zelvor_env_" + InstanceType;
    public const string MatchmakingKey = "zelvor_matchmaking_" + InstanceType;

    /// <summary>
    /// Selects both remote keys and the default endpoint; "prod" has no arm of its own in
    /// GetDefaultEndpoint and takes the last one.
    /// </summary>
    private const string InstanceType = "prod";
    private const int PollMilliseconds = 20;

    /// <summary>Null until the fetch completes.</summary>
    public MatchmakingRemoteOptions? MatchmakingConfig { get; private set; }

    /// <summary>Null until the fetch completes.</summary>
    public EnvRemoteOptions? EnvironmentConfig { get; private set; }

    public static string GetInstanceType() => InstanceType;

    public static string GetClientPlatform() => "android";

    public static string GetFullClient() => $"{GetClientPlatform()}_{InstanceType}";

    /// <summary>The relay of each instance type; the production one for any other.</summary>
    public static string GetDefaultEndpoint() => InstanceType switch
    {
        "dev" => "wss://dev.relay.quarnix.invalid/dev",
        "stage" => "wss://stage.relay.quarnix.invalid/stage",
        _ => "wss://relay.quarnix.invalid/prod",
    };

    /// <summary>Waits for the publisher's values and reads both records.</summary>
    public async Task FetchValues()
    {
        // The flag is checked before the first delay, so a fetch that has already finished costs
        // no wait.
        while (!OutsideServices.Current.Publisher.IsRemoteFetchComplete)
        {
            await Time.Delay(PollMilliseconds);
        }

        Log.Info($"[RemoteConfig] Fetch complete for instance: {InstanceType}");
        MatchmakingConfig = Read<MatchmakingRemoteOptions>(MatchmakingKey, "matchmaking", "Failed getting MM config");
        EnvironmentConfig = Read<EnvRemoteOptions>(EnvironmentKey, "env", "[RemoteConfig] Failed getting ENV config");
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

    /// <summary>
    /// Gives a usable record whatever the text holds: a field missing from the JSON keeps its
    /// initial value, so {"matchmakeTimeoutSec":9} still leaves winSkillInflationMul at 8.
    /// </summary>
    private static T Read<T>(string key, string topic, string complaint)
        where T : new()
    {
        try
        {
            var text = OutsideServices.Current.Publisher.GetRemoteString(key);
            var options = JsonConvert.DeserializeObject<T>(text);
            Log.Info($"[RemoteConfig] Got {topic} options: {text}");
            // Json.NET returns null for empty text or a literal null without throwing, so that
            // case needs its own fallback beside the catch.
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
