using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class WholeBattleTests
{
    [Fact]
    public void ABattleAgainstEachLevelIsSoundAndRepeatable() =>
        Assert.Empty(new BattleSeries(firstSeed: 1, count: 5, jobs: 2, log: null).Failures);
}
