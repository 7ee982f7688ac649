using static Quarnix.Game.EventService;

namespace Quarnix.Game;

// The search for an opponent, from the play button to a match, a bot battle or a cancel, and the shut-down after it.
public sealed partial class QuarnixCoreMultiplayer
{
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

        // The match's shared draws end here. Seeded from the whole clock, not its milliseconds alone, so that what comes
        // after an online battle isn't one of only a thousand runs.
        GlobalRandom.Seed(unchecked((int)GetLocalTimestampMs()));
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
        else if (MultiplayerState == MultiplayerStateEnum.NONE && _isSearching)
        {
            // Only while a search waits for its line: once it has ended, the overlay shows the opponent found.
            ShowTimer("Connecting...");
        }
        else if (MultiplayerState == MultiplayerStateEnum.CONNECTION_ESTABLISHED && _isSearching && GetLocalTimestampMs() > _teamDeadline)
        {
            Log.Warning("[Multiplayer] The opponent's team never came");
            EndSearchWithoutOpponent("NoMatch");
        }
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
}
