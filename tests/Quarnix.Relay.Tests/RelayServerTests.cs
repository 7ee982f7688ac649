/*
 * Runs a relay in the test process and checks its protocol through real WebSocket connections: who
 * is paired with whom, what is passed on, how heartbeats are answered and how bad frames are
 * refused. Most tests pair two RelayPlayers, take the start frame with code 0 from both, and then
 * send and read. To show that nothing arrived, they use DrainAsync, whose heartbeat answer marks
 * the end of what was sent before, instead of waiting for silence.
 */
using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Newtonsoft.Json.Linq;

namespace Quarnix.Relay.Tests;

public sealed class RelayServerTests : IAsyncLifetime
{
    private WebApplication? _relay;

    /// <summary>
    /// The address comes from the running server and gets the ws scheme. The slash at the end lets
    /// ConnectAsync append the stage.
    /// </summary>
    private Uri Relay => new(_relay!.Urls.First().Replace("http", "ws", StringComparison.Ordinal) + "/");

    /// <summary>
    /// xUnit awaits this before each test, so every test has a relay of its own and no player left
    /// waiting by another test can be paired by mistake.
    /// </summary>
    public async Task InitializeAsync() => _relay = await RelayServer.StartAsync();

    public async Task DisposeAsync() => await _relay!.DisposeAsync();

    [Fact]
    public async Task PairsTwoPlayersAndTellsEachAboutTheOther()
    {
        var (a, b) = await RelayPlayer.PairAsync(Relay);
        await using var _ = a;
        await using var __ = b;
        var startA = await a.ExpectAsync(0);
        var startB = await b.ExpectAsync(0);

        Assert.NotEqual(0, (long)startA["rnd"]!);
        Assert.Equal((long)startA["rnd"]!, (long)startB["rnd"]!);
        // Exactly one of the two goes first; which one is left open.
        Assert.NotEqual((bool)startA["isFirstPlayer"]!, (bool)startB["isFirstPlayer"]!);
        // Each is told the other's numbers: A joined with 1200 and 118, and reads B's 800 and 95.
        Assert.Equal((800.0, 95), ((double)startA["skill"]!, (int)startA["historyCrown"]!));
        Assert.Equal((1200.0, 118), ((double)startB["skill"]!, (int)startB["historyCrown"]!));
    }

    [Fact]
    public async Task WithoutHistoryCrownsTheCrownsOfTheSkillStandIn()
    {
        await using var a = await RelayPlayer.ConnectAsync(Relay);
        await using var b = await RelayPlayer.ConnectAsync(Relay);
        await a.JoinAsync("1.0.0", 1235);
        await b.JoinAsync("1.0.0", 500, 50);

        // A sent no crowns, so B is told a tenth of A's skill: 1235 gives 123.5, and 124 is
        // expected, so cutting off the fraction would fail.
        Assert.Equal(124, (int)(await b.ExpectAsync(0))["historyCrown"]!);
    }

    [Fact]
    public async Task PairsOnlyPlayersOfOneVersionAndOneStage()
    {
        await using var old = await RelayPlayer.ConnectAsync(Relay);
        await using var elsewhere = await RelayPlayer.ConnectAsync(Relay, "dev");
        await using var a = await RelayPlayer.ConnectAsync(Relay);
        await using var b = await RelayPlayer.ConnectAsync(Relay);
        // The two who don't fit join ahead of A and B, so a relay that ignored the version or the
        // stage would have a partner ready for A too early.
        await old.JoinAsync("0.9.0", 1000);
        await elsewhere.JoinAsync("1.0.0", 1000);
        await a.JoinAsync("1.0.0", 1000);
        await b.JoinAsync("1.0.0", 1000);

        await a.ExpectAsync(0);
        await b.ExpectAsync(0);
        Assert.Empty(await old.DrainAsync());
        Assert.Empty(await elsewhere.DrainAsync());
    }

    [Fact]
    public async Task PassesTapsAndTeamsOnInOrderAndOnlyToThePartner()
    {
        var (a, b) = await RelayPlayer.PairAsync(Relay);
        await using var _ = a;
        await using var __ = b;
        await a.ExpectAsync(0);
        await b.ExpectAsync(0);

        // A start frame is for the relay to send, not a player. B must never see this one, so the
        // codes expected below begin with 99.
        await a.SendAsync(0, new JObject { ["rnd"] = 5 });
        await a.SendAsync(99, new JObject { ["teamDataJson"] = "{}" });
        for (int cell = 0; cell < 20; cell++)
        {
            await a.SendAsync(1, new JObject { ["tappedId"] = cell });
        }

        // A's heartbeat is answered once all that A sent before it has gone on to B.
        Assert.Empty(await a.DrainAsync());
        // B is drained only after A, or B's heartbeat could be answered before A's last taps had
        // reached it.
        var atB = await b.DrainAsync();
        Assert.Equal([99, .. Enumerable.Repeat(1, 20)], atB.Select(frame => frame.Code));
        Assert.Equal(Enumerable.Range(0, 20), atB.Skip(1).Select(frame => (int)frame.Payload["tappedId"]!));
    }

    [Fact]
    public async Task AnswersHeartbeatsAfterThePartnerHasLeft()
    {
        var (a, b) = await RelayPlayer.PairAsync(Relay);
        await using var _ = a;
        await a.ExpectAsync(0);
        await b.ExpectAsync(0);
        await b.Socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        await b.DisposeAsync();

        await a.SendAsync(1, new JObject { ["tappedId"] = 3 });
        // The tap to the departed partner must neither end A's line nor come back to it. The
        // second heartbeat shows that the line outlives the first answer.
        Assert.Empty(await a.DrainAsync());
        Assert.Empty(await a.DrainAsync());
    }

