/*
 * Checks how the player's record is created, saved, repaired and changed, with each test playing
 * one or more runs on the same profile folder. ProfileRuns starts the services afresh for every
 * run, so a later run proves what really reached the disk, while checks inside a run see the
 * record in memory. Each run also counts as a session and clears the log lines of the run before,
 * whereas analytics lines pile up across runs.
 */
using Newtonsoft.Json.Linq;

namespace Quarnix.Game.Tests;

public sealed class SavedPlayerTests : IDisposable
{
    private readonly ProfileRuns _runs = new();

    private static PlayerData Player => PlayerData.Instance;

    public void Dispose() => _runs.Dispose();

    [Fact]
    public void AFirstStartGivesTheFirstTeamAndStoresTheWholeRecord()
    {
        _runs.Run(() =>
        {
            Assert.Equal(["Archer", "Skeleton", "Knight", "Wizard"], Player.IdsInTeam);
            Assert.All(Player.IdsInTeam, id => Assert.Equal((0, 1), (Player.GetHeroProgression(id)!.Shards, Player.GetHeroProgression(id)!.CurrentLevel)));
            Assert.Equal(1, Player.GetData().NumSessions);
            var stored = JObject.Parse(World.Current.Settings.GetString(PlayerData.SaveDataPrefKey));
            // The names are compared in order, so renaming, adding or moving a stored field fails
            // here. They are the keys under which existing records are read back.
            Assert.Equal(
                ["_profileData", "_team", "_heroProgressionData", "Skill", "HistorySkill", "LastUnresolvedBattleSkill", "PlayedMatch", "NumSessions", "Gold", "FTUEStep"],
                stored.Properties().Select(property => property.Name));
            // Goblin isn't in the first team, so this adds a fifth progression entry to the four
            // given at the start. The test makes no save of its own; the next run shows that the
            // change was stored.
            Player.AddSubtractUnit("Goblin", 2);
        });
        _runs.Run(() => Assert.Equal((2, 5, 2), (Player.GetData().NumSessions, Player.GetData()._heroProgressionData.Count, Player.GetHeroProgression("Goblin")!.Shards)));
    }

