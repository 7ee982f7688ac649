namespace Quarnix.Game;

/// <summary>
/// Plays a battle against a player on another device: finds the opponent through the matchmaking service, swaps
/// teams and names, and then passes taps both ways. Both devices run the whole battle from one seed.
/// </summary>
public sealed partial class QuarnixCoreMultiplayer : Component
{
    /// <summary>The heartbeat goes out once every so many frames, however many fixed steps they hold.</summary>
    public const int HeartbeatFrames = 600;

    /// <summary>Unanswered heartbeats beyond this lose the battle.</summary>
    private const int MaxMissedHeartbeats = 3;

    /// <summary>Once paired, how long the opponent's team may take to arrive.</summary>
    private const long TeamWaitMilliseconds = 10_000;

    private volatile MultiplayerStateEnum _state;
    private long _rndSeed;
    private bool _isFirstPlayer;
    private int _opponentHistoryCrown;
    private double _opponentSkill;
    private long _mmStartTime;
    private long _searchingForMatchSeconds;
    private int _missedHeartbeats;
    private long _serverTimestampMs;
    private float _startTime;

    // Every search has its own number, so that a connect that finishes after a cancel or a time-out changes nothing.
    private int _searchId;
    private bool _isSearching;
    private bool _isMatchFound;
    private long _teamDeadline;
    private MainThreadQueue? _queue;
    private Action<LogLevel, string>? _log;
    private WebSocketService? _service;

    public enum MultiplayerStateEnum
    {
        NONE = 0,
        CONNECTED_MATCHMAKING = 1,
        CONNECTION_ESTABLISHED = 2,
        CONNECTION_CLOSED = 3,
        NO_MATCH = 4,
    }

    /// <summary>Nobody was found in time: the menus start a battle against a bot instead.</summary>
    public Action? OnMatchmakingNoOpponent;

    /// <summary>Both teams are known and the battle can begin.</summary>
    public Action<MatchmakeResultData>? OnMatchmakingFoundMatch;

    /// <summary>Raised with <see cref="GameOverCode.DISCONNECTED_PLAYER"/> when the line to the opponent is lost.</summary>
    public Action<GameOverCode>? OnGameOver;

    public required TovalenCore Core { get; init; }

    /// <summary>Where the matchmaking overlay shows how long the search has taken.</summary>
    public Label? MatchmakeTimer { get; set; }

    public MultiplayerStateEnum MultiplayerState
    {
        get => _state;
        private set => _state = value;
    }

    /// <summary>True from the play button until an opponent's team arrives, the search gives up, or it is cancelled.</summary>
    public bool IsSearching => _isSearching;

    private Board Board => Core.Board;

    /// <summary>The service has answered every heartbeat but perhaps the one that has just gone out.</summary>
    private bool IsLineAnswering => _missedHeartbeats <= 1;

    private static WebSocketService Service => WebSocketService.Instance;

    /// <summary>Milliseconds by the UTC wall clock.</summary>
    public static long GetLocalTimestampMs() => Time.UtcNow.ToUnixTimeMilliseconds();

    public static long GetMatchmakeTimeout() => (RemoteConfigService.Instance.MatchmakingConfig ?? new()).matchmakeTimeoutSec * 1000L;

