using Newtonsoft.Json.Linq;
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>
/// The whole game on a profile of its own, online through a real relay against a peer that the test plays by hand.
/// Before each frame, whatever the relay owes the game has arrived.
/// </summary>
internal sealed class OnlineGame : IDisposable
{
    private readonly TemporaryProfile _profile = new();

    private OnlineGame(string relayUrl, Func<IWebSocketImplementation, IWebSocketImplementation>? line)
    {
        Tap = new LineTap(new EventWebSocketClient(), new InFlight(), 0);
        File.WriteAllText(Path.Combine(_profile.Path, "remote-config.json"), new JObject
        {
            [RemoteConfigService.EnvironmentKey] = new JObject { ["endpointURL"] = relayUrl }.ToString(),
            [RemoteConfigService.MatchmakingKey] = new JObject { ["matchmakeTimeoutSec"] = 600 }.ToString(),
        }.ToString());
        Menu = MenuDriver.Start(_profile.Path, prepare: () =>
        {
            MenuDriver.StoreVeteran("Ada", gold: 100, skill: 800);
            WebSocketService.Instance.Init(line?.Invoke(Tap) ?? Tap, relayUrl);
        });
        Menu.WaitForHome();
    }

    public MenuDriver Menu { get; }

    /// <summary>Next to the relay: it knows what the relay owes the game.</summary>
    public LineTap Tap { get; }

    public QuarnixCoreMultiplayer Session => Menu.Controller.MultiplayerCore!;

    /// <summary>Starts the game, searches from the home screen and plays on until the battle against the peer has begun.</summary>
    /// <param name="line">Stands between the game and its line to the relay.</param>
    /// <param name="isStillShowingTheOpponent">Returns as soon as the battle is set up, while the opponent found is still shown.</param>
    public static async Task<OnlineGame> InBattleAsync(
        string relayUrl, FakePeer peer, Func<IWebSocketImplementation, IWebSocketImplementation>? line = null, bool isStillShowingTheOpponent = false)
    {
        var game = new OnlineGame(relayUrl, line);
        game.Menu.Click("PlayMatchButton");
        game.StepUntil(() => game.Tap.SentCodes.Contains((int)MessageCodeEnum.MATCHMAKER_JOIN), 5);

        // The peer waits already, so the relay answers the join with the start at once.
        game.Tap.InFlight.Owe(game.Tap);
        game.StepUntil(() => game.Session.MultiplayerState == QuarnixCoreMultiplayer.MultiplayerStateEnum.CONNECTION_ESTABLISHED, 5);
        game.Tap.InFlight.Owe(game.Tap);
        await peer.SendAsync(99, FakePeer.Team(("Druid", 1), ("Yeti", 1), ("Skeleton", 1), ("Viking", 1)));
        game.StepUntil(() => game.Menu.Core.IsMultiplayerMatch && game.Menu.Core.IsBattleRunning && (isStillShowingTheOpponent || !game.Menu.Hud.UITransform.ActiveSelf), 10);
        return game;
    }

    /// <summary>Lets frames pass until the condition holds, and fails after that much game time.</summary>
    public void StepUntil(Func<bool> condition, double seconds)
    {
        for (double end = Menu.Game.Seconds + seconds; !condition(); Step())
        {
            if (Menu.Game.Seconds >= end)
            {
                using var scope = Menu.World.Enter();
                Assert.Fail($"Waited {seconds} s of game time in vain: {Menu.Whereabouts}");
            }
        }
    }

    public void StepFor(double seconds)
    {
        for (double end = Menu.Game.Seconds + seconds; Menu.Game.Seconds < end;)
        {
            Step();
        }
    }

    public void Step()
    {
        using (Menu.World.Enter())
        {
            Tap.Pump();
        }

        Tap.WaitWhileConnecting();
        Tap.InFlight.Settle();
        Menu.Game.Step();
    }

    /// <summary>Waits in real time until the line to the relay has closed.</summary>
    public void WaitUntilTheLineIsClosed()
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (Tap.IsConnectionOpen())
        {
            Assert.True(DateTime.UtcNow < until, "The line to the relay stayed open.");
            Thread.Yield();
        }
    }

    public void Dispose()
    {
        Menu.Dispose();
        _profile.Dispose();
    }
}
