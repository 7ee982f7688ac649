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
        // The name shown must still be the same after the wait, and the battle is later rated
        // against the bot of that name, so the bot may be picked only once.
        menu.Game.Wait(HUDController.FoundOpponentSeconds);
        Assert.Equal(opponent, menu.Home.GetMatchmakeScreen().EnemyNameText.Text);
        menu.WaitForBattle();
        Assert.False(menu.Home.GetMatchmakeScreen().Object.ActiveSelf);
        var bot = StaticDataService.Instance.GameData.bots.Values.First(each => each.BotName == opponent);
        // Computed before the battle ends, from the starting skill of 600; by then the record will
        // have moved.
        var expected = SkillSystem.Instance.GetNewSkillValues(600, bot.Skill, isWin: true).S1;

        menu.EndBattle(isWin: true);

        Assert.Equal(expected, menu.Record.Skill, 6);
        Assert.Equal((0d, 1), (menu.Record.LastUnresolvedBattleSkill, menu.Record.PlayedMatch));
        // A skill of 600 is 60 crowns, and the arena at 60 crowns sets the gold for the win.
        Assert.Equal(CoreController.ArenaOf(60).GoldWin, menu.Record.Gold);
        menu.Click("Confirm");
        menu.WaitForMenu();
        // Coming back to the menu must end the battle, hide its canvas and close its popups, or
        // they would lie over the menu.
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
        // Even a win leaves skill, gold and the match count as they were, because a practice
        // battle is unrated.
        Assert.Equal((300d, 5, 0), (menu.Record.Skill, menu.Record.Gold, menu.Record.PlayedMatch));
        menu.Click("Confirm");
        menu.WaitForMenu();
        Assert.False(menu.Core.IsBattleRunning);
    }

    [Fact]
    public void OnlineTheSecondSeatPlaysItsOwnTeamAndLosesItsSkillIfItLeaves()
    {
        var menu = StartVeteran(skill: 800);
        using var scope = menu.World.Enter();
        // In this match p2Team is the player's own team and p1Team the rival's, even though
        // IsFirstPlayer is true. The match_started event below confirms it: unit_1 is Archer at
        // level 1 and opponent_unit_1 is Druid at level 3.
        var data = new MatchmakeResultData
        {
            OpponentName = "Rival",
            OpponentSkill = 800,
            OpponentHistoryCrown = 400,
            IsFirstPlayer = true,
            RandomSeed = 77,
            p1Team = new() { ["Druid"] = 3, ["Yeti"] = 2, ["Rogue"] = 2, ["Viking"] = 2 },
            p2Team = PlayerData.Instance.GetTeamWithProgression(),
        };

        menu.Hud.OnMatchmakingFoundMatch(data);
        menu.WaitForBattle();

        Assert.True(menu.Core.IsMultiplayerMatch && menu.Core.IsEnemyPlayer && !menu.Core.IsSurrenderAllowed);
        // The loss is already written down while the battle runs, so leaving now would cost it at
        // the next start.
        Assert.True(menu.Record.LastUnresolvedBattleSkill < 0);
        var started = File.ReadLines(Path.Combine(Profile, "analytics.jsonl")).Last(line => line.Contains("\"match_started\"", StringComparison.Ordinal));
        Assert.Contains("\"unit_1\":\"Archer_1\"", started, StringComparison.Ordinal);
        Assert.Contains("\"opponent_unit_1\":\"Druid_3\"", started, StringComparison.Ordinal);
        // The player's tower takes its HP from the arena at 400, the opponent's history crowns;
        // the player's own skill of 800 is 80 crowns.
        Assert.Equal(CoreController.ArenaOf(400).TowerHP, menu.Core.GetMyPlayer().GetHP());
    }

    // A practice bot plays as a weaker stand-in and rates nothing; a scripted bot or one in place of an opponent is rated.
    [Theory]
    [InlineData("fun", "NPC PracticeBot", false)]
    [InlineData("hardcoded", null, true)]
    [InlineData("multiplayer", null, true)]
    public void EachKindOfBotBattleFacesItsBotAsThatKindShould(string matchType, string? enemyName, bool isRated)
    {
        var menu = StartVeteran(skill: 1000);
        using var scope = menu.World.Enter();
        var bots = StaticDataService.Instance.GameData.bots;
        switch (matchType)
        {
            case "fun":
                menu.Click("PlayForFunButton");
                break;
            case "hardcoded":
                menu.Hud.StartBotBattle(bots["BotTumble"]);
                break;
            default:
                menu.Hud.OnMatchmakingNoOpponent();
                break;
        }

        menu.WaitForBattle();
        // The practice bot shows a name of its own, so it is looked up by key. The others are
        // found by the name on screen, and Single fails if two bots share it.
        var bot = enemyName is null ? bots.Values.Single(each => each.BotName == menu.Core.Enemy.PlayerName) : bots["PracticeBot"];
        Assert.Equal(enemyName ?? bot.BotName, menu.Core.Enemy.PlayerName);
        Assert.Equal(CoreController.TowerHpAgainst(CoreController.BotCrowns(bot)), menu.Core.Enemy.GetHP());
        var started = File.ReadLines(Path.Combine(Profile, "analytics.jsonl")).Last(line => line.Contains("\"match_started\"", StringComparison.Ordinal));
        Assert.Contains($"\"match_type\":\"{matchType}\",\"opponent_type\":\"bot\",\"opponent_rating\":{bot.Skill}", started, StringComparison.Ordinal);
        // Only a battle in place of an online match notes a loss beforehand. The scripted bot is
        // rated too, but only once its result is in.
        Assert.Equal(matchType == "multiplayer", menu.Record.LastUnresolvedBattleSkill < 0);

        menu.EndBattle(isWin: false);
        var expected = isRated ? SkillSystem.Instance.GetNewSkillValues(1000, bot.Skill, isWin: false).S1 : 1000;
        // Whatever the kind, nothing may stay pending after the result, or the next start would
        // charge the loss again.
        Assert.Equal((expected, isRated ? 1 : 0, 0d), (menu.Record.Skill, menu.Record.PlayedMatch, menu.Record.LastUnresolvedBattleSkill));
    }

    /// <summary>
    /// At 400 a matchmaking bot within 750 skill is found. At 100000 none is near, so the strongest
    /// of all bots is taken and the miss is logged.
    /// </summary>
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
