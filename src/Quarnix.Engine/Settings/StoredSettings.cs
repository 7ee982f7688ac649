/*
 * Holds a JSON object in memory, fills it from disk once at construction and writes it back only
 * when Save is called. The setters and DeleteAll change memory alone. A file that can't be read is
 * renamed instead of overwritten, and the unread flag carries that duty on to Save when the rename
 * fails during loading. Without a profile directory nothing touches the disk, and Save reports
 * success.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quarnix.Engine;

/// <summary>Strings and numbers by key, kept in the profile's settings.json.</summary>
public sealed class StoredSettings
{
    private readonly string? _path;
    private JObject _values = [];
    private bool _isFileUnread;

    public StoredSettings(string? profileDirectory)
    {
        _path = profileDirectory is null ? null : Path.Combine(profileDirectory, "settings.json");
        if (File.Exists(_path))
        {
            Load(_path);
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values[key] is JValue { Value: string text } ? text : fallback;

    /// <summary>
    /// A whole number such as 5 is stored as an Integer token, so both number types count; the
    /// string "5" gives the fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        _values[key] is { Type: JTokenType.Float or JTokenType.Integer } number ? (float)number : fallback;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void DeleteAll() => _values.RemoveAll();

    /// <summary>Writes all values. After a failure they are still held, and the next save tries again.</summary>
    public bool Save() => _path is null || TryFileOperation("save", () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
        // This must precede the write: if the move throws, the write is skipped and the unread
        // file stays as it was.
        MoveUnreadFileAside(_path);
        AtomicFile.WriteAllText(_path, _values.ToString(Formatting.Indented));
    });

    private static bool TryFileOperation(string verb, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[Settings] Couldn't {verb} the settings: {exception.Message}");
            return false;
        }
    }

    private void Load(string path)
    {
        // A string that looks like a date must come back as the same string.
        var format = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        // The assignment is the last step, so a failed read leaves the values empty. An empty
        // file, "null" or an array counts as a failure too.
        _isFileUnread = !TryFileOperation("read", () =>
            _values = JsonConvert.DeserializeObject<JToken>(File.ReadAllText(path), format) as JObject
                ?? throw new JsonException("The file holds no object."));
        TryFileOperation("move aside", () => MoveUnreadFileAside(path));
    }

    private void MoveUnreadFileAside(string path)
    {
        if (_isFileUnread && File.Exists(path))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.broken{n}").First(name => !Path.Exists(name));
            File.Move(path, aside);
            Log.Warning($"[Settings] The unreadable settings are kept as {Path.GetFileName(aside)}");
        }

        // Reached only when no move was needed or the move succeeded; an exception leaves the flag
        // set for the next save.
        _isFileUnread = false;
    }
}
