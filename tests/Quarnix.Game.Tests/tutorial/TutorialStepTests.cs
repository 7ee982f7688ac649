/*
 * Drives the scripted tutorial over a real battle scene and checks its step table, what the
 * profile remembers between runs, and the state that later battles start from. Tests that play
 * build a TutorialRig, enter its world, call StartFTUE and let a TutorialTour.Player act until a
 * given step or the end. The world has to be entered before PlayerData.Instance is touched, and
 * the scope, declared after the rig, is left before the rig is disposed. Core and OnlineOpening
 * are the shared helpers, for reading a step's data and for playing one online move.
 */
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class TutorialStepTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a profile is shared by the rigs of one
    /// test and never between tests. Dispose deletes it afterwards.
    /// </summary>
    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("quarnix-tutorial-");

    public void Dispose() => _profile.Delete(recursive: true);

    [Fact]
    public void TheScriptHasItsStepsInPlayOrder()
    {
        var table = new FTUECommonData().GetData();
        // Enum.GetNames sorts by the members' values and the sequences are compared position by
        // position, so a step that is missing, extra or out of place on either side fails here.
        Assert.Equal(Enum.GetNames<FTUEItem.StepID>(), table.Keys);
        // The comparison above would still pass if the enum and the table grew together; the fixed
        // count makes such a change deliberate.
        Assert.Equal(37, table.Count);
        // This holds both ways: a Core step must carry FTUEItemCore data, and no other type of
        // step may. The cast in Core relies on it.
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
        // An id that is not in the table gives the end marker, just as the last step does, so a
        // caller can't tell the two apart by the result.
        Assert.Equal(
            ("CORE2", "CORE2_1", FTUEController.END_STRING, FTUEController.END_STRING, "HOMESCREEN3"),
            (tutorial.GetNextTutorialId("CORE1"), tutorial.GetNextTutorialId("HOMESCREEN2"), tutorial.GetNextTutorialId("HOMESCREEN3"),
                tutorial.GetNextTutorialId("NOT_A_STEP"), tutorial.GetLastStepID()));
    }

    [Fact]
    public void APlayerWhoLeavesMidwayStartsAgainAndOneWhoFinishedNeverDoes()
    {
        // The block disposes this rig before the next one opens the same profile directory, as if
        // the player had closed the game and come back.
        using (var rig = new TutorialRig(profile: _profile.FullName))
        {
            using var scope = rig.Game.World.Enter();
            rig.Tutorial.StartFTUE();
            rig.Player(TutorialTour.Player.Habit.Quick).PlayUntil(() => rig.Tutorial.CurrentId == "HOMESCREEN2");
            Assert.Equal("", TutorialRig.Saved.FTUEStep);
        }

        using (var rig = new TutorialRig(profile: _profile.FullName))
        {
            using var scope = rig.Game.World.Enter();
            Assert.True(rig.Tutorial.StartFTUE());
            Assert.Equal("CORE1", rig.Tutorial.CurrentId);
            rig.Player(TutorialTour.Player.Habit.Quick).PlayToTheEnd();
            // The totals are exact, so anything that the abandoned first run had credited to the
            // profile would show up here.
            Assert.Equal((640d, 40), (TutorialRig.Saved.Skill, TutorialRig.Saved.Gold));
        }

        using (var rig = new TutorialRig(profile: _profile.FullName))
        {
            using var scope = rig.Game.World.Enter();
            Assert.False(rig.Tutorial.StartFTUE());
            // The second way into the tutorial is tried too: with the end marker saved, it must
            // not make any step current either.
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
        rig.Player(TutorialTour.Player.Habit.Quick).PlayToTheEnd();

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
        // The phase text and the turn counter must be back to those of an ordinary battle,
        // although the tutorial has just used the same battle driver.
        Assert.Equal(("Your Turn", true), (common.PhaseText.Label.Text, common.Turncounter.Object.ActiveSelf));

        // The player's two moves count, and then the bot takes its turn.
        var player = new Quarnix.Playtest.SimplePlayer(rig.Battle, seed: 3);
        player.PlayMove();
        player.PlayMove();
        rig.Game.WaitUntil(() => rig.Battle.IsTurnOf(isPlayer: false), timeout: 60);
    }

    [Fact]
    public void AStepJumpedAwayFromNoLongerEndsTheStepThatFollows()
    {
        using var rig = new TutorialRig();
        using var scope = rig.Game.World.Enter();
        rig.Tutorial.StartFTUE();
        rig.Player(TutorialTour.Player.Habit.Quick).PlayUntil(() => rig.Tutorial.CurrentId == "CORE2");

        // The opponent's move is made; its step would end a second later, but the developer menu moves on first.
        rig.Game.WaitUntil(() => rig.Board.IsTapUnderWay, timeout: 5);
        // The wait before this one is needed, as no tap is under way until the opponent makes its
        // move, and this condition alone would hold at once.
        rig.Game.WaitUntil(() => !rig.Board.IsTapUnderWay, timeout: 10);
        rig.Tutorial.StartTutorial("CORE10", isKeepGameState: false);
        // Three seconds outlast the one second after which the abandoned step would have ended, so
        // a late ending would have moved the tutorial past CORE10 by now.
        rig.Game.Wait(3);
        Assert.Equal("CORE10", rig.Tutorial.CurrentId);
    }

    /// <summary>However the tutorial ends: played through, or skipped from the developer menu in the middle of a scripted refill.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("CORE2_4")]
    public void AnOnlineMatchAfterTheTutorialDrawsTheSameBoardAsTheOtherDevice(string skippedAt)
    {
        string afterTutorial;
        using (var rig = new TutorialRig())
        {
            using var scope = rig.Game.World.Enter();
            rig.Tutorial.StartFTUE();
            rig.Player(TutorialTour.Player.Habit.Quick).PlayUntil(() => rig.Tutorial.CurrentId == skippedAt);
            if (skippedAt != "")
            {
                // Jumping to the last step, HOMESCREEN3, is how the tutorial is skipped. The
                // cleanup must be done when the call returns, as the check below follows without a
                // wait.
                rig.Tutorial.StartTutorial(rig.Tutorial.GetLastStepID(), isKeepGameState: false);
            }

            rig.AssertNothingLeftBehind();
            afterTutorial = OnlineOpening(rig);
        }

        // The comparison is with a rig that never ran the tutorial: same world seed, same board
        // seed and same first move, so a difference in the boards comes from what the tutorial
        // left.
        using var fresh = new TutorialRig();
        using var freshScope = fresh.Game.World.Enter();
        Assert.Equal(OnlineOpening(fresh), afterTutorial);
    }

    /// <summary>The board after the first seat's opening move of an online match on a shared seed.</summary>
    private static string OnlineOpening(TutorialRig rig)
    {
        var team = new Dictionary<string, int> { ["Archer"] = 1, ["Knight"] = 1, ["Skeleton"] = 1, ["Wizard"] = 1 };
        rig.Battle.Start(new CoreInputData { ArenaID = "GrassBoard", IsMultiplayer = true, PlayerUnits = team, EnemyUnits = team }, boardSeed: 11);
        var common = rig.Battle.Core.GameCanvas.GetCommonCanvas;
        Assert.Equal(("Your Turn", true), (common.PhaseText.Label.Text, common.Turncounter.Object.ActiveSelf));
        // The move is worked out from the board, as the largest legal match on the player's side,
        // so equal boards lead to the same tap and the refill after it is compared as well.
        rig.Battle.TapCell(rig.Board.GetLegalMatches(isPlayerBoard: true).Where(group => rig.Board.IsOnPlayersBoard(group.Key, true)).MaxBy(group => group.Value.Size).Key);
        // The board is read only once the tap is over and nothing moves, or the two states could
        // be taken at different moments of the refill.
        rig.Game.WaitUntil(() => !rig.Board.IsTapUnderWay && !rig.Board.IsBoardMoving(), timeout: 30);
        return rig.Board.GetBoardStateJson();
    }

    private static FTUEItemCore Core(IReadOnlyDictionary<string, FTUEItem> table, string id) => (FTUEItemCore)table[id].Data;
}
