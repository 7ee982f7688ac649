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
    [InlineData(TutorialPlayer.Habit.Quick)]
    [InlineData(TutorialPlayer.Habit.Slow)]
    [InlineData(TutorialPlayer.Habit.Restless)]
    [InlineData(TutorialPlayer.Habit.Loser)]
    internal void EveryKindOfPlayerGetsThroughToTheSameStart(TutorialPlayer.Habit habit)
    {
        using var rig = new TutorialRig(startSecond: Seed);
        using var scope = rig.Game.World.Enter();
        Dictionary<string, (string[], string[])> seen = [];
        bool? isFreePlayWon = null;
        var player = new TutorialPlayer(rig, habit);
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
        if (habit == TutorialPlayer.Habit.Loser)
        {
            Assert.False(isFreePlayWon);
        }

        // Only the end may grant the milestone on the way to 64 crowns: every earlier crown change is above it already.
        Assert.Equal((64, 0), rig.Menus.CrownChanges[^1]);
        Assert.All(rig.Menus.CrownChanges.SkipLast(1), change => Assert.True(change.PreviousHistory >= change.Crowns));
        Assert.Equal(2, rig.Menus.BattleEndPopups);
        rig.AssertNothingLeftBehind();
    }
}
