/*
 * Wraps the platform's start, its sign-in and its economy reads. Init and SignInAnonymous go
 * through Attempt, which skips a finished step and turns the step's exception into a log entry and
 * OnAnyError, so a caller learns the outcome from the state members and not from the task. The
 * economy reads bypass Attempt, and their exceptions reach the caller.
 */
using Newtonsoft.Json.Linq;

namespace Quarnix.Game;

/// <summary>Starts the game-services platform and signs in. The game goes on when either fails.</summary>
public sealed class CommonPlatformServices : Singleton<CommonPlatformServices>
{
    public event Action<Exception>? OnAnyError;

    public string? UserId { get; private set; }

    public bool IsPlatformInitialized => Platform.IsInitialized;

    private static IGamePlatform Platform => OutsideServices.Current.Platform;

    /// <summary>
    /// The order matters: the sign-in state is asked for only once the platform is initialized.
    /// </summary>
    public bool IsSignedInAndAuthorized() => IsPlatformInitialized && Platform.IsSignedIn && Platform.IsAuthorized;

    public Task Init() => Attempt(IsPlatformInitialized, "Already initialized", Platform.Initialize);

    public Task SignInAnonymous() => Attempt(IsSignedInAndAuthorized(), "Already signed in and authorized", async () =>
    {
        await Platform.SignInAnonymously();
        UserId = Platform.PlayerId;
        Log.Info($"Sign in done, userId: {UserId}");
    });

    public Task<IReadOnlyList<EconomyItem>> GetEconomyInventoryItems() => Platform.GetInventoryItems();

    /// <summary>Fails when no item has that id.</summary>
    public async Task<JObject> GetEconomyCustomData(string economyItemKey) =>
        (await GetEconomyInventoryItems()).FirstOrDefault(item => item.Id == economyItemKey)?.CustomData
        ?? throw new KeyNotFoundException($"The economy has no item {economyItemKey}.");

    private async Task Attempt(bool isDone, string alreadyDone, Func<Task> step)
    {
        if (isDone)
        {
            Log.Info(alreadyDone);
            return;
        }

        try
        {
            // Awaited inside the try, so that a failure after the step's first pause is caught
            // too.
            await step();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            OnAnyError?.Invoke(exception);
        }
    }
}
