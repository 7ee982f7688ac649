namespace Quarnix.Game;

/// <summary>The one connection to the matchmaking service. It moves text frames and knows nothing of what they say.</summary>
public sealed class WebSocketService : Singleton<WebSocketService>
{
    public const WSType WS_TYPE = WSType.EventWebSocketStandard;

    private const int KeepAliveSeconds = 10;

    private IWebSocketImplementation? _webSocketImpl;
    private Action<LogLevel, string>? _log;

    /// <summary>Raised on the transport's thread for every message.</summary>
    public Action<string>? OnMessageReceived;

    /// <summary>Raised on the transport's thread when the connection closes.</summary>
    public Action? OnDisconnected;

    /// <summary>Raised on the main thread whenever a connect has run its course, whether or not it opened.</summary>
    public Action? OnConnected;

    public bool IsInitialized => _webSocketImpl is not null;

    /// <summary>Connects the game's own transport to the endpoint that the remote configuration names.</summary>
    public void Init()
    {
        if (IsInitialized)
        {
            Log.Error("[WebSocketService] Already initialized");
            return;
        }

        Log.Info("Use EventWebSocketClient");
        Init(new EventWebSocketClient(), RemoteConfigService.Instance.GetEndpoint());
    }

    /// <summary>Uses the given transport; for tools and tests that look at the frames or try the threaded one.</summary>
    public void Init(IWebSocketImplementation transport, string serverURL)
    {
        if (IsInitialized)
        {
            Log.Error("[WebSocketService] Already initialized");
            return;
        }

        _log = World.Current.Options.Log;
        _webSocketImpl = transport;
        transport.Init(serverURL);
        transport.OnMessageReceived -= OnMessage;
        transport.OnMessageReceived += OnMessage;
        transport.OnDisconnect -= OnDisconnect;
        transport.OnDisconnect += OnDisconnect;
    }

    public async Task Connect()
    {
        if (_webSocketImpl is null)
        {
            Init();
        }

        Log.Info("Start connect");
        await _webSocketImpl!.Connect(KeepAliveSeconds);
        Log.Info("Done connect");
        OnConnected?.Invoke();
    }

    public Task Disconnect(string msg) => _webSocketImpl?.Disconnect(msg) ?? Task.CompletedTask;

    public void Send(string message)
    {
        Log.Info($"Send message: {message}");
        _webSocketImpl?.SendMessage(message);
    }

    private void OnMessage(string message)
    {
        OnMessageReceived?.Invoke(message);
        _log?.Invoke(LogLevel.Info, "Message received: ");
        _log?.Invoke(LogLevel.Info, message);
    }

    private void OnDisconnect() => OnDisconnected?.Invoke();
}
