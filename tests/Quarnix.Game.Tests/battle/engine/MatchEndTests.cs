/*
 * Runs battles to their turn or time limit and checks who wins, that the result comes once, and
 * what a tie does. Damage is dealt straight to the towers before the limit is reached; the scored
 * cases set the tuning switches before Start.
 */
namespace Quarnix.Game.Tests;

public sealed class MatchEndTests : BattleTest
{
    [Theory]
    [InlineData(1, 0f, true)]
    [InlineData(1, 1f, false)]
    [InlineData(0, 4f, true)]
    public void AtTheLimitTheHealthierTowerWinsOnceAndPlayStops(int turnLimit, float timerLimit, bool isPlayerAhead)
    {
        Start(input => (input.turnLimit, input.timerLimit, input.turnTimer) = (turnLimit, timerLimit, 2));
        (isPlayerAhead ? Core.Enemy : Core.Player).TakeDamage(1);

        Game.WaitUntil(() => Battle.IsOver);
        LogLines.Clear();
        Game.Wait(10);
        Assert.Equal(1, Core.Turn);
        Assert.Equal(0, TimesLogged("SET STATE") + TimesLogged("Made match!"));

        // Felling the player's tower after the end must neither add a second result nor turn the
        // first around.
        Core.DebugPlayerChange(isPlayer: true, TowerHP);
        Assert.Equal(isPlayerAhead, Assert.Single(Battle.Results).IsWin);
    }

    [Fact]
    public void ATieAtTheLimitLeavesBothTowersOneHitPoint()
    {
        Start(input => input.timerLimit = 1);
        Game.Wait(2);

        Assert.Equal((1, 1), (Core.Player.GetHP(), Core.Enemy.GetHP()));
        // Neither tower is down, so play goes on.
        Assert.True(Battle.CanMove);
    }

    [Theory]
    [InlineData(false, TowerHP, TowerHP, false)]
    [InlineData(true, TowerHP - 2, TowerHP, true)]
    public void ATieAtTheLimitWithATowerAlreadyDownEndsTheBattle(bool isScored, int playerDamage, int enemyDamage, bool isWin)
    {
        (Tuning.IsScoringEnabled, Tuning.MaxScore) = (isScored, 4);
        Start(input => input.timerLimit = 1);
        // The unscored case fells both towers and counts as a loss. In the scored one only the
        // enemy's falls, and the player keeps 2.
        Core.Player.TakeDamage(playerDamage);
        Core.Enemy.TakeDamage(enemyDamage);
        Game.Wait(2);

        Assert.True(Battle.IsOver);
        Assert.False(Core.IsInputEnabled);
        Assert.Equal(isWin, Assert.Single(Battle.Results).IsWin);
    }

    [Fact]
    public void TrophiesDecideAScoredMatchAndStartAtNoneInTheNext()
    {
        (Tuning.IsScoringEnabled, Tuning.MaxScore) = (true, 4);
        Start(input => input.timerLimit = 1);
        Core.Enemy.TakeDamage(25);
        Core.Player.TakeDamage(23);
        // Trophies come from damage in whole steps: 25 of 50 earns 2, while 23 earns only 1.
        Assert.Equal((2, 1), (Core.Player.Trophies, Core.Enemy.Trophies));
        Game.Wait(2);
        Assert.True(Assert.Single(Battle.Results).IsWin);

        Start();
        Assert.Equal((0, 0), (Core.Player.Trophies, Core.Enemy.Trophies));
    }
}
