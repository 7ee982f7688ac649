/*
 * Keeps the key-value store in memory and mirrors it to a JSON file in the profile folder, while
 * the player id lives in the world's settings. Initialize reads the file and has to run before
 * SignInAnonymously, which sets the id that opens the store; until then Cloud throws. The work is
 * done synchronously and the tasks come back completed, so a failure is thrown by the call itself,
 * not through its task.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quarnix.Game;

/// <summary>A platform that lives in the profile folder: nothing leaves the machine.</summary>
public sealed class LocalGamePlatform(World world) : IGamePlatform
{
    private const string PlayerIdKey = "platform.playerId";
    private const string CloudFile = "cloud.json";

    private Dictionary<string, string> _cloud = [];

    public bool IsInitialized { get; private set; }

    public bool IsSignedIn => PlayerId is not null;

    public bool IsAuthorized => IsSignedIn;

    public string? PlayerId { get; private set; }

    private Dictionary<string, string> Cloud => IsSignedIn ? _cloud : throw new InvalidOperationException("Nobody is signed in.");

    public Task Initialize()
    {
        _cloud = Read<Dictionary<string, string>>(CloudFile);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task SignInAnonymously()
    {
        if (!IsInitialized)
        {
            throw new InvalidOperationException("The platform isn't initialized.");
        }

        // A fresh id is made on every call but serves only as the default, so a stored id wins and
        // the player stays the same across runs.
        PlayerId = world.Settings.GetString(PlayerIdKey, Guid.NewGuid().ToString("N"));
        world.Settings.SetString(PlayerIdKey, PlayerId);
        world.Settings.Save();
        return Task.CompletedTask;
    }

    public Task SaveToCloud(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, value) in values)
        {
            Cloud[key] = value;
        }

        // The file gets the whole store, not just the values passed in, so keys saved earlier
        // survive. Without a profile folder the values last only as long as this object.
        if (world.Options.ProfileDirectory is { } folder)
        {
            AtomicFile.WriteAllText(Path.Combine(folder, CloudFile), JsonConvert.SerializeObject(Cloud, Formatting.Indented));
        }

        return Task.CompletedTask;
    }

    /// <summary>
    /// Null returns a copy of the whole store, while an empty collection matches no key and returns
    /// an empty dictionary.
    /// </summary>
    public Task<Dictionary<string, string>> LoadFromCloud(IReadOnlyCollection<string>? keys = null) =>
        Task.FromResult(keys is null ? new(Cloud) : Cloud.Where(entry => keys.Contains(entry.Key)).ToDictionary());

    public Task<IReadOnlyList<EconomyItem>> GetInventoryItems() => Task.FromResult<IReadOnlyList<EconomyItem>>(
        [.. Read<JObject>("economy.json").Properties().Select(item => new EconomyItem(item.Name, item.Value as JObject ?? []))]);

    // A missing or broken file leaves the store empty; the game goes on.
    private T Read<T>(string file)
        where T : class, new()
    {
        if (world.Options.ProfileDirectory is not { } folder || !File.Exists(Path.Combine(folder, file)))
        {
            Log.Info($"[Platform] No {file}, starting with an empty one");
            return new T();
        }

        try
        {
            // Empty text or a bare JSON null deserializes to null without throwing, hence the
            // fallback here besides the catch.
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(Path.Combine(folder, file))) ?? new T();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidCastException)
        {
            Log.Warning($"[Platform] {file} can't be read, starting with an empty one: {exception.Message}");
            return new T();
        }
    }
}
