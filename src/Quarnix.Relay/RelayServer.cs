using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Quarnix.Relay;

/// <summary>
/// Pairs players who wait for an opponent, and passes their taps on to each other. Each of the game's stages has
/// its own lobby. It keeps nothing once a player has gone.
/// </summary>
public static class RelayServer
{
    /// <summary>Only this machine can reach it unless <c>--urls</c> says otherwise.</summary>
    public const string DefaultUrls = "http://127.0.0.1:5080";

    public static readonly IReadOnlyList<string> Stages = ["dev", "stage", "prod"];

    /// <param name="draw">Where tools that replay matches take each match's seed and first mover from.</param>
    /// <param name="limits">What one connection and all of them may hold; <c>--MaxConnections</c> sets the count.</param>
    public static WebApplication Build(string[] args, MatchDraw? draw = null, RelayLimits? limits = null)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        if (string.IsNullOrEmpty(builder.Configuration["urls"]))
        {
            builder.WebHost.UseUrls(DefaultUrls);
        }

        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        limits ??= new RelayLimits { MaxConnections = builder.Configuration.GetValue("MaxConnections", new RelayLimits().MaxConnections) };
        var app = builder.Build();
        app.UseWebSockets();
        var connections = new ConnectionLimit(limits.MaxConnections, app.Logger);
        foreach (var stage in Stages)
        {
            var lobby = new Lobby(app.Logger, draw, limits);
            app.Map($"/{stage}", context => Serve(context, lobby, connections));
        }

        app.Lifetime.ApplicationStarted.Register(() => app.Logger.LogInformation("Serving /dev, /stage and /prod on {Urls}", string.Join(' ', app.Urls)));
        return app;
    }

    /// <summary>Starts a relay for tests and tools; its address is in <c>Urls</c>.</summary>
    public static async Task<WebApplication> StartAsync(string urls = "http://127.0.0.1:0", MatchDraw? draw = null, RelayLimits? limits = null)
    {
        var app = Build(["--urls", urls, "--Logging:LogLevel:Default=Warning"], draw, limits);
        await app.StartAsync();
        return app;
    }

    private static async Task Serve(HttpContext context, Lobby lobby, ConnectionLimit connections)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsync("This address takes WebSocket connections only.");
            return;
        }

        if (!connections.TryEnter())
        {
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        try
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            await new RelayClient(socket, lobby).RunAsync(context.RequestAborted);
        }
        finally
        {
            connections.Leave();
        }
    }
}
