/*
 * Pins the JSON text that OnlineWire writes and reads, with no relay or world. Nested strings are
 * unwrapped one level at a time with JObject, and whole objects are compared as literal text, so
 * key names, key order and number formats all count. Other asserts read back what was just
 * written.
 */
using Newtonsoft.Json.Linq;

namespace Quarnix.Game.Tests;

public sealed class OnlineWireTests
{
    [Fact]
    public void ATapTravelsAsAPayloadInsideACodeInsideTheWrapper()
    {
        var frame = JObject.Parse(OnlineWire.PackPayload(new TapMatchablePayload { tappedId = 12, endTurnTimeStamp = 1767268800123 }, 1));
        var data = JObject.Parse((string)frame["data"]!);
        // Payload holds JSON as a string, so it needs a parse of its own; a nested object here
        // would make the cast throw.
        var tap = JObject.Parse((string)data["Payload"]!);

        Assert.Equal("ClientMessage", (string?)frame["action"]);
        Assert.Equal(1, (int)data["Code"]!);
        Assert.Equal("""{"tappedId":12,"isOtherTapType":false,"endTurnTimeStamp":1767268800123}""", tap.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void TheTeamNestsOneLevelDeeperAndTheJoinEndsWithTheHistoryCrowns()
    {
        var team = new TeamDataForSync { Team = new() { ["Archer"] = 2 }, PlayerNameTmp = "Ada" };
        var sync = OnlineWire.Read<PlayerDataSyncPayload>(OnlineWire.Write(new PlayerDataSyncPayload { teamDataJson = OnlineWire.Write(team), serverTime = 9 }));
        var join = OnlineWire.Write(new MatchmakeJoinPayload { clientVersion = "1.0.0", isDev = false, skill = 1234.5, historyCrown = 130 });

        Assert.Equal(2, OnlineWire.Read<TeamDataForSync>(sync.teamDataJson).Team["Archer"]);
        Assert.Equal("""{"clientVersion":"1.0.0","isDev":false,"skill":1234.5,"historyCrown":130}""", join);
    }

    [Fact]
    public void ReadingIgnoresUnknownKeysAndKeepsDefaultsForMissingOnes()
    {
        var start = OnlineWire.Read<InitPayload>("""{"rnd":77,"extra":[1,2],"isFirstPlayer":true}""");

        // rnd and isFirstPlayer come from the text, while historyCrown and skill are absent from
        // it and stay at zero.
        Assert.Equal((77L, true, 0, 0.0), (start.rnd, start.isFirstPlayer, start.historyCrown, start.skill));
    }
}
