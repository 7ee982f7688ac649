namespace Quarnix.Game.Tests;

public sealed class LauncherTests : MenuTest
{
    [Fact]
    public void ABotInPlaceOfAnOpponentIsRatedAndTheMenuComesBackWithoutTheBattle()
    {
        var menu = StartVeteran(skill: 600);
        using var scope = menu.World.Enter();
        menu.Click("PlayMatchButton");
        Assert.True(menu.Home.GetMatchmakeScreen().Object.ActiveInHierarchy);
        menu.Hud.OnMatchmakingNoOpponent();
        var opponent = menu.Home.GetMatchmakeScreen().EnemyNameText.Text;
        menu.Game.Wait(HUDController.FoundOpponentSeconds);
        Assert.Equal(opponent, menu.Home.GetMatchmakeScreen().EnemyNameText.Text);
        menu.WaitForBattle();
        Assert.False(menu.Home.GetMatchmakeScreen().Object.ActiveSelf);
        var bot = StaticDataService.Instance.GameData.bots.Values.First(each => each.BotName == opponent);
        var expected = SkillSystem.Instance.GetNewSkillValues(600, bot.Skill, isWin: true).S1;

        menu.EndBattle(isWin: true);

        Assert.Equal(expected, menu.Record.Skill, 6);
        Assert.Equal((0d, 1), (menu.Record.LastUnresolvedBattleSkill, menu.Record.PlayedMatch));
        Assert.Equal(CoreController.ArenaOf(60).GoldWin, menu.Record.Gold);
        menu.Click("Confirm");
        menu.WaitForMenu();
        Assert.False(menu.Core.IsBattleRunning);
        Assert.False(menu.Core.GameCanvas.GetCommonCanvas.Object.ActiveSelf);
        Assert.Empty(menu.Popups.GetOpenPopups());
    }

    [Fact]
    public void APracticeBattleChangesNoRecordAndPlaysNoCrownGain()
    {
        var menu = StartVeteran(skill: 300, gold: 5);
        menu.Click("PlayForFunButton");
        menu.WaitForBattle();
        using var scope = menu.World.Enter();
        menu.EndBattle(isWin: true);
        Assert.Equal((300d, 5, 0), (menu.Record.Skill, menu.Record.Gold, menu.Record.PlayedMatch));
        menu.Click("Confirm");
        menu.WaitForMenu();
        Assert.False(menu.Core.IsBattleRunning);
    }

    [Theory]
    [InlineData(400, false)]
    [InlineData(100000, true)]
    public void AStandInBotIsNearThePlayersSkillElseTheStrongest(double skill, bool isOutOfRange)
    {
        var menu = StartVeteran();
        using var scope = menu.World.Enter();
        var bots = StaticDataService.Instance.GameData.bots.Values;
        var bot = CoreController.PickFallbackBot(skill);
        if (isOutOfRange)
        {
            Assert.Equal(bots.Max(each => each.Skill), bot.Skill);
            Assert.True(Logged("Bot to play with not found"));
        }
        else
        {
            Assert.True(bot.IsInMatchmaking && Math.Abs(bot.Skill - skill) <= 750);
        }
    }
}
