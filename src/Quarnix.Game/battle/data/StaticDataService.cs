/*
 * Fills the game database at start-up from JSON, one file per public field of GameData, read from
 * disk or over HTTP depending on the path. Init loads each table in turn and then lets GameData
 * derive its ids and arena lookup, which need the loaded tables. Loading is synchronous, so the
 * caller waits for each file.
 */
using System.Reflection;
using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>Owns the <see cref="Game.GameData"/> and fills it from the data files.</summary>
public sealed class StaticDataService
{
    public const string STATIC_GAME_DATA_PATH = "/Quarnix/";

    public static StaticDataService Instance => World.Current.Local<StaticDataService>();

    public GameData GameData { get; } = new();

    public static bool FileExists(string path)
    {
        if (!IsUrl(path))
        {
            return File.Exists(path);
        }

        try
        {
            // Existence is tested by fetching the whole body; an error status or a timeout counts
            // as absent.
            Download(path);
            return true;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    public static string LoadJsonFromPath(string path) => IsUrl(path) ? Download(path) : File.ReadAllText(path);

    public void Init()
    {
        // Properties such as IsUnitOwned are not fields, so they are left out.
        foreach (var table in typeof(GameData).GetFields().OrderBy(field => field.MetadataToken))
        {
            LoadData(table);
        }

        GameData.Init();
    }

    /// <summary>Loads one table from the file of its name. A table that can't be read stays empty.</summary>
    public void LoadData(FieldInfo pi)
    {
        try
        {
            // The field's name is the file's name, so renaming a field in GameData means renaming
            // its file.
            var json = LoadJsonFromPath($"{Resources.StreamingPath}{STATIC_GAME_DATA_PATH}{pi.Name}.json");
            // A file holding just null leaves the current table in place.
            if (JsonConvert.DeserializeObject(json, pi.FieldType) is { } table)
            {
                pi.SetValue(GameData, table);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or HttpRequestException or TaskCanceledException or JsonException)
        {
            Log.Warning($"Couldn't load the static data: {pi.Name}");
        }
    }

    private static bool IsUrl(string path) => path.Contains("://", StringComparison.Ordinal);

    private static string Download(string url)
    {
        using var client = new HttpClient();
        return client.GetStringAsync(url).GetAwaiter().GetResult();
    }
}