    public static string SecondsToMMSS(long millisecs) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}.{2:D3}", millisecs % 3600000 / 60000, millisecs % 60000 / 1000, millisecs % 1000);

    /// <summary>The clock that both devices share: the service's time at the start, on in whole seconds.</summary>
    public long GetCurrentTime() =>
        _serverTimestampMs + 1000 * (long)Math.Round(Time.RealTime - _startTime, MidpointRounding.ToEven);

    protected override void Start() => Subscribe();

    /// <summary>Listens to the connection and to the battle's local taps; removing first, so that nothing is heard twice.</summary>
    private void Subscribe()
    {
        _queue = World.Current.Queue;
        _log = World.Current.Options.Log;
        var service = _service = Service;
        service.OnMessageReceived -= OnMessageReceived;
        service.OnMessageReceived += OnMessageReceived;
        service.OnDisconnected -= OnDisconnected;
        service.OnDisconnected += OnDisconnected;
        service.OnConnected -= OnConnected;
        service.OnConnected += OnConnected;
        Core.SendMatchableTap = SendMatchableTap;
        Core.SendTurnTimeUp = SendTurnTimeUp;
        Core.OnPeerQuiet = OnPeerQuiet;
    }

    protected override void Update()
    {
        if (MultiplayerState == MultiplayerStateEnum.CONNECTION_ESTABLISHED && Time.FrameCount % HeartbeatFrames == 0)
        {
            CheckHeartbeat();
        }

        PlayPeerInput();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (MultiplayerState == MultiplayerStateEnum.CONNECTION_ESTABLISHED)
        {
            Forfeit();
        }
    }

    protected override void OnDestroy()
    {
        // The service may be gone already when the whole world closes; it is not made anew for this.
        if (_service is { IsDestroyed: false } service)
        {
            service.OnMessageReceived -= OnMessageReceived;
            service.OnDisconnected -= OnDisconnected;
            service.OnConnected -= OnConnected;

            // A scene started anew ends the match as leaving the battle does, or the relay would keep the opponent
            // paired with a line that nobody reads.
            if (_isSearching || _isMatchFound || MultiplayerState != MultiplayerStateEnum.NONE)
            {
                ShutdownDisconnect();
            }
        }
    }

    private void ShowTimer(string text)
    {
        if (MatchmakeTimer is { } label)
        {
            label.Text = text;
        }
    }

    private void CheckHeartbeat()
    {
        if (_missedHeartbeats > MaxMissedHeartbeats)
        {
            Log.Error("[MP] MISSED HEARTBEATS - CONNECTION LOST (LOOSE BATTLE)");
            Forfeit();
        }
        else
        {
            SendHeartbeat();
        }
    }

    private void Forfeit()
    {
        bool isInBattle = IsOurBattle;
        MultiplayerState = MultiplayerStateEnum.CONNECTION_CLOSED;
        ShutdownDisconnect();
        if (isInBattle)
        {
            // The opponent's moves that are still playing out belong to the lost battle too.
            StopAllRoutines();
            Core.Abandon();
        }

        OnGameOver?.Invoke(GameOverCode.DISCONNECTED_PLAYER);
        Log.Info($"[MP] SKILL LOST:{SkillSystem.Instance.ResolveSkillLossOnStartup()}");
    }

    /// <summary>
    /// The opponent is long past their time and has sent nothing more: their device has hung, or they have left. Ending
    /// their turn here would let a tap of theirs that comes later be played on their board alone, so the match ends
    /// here, as the opponent's leaving does, and their device is told, should it wake.
    /// </summary>
    private void OnPeerQuiet(int turn)
    {
        // Whatever of theirs waits still has to be played: they are late, not gone. And while the service leaves the
        // heartbeats unanswered, it may be this device's own line that is lost, and the heartbeats decide.
        if (!IsOurBattle || MultiplayerState != MultiplayerStateEnum.CONNECTION_ESTABLISHED || WaitingPeerInputs > 0 || !IsLineAnswering)
        {
            return;
        }

        SendGaveUp(turn);

        // A special attack of theirs may still wait for its target: it belongs to the match that is over.
        StopAllRoutines();
        Core.OnOpponentDisconnected();
    }

    private void OnConnected()
    {
        if (!_isSearching)
        {
            // The search was cancelled or gave up while the connect ran.
            Service.Disconnect("Default").Forget();
            return;
        }

        Log.Info("Socket Connection established, sending MM join");
        SendMatchmakeJoin();
    }

    // On the socket's thread: only hand the text over to the main thread.
    private void OnMessageReceived(string text)
    {
        _log?.Invoke(LogLevel.Info, $"[Multiplayer] Got message: {text}");
        if (_queue is not { } queue)
        {
            _log?.Invoke(LogLevel.Error, $"Failed to process payload - unknown message:{text}");
            return;
        }

        queue.Post(() => ProcessPayload(text));
    }

    // On the socket's thread. A search that is still waiting ends at its time-out; a match, by its heartbeats.
    private void OnDisconnected() => _log?.Invoke(LogLevel.Info, $"DISCONNECTED: {MultiplayerState}");
}
