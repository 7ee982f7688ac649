using Quarnix.Playtest;
using Quarnix.Relay;

namespace Quarnix.Game.Tests;

/// <summary>Matches against a peer that the test plays by hand through the real relay: sending what no honest game would, or nothing.</summary>
public sealed class HostilePeerTests(RelayFixture relay) : IClassFixture<RelayFixture>
{
    private const string Team = "Team";

    public static TheoryData<string> BadTeams => new()
    {
        FakePeer.Team(("Archer", 1), ("Skeleton", 1), ("Knight", 1)),
        FakePeer.Team(("Archer", 1), ("Druid", 1), ("Knight", 1), ("Wizard", 1)),
        FakePeer.Team(("Archer", 1), ("Skeleton", 1), ("Knight", 1), ("Nobody", 1)),
        FakePeer.Team(("Archer", 0), ("Skeleton", 1), ("Knight", 1), ("Wizard", 1)),
        "{\"teamDataJson\":\"{\\\"Team\\\":null}\"}",
    };

    [Theory]
    [MemberData(nameof(BadTeams))]
    public async Task ATeamThatCantBeEndsTheSearchAsIfNobodyWasFound(string team)
    {
        await using var peer = await FakePeer.JoinAsync(relay.Url);
        using var client = PairedClient();

        await SendAsync(peer, client, 99, team);
        client.StepUntil(() => client.NoOpponentCount > 0, 10);

        Assert.Null(client.Match);
        Assert.Equal(QuarnixCoreMultiplayer.MultiplayerStateEnum.NONE, client.Session.MultiplayerState);
    }

    [Fact]
    public async Task DuringTheBattleNoFrameOfThePeerDoesHarm()
    {
        await using var peer = await FakePeer.JoinAsync(relay.Url);
        using var client = PairedClient();
        await SendAsync(peer, client, 99, FakePeer.Team(("Druid", 1), ("Yeti", 1), ("Skeleton", 1), ("Viking", 1)));
        client.StepUntil(() => client.IsInBattle, 10);
        var match = client.Match;
        string board = client.On(() => DuelMatch.Position(client.Core));

        // Among them the news that the peer gave up waiting, in turns that can't have been the client's to end.
        string[] payloads = [
            "not json", "[]", "{\"tappedId\":\"twelve\"}", new string('[', 5000), "{\"tappedId\":1e40}", FakePeer.Tap(-1), FakePeer.Tap(60), FakePeer.Tap(int.MaxValue),
            "{\"tappedId\":-1,\"gaveUpInTurn\":1}", "{\"tappedId\":-1,\"gaveUpInTurn\":7}", "{\"tappedId\":-1,\"gaveUpInTurn\":-1}",
        ];
        foreach (var payload in payloads)
        {
            await SendAsync(peer, client, 1, payload);
        }

        // A pick with no target to pick, a second team, a start in the middle of the match, and a flood of taps.
        await SendAsync(peer, client, 1, FakePeer.Tap(3, isPick: true));
        await SendAsync(peer, client, 99, FakePeer.Team(("Archer", 9), ("Skeleton", 9), ("Knight", 9), ("Wizard", 9)));
        for (int tap = 0; tap < 400; tap++)
        {
            await SendAsync(peer, client, 1, FakePeer.Tap(0));
        }

        client.StepFor(0.5);

        Assert.Empty(client.World.Faults);
        Assert.Empty(client.Forfeits);
        Assert.Same(match, client.Match);
        Assert.Equal(board, client.On(() => DuelMatch.Position(client.Core)));
        Assert.InRange(client.Session.WaitingPeerInputs, 1, 256);
        Assert.True(double.IsFinite(client.On(() => PlayerData.Instance.GetSkill())));
    }

    /// <summary>
    /// The news that the peer gave up waiting is taken only when the client's own clock says that it kept them
    /// waiting: not in its own turn while time is left, nor for that turn once it has ended in time.
    /// </summary>
    [Fact]
    public async Task NewsThatThePeerGaveUpWaitingOnATurnPlayedInTimeIsDropped()
    {
        await using var drawingRelay = await RelayServer.StartAsync(draw: () => (1_767_268_800_000L, false));
        string url = drawingRelay.Urls.First().Replace("http://", "ws://", StringComparison.Ordinal) + "/prod";
        await using var peer = await FakePeer.JoinAsync(url);
        using var client = PairedClient(url);
        await SendAsync(peer, client, 99, FakePeer.Team(("Druid", 1), ("Yeti", 1), ("Skeleton", 1), ("Viking", 1)));
        client.StepUntil(() => client.IsInBattle, 10);
        Assert.True(client.Seat);

        async Task AssertGaveUpIsDropped()
        {
            string board = client.On(() => DuelMatch.Position(client.Core));
            await SendAsync(peer, client, 1, "{\"tappedId\":-1,\"gaveUpInTurn\":0}");
            client.StepFor(0.5);
            Assert.Empty(client.Forfeits);
            Assert.True(client.IsInBattle);
            Assert.Equal(board, client.On(() => DuelMatch.Position(client.Core)));
        }

        await AssertGaveUpIsDropped();

        // The client lets its first turn run out, and is waiting for the peer's.
        client.StepUntil(() => client.Core.Turn == 1 && client.Core.BState == TovalenCore.BattleState.WaitForEnemyInput, 40);
        await AssertGaveUpIsDropped();
    }

