/*
 * Fetches named presets once the player is signed in and puts a chosen one in force. Init starts
 * the fetch without waiting, so the tables stay empty until it succeeds. Each preset is kept
 * twice, parsed for listing and as JSON text for layering.
 */
using Newtonsoft.Json;

namespace Quarnix.Game;

// Presets served by the platform's economy. Each holds only what differs from the remote default.
public abstract partial class CommonDebugService<TService, TData>
{
    private const int SignInPollMilliseconds = 100;

    private string _remotePresetKey = "";
    private string _remoteConfigKey = "";

    public OrderedDictionary<string, TData> RemotePresets { get; private set; } = [];

    public OrderedDictionary<string, string> RemotePresetsString { get; private set; } = [];

    public List<string> AllRemotePresetKeys => [.. RemotePresets.Keys];

    public string GetSelectedRemoteKey() => _remotePresetKey;

    /// <summary>
    /// An unknown or not yet chosen key gives 0, not -1.
    /// </summary>
    public int GetSelectedRemotePresetIndex() => Math.Max(0, RemotePresets.IndexOf(_remotePresetKey));

    public void LoadConfigFromRemote() => FetchRemotePresets().Forget();

    /// <summary>
    /// Layers onto the passed record, which is changed and becomes Data: remote default first, then
    /// the chosen preset, so its values win. An id out of range throws.
    /// </summary>
    public void SwitchRemotePreset(int id, TData newFromBuiltin, bool isNotifyGame)
    {
        _remotePresetKey = RemotePresets.GetAt(id).Key;
        JsonConvert.PopulateObject(RemotePresetsString.GetValueOrDefault(DefaultPreset, "{}"), newFromBuiltin);
        JsonConvert.PopulateObject(RemotePresetsString[_remotePresetKey], newFromBuiltin);
        PutInForce(newFromBuiltin, isNotifyGame);
    }

    private async Task FetchRemotePresets()
    {
        while (!CommonPlatformServices.Instance.IsSignedInAndAuthorized())
        {
            await Time.Delay(SignInPollMilliseconds);
        }

        try
        {
            var presets = await CommonPlatformServices.Instance.GetEconomyCustomData(_remoteConfigKey);
            // Emptied first, so that if parsing fails no old key is left without its JSON text.
            RemotePresets = [];
            RemotePresetsString = new(presets.Properties().Select(preset => KeyValuePair.Create(preset.Name, preset.Value.ToString())));
            RemotePresets = presets.ToObject<OrderedDictionary<string, TData>>()!;
        }
        catch (Exception exception)
        {
            Log.Info($"Failed to read presets: {exception}");
        }
    }
}
