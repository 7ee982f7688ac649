/*
 * Drives one OnlineClient through a matchmaking search that finds no opponent: the relay is
 * missing, never answers, has nobody else waiting, or the player cancels. Each test builds its
 * client through Client, starts the search, steps game time past the limit and checks the number
 * of bot fallbacks, the session state or the timer label. The last test needs no search and looks
 * at the random draws after a shutdown. Code that touches the session or its label runs inside
 * client.On.
 */
using System.Net;
using System.Net.Sockets;
using Quarnix.Playtest;
using static Quarnix.Game.QuarnixCoreMultiplayer;

namespace Quarnix.Game.Tests;

public sealed class MatchmakingTests(RelayFixture relay) : IClassFixture<RelayFixture>
{
    /// <summary>
    /// Handed to the client as its matchmaking limit and reused for the waits, so both move
    /// together; stepping twice this long leaves room for a second, wrong fallback to show up.
    /// </summary>
    private const int TimeoutSec = 5;

    [Fact]
    public void WithNoRelayTheSearchEndsInOneBotBattleAtTheTimeOut()
    {
        using var client = Client(RelayFixture.NowhereUrl());
        client.Search();
        client.StepUntil(() => client.NoOpponentCount > 0, TimeoutSec + 1);
        // Read before the further ten seconds are stepped, since afterwards the clock would no
        // longer tell when the search ended.
        double endedAt = client.World.Clock.RealTime;
        client.StepFor(TimeoutSec * 2);

        Assert.InRange(endedAt, TimeoutSec, TimeoutSec + 0.1);
        Assert.Equal(1, client.NoOpponentCount);
        Assert.Equal(MultiplayerStateEnum.NONE, client.Session.MultiplayerState);
        Assert.Contains(client.Analytics, line => line.Contains("BOT_MATCHED", StringComparison.Ordinal));
    }

    [Fact]
    public void AConnectThatHangsStillEndsInOneBotBattleAtTheTimeOut()
    {
        // Port 0 lets the system pick a free port. The listener takes the TCP connection but
        // nothing answers the WebSocket handshake, so the connect neither succeeds nor fails.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var client = Client($"ws://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/prod");
        client.Search();
        client.StepFor(1);
        Assert.Equal("Connecting...", client.On(() => Timer(client).Text));

        client.StepUntil(() => client.NoOpponentCount > 0, TimeoutSec);
        client.StepFor(TimeoutSec);

        Assert.Equal(1, client.NoOpponentCount);
        Assert.Null(client.Match);
    }

    [Fact]
    public void TheSearchCountsUpOnTheOverlayUntilItGivesUp()
    {
        using var client = Client(relay.Url, new LineTap(new EventWebSocketClient(), new InFlight(), 0));
        client.Search();
        client.StepUntil(() => client.Session.MultiplayerState == MultiplayerStateEnum.CONNECTED_MATCHMAKING, 2);
        client.StepFor(2);
        // Taken two seconds after the join state is reached, while the search still runs; the
        // pattern below accepts 00:01.xxx and 00:02.xxx.
        string shown = client.On(() => Timer(client).Text);
        client.StepUntil(() => client.NoOpponentCount > 0, TimeoutSec);
        client.StepFor(0.5);

        Assert.Matches(@"^00:0[12]\.\d{3}$", shown);
        Assert.Equal(1, client.NoOpponentCount);

        // The bot found in its place is not announced over a line that is being looked for again.
        Assert.NotEqual("Connecting...", client.On(() => Timer(client).Text));
    }

    [Fact]
    public void AfterACancelNothingFollowsNotEvenWhenTheConnectCompletes()
    {
        var tap = new LineTap(new EventWebSocketClient(), new InFlight(), 0);
        using var client = Client(relay.Url, tap);
        client.Search();
        // Waits for the connect without stepping a frame, so the cancel comes before the game can
        // act on the open line by sending its join.
        tap.WaitWhileConnecting();
        client.On(() => client.Session.OnCancelMatch());
        client.StepFor(TimeoutSec * 2);

        Assert.DoesNotContain((int)MessageCodeEnum.MATCHMAKER_JOIN, tap.SentCodes);
        Assert.Equal((0, null), (client.NoOpponentCount, client.Match));
        Assert.Equal(MultiplayerStateEnum.NONE, client.Session.MultiplayerState);
        Assert.Contains(client.Analytics, line => line.Contains("CANCELLED", StringComparison.Ordinal));
    }

    [Fact]
    public void ACancelDuringAHangingConnectStopsTheSearch()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var client = Client($"ws://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/prod");
        client.Search();
        client.StepFor(1);
        client.On(() => client.Session.OnCancelMatch());
        client.StepFor(TimeoutSec * 2);

        Assert.Equal(0, client.NoOpponentCount);
        Assert.False(client.Session.IsSearching);
    }

    [Fact]
    public void ShutDownsAWholeSecondApartStartTheDrawsThatFollowApart()
    {
        using var client = Client(RelayFixture.NowhereUrl());
        int DrawAfterShutDown()
        {
            // Assert.NotEqual evaluates both calls in turn, so the second shutdown comes one
            // stepped second after the first. Shutdown and draw share one On call, which keeps
            // other frames from drawing in between.
            client.World.Step(1f);
            return client.On(() =>
            {
                client.Session.ShutdownDisconnect();
                return GlobalRandom.Range(0, int.MaxValue);
            });
        }

        Assert.NotEqual(DrawAfterShutDown(), DrawAfterShutDown());
    }

    private static Label Timer(OnlineClient client) => client.Session.MatchmakeTimer!;

    private static OnlineClient Client(string url, IWebSocketImplementation? transport = null)
    {
        var client = new OnlineClient(RelayFixture.Player("Ada"), url, transport ?? new EventWebSocketClient(), seed: 1, frameSeconds: 1f / 60, TimeoutSec);
        // The tests run without the game's overlay, so a bare label takes its place; Timer relies
        // on it being set here.
        client.On(() => client.Session.MatchmakeTimer = new Label());
        return client;
    }
}
