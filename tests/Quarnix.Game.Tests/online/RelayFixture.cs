using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Quarnix.Playtest;
using Quarnix.Relay;

namespace Quarnix.Game.Tests;

/// <summary>A real relay on loopback for a test class, and the profiles of players to send to it.</summary>
public sealed class RelayFixture : IAsyncLifetime
{
    private WebApplication? _relay;

    public string Url => _relay!.Urls.First().Replace("http://", "ws://", StringComparison.Ordinal) + "/prod";

    /// <summary>Ada and Bo have teams of their own.</summary>
    public static OnlinePlayerProfile Player(string name, double skill = 1000) => new(
        name,
        skill,
        skill,
        name == "Bo"
            ? new Dictionary<string, int> { ["Druid"] = 1, ["Yeti"] = 3, ["Skeleton"] = 1, ["Viking"] = 4 }
            : new Dictionary<string, int> { ["Archer"] = 2, ["Skeleton"] = 1, ["Knight"] = 3, ["Wizard"] = 1 });

    /// <summary>An address on this machine where nothing listens.</summary>
    public static string NowhereUrl()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return $"ws://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/prod";
    }

    public async Task InitializeAsync() => _relay = await RelayServer.StartAsync();

    /// <summary>Takes the relay away at once, as when the service dies in the middle of a match.</summary>
    /// <remarks>Off the caller's context: a game's driver may hold its world there, which no frame would run.</remarks>
    public void Stop() => Task.Run(() => _relay!.StopAsync(new CancellationToken(canceled: true))).Wait();

    public async Task DisposeAsync() => await _relay!.DisposeAsync();
}