    [Fact]
    public void AnUnfinishedBattleCostsItsLossOnce()
    {
        _runs.Run(() =>
        {
            Player.AddSubtractSkill(1000, "match", "");
            // No BattleResult follows, which is how a battle cut short looks to the next start.
            // Against an equal opponent the loss is 120, so 1000 becomes 880 in the second run,
            // and the third run finds 0 left to resolve.
            SkillSystem.Instance.BattleStart(1000);
        });
        _runs.Run(() => Assert.Equal(-120, SkillSystem.Instance.ResolveSkillLossOnStartup()));
        _runs.Run(() => Assert.Equal((0d, 880d, 3), (SkillSystem.Instance.ResolveSkillLossOnStartup(), Player.GetSkill(), Player.GetData().NumSessions)));
        Assert.Contains(_runs.Analytics(), line => line.Contains("\"sc_delta\":-120", StringComparison.Ordinal) && line.Contains("\"on_startup\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only text that can't be parsed is kept aside, and its gold is lost. A record that parses is
    /// repaired field by field: nulls and non-finite skills become empty or 0 while its gold stays.
    /// </summary>
    [Theory]
    [InlineData("{broken", 0, true)]
    [InlineData("""{"_profileData":null,"_team":null,"Skill":NaN,"Gold":7}""", 7, false)]
    [InlineData("""{"_heroProgressionData":{"Archer":null},"HistorySkill":Infinity,"Gold":3,"FTUEStep":null}""", 3, false)]
    public void ADamagedRecordIsRepairedOrKept(string stored, int gold, bool isKeptAside)
    {
        _runs.Run(() =>
        {
            // By now this run has loaded its own record, so the damaged text is first read by the
            // next start. Save puts it into the profile folder.
            World.Current.Settings.SetString(PlayerData.SaveDataPrefKey, stored);
            World.Current.Settings.Save();
        });
        _runs.Run(() =>
        {
            Assert.Equal((gold, 0d, 0d, "", ""), (Player.GetData().Gold, Player.GetSkill(), Player.GetHistorySkill(), Player.GetData().FTUEStep, Player.GetData().GetPlayerName()));
            Assert.Equal(4, Player.IdsInTeam.Count);
            Assert.Equal(isKeptAside ? stored : "", World.Current.Settings.GetString(PlayerData.UnreadableDataPrefKey));
        });
    }

    [Fact]
    public void UnreadableRecordsInARowAreEachKeptAsideUntilThePlacesRunOut()
    {
        // Each start sets aside the text left by the start before it, and the run after the loop
        // does so for the eighth. Four places fill once and stay; the fifth takes each later text
        // in turn, so 5, 6 and 7 are overwritten and 8 remains.
        for (var start = 1; start <= 8; start++)
        {
            var next = $"{{broken {start}";
            _runs.Run(() =>
            {
                World.Current.Settings.SetString(PlayerData.SaveDataPrefKey, next);
                World.Current.Settings.Save();
            });
        }

        _runs.Run(() => Assert.Equal(
            ["{broken 1", "{broken 2", "{broken 3", "{broken 4", "{broken 8"],
            PlayerData.UnreadableDataPrefKeys.Select(key => World.Current.Settings.GetString(key))));
    }

    /// <summary>
    /// The cases are a team of three, an unknown id, a unit without progression and a repeated
    /// unit.
    /// </summary>
    [Theory]
    [InlineData("Archer", "Skeleton", "Knight")]
    [InlineData("Archer", "Skeleton", "Knight", "Nobody")]
    [InlineData("Archer", "Skeleton", "Knight", "Goblin")]
    [InlineData("Archer", "Archer", "Knight", "Wizard")]
    public void ATeamThatCantBattleReadsBackAsTheFirstTeam(params string[] team)
    {
        _runs.Run(() =>
        {
            // Writing the field directly goes around the property's setter, so the bad team is met
            // only when IdsInTeam is read.
            Player.GetData()._team = [.. team];
            Assert.Equal(["Archer", "Skeleton", "Knight", "Wizard"], Player.IdsInTeam);
            Assert.Contains("\"_team\":[\"Archer\",\"Skeleton\",\"Knight\",\"Wizard\"]", World.Current.Settings.GetString(PlayerData.SaveDataPrefKey), StringComparison.Ordinal);
            // Goblin is accepted when assigned through the property, although the same unit put
            // straight into the field was turned down above.
            Player.IdsInTeam = ["Goblin", "Skeleton", "Knight", "Wizard"];
            Assert.Equal("Goblin", Player.IdsInTeam[0]);
        });
    }

    [Fact]
    public void ResourcesStopAtZeroAndTheAnalyticsKeepTheRequestedChange()
    {
        _runs.Run(() =>
        {
            var skillChanges = new List<(int, int)>();
            Player.OnSkillChanged += (crowns, history) => skillChanges.Add((crowns, history));
            Player.AddSubtractSkill(20, "debug_cheat", "");
            Player.AddSubtractSkill(-50, "match", "");
            Player.AddSubtractGold(10, "debug_cheat", "");
            Player.AddSubtractGold(-30, "unit_upgrade", "Archer");
            Player.AddSubtractUnit("Archer", -5);
            Assert.Equal((0d, 20d, 0, 0), (Player.GetSkill(), Player.GetHistorySkill(), Player.GetData().Gold, Player.GetHeroProgression("Archer")!.Shards));
            // Each pair is the requested change in crowns and the history crowns before it. The
            // second is -5 for the requested -50, although the skill could only fall from 20 to 0;
            // the history skill stays at 20, hence 2.
            Assert.Equal([(2, 0), (-5, 2)], skillChanges);
            Assert.Contains("[PlayerData] Skill value was less than zero", _runs.Logs);
            Assert.Contains("[PlayerData] Gold value was less than zero", _runs.Logs);
            Assert.Contains("[PlayerData] Shard for unit Archer was less than zero", _runs.Logs);
        });
        // Every line must carry sc_delta or the cast fails, so this also shows that the change of
        // Archer's shards logged no event.
        var deltas = _runs.Analytics().Select(line => (int)JObject.Parse(line)["parameters"]!["sc_delta"]!);
        Assert.Equal([20, -50, 10, -30], deltas);
    }

    [Fact]
    public void TheTutorialsResourcesWaitForTheNextSave()
    {
        // This changes the record in memory only, so the run ends without storing it and the next
        // one starts from 0. SaveFTUEStep below stores the resources together with the step.
        _runs.Run(() => Player.FTUESetResource(20, 32));
        _runs.Run(() =>
        {
            Assert.Equal((0, 0d), (Player.GetData().Gold, Player.GetSkill()));
            Player.FTUESetResource(20, 32);
            Player.SaveFTUEStep("@end");
        });
        _runs.Run(() => Assert.Equal((20, 32d, "@end"), (Player.GetData().Gold, Player.GetSkill(), Player.GetData().FTUEStep)));
    }

    [Fact]
    public void TheCloudCopyIsReportedAsItWent()
    {
        _runs.Run(() =>
        {
            Player.SetPlayerName("Ada");
            Assert.Contains("Cloud save done", _runs.Logs);
        });
        Assert.Contains("Ada", File.ReadAllText(_runs.PathOf("cloud.json")), StringComparison.Ordinal);
        // Without the platform the cloud copy fails, but the local save must still go through, as
        // the last run checks.
        _runs.Run(
            () =>
            {
                Player.SetPlayerName("Bea");
                Assert.DoesNotContain("Cloud save done", _runs.Logs);
                Assert.Contains("Cloud save failed", _runs.Logs);
            },
            isPlatformUp: false);
        _runs.Run(() => Assert.Equal("Bea", Player.GetData().GetPlayerName()));
    }
}
