/*
 * Checks what the game does between launch and the first screen, including starts with a pending
 * loss, without outside services or without its data. Tests call Start and Stop in turn on one
 * profile, so each start meets the record the last one left. SavedRecord reads that record from
 * the settings file, so it shows what is on disk and not what the game holds in memory.
 */
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class StartupTests : MenuTest
{
    /// <summary>
    /// Gives null when the settings file holds no player record; a missing file throws.
    /// </summary>
    private string? SavedRecord =>
        Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(Profile, "settings.json")))[PlayerData.SaveDataPrefKey]?.ToString();

    [Fact]
    public void AFirstStartCountsOneSessionAndGoesIntoTheTutorial()
    {
        var menu = Start();
        Assert.Equal(1, menu.Record.NumSessions);
        Assert.True(Logged("FTUE STARTED: True"));
        Assert.False(menu.Controller.SplashScreen.Object.ActiveSelf);
        Assert.DoesNotContain(menu.Popups.GetOpenPopups(), popup => popup is UIPopupEndBattle);
    }

    [Fact]
    public void ARatedBattleLeftByAKillIsLostAtTheNextStart()
    {
        var menu = StartVeteran(skill: 1000);
        using (menu.World.Enter())
        {
            // A battle against a stand-in bot writes its would-be loss down before it starts.
            menu.Hud.OnMatchmakingNoOpponent();
        }

        // Read before Stop, since the next start applies the loss and clears the field.
        var pending = menu.Record.LastUnresolvedBattleSkill;
        Assert.True(pending < 0);
        // Stopping with the battle unresolved plays the part of the kill.
        Stop();

        menu = Start();
        Assert.Single(menu.Popups.GetOpenPopups().OfType<UIPopupEndBattle>());
        Assert.Equal(1000 + pending, menu.Record.Skill, 6);
        Assert.Equal(0, menu.Record.LastUnresolvedBattleSkill);
        Assert.Equal(2, menu.Record.NumSessions);
        Stop();

        // Applied once: the start after that has nothing to tell.
        menu = Start();
        Assert.Empty(menu.Popups.GetOpenPopups().OfType<UIPopupEndBattle>());
        Assert.Equal(1000 + pending, menu.Record.Skill, 6);
    }

    [Fact]
    public void WithoutThePublisherOrThePlatformTheGameWaitsForItsRemoteValuesAndStartsOnItsOwn()
    {
        LatePublisher? publisher = null;
        var menu = Start(() =>
        {
            OutsideServices.Current.Publisher = publisher = new LatePublisher(OutsideServices.Current.Publisher, pollsBeforeFetch: 5);
            OutsideServices.Current.Platform = new UnreachablePlatform();
        });

        // Five polls are refused and the sixth succeeds; an exact count also shows that the game
        // stops asking once the values are there.
        Assert.Equal(6, publisher!.Polls);
        Assert.True(Logged("Orbix SETUP FAILED"));
        Assert.False(Logged("Orbix Session number"));
        Assert.True(Logged("System.IO.IOException: The platform can't be reached."));
        Assert.True(Logged("Cloud save failed"));
        Assert.Null(CommonPlatformServices.Instance.UserId);
        Assert.True(Logged("FTUE STARTED: True"));
        Assert.False(menu.Controller.HasFailed);
        // The session is counted and the record stored locally, although the cloud copy failed.
        Assert.Equal(1, menu.Record.NumSessions);
        Assert.NotNull(SavedRecord);
    }

    /// <summary>
    /// The loss is applied in both cases, but -4 skill is -0.4 crowns and rounds to 0, so there is
    /// no lost crown to show. -120 is 12 crowns.
    /// </summary>
    [Theory]
    [InlineData(-120, true)]
    [InlineData(-4, false)]
    public void OnlyALossOfAWholeCrownIsShown(double loss, bool isShown)
    {
        var menu = StartVeteran(skill: 500, adjust: record => record.LastUnresolvedBattleSkill = loss);
        Assert.Equal(500 + loss, menu.Record.Skill, 6);
        Assert.Equal(isShown, menu.Popups.GetOpenPopups().OfType<UIPopupEndBattle>().Any());
    }

    [Theory]
    [InlineData("units.json")]
    [InlineData("arenaProgression.json")]
    public void WithoutItsDataTheGameSaysWhereTheLogIsAndLeavesTheRecord(string emptied)
    {
        // The data file is emptied in a copy of the assets, so other tests keep the full set.
        using var assets = new TemporaryProfile();
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "assets"), assets.Path);
        File.WriteAllText(Path.Combine(assets.Path, "streaming", "Quarnix", emptied), "{}");
        // A healthy start on the full assets first stores a record with 33 gold, which the failing
        // start could then damage.
        StartVeteran(gold: 33);
        Stop();
        var before = SavedRecord;

        var menu = Start(assets: assets.Path);

        Assert.True(menu.Controller.HasFailed);
        Assert.True(menu.Controller.FailureText.Object.ActiveInHierarchy);
        Assert.Contains(Path.Combine(Profile, GameController.LogFileName), menu.Controller.FailureText.Text, StringComparison.Ordinal);
        // Without this check, two missing records would compare as equal and the test would pass
        // for nothing.
        Assert.NotNull(before);
        Assert.Equal(before, SavedRecord);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            // File.Copy doesn't create folders, so the target's folder has to be there first.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
