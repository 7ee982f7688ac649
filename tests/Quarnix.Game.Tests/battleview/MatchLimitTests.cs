/*
 * Checks the battle's turn and time limits on the limit widget. The core is built but stays out of
 * the scene, so a turn passes only when a test invokes OnTurnPassed itself. The constructor counts
 * OnMatchLimitReached in a field, which starts at zero for each test because xUnit creates a new
 * instance per test.
 */
namespace Quarnix.Game.Tests;

public class MatchLimitTests : OverlayTest
{
    private readonly TovalenCore _core;
    private int _timesReached;

    public MatchLimitTests()
    {
        // Never added to the scene: only its turn event is needed.
        GameResources.Register(World.Resources);
        _core = BattleScene.Build();
        Limit.OnMatchLimitReached += () => _timesReached++;
    }

    private MatchLimitUI Limit => Common.MatchLimit;

    [Fact]
    public void ATurnLimitIsReachedOnceEvenAfterARematch()
    {
        Limit.Init(_core, maxTurns: 2);
        // A second Init plays the rematch. If both calls left a handler on the core, the limit
        // would be counted twice.
        Limit.Init(_core, maxTurns: 2);
        _core.OnTurnPassed?.Invoke(1);
        Assert.Equal(IconText.CompleteTurnSprite + IconText.EmptyTurnSprite, Limit.Label.Text);
        _core.OnTurnPassed?.Invoke(2);
        _core.OnTurnPassed?.Invoke(3);
        Assert.Equal(1, _timesReached);
    }

    [Fact]
    public void ATimeLimitCountsDownInWholeSecondsRoundedUp()
    {
        Limit.Init(_core, maxTimer: 90);
        Step();
        Assert.Equal("01:30", Limit.Label.Text);
        // 90 - 31.1 leaves 58.9 seconds, shown as 59 because a started second counts in full.
        Run(31.1f);
        Assert.Equal(("00:59", 0), (Limit.Label.Text, _timesReached));
        Run(60);
        Assert.Equal(("00:00", 1), (Limit.Label.Text, _timesReached));
    }

    [Fact]
    public void TheLastBattlesLimitNeitherShowsNorFiresInABattleWithoutOne()
    {
        Limit.Init(_core, maxTurns: 1);
        // One turn would be enough to fire this limit, so Hide has to disarm it as well as switch
        // off its display.
        Limit.Hide();
        _core.OnTurnPassed?.Invoke(1);
        Limit.Init(_core, maxTimer: 1);
        Limit.Hide();
        Run(2);
        Assert.Equal((false, 0), (Limit.Container.ActiveSelf, _timesReached));
    }
}
