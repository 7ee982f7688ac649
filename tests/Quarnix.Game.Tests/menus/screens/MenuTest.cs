using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>The whole game on a real profile folder, started as the program starts it.</summary>
public abstract class MenuTest : IDisposable
{
    private readonly TemporaryProfile _profile = new();
    private MenuDriver? _menu;

    protected MenuDriver Menu => _menu ?? throw new InvalidOperationException("The game has not been started.");

    protected List<string> LogLines { get; } = [];

    protected string Profile => _profile.Path;

    public void Dispose()
    {
        Stop();
        _profile.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game; a second start on the same profile is the next run of the program.</summary>
    protected MenuDriver Start(Action? prepare = null, string? assets = null)
    {
        Stop();
        _menu = MenuDriver.Start(Profile, log: (_, line) => { lock (LogLines) { LogLines.Add(line); } }, prepare: prepare, assets: assets);
        return _menu;
    }

    /// <summary>Starts a player who has done the tutorial and chosen a name, at the home screen.</summary>
    protected MenuDriver StartVeteran(int gold = 0, double skill = 0, Action<PlayerData.SaveData>? adjust = null)
    {
        var menu = Start(() => MenuDriver.StoreVeteran(gold: gold, skill: skill, adjust: adjust));
        menu.WaitForHome();
        return menu;
    }

    protected void Stop()
    {
        if (_menu is not null)
        {
            Assert.Empty(_menu.World.Faults);
            _menu.Dispose();
            _menu = null;
        }
    }

    protected bool Logged(string start)
    {
        lock (LogLines)
        {
            return LogLines.Any(line => line.StartsWith(start, StringComparison.Ordinal));
        }
    }
}
