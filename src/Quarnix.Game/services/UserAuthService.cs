namespace Quarnix.Game;

/// <summary>Signs the player in and keeps a copy of their cloud values. Each world has its own copy and listeners.</summary>
public static class UserAuthService
{
    public static event Action? OnAuthenticationFailed
    {
        add => State.AuthenticationFailed += value;
        remove => State.AuthenticationFailed -= value;
    }

    public static event Action? OnAuthenticationSuccess
    {
        add => State.AuthenticationSucceeded += value;
        remove => State.AuthenticationSucceeded -= value;
    }

    public static event Action? OnSaveData
    {
        add => State.Saved += value;
        remove => State.Saved -= value;
    }

    public static event Action? OnDeleteData
    {
        add => State.Deleted += value;
        remove => State.Deleted -= value;
    }

    public static string? PlayerID => Platform.PlayerId;

    /// <summary>A copy of the cached cloud values.</summary>
    public static Dictionary<string, string> Data => new(State.RemoteData);

    private static IGamePlatform Platform => OutsideServices.Current.Platform;

    private static AuthState State => World.Current.Local<AuthState>();

    /// <summary>Starts signing in and returns at once; the events tell how it went.</summary>
    public static void Init() => SignIn().Forget();

    public static bool IsAuthenticated() => Platform.IsSignedIn && Platform.IsAuthorized;

    /// <summary>Replaces the cache with everything the cloud holds.</summary>
    public static async Task RefreshData()
    {
        if (IsAuthenticated())
        {
            State.RemoteData.Clear();
            State.RemoteData = await Platform.LoadFromCloud();
        }
    }

    /// <summary>Loads these keys into the cache, keeping the other cached values.</summary>
    public static async Task RefreshData(IEnumerable<string> keys)
    {
        var wanted = keys.ToList();
        if (IsAuthenticated() && wanted.Count > 0)
        {
            foreach (var (key, value) in await Platform.LoadFromCloud(wanted))
            {
                State.RemoteData[key] = value;
            }
        }
    }

    /// <summary>Writes the whole cache to the cloud.</summary>
    public static async Task SaveData()
    {
        if (IsAuthenticated())
        {
            await Platform.SaveToCloud(new Dictionary<string, string>(State.RemoteData));
            State.Saved?.Invoke();
        }
    }

    public static async Task UpdateData(string key, string value, bool forceRemoteSave)
    {
        if (!IsAuthenticated())
        {
            return;
        }

        State.RemoteData[key] = value;
        if (forceRemoteSave)
        {
            await SaveData();
        }
    }

    /// <summary>Forgets a cached value. The cloud keeps it until it is overwritten.</summary>
    public static async Task DeleteData(string key, bool forceRemoteSave)
    {
        if (!IsAuthenticated() || !State.RemoteData.Remove(key))
        {
            return;
        }

        State.Deleted?.Invoke();
        if (forceRemoteSave)
        {
            await SaveData();
        }
    }

    private static async Task SignIn()
    {
        try
        {
            if (!Platform.IsInitialized)
            {
                await Platform.Initialize();
            }

            if (IsAuthenticated())
            {
                return;
            }

            if (!Platform.IsSignedIn)
            {
                await Platform.SignInAnonymously();
            }

            Log.Info($"[UserAuthService] Player id:{Platform.PlayerId}");
            State.AuthenticationSucceeded?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            State.AuthenticationFailed?.Invoke();
        }
    }

    private sealed class AuthState
    {
        public Dictionary<string, string> RemoteData { get; set; } = [];

        public Action? AuthenticationFailed { get; set; }

        public Action? AuthenticationSucceeded { get; set; }

        public Action? Saved { get; set; }

        public Action? Deleted { get; set; }
    }
}
