using static Quarnix.Game.EventService;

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

    private static WebSocketService Service => WebSocketService.Instance;

    /// <summary>Milliseconds by the UTC wall clock.</summary>
    public static long GetLocalTimestampMs() => Time.UtcNow.ToUnixTimeMilliseconds();

    public static long GetMatchmakeTimeout() => (RemoteConfigService.Instance.MatchmakingConfig ?? new()).matchmakeTimeoutSec * 1000L;

    public static string SecondsToMMSS(long millisecs) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}.{2:D3}", millisecs % 3600000 / 60000, millisecs % 60000 / 1000, millisecs % 1000);

    /// <summary>The clock that both devices share: the service's time at the start, on in whole seconds.</summary>
    public long GetCurrentTime() =>
        _serverTimestampMs + 1000 * (long)Math.Round(Time.RealTime - _startTime, MidpointRounding.ToEven);

    /// <summary>Starts looking for an opponent. A search that is already running goes on.</summary>
    public async Task InitMultiplayerGame()
    {
        if (_isSearching || _isMatchFound)
        {
            Log.Warning("[Multiplayer] A search or a match is under way already");
            return;
        }

        // A search may begin before this component's first frame.
        Subscribe();
        var search = ++_searchId;
        _isSearching = true;
        _searchingForMatchSeconds = 0;
        _mmStartTime = GetLocalTimestampMs();
        EventService.Instance.SendMatchmakeEvent(true, MatchmakeResult.NONE, 0, "");
        try
        {
            await Service.Connect();
        }
        catch (Exception exception) when (exception is System.Net.WebSockets.WebSocketException or IOException or OperationCanceledException or InvalidOperationException)
        {
            // The search still ends at its time-out, in a battle against a bot.
            Log.Error($"[Multiplayer] Connect failed: {exception.Message}");
        }

        if (search == _searchId && _isSearching && MultiplayerState == MultiplayerStateEnum.NONE)
        {
            MultiplayerState = MultiplayerStateEnum.CONNECTED_MATCHMAKING;
        }
    }

    /// <summary>The matchmaking overlay's cancel: nothing follows it.</summary>
    public void OnCancelMatch()
    {
        EventService.Instance.SendMatchmakeEvent(false, MatchmakeResult.CANCELLED, (int)(_searchingForMatchSeconds / 1000), "");
        ShutdownDisconnect();
    }

    /// <summary>Closes the connection and forgets the match. The battle launcher calls it after every rated battle.</summary>
    public void ShutdownDisconnect()
    {
        Log.Info("CLOSE CONNECTION");
        Service.Disconnect("Default").Forget();
        _searchId++;
        ForgetMatch();
        MultiplayerState = MultiplayerStateEnum.NONE;
        GlobalRandom.Seed(Time.UtcNow.Millisecond);
    }

    /// <summary>Sends one of the local player's taps, or target picks, to the opponent.</summary>
    public void SendMatchableTap(int matchableId, bool isOtherTapType)
    {
        Log.Info($"[Multiplayer] Send matchable tap: {matchableId}");
        DoSendMessage(PackPayload(
            new TapMatchablePayload { tappedId = matchableId, isOtherTapType = isOtherTapType, endTurnTimeStamp = GetCurrentTime() },
            (int)MessageCodeEnum.TAP_MATCHABLE));
    }

    public string PackPayload(object payloadObject, int code) => OnlineWire.PackPayload(payloadObject, code);

    public void DoSendMessage(string msg)
    {
        Log.Info($"[Multiplayer] SendingMessage: {msg}");
        Service.Send(msg);
    }

    public void SendMatchmakeJoin()
    {
        Log.Info("SEND MATCHMAKE JOIN");
        var data = PlayerData.Instance.GetData();
        DoSendMessage(PackPayload(
            new MatchmakeJoinPayload { clientVersion = ClientVersion, isDev = false, skill = data.Skill, historyCrown = data.GetHistoryCrowns() },
            (int)MessageCodeEnum.MATCHMAKER_JOIN));
    }

    public void SendReadyInit(long rndSeed)
    {
        var data = PlayerData.Instance.GetData();
        DoSendMessage(PackPayload(
            new InitPayload { rnd = rndSeed, isFirstPlayer = false, skill = data.Skill, historyCrown = data.GetHistoryCrowns() },
            (int)MessageCodeEnum.INIT_GAME));
    }

    public void SendPlayerDataSync(Dictionary<string, int> teamProgression)
    {
        Log.Info("Sending my team Progression: " + string.Concat(teamProgression.Select(unit => $"[{unit.Key}-{unit.Value}]")));
        var team = new TeamDataForSync { Team = teamProgression, PlayerNameTmp = PlayerData.Instance.GetProfileData().PlayerName };
        DoSendMessage(PackPayload(
            new PlayerDataSyncPayload { teamDataJson = OnlineWire.Write(team), serverTime = GetCurrentTime() },
            (int)MessageCodeEnum.SYNC_DATA_TMP));
    }

    public void SendHeartbeat()
    {
        Log.Info("[MP] SEND HEARTBEAT");
        DoSendMessage(PackPayload(new HeartbeatPayload(), (int)MessageCodeEnum.HEARTBEAT));
        _missedHeartbeats++;
    }

    /// <summary>Only players of one version are paired: their battles must play out alike.</summary>
    private static string ClientVersion => typeof(QuarnixCoreMultiplayer).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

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
    }

    protected override void FixedUpdate()
    {
        if (_isSearching && MultiplayerState is MultiplayerStateEnum.NONE or MultiplayerStateEnum.CONNECTED_MATCHMAKING)
        {
            // Also while the connect still hangs: a player without a line to the service must get a battle all the same.
            _searchingForMatchSeconds = GetLocalTimestampMs() - _mmStartTime;
            if (_searchingForMatchSeconds >= GetMatchmakeTimeout())
            {
                Log.Info("[Multiplayer] Nobody found in time");
                EndSearchWithoutOpponent("NoMatch");
            }
        }

        if (MultiplayerState == MultiplayerStateEnum.CONNECTED_MATCHMAKING)
        {
            ShowTimer(SecondsToMMSS(_searchingForMatchSeconds));
        }
        else if (MultiplayerState == MultiplayerStateEnum.NONE)
        {
            ShowTimer("Connecting...");
        }
        else if (MultiplayerState == MultiplayerStateEnum.CONNECTION_ESTABLISHED && _isSearching && GetLocalTimestampMs() > _teamDeadline)
        {
            Log.Warning("[Multiplayer] The opponent's team never came");
            EndSearchWithoutOpponent("NoMatch");
        }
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
        MultiplayerState = MultiplayerStateEnum.CONNECTION_CLOSED;
        ShutdownDisconnect();
        OnGameOver?.Invoke(GameOverCode.DISCONNECTED_PLAYER);
        Log.Info($"[MP] SKILL LOST:{SkillSystem.Instance.ResolveSkillLossOnStartup()}");
    }

    /// <summary>Ends the search as though nobody had been found: once, and even while the connect still hangs.</summary>
    private void EndSearchWithoutOpponent(string reason)
    {
        var search = _searchId;
        ForgetMatch();
        MultiplayerState = MultiplayerStateEnum.NO_MATCH;
        Service.Disconnect(reason).Forget();
        Log.Info("No match was found, disconnecting from matchmaking and starting offline battle");
        World.Current.Queue.Post(() =>
        {
            if (search != _searchId)
            {
                return;
            }

            MultiplayerState = MultiplayerStateEnum.NONE;
            EventService.Instance.SendMatchmakeEvent(false, MatchmakeResult.BOT_MATCHED, 0, "");
            OnMatchmakingNoOpponent?.Invoke();
        });
    }

    private void ForgetMatch()
    {
        _isSearching = false;
        _isMatchFound = false;
        _rndSeed = 0;
        _isFirstPlayer = false;
        _serverTimestampMs = 0;
        _mmStartTime = 0;
        _searchingForMatchSeconds = 0;
        _missedHeartbeats = 0;
        ClearPeerInput();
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
