/*
 * Adapts the event-driven EventSocket to awaitable calls. Init must come first, as it creates the
 * socket client and attaches the handlers; until it succeeds, the other calls log an error and do
 * nothing. Connect and Disconnect start the work and then poll the state until it moves on, while
 * messages and closes are passed to OnMessageReceived and OnDisconnect on the socket's threads.
 */
namespace Quarnix.Game;

/// <summary>The transport the game uses: an <see cref="EventSocket"/>, whose connect and close it follows on the world's clock.</summary>
public sealed class EventWebSocketClient : IWebSocketImplementation
{
    private const int PollMilliseconds = 10;
    private const string NoClient = "[EventWebSocketClient] Client is Null, init failed?";

    // The socket's events come on its own threads, where no world is current.
    private Action<LogLevel, string>? _log;
    private EventSocket? _webSocketClient;

    /// <summary>The state of the connection; closed before <see cref="Init"/>.</summary>
    public SocketState State => _webSocketClient?.ReadyState ?? SocketState.Closed;

    public override void Init(string serverURL)
    {
        // Taken here, before any handler can run, so that Write needs no current world later.
        _log = World.Current.Options.Log;
        if (_webSocketClient is not null)
        {
            Log.Warning("Already initialized");
        }

        try
        {
            var address = new Uri(serverURL);
            if (address.Scheme is not ("ws" or "wss"))
            {
                throw new ArgumentException($"Not a WebSocket address: {serverURL}", nameof(serverURL));
            }

            var client = new EventSocket(address);
            client.OnMessage += OnMessage;
            client.OnClose += OnClose;
            client.OnError += OnError;
            _webSocketClient = client;
        }
        catch (Exception exception) when (exception is UriFormatException or ArgumentException)
        {
            Log.Error(exception.ToString());
            // With no client, State reads Closed and IsConnectionOpen returns false.
            _webSocketClient = null;
        }
    }

    public override async Task Connect(int keepAliveSeconds)
    {
        if (_webSocketClient is not { } client)
        {
            Log.Error(NoClient);
            return;
        }

        client.ConnectAsync();
        Log.Info($"[EventWebSocketClient] CONNECTING STATE: {client.ReadyState}");
        // Leaving Connecting does not mean success: a failed connect ends in Closed and also
        // completes this task, so the caller has to check State or IsConnectionOpen.
        while (client.ReadyState == SocketState.Connecting)
        {
            await Time.Delay(PollMilliseconds);
        }

        Log.Info($"[EventWebSocketClient] CONNECTING STATE: {client.ReadyState}");
    }

    public override async Task Disconnect(string msg)
    {
        if (_webSocketClient is not { } client)
        {
            Log.Error(NoClient);
            return;
        }

        client.CloseAsync();
        // CloseAsync sets Closing before it returns, so the loop cannot miss it. The socket allows
        // 2 seconds to send its close and 2 more for the other end's, so this lasts about 4
        // seconds at most.
        while (client.ReadyState == SocketState.Closing)
        {
            await Time.Delay(PollMilliseconds);
        }
    }

    public override Task SendMessage(string msg)
    {
        if (_webSocketClient is not { } client)
        {
            Log.Error(NoClient);
            return Task.CompletedTask;
        }

        Log.Info("[EventWebSocketClient] SENDING MESSAGE");
        try
        {
            client.Send(msg);
            return Task.CompletedTask;
        }
        catch (Exception exception) when (exception is InvalidOperationException or System.Net.WebSockets.WebSocketException or OperationCanceledException)
        {
            // Send blocks and throws directly, for instance when the connection is not open or its
            // time limit passes; the faulted task delivers that to whoever awaits it.
            return Task.FromException(exception);
        }
    }

    public override bool IsConnectionOpen()
    {
        if (_webSocketClient is not { } client)
        {
            Log.Error(NoClient);
            return false;
        }

        return client.IsAlive;
    }

    private void OnMessage(bool isText, bool isBinary, string data)
    {
        Write(LogLevel.Info, $"[EventWebSocketClient] GOT MESSAGE OF TYPE: {isText} {isBinary}");
        Write(LogLevel.Info, data);
        // Runs inside the receive loop, so the next message is not read until the subscribers
        // return.
        OnMessageReceived?.Invoke(data);
        if (isBinary)
        {
            Write(LogLevel.Error, "Handling binary message is not implemented");
        }
    }

    /// <summary>
    /// Also runs when a connect fails, so OnDisconnect can come for a connection that never opened.
    /// </summary>
    private void OnClose(string reason)
    {
        Write(LogLevel.Info, $"[EventWebSocketClient] DISCONNECT: {reason}");
        Write(LogLevel.Info, reason);
        OnDisconnect?.Invoke();
    }

    /// <summary>
    /// Only logs; the game learns of the failure from the close that follows.
    /// </summary>
    private void OnError(string message, Exception exception)
    {
        Write(LogLevel.Error, $"[EventWebSocketClient] ERROR: {message}");
        Write(LogLevel.Error, message);
        Write(LogLevel.Error, exception.ToString());
    }

    private void Write(LogLevel level, string message) => _log?.Invoke(level, message);
}
