using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>The whole tutorial, played from a new profile with the pointer alone, against the script's own account of the board.</summary>
public sealed class TutorialPlayTests
{
    /// <summary>Where the units stand when these steps end, as the script was worked out.</summary>
    private static readonly Dictionary<string, (string[] Opponent, string[] Player)> Expected = new()
    {
        ["CORE5"] = (["Knight 4", "Skeleton 0"], []),
        ["CORE9"] = (["Knight 16", "Skeleton 6"], ["Archer 54", "Archer 57"]),
        ["CORE18"] = (["Archer 8", "Knight 4"], ["Archer 51", "Archer 54"]),
        ["CORE21"] = (["Archer 8", "Knight 16"], ["Archer 54", "Archer 57"]),
        ["CORE23"] = (["Archer 14", "Knight 22"], ["Archer 54", "Archer 57", "Skeleton 38"]),
        ["CORE2_4"] = (["Wizard 16"], ["Knight 42", "Wizard 54"]),
    };

    /// <summary>The second of the clock's start: the boards refill from it, and from this one the losing player does lose.</summary>
    private const int Seed = 2;

    [Theory]
    [InlineData(TutorialTour.Player.Habit.Quick)]
    [InlineData(TutorialTour.Player.Habit.Slow)]
    [InlineData(TutorialTour.Player.Habit.Restless)]
    [InlineData(TutorialTour.Player.Habit.Loser)]
    internal void EveryKindOfPlayerGetsThroughToTheSameStart(TutorialTour.Player.Habit habit)
    {
        using var rig = new TutorialRig(startSecond: Seed);
        using var scope = rig.Game.World.Enter();
        Dictionary<string, (string[], string[])> seen = [];
        bool? isFreePlayWon = null;
        List<(bool IsWin, string Text)> victories = [];
        var player = rig.Player(habit, id =>
        {
            if (id is nameof(FTUEItem.StepID.CORE_WIN) or nameof(FTUEItem.StepID.CORE_WIN2))
            {
                var popup = rig.Popups.GetPopupOfType<UIPopupEndBattle>()!;
                Assert.True(popup.Object.ActiveInHierarchy);
                victories.Add((popup.Data!.IsWin, popup.DescriptionText.Text));
            }
        });
        player.OnStepEnded += id =>
        {
            if (id == nameof(FTUEItem.StepID.CORE_FREEPLAY2))
            {
                isFreePlayWon = rig.Battle.Core.Player.IsAlive();
            }

            if (Expected.ContainsKey(id))
            {
                seen[id] = rig.Units();
            }
        };

        Assert.True(rig.Tutorial.StartFTUE());
        player.PlayToTheEnd();

        foreach (var (id, (opponent, own)) in Expected)
        {
            Assert.True(seen.ContainsKey(id), $"{id} never ended");
            Assert.Equal((string.Join(", ", opponent), string.Join(", ", own)), (string.Join(", ", seen[id].Item1), string.Join(", ", seen[id].Item2)));
        }

        Assert.Equal((FTUEController.END_STRING, 640d, 40), (TutorialRig.Saved.FTUEStep, TutorialRig.Saved.Skill, TutorialRig.Saved.Gold));
        if (habit == TutorialTour.Player.Habit.Loser)
        {
            Assert.False(isFreePlayWon);
        }

        // Only the end may grant the milestone on the way to 64 crowns: every earlier crown change is above it already.
        Assert.Equal((64, 0), rig.Menus.CrownChanges[^1]);
        Assert.All(rig.Menus.CrownChanges.SkipLast(1), change => Assert.True(change.PreviousHistory >= change.Crowns));
        // A lost free game says so and promises nothing; the tutorial's end brings the crowns and the milestone.
        Assert.Equal([true, habit != TutorialTour.Player.Habit.Loser], victories.Select(victory => victory.IsWin));
        Assert.All(victories, victory => Assert.Equal(victory.IsWin, victory.Text.Contains("+32", StringComparison.Ordinal) && victory.Text.Contains("+20", StringComparison.Ordinal)));
        Assert.All(victories.Where(victory => !victory.IsWin), victory => Assert.Equal("", victory.Text));
        rig.AssertNothingLeftBehind();
    }

