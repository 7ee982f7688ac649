using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>Keeps named presets of a tuning record and puts one of them in force.</summary>
public abstract partial class CommonDebugService<TService, TData>(TData builtIn) : Singleton<TService>
    where TService : Component
    where TData : class
{
    private const string DefaultPreset = "Default";
    private const string FirstCustomPreset = "Custom1";

    private string _presetKey = "";
    private string _saveDataKey = "";

    /// <summary>The record in force.</summary>
    public TData Data { get; private set; } = builtIn;

    /// <summary>The one listener to changes of the record in force.</summary>
    public Action? OnAnyValueChanged { get; set; }

    public OrderedDictionary<string, TData> SavedPresets { get; private set; } = [];

    public List<string> AllLocalPresetKeys => [.. SavedPresets.Keys];

    public void Init(string uniqueKey, string remoteConfigKey, TData obj)
    {
        Log.Info("DEBUG SERVICE INIT");
        World.Current.TargetFrameRate = 60;
        _saveDataKey = uniqueKey;
        _remoteConfigKey = remoteConfigKey;
        if (!LoadAllPresetsLocal(uniqueKey))
        {
            SavedPresets[DefaultPreset] = obj;
            SavedPresets[FirstCustomPreset] = JsonConvert.DeserializeObject<TData>(JsonConvert.SerializeObject(obj))!;
        }

        SavedPresets[DefaultPreset] = obj;
        SwitchPreset(0, isNotifyGame: false);
        LoadConfigFromRemote();
    }

    public string GetSelectedLocalKey() => _presetKey;

    public int GetSelectedLocalPresetIndex() => Math.Max(0, SavedPresets.IndexOf(_presetKey));

    public string GetLocalPresetJson() => JsonConvert.SerializeObject(SavedPresets[_presetKey], Formatting.Indented);

    public bool LoadAllPresetsLocal(string key)
    {
        var text = World.Current.Settings.GetString(key);
        if (text == "")
        {
            Log.Info("No saved presets found");
            return false;
        }

        try
        {
            var presets = JsonConvert.DeserializeObject<OrderedDictionary<string, TData>>(text);
            SavedPresets = presets is null || presets.Values.Any(preset => preset is null)
                ? throw new JsonException("A preset is null.")
                : presets;
            return true;
        }
        catch (JsonException exception)
        {
            Log.Info($"Failed to load presets {exception}");
            return false;
        }
    }

    public void SavePresetsLocal()
    {
        try
        {
            var text = JsonConvert.SerializeObject(SavedPresets);
            Log.Info($"Saved presets: => {text}");
            World.Current.Settings.SetString(_saveDataKey, text);
            World.Current.Settings.Save();
        }
        catch (JsonException exception)
        {
            Log.Error("Failed saving presets");
            Log.Error(exception.ToString());
        }
    }

    public void AddNewPreset(string name, TData newPreset)
    {
        if (!SavedPresets.TryAdd(name, newPreset))
        {
            Log.Warning("Preset with this name already exists!");
            return;
        }

        SwitchPreset(name, isNotifyGame: true);
        Log.Info($"Switched to new preset: {name}");
    }

    /// <summary>Removes a preset and saves. The default one is reset instead.</summary>
    public void RemovePreset(string presetName, TData objDefault)
    {
        if (presetName == DefaultPreset)
        {
            Log.Warning("Cannot delete default preset!, clear values instead");
            SavedPresets[DefaultPreset] = objDefault;
            SwitchPreset(0, isNotifyGame: true);
        }
        else
        {
            Log.Info($"Removed preset: {presetName}");
            SavedPresets.Remove(presetName);
        }

        SavePresetsLocal();
    }

    /// <summary>Selects a stored preset. One that no battle can run on stays stored, and "Default" is selected in its place.</summary>
    public void SwitchPreset(string key, bool isNotifyGame)
    {
        PutLocalInForce(key, isNotifyGame);
        Log.Info($"Switched LOCAL preset to: {_presetKey}");
    }

    public void SwitchPreset(int id, bool isNotifyGame)
    {
        PutLocalInForce(SavedPresets.GetAt(id).Key, isNotifyGame);
        Log.Info($"Switched preset to: {_presetKey}");
    }

    /// <summary>Puts a record that was in force before back, local or remote, with the local name that was selected then.</summary>
    public void PutBack(string localKey, TData data, bool isNotifyGame)
    {
        _presetKey = localKey;
        PutInForce(data, isNotifyGame);
    }

    /// <summary>Why no battle could run on a record, or null when one can.</summary>
    protected virtual string? FindFault(TData record) => null;

    // The stored settings can be edited or damaged outside the game, so a stored preset is checked as an edited one is.
    private void PutLocalInForce(string key, bool isNotifyGame)
    {
        if (key != DefaultPreset && SavedPresets.ContainsKey(DefaultPreset) && FindFault(SavedPresets[key]) is { } fault)
        {
            Log.Error($"The stored preset {key} was skipped: {fault}");
            key = DefaultPreset;
        }

        _presetKey = key;
        PutInForce(SavedPresets[key], isNotifyGame);
    }

    private void PutInForce(TData data, bool isNotifyGame)
    {
        Data = data;
        if (isNotifyGame)
        {
            OnAnyValueChanged?.Invoke();
        }
    }
}