    [Fact]
    public async Task PausingTheGameDoesNothingDuringTheSearchAndLosesTheMatch()
    {
        using (var searching = new OnlineClient(RelayFixture.Player("Ada"), RelayFixture.NowhereUrl(), new EventWebSocketClient(), seed: 1, frameSeconds: 1f / 60))
        {
            searching.Search();
            searching.StepFor(0.5);
            searching.World.SetPaused(true);
            Assert.Empty(searching.Forfeits);
            Assert.True(searching.Session.IsSearching);
        }

        await using var peer = await FakePeer.JoinAsync(relay.Url);
        using var client = PairedClient();
        client.World.SetPaused(true);

        Assert.Equal([GameOverCode.DISCONNECTED_PLAYER], client.Forfeits);
        Assert.Equal(QuarnixCoreMultiplayer.MultiplayerStateEnum.NONE, client.Session.MultiplayerState);
    }

    public static TheoryData<string, string> BadStarts => new()
    {
        { "negative skill", "{\"rnd\":5,\"isFirstPlayer\":true,\"skill\":-1}" },
        { "skill beyond numbers", "{\"rnd\":5,\"isFirstPlayer\":true,\"skill\":\"NaN\"}" },
        { "no seed", "{\"rnd\":0,\"isFirstPlayer\":true,\"skill\":10}" },
    };

    [Theory]
    [MemberData(nameof(BadStarts))]
    public void AStartThatMakesNoSenseEndsTheSearchAsIfNobodyWasFound(string what, string start)
    {
        using var client = new OnlineClient(RelayFixture.Player("Ada"), RelayFixture.NowhereUrl(), new EventWebSocketClient(), seed: 1, frameSeconds: 1f / 60);
        client.Search();
        client.On(() => client.Session.ProcessPayload(Frame(0, start)));
        client.StepFor(0.1);

        Assert.True(client.NoOpponentCount == 1, what);
    }

    public static TheoryData<string, double, int> StandingsNoPlayerCanHave => new()
    {
        { "{\"rnd\":5,\"isFirstPlayer\":true,\"skill\":1E+308,\"historyCrown\":2147483647}", 1_000_000, 100_000 },
        { "{\"rnd\":5,\"isFirstPlayer\":true,\"skill\":1200.5,\"historyCrown\":-40}", 1200.5, 0 },
    };

    /// <summary>A relay that passes on any standing must not set what the match's gain and loss are worked out from.</summary>
    [Theory]
    [MemberData(nameof(StandingsNoPlayerCanHave))]
    public void AnOpponentsStandingIsTakenOnlyWithinWhatPlayCanReach(string start, double skill, int crowns)
    {
        using var client = new OnlineClient(RelayFixture.Player("Ada"), RelayFixture.NowhereUrl(), new EventWebSocketClient(), seed: 1, frameSeconds: 1f / 60);
        client.Search();
        client.On(() =>
        {
            client.Session.ProcessPayload(Frame(0, start));
            client.Session.ProcessPayload(Frame(99, FakePeer.Team(("Druid", 1), ("Yeti", 1), ("Skeleton", 1), ("Viking", 1))));
        });

        Assert.Equal((skill, crowns), (client.Match!.OpponentSkill, client.Match.OpponentHistoryCrown));
    }

    [Fact]
    public void BeforeTheStartATeamOrATapIsDroppedAndASecondStartIsIgnored()
    {
        using var client = new OnlineClient(RelayFixture.Player("Ada"), RelayFixture.NowhereUrl(), new EventWebSocketClient(), seed: 1, frameSeconds: 1f / 60);
        client.Search();
        client.On(() =>
        {
            client.Session.ProcessPayload(Frame(99, FakePeer.Team(("Druid", 1), ("Yeti", 1), ("Skeleton", 1), ("Viking", 1))));
            client.Session.ProcessPayload(Frame(1, FakePeer.Tap(3)));
            client.Session.ProcessPayload(Frame(0, "{\"rnd\":5000,\"isFirstPlayer\":true,\"skill\":10}"));
            client.Session.ProcessPayload(Frame(0, "{\"rnd\":7000,\"isFirstPlayer\":false,\"skill\":90}"));
            client.Session.ProcessPayload(Frame(97, "{}"));
        });
        Assert.Null(client.Match);
        Assert.Equal(0, client.Session.WaitingPeerInputs);

        // The shared clock starts at the seed and moves on in whole seconds.
        // 0.4 s, 2.4 s and 3.6 s after it.
        int[] framesBetween = [24, 120, 72];
        var clock = framesBetween.Select(frames =>
        {
            for (int frame = 0; frame < frames; frame++)
            {
                client.Step();
            }

            return client.On(client.Session.GetCurrentTime);
        });

        Assert.Equal([5000, 7000, 9000], clock.ToArray());
    }

    private static string Frame(int code, string payload) => OnlineWire.Write(new ClientMessageData { Code = code, Payload = payload });

    /// <summary>Sends a frame that the relay passes on to the client, which waits for it before its next frame.</summary>
    private static async Task SendAsync(FakePeer peer, OnlineClient client, int code, string payload)
    {
        var tap = (LineTap)client.Transport;
        tap.InFlight.Owe(tap);
        await peer.SendAsync(code, payload);
    }

    /// <summary>A client that the relay has paired with the peer that joined before it.</summary>
    private OnlineClient PairedClient(string? relayUrl = null)
    {
        var tap = new LineTap(new EventWebSocketClient(), new InFlight(), 0);
        var client = new OnlineClient(RelayFixture.Player("Ada"), relayUrl ?? relay.Url, tap, seed: 1, frameSeconds: 1f / 60);
        client.Search();
        client.StepUntil(() => tap.SentCodes.Contains((int)MessageCodeEnum.MATCHMAKER_JOIN), 1);

        // The peer waits already, so the relay answers the join with the start at once.
        tap.InFlight.Owe(tap);
        client.StepUntil(() => client.Session.MultiplayerState == QuarnixCoreMultiplayer.MultiplayerStateEnum.CONNECTION_ESTABLISHED, 1);
        return client;
    }
}
