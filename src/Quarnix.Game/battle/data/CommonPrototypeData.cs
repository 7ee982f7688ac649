using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>A record that is configured by JSON. Reading takes enums by name or by number.</summary>
public abstract class CommonPrototypeData<T>
    where T : CommonPrototypeData<T>, new()
{
    /// <summary>The record in a text resource; without one, the record's own defaults.</summary>
    public static T GetDefaultFromConfig(string path)
    {
        var text = Resources.LoadText(path);
        Log.Info($"LOADING LOCAL CONFIG{text is not null}");
        if (text is not null)
        {
            Log.Info(text);
        }

        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Warning($"No configuration at {path}: using the built-in values");
            return new T();
        }

        return CreateFromJson(text);
    }

    public static T CreateInstanceFromConfig(string configPath) => GetDefaultFromConfig(configPath);

    public static T CreateFromJson(string json) =>
        JsonConvert.DeserializeObject<T>(json) ?? throw new JsonSerializationException("The text holds no record.");

    public string ToJsonString() => JsonConvert.SerializeObject(this);
}
