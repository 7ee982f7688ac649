namespace Quarnix.Game;

/// <summary>The game-services platform: sign-in, a cloud key-value store and the economy's items.</summary>
public interface IGamePlatform
{
    bool IsInitialized { get; }

    bool IsSignedIn { get; }

    bool IsAuthorized { get; }

    string? PlayerId { get; }

    Task Initialize();

    Task SignInAnonymously();

    /// <summary>Sets these keys and leaves the others.</summary>
    Task SaveToCloud(IReadOnlyDictionary<string, string> values);

    /// <summary>The stored values of the given keys, or of all keys when none are given. Keys never stored are left out.</summary>
    Task<Dictionary<string, string>> LoadFromCloud(IReadOnlyCollection<string>? keys = null);

    Task<IReadOnlyList<EconomyItem>> GetInventoryItems();
}
