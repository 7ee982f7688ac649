/*
 * Checks the rating arithmetic and its path through a battle: the new skills for both players, the
 * loss noted at the start of a battle and cleared by its result, and the rounding to crowns. The
 * remote multiplier is written to the profile before a run, because the run fetches remote values
 * as it starts.
 */
namespace Quarnix.Game.Tests;

public sealed class SkillRatingTests : IDisposable
{
    private readonly ProfileRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    /// <summary>
    /// Equal skills expect 0.5 each. A multiplier of 2 gives the winner 60 and costs the loser 30;
    /// the default gives four times as much, 240 and 120. It also applies when the setting is
    /// missing or isn't JSON. A loser at 0 stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, true, "", 1240, 880)]
    [InlineData(1000, 1000, false, "", 880, 1240)]
    [InlineData(0, 0, false, "", 0, 240)]
    [InlineData(1000, 1000, true, """{"winSkillInflationMul":2}""", 1060, 970)]
    [InlineData(1000, 1000, true, """{"matchmakeTimeoutSec":10}""", 1240, 880)]
    [InlineData(1000, 1000, true, "not json", 1240, 880)]
    public void NewSkillsInflateTheWinnersChangeByTheMultiplierAndTheLosersByHalf(
        double p1, double p2, bool isWin, string remoteMatchmaking, double s1, double s2)
    {
        _runs.Write("remote-config.json", new Newtonsoft.Json.Linq.JObject { [RemoteConfigService.MatchmakingKey] = remoteMatchmaking }.ToString());
        _runs.Run(() =>
        {
            var result = SkillSystem.Instance.GetNewSkillValues(p1, p2, isWin);
            Assert.Equal((s1, s2), (Math.Round(result.S1, 9), Math.Round(result.S2, 9)));
            Assert.Equal(1, result.E1 + result.E2, 9);
        });
    }

    [Fact]
    public void AFarWeakerOpponentMovesTheRatingOnlySlightly()
    {
        _runs.Run(() =>
        {
            var (win, _, expected, _) = SkillSystem.Instance.GetNewSkillValues(2000, 500, isWin: true);
            var (loss, _, _, _) = SkillSystem.Instance.GetNewSkillValues(500, 2000, isWin: false);
            // The bounds follow from the even match, where the missing 0.5 is worth 240 to the
            // winner and 120 to the loser. With at most 0.01 missing, that leaves 4.8 and 2.4.
            Assert.InRange(expected, 0.99, 1);
            Assert.InRange(win - 2000, 0, 5);
            Assert.InRange(500 - loss, 0, 3);
        });
    }

    [Fact]
    public void AFinishedBattleLeavesNoLossForTheNextStart()
    {
        _runs.Run(() =>
        {
            PlayerData.Instance.AddSubtractSkill(1000, "debug_cheat", "");
            SkillSystem.Instance.BattleStart(1000);
            Assert.Equal(-120, PlayerData.Instance.GetData().LastUnresolvedBattleSkill, 9);
            SkillSystem.Instance.BattleResult(isWin: true, 1000);
        });
        _runs.Run(() => Assert.Equal((0d, 1240d), (SkillSystem.Instance.ResolveSkillLossOnStartup(), Math.Round(PlayerData.Instance.GetSkill(), 9))));
    }

    /// <summary>
    /// Ten skill make a crown: 25 is 2.5 and goes down to 2, 35 is 3.5 and goes up to 4, and -5 is
    /// -0.5 and becomes 0.
    /// </summary>
    [Theory]
    [InlineData(24.9, 2)]
    [InlineData(25, 2)]
    [InlineData(35, 4)]
    [InlineData(36, 4)]
    [InlineData(-5, 0)]
    [InlineData(15, 2)]
    public void CrownsRoundExactHalvesToEven(double skill, int crowns) => Assert.Equal(crowns, SkillSystem.GetCrownsFromSkill(skill));
}
