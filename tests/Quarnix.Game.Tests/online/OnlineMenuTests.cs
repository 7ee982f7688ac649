/*
 * Plays two complete games in one process against a relay, from the home screen into a shared
 * battle, through the loss of the relay and back home, and also one game that has no relay to
 * reach. Start writes a profile's remote config, boots the game and registers its tap. StepBoth
 * then advances both games in lockstep, holding each frame until the relay's outstanding answers
 * are in. The taps share one InFlight, and a tap's place in the list must match its game's place
 * in the array.
 */
using Newtonsoft.Json.Linq;
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>Two whole games, each on a profile of its own, meeting through the home screen's battle button.</summary>
public sealed class OnlineMenuTests(RelayFixture relay) : IClassFixture<RelayFixture>, IDisposable
{
    private readonly TemporaryProfile[] _profiles = [new(), new()];
    private readonly InFlight _inFlight = new();
    private readonly List<LineTap> _taps = [];

    public void Dispose() => Array.ForEach(_profiles, profile => profile.Dispose());

    [Fact]
    public void TwoPlayersMeetFromTheHomeScreenAndALostRelayShowsBothTheDisconnectedPopup()
    {
        // ToArray boots both games here, one after the other, which fills the tap list in game
        // order before the taps are paired by index.
        var games = _profiles.Select((profile, index) => Start(profile, relay.Url, index, tap: new LineTap(new EventWebSocketClient(), _inFlight, 0))).ToArray();
        (_taps[0].Partner, _taps[1].Partner) = (_taps[1], _taps[0]);
        try
        {
            // Kept from before the battle, because the last assertion compares each player's skill
            // with it to show that both lost some.
            var skills = games.Select(SkillOf).ToArray();
            Array.ForEach(games, game => game.Click("PlayMatchButton"));
            StepBoth(games, () => games.All(game => game.Core.IsMultiplayerMatch && game.Core.IsBattleRunning && !game.Hud.UITransform.ActiveSelf), 30);
            Assert.NotEqual(games[0].Core.IsEnemyPlayer, games[1].Core.IsEnemyPlayer);
            Assert.Equal(games[0].Core.Player.GetHP(), games[1].Core.Player.GetHP());

            // The relay belongs to the fixture that the class shares; the other test uses an
            // unreachable address and so does not depend on it still running.
            relay.Stop();
            _taps.ForEach(WhileOpen);
            // Allows five heartbeat intervals, converted from frames at 60 a second, plus five
            // seconds of slack.
            StepBoth(games, () => games.All(IsDisconnectedShowing), 5 * QuarnixCoreMultiplayer.HeartbeatFrames / 60.0 + 5);
            // A tap outside the popup must not dismiss it; the way home is through its button.
            Array.ForEach(games, SwitchboardTests.TapBesideThePopup);
            Assert.All(games, game => Assert.True(IsDisconnectedShowing(game)));
            Array.ForEach(games, game => game.Click("Ok"));
            StepBoth(games, () => games.All(game => game.IsHome), 10);

            Assert.All(games, game => Assert.Empty(game.World.Faults));
            Assert.All(Enumerable.Range(0, 2), index => Assert.True(SkillOf(games[index]) < skills[index]));
        }
        finally
        {
            Array.ForEach(games, game => game.Dispose());
        }
    }

    [Fact]
    public void WithoutARelayTheBattleButtonLeadsToABotBattle()
    {
        // The five-second search limit lets the bot battle begin well within the 15 seconds
        // waited. With no tap given, the game keeps its own line.
        using var game = Start(_profiles[0], RelayFixture.NowhereUrl(), 0, timeoutSec: 5);
        game.Click("PlayMatchButton");
        game.WaitForBattle(timeout: 15);

        Assert.False(game.Core.IsMultiplayerMatch);
        Assert.False(game.Core.IsSurrenderAllowed);
    }

    private static double SkillOf(MenuDriver game)
    {
        // Each game has its own world, which has to be entered before its record is read; the
        // scope ends with the return.
        using var scope = game.World.Enter();
        return game.Record.Skill;
    }

    private static string Whereabouts(MenuDriver game)
    {
        var online = game.Controller.MultiplayerCore;
        return $"{online.MultiplayerState} searching {online.IsSearching} battle {game.Core.IsBattleRunning} online {game.Core.IsMultiplayerMatch} menu {game.Hud.UITransform.ActiveSelf} {game.Whereabouts}";
    }

    private static bool IsDisconnectedShowing(MenuDriver game) =>
        game.Popups.GetOpenPopups().OfType<UIPopupGeneric>().Any() && game.TryFind("Ok") is { ActiveInHierarchy: true };

    // A heartbeat sent while the line still looks open would be owed an answer that never comes.
    private static void WhileOpen(LineTap tap)
    {
        // Measured in real time, as the socket closes on its own while no frame is stepped.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (tap.IsConnectionOpen())
        {
            Assert.True(DateTime.UtcNow < until, "The line stayed open after the relay stopped.");
            Thread.Yield();
        }
    }

    /// <param name="tap">Stands between the game and the relay, so that each frame waits for what the relay owes.</param>
    private MenuDriver Start(TemporaryProfile profile, string relayUrl, int index, int timeoutSec = 600, LineTap? tap = null)
    {
        // Written before the game boots so that it is there to be read at startup. Each section is
        // itself a string of JSON, hence the inner ToString calls. The default limit of 600
        // seconds keeps a bot from stepping in while two games look for each other.
        File.WriteAllText(Path.Combine(profile.Path, "remote-config.json"), new JObject
        {
            [RemoteConfigService.EnvironmentKey] = new JObject { ["endpointURL"] = relayUrl }.ToString(),
            [RemoteConfigService.MatchmakingKey] = new JObject { ["matchmakeTimeoutSec"] = timeoutSec }.ToString(),
        }.ToString());
        var game = MenuDriver.Start(profile.Path, seed: index + 1, prepare: () =>
        {
            // Index 0 gives Ada a skill of 800, index 1 gives Bo 1100.
            MenuDriver.StoreVeteran(index == 0 ? "Ada" : "Bo", skill: 800 + 300 * index);
            if (tap is not null)
            {
                WebSocketService.Instance.Init(tap, relayUrl);
                _taps.Add(tap);
            }
        });
        game.WaitForHome();
        return game;
    }

    /// <summary>Steps both games until the condition holds; the relay's answers come in real time, which the bound also allows for.</summary>
    private void StepBoth(MenuDriver[] games, Func<bool> condition, double seconds)
    {
        // The first game's clock serves as the bound for both, since each pass steps both games
        // once.
        for (double end = games[0].Game.Seconds + seconds; !condition();)
        {
            Assert.True(games[0].Game.Seconds < end, "The games never got there: " + string.Join(" / ", games.Select(Whereabouts)));
            for (int index = 0; index < _taps.Count; index++)
            {
                // Entered anew on each pass, so one game's world is left before the next one's is
                // entered.
                using var scope = games[index].World.Enter();
                _taps[index].Pump();
                _taps[index].WaitWhileConnecting();
            }

            // Settled once, after both taps are pumped and before either game steps, so neither
            // runs its frame ahead of answers still owed to the pair.
            _inFlight.Settle();
            Array.ForEach(games, game => game.Game.Step());
        }
    }
}
