/*
 * Drives an online client into battle against a scripted peer over a real relay, then stops the
 * relay and waits for the client to forfeit by itself. The line is wrapped in a LineTap, which
 * shows which codes were sent and whether the socket is still open. Stopping, seeing the line
 * closed and stepping the client must come in that order.
 */
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

// A class of its own: its relay dies in the test.
public sealed class RelayLossTests(RelayFixture relay) : IClassFixture<RelayFixture>
{
    [Fact]
    public async Task WhenTheRelayDiesTheUnansweredHeartbeatsForfeitTheBattle()
    {
        var tap = new LineTap(new EventWebSocketClient(), new InFlight(), 0);
        using var client = new OnlineClient(RelayFixture.Player("Ada"), relay.Url, tap, seed: 1, frameSeconds: 1f / 60);
        await using var peer = await FakePeer.JoinAsync(relay.Url);
        client.Search();
        client.StepUntil(() => tap.SentCodes.Contains((int)MessageCodeEnum.MATCHMAKER_JOIN), 1);
        tap.InFlight.Owe(tap);
        client.StepUntil(() => client.Session.MultiplayerState == QuarnixCoreMultiplayer.MultiplayerStateEnum.CONNECTION_ESTABLISHED, 1);
        tap.InFlight.Owe(tap);
        await peer.SendAsync(99, FakePeer.Team(("Archer", 1), ("Skeleton", 1), ("Knight", 1), ("Wizard", 1)));
        client.StepUntil(() => client.IsInBattle, 1);
        // Taken before the relay stops, as the loss of skill is checked against it below.
        double skillAtStart = client.On(() => PlayerData.Instance.GetSkill());

        relay.Stop();
        WhileOpen(tap);
        // Allows five heartbeat intervals, turned from frames into seconds at the client's 60
        // frames a second, plus one second to spare.
        client.StepUntil(() => client.Forfeits.Count > 0, 5 * QuarnixCoreMultiplayer.HeartbeatFrames / 60.0 + 1);

        Assert.Equal([GameOverCode.DISCONNECTED_PLAYER], client.Forfeits);
        Assert.Equal(QuarnixCoreMultiplayer.MultiplayerStateEnum.NONE, client.Session.MultiplayerState);
        Assert.True(client.On(() => PlayerData.Instance.GetSkill()) < skillAtStart);
        Assert.Equal(0, client.On(() => PlayerData.Instance.GetData().LastUnresolvedBattleSkill));
    }

    // A heartbeat sent while the line still looks open would be owed an answer that never comes.
    private static void WhileOpen(LineTap tap)
    {
        // The limit is in real time, because this loop steps no game frames.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (tap.IsConnectionOpen())
        {
            Assert.True(DateTime.UtcNow < until, "The line stayed open after the relay stopped.");
            Thread.Yield();
        }
    }
}
