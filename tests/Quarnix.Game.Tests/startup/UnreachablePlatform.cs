/*
 * Stands in for a platform without a connection: the state flags read false, the player ID is
 * null, and each operation fails with a new IOException from Unreachable.
 */
namespace Quarnix.Game.Tests;

/// <summary>A game-services platform that can't be reached at all.</summary>
internal sealed class UnreachablePlatform : IGamePlatform
{
    public bool IsInitialized => false;

    public bool IsSignedIn => false;

    public bool IsAuthorized => false;

    public string? PlayerId => null;

    public Task Initialize() => Task.FromException(Unreachable());

    public Task SignInAnonymously() => Task.FromException(Unreachable());

    /// <summary>
    /// Throws during the call itself, while the other operations hand back a task that has already
    /// failed.
    /// </summary>
    public Task SaveToCloud(IReadOnlyDictionary<string, string> values) => throw Unreachable();

    public Task<Dictionary<string, string>> LoadFromCloud(IReadOnlyCollection<string>? keys = null) => Task.FromException<Dictionary<string, string>>(Unreachable());

    public Task<IReadOnlyList<EconomyItem>> GetInventoryItems() => Task.FromException<IReadOnlyList<EconomyItem>>(Unreachable());

    private static IOException Unreachable() => new("The platform can't be reached.");
}
