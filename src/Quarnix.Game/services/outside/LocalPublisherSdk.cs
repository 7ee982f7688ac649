using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quarnix.Game;

/// <summary>A publisher that lives in the profile folder: nothing leaves the machine.</summary>
public sealed class LocalPublisherSdk(World world) : IPublisherSdk
{
    public const string AnalyticsFile = "analytics.jsonl";
    public const string RemoteValuesFile = "remote-config.json";

    private const string SessionsKey = "publisher.sessions";
    private const string ConsentKey = "publisher.consent";
    private const int AnalyticsKept = 1;
    private const int AnalyticsOff = 2;
    private const long AnalyticsSizeLimit = 1 << 20;

    private JObject _remoteValues = [];

    /// <summary>The relay that online matches use, in place of the one the remote values name.</summary>
    public string? RelayUrl { get; init; }

    public long SessionNumber { get; private set; }

    /// <summary>The values are read from the profile at set-up, so there is nothing to wait for.</summary>
    public bool IsRemoteFetchComplete => true;

    public void SetUp()
    {
        SessionNumber = (long)world.Settings.GetFloat(SessionsKey);
        world.Settings.SetFloat(SessionsKey, SessionNumber + 1);
        world.Settings.Save();
        _remoteValues = ReadRemoteValues();
        if (!string.IsNullOrEmpty(RelayUrl))
        {
            _remoteValues[RemoteConfigService.EnvironmentKey] = new JObject { ["endpointURL"] = RelayUrl }.ToString(Formatting.None);
        }
    }

    public string GetRemoteString(string key) => _remoteValues[key] switch
    {
        null => "",
        JValue { Value: string text } => text,
        var value => value.ToString(Formatting.None),
    };

    /// <summary>Appends the event as one line. A full log starts afresh, keeping the previous one beside it.</summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters, int targetMask, bool isTimed, bool isInternal)
    {
        if (PathOf(AnalyticsFile) is not { } path || GetConsentStatus() == AnalyticsOff)
        {
            return;
        }

        if (new FileInfo(path) is { Exists: true, Length: > AnalyticsSizeLimit })
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        File.AppendAllLines(path, [JsonConvert.SerializeObject(new { name, parameters, targetMask, isTimed, isInternal })]);
    }

    public int GetConsentStatus() => (int)world.Settings.GetFloat(ConsentKey);

    public bool IsInPrivacyJurisdiction() => true;

    public void ShowPrivacySettings(Action onClose) => PrivacyDialog.Open(GetConsentStatus() != AnalyticsOff, isKept =>
    {
        world.Settings.SetFloat(ConsentKey, isKept ? AnalyticsKept : AnalyticsOff);
        world.Settings.Save();
        onClose();
    });

    // A missing or broken file leaves the game on its built-in values.
    private JObject ReadRemoteValues()
    {
        if (PathOf(RemoteValuesFile) is not { } path || !File.Exists(path))
        {
            Log.Info($"[Publisher] No {RemoteValuesFile}, using the built-in values");
            return [];
        }

        try
        {
            return JObject.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"[Publisher] {RemoteValuesFile} can't be read, using the built-in values: {exception.Message}");
            return [];
        }
    }

    private string? PathOf(string file) => world.Options.ProfileDirectory is { } folder ? Path.Combine(folder, file) : null;
}
