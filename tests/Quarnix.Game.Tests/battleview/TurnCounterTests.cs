/*
 * Checks the turn countdown and the counter's folding animation. The countdown test sets the time
 * scale to 0 and passes timestamps in milliseconds that match the seconds it plays.
 */
namespace Quarnix.Game.Tests;

public class TurnCounterTests : OverlayTest
{
    private TurnCounterUI Counter => Common.Turncounter;

    [Fact]
    public void TheCountRunsOnRealTimeThroughAMoveAndRestartsWithTheNextTurn()
    {
        var endings = 0;
        Counter.OnTimerEnded += () => endings++;
        Counter.SetActive(true);
        Counter.Init(30, isPlayerTurn: true, endTurnTimestamp: 1_700_000_000_000);
        Time.Scale = 0;

        Run(10);
        Counter.OnTurnEnd(true, movesCompleted: 1, 1_700_000_010_000);
        Run(2.4f);
        // The move does not restart the count: 30 - 10 - 2.4 leaves 17.6, shown as 17.
        Assert.Equal("TIME LEFT: 17s", Counter.TimerBar.Label!.Text);
        Assert.Equal([true, false], Counter.MovePips.Select(pip => pip.ActiveSelf));

        Counter.OnTurnEnd(false, movesCompleted: 0, 1_700_000_012_400);
        // The new turn has a full 30 seconds, so nothing ends at 29.9 but it has at 30.1.
        Run(29.9f);
        Assert.Equal(0, endings);
        Run(0.2f);
        Assert.NotEqual(0, endings);
    }

    [Fact]
    public void ShowingTheCounterWhileItFoldsAwayKeepsIt()
    {
        Counter.SetActive(true);
        Counter.SetActive(false);
        Run(0.5f);
        Counter.SetActive(true);
        // Long enough for the interrupted folding to finish, had it not been cancelled.
        Run(1);
        Assert.True(Counter.Object.ActiveSelf);
        Assert.Equal(Vector3.One, Counter.Object.LocalScale);
    }
}
