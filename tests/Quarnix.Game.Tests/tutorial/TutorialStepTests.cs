namespace Quarnix.Game.Tests;

public sealed class TutorialStepTests : IDisposable
{
    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("quarnix-tutorial-");

    public void Dispose() => _profile.Delete(recursive: true);

    [Fact]
    public void TheScriptHasItsStepsInPlayOrder()
    {
        var table = new FTUECommonData().GetData();
        Assert.Equal(Enum.GetNames<FTUEItem.StepID>(), table.Keys);
        Assert.Equal(37, table.Count);
        Assert.All(table.Values, step => Assert.Equal(step.Type == FTUEItem.StepType.Core, step.Data is FTUEItemCore));

        // The opponent's opening move is the purple pair at cells 0 and 6.
        var first = Newtonsoft.Json.JsonConvert.DeserializeObject<List<Matchable.MatchableInputData>>(FTUECommonData.FirstBoard)!;
        Assert.Equal((60, MatchableColor.Purple, MatchableColor.Purple), (first.Count, first[0].Color, first[6].Color));
        Assert.Equal([MatchableColor.Green, MatchableColor.Red, MatchableColor.Purple, MatchableColor.Purple, MatchableColor.Purple], Core(table, "CORE2_1").SpawnColors);
    }

    [Fact]
    public void NextStepsRunToTheEndMarker()
    {
        using var rig = new TutorialRig();
        var tutorial = rig.Tutorial;
        Assert.Equal(
            ("CORE2", "CORE2_1", FTUEController.END_STRING, FTUEController.END_STRING, "HOMESCREEN3"),
            (tutorial.GetNextTutorialId("CORE1"), tutorial.GetNextTutorialId("HOMESCREEN2"), tutorial.GetNextTutorialId("HOMESCREEN3"),
                tutorial.GetNextTutorialId("NOT_A_STEP"), tutorial.GetLastStepID()));
    }

    [Fact]
    public void APlayerWhoLeavesMidwayStartsAgainAndOneWhoFinishedNeverDoes()
    {
        using (var rig = new TutorialRig(profile: _profile.FullName))
        {
            using var scope = rig.Game.World.Enter();
            rig.Tutorial.StartFTUE();
            new TutorialPlayer(rig, TutorialPlayer.Habit.Quick).PlayUntil(() => rig.Tutorial.CurrentId == "HOMESCREEN2");
            Assert.Equal("", TutorialRig.Saved.FTUEStep);
        }

        using (var rig = new TutorialRig(profile: _profile.FullName))
        {
            using var scope = rig.Game.World.Enter();
            Assert.True(rig.Tutorial.StartFTUE());
            Assert.Equal("CORE1", rig.Tutorial.CurrentId);
            new TutorialPlayer(rig, TutorialPlayer.Habit.Quick).PlayToTheEnd();
            Assert.Equal((640d, 40), (TutorialRig.Saved.Skill, TutorialRig.Saved.Gold));
        }

        using (var rig = new TutorialRig(profile: _profile.FullName))
        {
            using var scope = rig.Game.World.Enter();
            Assert.False(rig.Tutorial.StartFTUE());
            rig.Tutorial.StartFTUECore2();
            Assert.Equal(("", FTUEController.END_STRING), (rig.Tutorial.CurrentId, TutorialRig.Saved.FTUEStep));
        }
    }

    [Fact]
    public void APracticeBattleAfterTheTutorialPlaysByTheNormalRules()
    {
        using var rig = new TutorialRig();
        using var scope = rig.Game.World.Enter();
        rig.Tutorial.StartFTUE();
        new TutorialPlayer(rig, TutorialPlayer.Habit.Quick).PlayToTheEnd();

        var bot = StaticDataService.Instance.GameData.bots["PracticeBot"];
        rig.Battle.Start(new CoreInputData
        {
            ArenaID = "GrassBoard",
            BotData = bot,
            PlayerUnits = PlayerData.Instance.GetTeamWithProgression(),
            EnemyUnits = bot.GetTeamDict(),
            IsPracticeMode = true,
        });
        var common = rig.Battle.Core.GameCanvas.GetCommonCanvas;
        Assert.Equal(("Your Turn", true), (common.PhaseText.Label.Text, common.Turncounter.Object.ActiveSelf));

        // The player's two moves count, and then the bot takes its turn.
        var player = new Quarnix.Playtest.SimplePlayer(rig.Battle, seed: 3);
        player.PlayMove();
        player.PlayMove();
        rig.Game.WaitUntil(() => rig.Battle.IsTurnOf(isPlayer: false), timeout: 60);
    }

    private static FTUEItemCore Core(IReadOnlyDictionary<string, FTUEItem> table, string id) => (FTUEItemCore)table[id].Data;
}
