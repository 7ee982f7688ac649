/*
 * Checks how debug presets are stored, layered and protected, by running preset services on a
 * temporary profile folder. Run opens a fresh world on that folder and starts the service there,
 * so a second Run in a test sees only what the first one stored. The failed-write test builds its
 * own world instead, because it needs a record type that can refuse to be read.
 */
namespace Quarnix.Game.Tests;

public sealed class PresetTests : IDisposable
{
    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("quarnix-");

    public void Dispose() => _profile.Delete(recursive: true);

    [Fact]
    public void AnEditedPresetOutlastsTheRunAndLeavesTheDefaultAlone()
    {
        Run(presets =>
        {
            presets.SavedPresets["Custom1"].TurnLimit = 77;
            Assert.NotEqual(77, presets.Data.TurnLimit);
            presets.SavePresetsLocal();
        });
        // Editing and saving Custom1 doesn't select it, so the key is still Default after the
        // restart.
        Run(presets => Assert.Equal(("Default", 77), (presets.GetSelectedLocalKey(), presets.SavedPresets["Custom1"].TurnLimit)));
    }

    [Fact]
    public void ARemotePresetLiesOverTheRemoteDefault()
    {
        File.WriteAllText(
            Path.Combine(_profile.FullName, "economy.json"),
            """{"PRESETS":{"Default":{"TurnLimit":3,"MaxScore":9},"Fast":{"TurnLimit":1}}}""");
        Run(presets =>
        {
            // Index 1 is Fast, the second remote preset. TurnLimit 1 comes from Fast, MaxScore 9
            // from the remote Default beneath it, and BoardSizeH 6 from the built-in data, since
            // neither remote preset names it.
            presets.SwitchRemotePreset(1, TovalenDebugData.Create(), isNotifyGame: false);
            Assert.Equal((1, 9, 6), (presets.Data.TurnLimit, presets.Data.MaxScore, presets.Data.BoardSizeH));
        });
    }

    [Fact]
    public void AFailedWriteKeepsTheStoredPresets()
    {
        using var world = new World(new WorldOptions { ProfileDirectory = _profile.FullName });
        using var scope = world.Enter();
        world.Settings.SetString("Faulty", """{"Default":{"Turns":4},"Spare":{"Turns":5}}""");
        FaultyPresets.Instance.Init("Faulty", "NONE", new FaultyRecord());
        // The setter accepts -1, but the getter then throws when the save reads the record. The
        // whole stored text is compared below, so a partial write would show.
        FaultyPresets.Instance.SavedPresets["Spare"].Turns = -1;
        FaultyPresets.Instance.SavePresetsLocal();
        Assert.Equal("""{"Default":{"Turns":4},"Spare":{"Turns":5}}""", world.Settings.GetString("Faulty"));
        Assert.Equal(["Default", "Spare"], FaultyPresets.Instance.AllLocalPresetKeys);
    }

    private void Run(Action<TovalenDebugService> play)
    {
        using var world = new World(new WorldOptions { ProfileDirectory = _profile.FullName });
        using var scope = world.Enter();
        CommonPlatformServices.Instance.Init().Forget();
        CommonPlatformServices.Instance.SignInAnonymous().Forget();
        TovalenDebugService.Instance.Init("Presets", "PRESETS", TovalenDebugData.Create());
        play(TovalenDebugService.Instance);
    }

    public sealed class FaultyRecord
    {
        private int _turns;

        /// <summary>Can't be written while negative.</summary>
        public int Turns
        {
            get => _turns >= 0 ? _turns : throw new InvalidOperationException("No turns.");
            set => _turns = value;
        }
    }

    private sealed class FaultyPresets() : CommonDebugService<FaultyPresets, FaultyRecord>(new FaultyRecord());
}
