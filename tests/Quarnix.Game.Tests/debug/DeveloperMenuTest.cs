using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>The whole game with its developer menu, started by a developer, with a tutorial that records its jumps.</summary>
public abstract class DeveloperMenuTest : IDisposable
{
    private GameDriver? _game;

    protected List<string> LogLines { get; } = [];

    protected GameDriver Game => _game ?? throw new InvalidOperationException("The game has not been started.");

    protected DebugMenuDriver Menu { get; private set; } = null!;

    protected RecordingTutorial Tutorial { get; } = new();

    protected TovalenCore Core => Game.World.Scene.Find<TovalenCore>()!;

    protected static TovalenDebugService Presets => TovalenDebugService.Instance;

    protected string StoredPresets => Game.World.Settings.GetString(DebugTovalenSpecificCheats.TOVALEN_PREFS_KEY);

    public void Dispose()
    {
        if (_game is { } game)
        {
            Assert.Empty(game.World.Faults);
            game.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game, and lets the first practice battle begin. Call it in the test's body.</summary>
    /// <param name="economy">The text of the profile's economy.json, if it should have one.</param>
    protected void StartGame(bool isDeveloper = true, string? economy = null)
    {
        _game = GameDriver.Headless(new WorldOptions { Seed = 3, IsDeveloper = isDeveloper, Log = (_, line) => LogLines.Add(line) });
        if (economy is not null)
        {
            File.WriteAllText(Path.Combine(Game.World.Options.ProfileDirectory!, "economy.json"), economy);
        }

        Game.World.Scene.Add(new SceneObject("Tutorial")).Add(Tutorial);
        MenuDriver.StoreVeteran();
        QuarnixGame.Start(Game.World);
        BeginPractice();
        Menu = new DebugMenuDriver(Game);
    }

    /// <summary>Waits until the game has started and its splash screen is gone.</summary>
    protected void WaitForStart() =>
        Game.WaitUntil(() => Game.World.Scene.Find<GameController>()?.Started.IsCompleted == true, timeout: 10);

    /// <summary>Waits for the game to reach its home screen, and plays for fun from there.</summary>
    protected void BeginPractice()
    {
        WaitForStart();
        var menus = Game.World.Scene.Find<HUDController>()!;
        menus.OnPlayForFunClickHandler();
        Game.WaitUntil(() => !menus.UITransform.ActiveSelf && Core.IsBattleRunning && Core.IsInputEnabled, timeout: 5);
    }

    protected int TimesLogged(string start) => LogLines.Count(line => line.StartsWith(start, StringComparison.Ordinal));

    /// <summary>Remembers the steps that it is asked to run.</summary>
    protected sealed class RecordingTutorial : Component, ITutorialSteps
    {
        public List<string> Started { get; } = [];

        public List<string> GetAllFTUEIds() => ["CORE1", "CORE2", "HOMESCREEN3"];

        public string GetLastStepID() => "HOMESCREEN3";

        public void StartTutorial(string stepID, bool isKeepGameState) => Started.Add(stepID);

        public IReadOnlyList<int> GetCellsNeedingUnits(string stepID) => [];
    }
}
