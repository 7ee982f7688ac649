using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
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

    private const string LogName = "Quarnix.Relay";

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

        // Every connection holds a file, whether it ever asks for a match or not: the count stops short of the
        // process's limit, so that the relay always has a file left to take one in and turn it away.
        long? files = FileLimit.RaiseToHard();
        int most = FileLimit.ConnectionsWithin(files, limits.MaxConnections);
        if (most == 0)
        {
            throw new IOException($"The open-file limit of {files} leaves no room for connections: the relay needs at least {FileLimit.FilesFor(1)} (ulimit -n).");
        }

        builder.Services.AddSingleton(services => new ConnectionLimit(most, services.GetRequiredService<ILoggerFactory>().CreateLogger(LogName)));
        builder.Services.AddSingleton<IConnectionListenerFactory, RelayListenerFactory>();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            // A connection that has not sent a whole request soon, or sends nothing after one, holds a file for nobody.
            kestrel.Limits.KeepAliveTimeout = limits.RequestWithin;
            kestrel.Limits.RequestHeadersTimeout = limits.RequestWithin;

            // The listener counts a connection in as it takes it; here it is counted out when it ends.
            kestrel.ConfigureEndpointDefaults(listen =>
            {
                var connections = listen.ApplicationServices.GetRequiredService<ConnectionLimit>();
                listen.Use(next => async connection =>
                {
                    try
                    {
                        await next(connection);
                    }
                    finally
                    {
                        connections.Leave();
                    }
                });
            });
        });

        var app = builder.Build();
        app.UseWebSockets();
        foreach (var stage in Stages)
        {
            var lobby = new Lobby(app.Logger, draw, limits);
            app.Map($"/{stage}", context => Serve(context, lobby));
        }

        app.Lifetime.ApplicationStarted.Register(() => app.Logger.LogInformation(
            "Serving /dev, /stage and /prod on {Urls}, {Most} connections at most", string.Join(' ', app.Urls), most));
        return app;
    }

    /// <summary>Starts a relay for tests and tools; its address is in <c>Urls</c>.</summary>
    public static async Task<WebApplication> StartAsync(string urls = "http://127.0.0.1:0", MatchDraw? draw = null, RelayLimits? limits = null)
    {
        var app = Build(["--urls", urls, "--Logging:LogLevel:Default=Warning"], draw, limits);
        await app.StartAsync();
        return app;
    }

    private static async Task Serve(HttpContext context, Lobby lobby)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            // Closed after the answer: a refused client has nothing more to ask, and its line would hold a file.
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            context.Response.Headers.Connection = "close";
            await context.Response.WriteAsync("This address takes WebSocket connections only.");
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        await new RelayClient(socket, lobby).RunAsync(context.RequestAborted);
    }
}
