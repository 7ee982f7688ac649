using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quarnix.Game;

/// <summary>A publisher that lives in the profile folder: nothing leaves the machine.</summary>
public sealed class LocalPublisherSdk(World world) : IPublisherSdk
{
    private const string SessionsKey = "publisher.sessions";
    private const long AnalyticsSizeLimit = 1 << 20;

    private JObject _remoteValues = [];

    public long SessionNumber { get; private set; }

    public bool IsRemoteFetchComplete => true;

    public void SetUp()
    {
        SessionNumber = (long)world.Settings.GetFloat(SessionsKey);
        world.Settings.SetFloat(SessionsKey, SessionNumber + 1);
        world.Settings.Save();
        try
        {
            _remoteValues = PathOf("remote-config.json") is { } path ? JObject.Parse(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Info($"[Publisher] No remote values, using the defaults: {exception.Message}");
        }
    }

    public string GetRemoteString(string key) => _remoteValues[key]?.ToString() ?? "";

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters, int targetMask, bool isTimed, bool isInternal)
    {
        if (PathOf("analytics.jsonl") is not { } path)
        {
            return;
        }

        if (new FileInfo(path) is { Exists: true, Length: > AnalyticsSizeLimit })
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        File.AppendAllLines(path, [JsonConvert.SerializeObject(new { name, parameters, targetMask, isTimed, isInternal })]);
    }

    private string? PathOf(string file) => world.Options.ProfileDirectory is { } folder ? Path.Combine(folder, file) : null;
}