    [Fact]
    public async Task AHeartbeatIsAnsweredWithWhenThePartnerWasLastHeardOf()
    {
        var (a, b) = await RelayPlayer.PairAsync(Relay);
        await using var _ = a;
        await using var __ = b;
        // The match's rnd doubles as its start time in Unix milliseconds, which is what lets it be
        // compared with the heartbeat times.
        long start = (long)(await a.ExpectAsync(0))["rnd"]!;
        await b.ExpectAsync(0);

        // Before the partner's first heartbeat, the match's start is the last the relay heard of it.
        long beforeAny = await HeartbeatAnswerAsync(a);
        await HeartbeatAnswerAsync(b);
        // Taken once B has its answer, so the relay's record of B's heartbeat can't be later than
        // this.
        long afterB = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        long afterOne = await HeartbeatAnswerAsync(a);

        // A second of slack is allowed below the start. The answer after B's heartbeat may equal
        // the one before it, as both can fall in the same millisecond.
        Assert.InRange(beforeAny, start - 1000, afterB);
        Assert.InRange(afterOne, beforeAny, afterB);
    }

    /// <summary>
    /// A 1 with 300 zeros still fits a double, whose limit is about 1.8e308, so it is refused for
    /// its range; with 400 zeros it does not fit, and the reason changes.
    /// </summary>
    public static TheoryData<string, string> SkillsNoPlayerCanHave => new()
    {
        { "1e308", "Skill out of range" },
        { "1e12", "Skill out of range" },
        { "-5", "Skill out of range" },
        { "1000000.5", "Skill out of range" },
        { "1" + new string('0', 300), "Skill out of range" },

        // Too long for any number the relay reads: the frame is not one of the game's.
        { "1" + new string('0', 400), "Malformed frame" },
    };

    /// <summary>The partner's rating moves by the skill it is told, so a skill that play can't reach is never passed on.</summary>
    [Theory]
    [MemberData(nameof(SkillsNoPlayerCanHave))]
    public async Task AJoinWithASkillNoPlayerCanHaveIsRefused(string skill, string reason)
    {
        await using var hostile = await RelayPlayer.ConnectAsync(Relay);
        // The join is put together as text so that the digits reach the relay exactly as written,
        // without passing through a number type here.
        var join = $"{{\"clientVersion\":\"1.0.0\",\"isDev\":false,\"skill\":{skill}}}";
        await hostile.SendTextAsync(new JObject { ["action"] = "ClientMessage", ["data"] = new JObject { ["Code"] = 2, ["Payload"] = join }.ToString() }.ToString());

        Assert.Null(await hostile.ReceiveAsync());
        Assert.Equal((WebSocketCloseStatus.PolicyViolation, reason), (hostile.Socket.CloseStatus, hostile.Socket.CloseStatusDescription));

        // The next two who join are paired with each other, not with the one turned away.
        var (a, b) = await RelayPlayer.PairAsync(Relay);
        await using var _ = a;
        await using var __ = b;
        // A is told 800, the skill of PairAsync's second player, which shows who its partner is.
        Assert.Equal(800.0, (double)(await a.ExpectAsync(0))["skill"]!);
    }

    /// <summary>
    /// Unlike DrainAsync, this fails on any other frame that comes first, so the start frame must
    /// have been read already.
    /// </summary>
    private static async Task<long> HeartbeatAnswerAsync(RelayPlayer player)
    {
        await player.SendAsync(1000, new JObject { ["opponentHeartbeatLast"] = 0 });
        return (long)(await player.ExpectAsync(1000))["opponentHeartbeatLast"]!;
    }

    /// <summary>
    /// The cases fail at different depths: no JSON, data that is not an object, a skill given as
    /// the text NaN, 200 nested arrays, and one byte over the size limit, as a space is one byte in
    /// UTF-8.
    /// </summary>
    public static TheoryData<string, WebSocketCloseStatus> HostileFrames => new()
    {
        { "not json at all", WebSocketCloseStatus.PolicyViolation },
        { """{"action":"ClientMessage","data":"[1,2]"}""", WebSocketCloseStatus.PolicyViolation },
        { """{"action":"ClientMessage","data":"{\"Code\":2,\"Payload\":\"{\\\"skill\\\":\\\"NaN\\\",\\\"clientVersion\\\":\\\"1\\\"}\"}"}""", WebSocketCloseStatus.PolicyViolation },
        { new string('[', 200) + new string(']', 200), WebSocketCloseStatus.PolicyViolation },
        { new string(' ', RelayClient.MaxFrameBytes + 1), WebSocketCloseStatus.MessageTooBig },
        { "binary", WebSocketCloseStatus.InvalidMessageType },
    };

    [Theory]
    [MemberData(nameof(HostileFrames))]
    public async Task AHostileFrameCostsOnlyItsSender(string frame, WebSocketCloseStatus expected)
    {
        var (a, b) = await RelayPlayer.PairAsync(Relay);
        await using var _ = a;
        await using var __ = b;
        await a.ExpectAsync(0);
        await b.ExpectAsync(0);

        // The word "binary" is a marker that selects the message type; the other cases go out as
        // text.
        await a.SendTextAsync(frame, frame == "binary" ? WebSocketMessageType.Binary : WebSocketMessageType.Text);

        Assert.Null(await a.ReceiveAsync());
        Assert.Equal(expected, a.Socket.CloseStatus);
        // B gets no frame on account of A's removal.
        Assert.Empty(await b.DrainAsync());
    }
}
