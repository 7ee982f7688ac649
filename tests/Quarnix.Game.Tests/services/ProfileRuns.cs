namespace Quarnix.Game.Tests;

/// <summary>A real profile folder that several runs of the game's services start on, one after another.</summary>
public sealed class ProfileRuns : IDisposable
{
    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("quarnix-");

    public string Folder => _profile.FullName;

    /// <summary>What the last run logged.</summary>
    public List<string> Logs { get; } = [];

    public string PathOf(string file) => Path.Combine(Folder, file);

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    /// <summary>The analytics events logged so far, one JSON line each.</summary>
    public string[] Analytics() => File.Exists(PathOf("analytics.jsonl")) ? File.ReadAllLines(PathOf("analytics.jsonl")) : [];

    /// <summary>Starts the services as the game does, then plays.</summary>
    public void Run(Action play, bool isPlatformUp = true)
    {
        Logs.Clear();
        using var world = new World(new WorldOptions { ProfileDirectory = Folder, Seed = 7, Log = (_, text) => Logs.Add(text) });
        using var scope = world.Enter();
        OutsideServices.Current.Publisher.SetUp();
        Assert.True(RemoteConfigService.Instance.FetchValues().IsCompleted);
        if (isPlatformUp)
        {
            CommonPlatformServices.Instance.Init().Forget();
            CommonPlatformServices.Instance.SignInAnonymous().Forget();
        }

        StaticDataService.Instance.Init();
        PlayerData.Instance.LoadData();
        PlayerData.Instance.Init();
        play();
        Assert.Empty(world.Faults);
    }

    public void Dispose() => _profile.Delete(recursive: true);
}
