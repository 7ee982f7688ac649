using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class OnlineMatchTests(RelayFixture relay) : IClassFixture<RelayFixture>
{
    public static TheoryData<string> Transports => ["events", "threads"];

    [Theory]
    [MemberData(nameof(Transports))]
    public void TwoClientsPlayAWholeMatchAndSeeTheSameBattleAtEveryTurn(string transport)
    {
        var report = new DuelMatch(seed: 3, transport == "events" ? () => new EventWebSocketClient() : () => new WsClient()).Play(relay.Url, log: null);

        Assert.Null(report.Desync);
        Assert.Null(report.Failure);
        Assert.True(report.Turns > 2);
    }

    [Fact]
    public void BothDevicesAgreeOnTheMatchTheyStart()
    {
        using var pair = Pair();
        pair.Search();
        pair.TickUntil(() => pair.Clients.All(client => client.IsInBattle), 30);

        var (fast, slow) = (pair.Fast.Match!, pair.Slow.Match!);
        Assert.Equal(fast.RandomSeed, slow.RandomSeed);
        Assert.NotEqual(fast.IsFirstPlayer, slow.IsFirstPlayer);
        Assert.Equal(fast.p1Team, slow.p1Team);
        Assert.Equal(fast.p2Team, slow.p2Team);
        Assert.Equal(RelayFixture.Player("Bo").Team, fast.IsFirstPlayer ? fast.p1Team : fast.p2Team);
        Assert.Equal(("Bo", 1500.0, 150), (fast.OpponentName, fast.OpponentSkill, fast.OpponentHistoryCrown));

        // The second mover learns the first mover's history crowns too, so both towers start alike.
        Assert.Equal(pair.Fast.On(() => pair.Fast.Core.Player.GetHP()), pair.Slow.On(() => pair.Slow.Core.Player.GetHP()));
    }

    [Fact]
    public void WhenThePeerLeavesTheirTurnsRunOutAndTheBattleGoesOnToItsEnd()
    {
        using var pair = Pair();
        pair.Search();
        pair.TickUntil(() => pair.Clients.All(client => client.IsInBattle), 30);
        pair.Leave(pair.Slow);

        pair.TickUntil(() => pair.Fast.Results.Count > 0, 3600);

        Assert.Empty(pair.Fast.Forfeits);
        Assert.Single(pair.Fast.Results);
    }

    private DuelPair Pair() => new(relay.Url, [RelayFixture.Player("Ada"), RelayFixture.Player("Bo", 1500)], [0.1, 0.2], seed: 5);
}
