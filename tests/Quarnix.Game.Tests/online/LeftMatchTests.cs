using Microsoft.AspNetCore.Builder;
using Quarnix.Playtest;
using Quarnix.Relay;

namespace Quarnix.Game.Tests;

/// <summary>Online battles that end without a result: a lost line, or a scene started anew. Each test has a relay of its own, as one of them kills it.</summary>
public sealed class LeftMatchTests : IAsyncLifetime
{
    private WebApplication? _relay;
    private FakePeer? _peer;

    private string Url => _relay!.Urls.First().Replace("http://", "ws://", StringComparison.Ordinal) + "/prod";

    public async Task InitializeAsync()
    {
        _relay = await RelayServer.StartAsync();
        _peer = await FakePeer.JoinAsync(Url);
    }

    public async Task DisposeAsync()
    {
        await _peer!.DisposeAsync();
        await _relay!.DisposeAsync();
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("lost heartbeats")]
    [InlineData("dead relay")]
    [InlineData("pause while the opponent is shown")]
    public async Task AfterAForfeitTheBattleChangesNothingMoreAndOnlyTheDisconnectedPopupShows(string route)
    {
        using var game = await OnlineGame.InBattleAsync(
            Url, _peer!, route == "lost heartbeats" ? line => new DeafToHeartbeats(line) : null, isStillShowingTheOpponent: route.EndsWith("shown", StringComparison.Ordinal));
        var menu = game.Menu;
        if (route.StartsWith("pause", StringComparison.Ordinal))
        {
            menu.World.SetPaused(true);
            menu.World.SetPaused(false);
        }
        else if (route == "dead relay")
        {
            // Off this thread's context: the game's world may hold it, and no frame would run it.
            await Task.Run(() => _relay!.StopAsync(new CancellationToken(canceled: true)));
            game.WaitUntilTheLineIsClosed();
        }

        game.StepUntil(() => IsDisconnectedShowing(menu), 5 * QuarnixCoreMultiplayer.HeartbeatFrames / 60.0 + 5);
        var afterForfeit = Standing(menu);

        // Longer than a turn and its grace: no timer, action phase or attack may go on behind the popup, and a tower
        // that falls there decides nothing.
        game.StepFor(40);
        using (menu.World.Enter())
        {
            menu.Core.DebugPlayerChange(isPlayer: menu.Core.IsEnemyPlayer, menu.Core.GetOpponent().GetHP());
        }

        game.StepFor(3);
        Assert.Equal(afterForfeit, Standing(menu));
        Assert.Equal([typeof(UIPopupGeneric)], menu.Popups.GetOpenPopups().Select(popup => popup.GetType()));
        Assert.True(IsDisconnectedShowing(menu));
        Assert.False(menu.Core.IsInputEnabled);

        menu.Click("Ok");
        game.StepUntil(() => menu.IsHome, 10);
        Assert.Equal(afterForfeit, Standing(menu));
        Assert.Empty(menu.World.Faults);
    }

    [Fact]
    public async Task RestartingTheSceneInAnOnlineBattleClosesTheLine()
    {
        using var game = await OnlineGame.InBattleAsync(Url, _peer!);
        var (menu, oldCore) = (game.Menu, game.Menu.Core);
        var developer = new DebugMenuDriver(menu.Game);
        developer.Tool.OpenButton.Object.SetActive(true);

        developer.Open("Generic", "Scene Manager");
        developer.Press("Restart Scene");
        menu.Game.WaitUntil(() => oldCore.IsDestroyed, timeout: 2);

        game.WaitUntilTheLineIsClosed();
        Assert.Equal(QuarnixCoreMultiplayer.MultiplayerStateEnum.NONE, menu.World.Scene.Find<QuarnixCoreMultiplayer>()!.MultiplayerState);
        Assert.Empty(menu.World.Faults);
    }

    /// <summary>What a battle's result would change, and how far the battle has gone.</summary>
    private static (double Skill, int Matches, int Gold, int Turn) Standing(MenuDriver menu)
    {
        using var scope = menu.World.Enter();
        return (menu.Record.Skill, menu.Record.PlayedMatch, menu.Record.Gold, menu.Core.Turn);
    }

    private static bool IsDisconnectedShowing(MenuDriver menu) =>
        menu.Popups.GetOpenPopups().OfType<UIPopupGeneric>().Any() && menu.TryFind("Ok") is { ActiveInHierarchy: true };

    /// <summary>A line that loses every heartbeat answer on its way in.</summary>
    private sealed class DeafToHeartbeats(IWebSocketImplementation inner) : TamperedLine(inner)
    {
        protected override void Take(string text)
        {
            if (OnlineWire.ReadFrame(text).Code != (int)MessageCodeEnum.HEARTBEAT)
            {
                Deliver(text);
            }
        }
    }
}