    /// <summary>The script's attacks were worked out with the attackers' power at that moment; a change of the units' data breaks them.</summary>
    [Fact]
    public void TheScriptedAttackersHaveThePowerTheScriptCountsOn()
    {
        using var rig = new TutorialRig(startSecond: Seed);
        using var scope = rig.Game.World.Enter();
        var script = new FTUECommonData().GetData();
        List<string> checkedAttacks = [];
        var player = rig.Player(TutorialTour.Player.Habit.Quick, id =>
        {
            if (script[id].Data is not FTUEItemCore { AttackData: { } attacks })
            {
                return;
            }

            foreach (var attack in attacks.Where(attack => attack.AttackerAP > 0))
            {
                Assert.Equal((id, attack.AttackerAP), (id, rig.Board.GetMatchable(attack.AttackerId)!.GetAP()));
                checkedAttacks.Add($"{id} {attack.AttackerId}");
            }
        });

        rig.Tutorial.StartFTUE();
        player.PlayToTheEnd();
        Assert.Equal(["CORE11 57", "CORE14 54", "CORE19 8"], checkedAttacks);
    }

    /// <summary>The script is laid out on the default board, so a developer's preset of another size gives way to it, and comes back after.</summary>
    [Fact]
    public void ATutorialStartedUnderAnotherBoardSizePlaysOnTheDefaultRules()
    {
        using var rig = new TutorialRig(startSecond: Seed);
        using var scope = rig.Game.World.Enter();
        var presets = TovalenDebugService.Instance;
        presets.Init(DebugTovalenSpecificCheats.TOVALEN_PREFS_KEY, "NONE", TovalenDebugData.Create());
        var wide = TovalenDebugData.Create();
        wide.BoardSizeH = 8;
        presets.AddNewPreset("Wide", wide);

        Assert.True(rig.Tutorial.StartFTUE());
        rig.Player(TutorialTour.Player.Habit.Quick).PlayToTheEnd();

        Assert.Equal(60, rig.Board.TotalSize);
        Assert.Equal((FTUEController.END_STRING, "Wide"), (TutorialRig.Saved.FTUEStep, presets.GetSelectedLocalKey()));
        Assert.Same(wide, presets.Data);
    }

    /// <summary>What each tooltip talks about: cells of the board, or interface objects by name.</summary>
    private static readonly Dictionary<string, object[]> Subjects = new()
    {
        ["CORE8"] = [54],
        ["CORE12"] = [16],
        ["CORE13"] = [16],
        ["CORE17"] = [10],
        ["CORE20"] = ["[FTUE]UISABarGreen"],
        ["CORE22"] = [54, 57],
        ["CORE23"] = [38],
        ["CORE25"] = ["OpponentHPBar"],
        ["CORE2_5"] = [42],
    };

    /// <summary>What no tooltip of the battle may cover: both sides' bars, and the menu button.</summary>
    private static readonly string[] Overlay =
    [
        "PlayerHPBar", "OpponentHPBar", "MenuButton",
        .. Enum.GetNames<MatchableColor>().SelectMany(color => new[] { $"[FTUE]UISABar{color}", $"UISABar{color}" }),
    ];

    [Fact]
    public void NoTooltipCoversWhatItTalksAboutNorTheBars()
    {
        using var rig = new TutorialRig(startSecond: Seed);
        using var scope = rig.Game.World.Enter();
        var tooltip = (RectObject)rig.Tutorial.FtueTooltipController.UIFTUETooltip.Object;
        var script = new FTUECommonData().GetData();
        List<string> checkedSteps = [];
        var player = new TutorialTour.Player(rig.Battle, rig.Tutorial, TutorialTour.Player.Habit.Quick)
        {
            OnStepStarted = id =>
            {
                if (script[id].Data is not FTUEItemCore { TooltipData: not null })
                {
                    return;
                }

                rig.Game.WaitUntil(() => tooltip.ActiveInHierarchy, timeout: 5);
                foreach (var subject in Subjects.GetValueOrDefault(id, []).Concat(Overlay))
                {
                    var area = subject is int cell ? TutorialRig.OnScreen(rig.Board.GetMatchable(cell)!) : ((RectObject)rig.Game.World.Scene.FindByName((string)subject)!).ScreenRect;
                    Assert.False(tooltip.ScreenRect.Overlaps(area), $"The tooltip of {id} covers {subject}");
                }

                checkedSteps.Add(id);
            },
        };

        rig.Tutorial.StartFTUE();
        player.PlayToTheEnd();
        Assert.Superset(Subjects.Keys.ToHashSet(), checkedSteps.ToHashSet());
    }
}
