using Newtonsoft.Json;
using static Quarnix.Game.EventService;

namespace Quarnix.Game;

// What the opponent and the service send. Nothing that arrives is trusted: a frame that makes no sense is logged and dropped.
public sealed partial class QuarnixCoreMultiplayer
{
    /// <summary>Reads one received frame and acts on it, on the main thread.</summary>
    public void ProcessPayload(string message)
    {
        Log.Info($"Process payload: {message}");
        try
        {
            var frame = OnlineWire.ReadFrame(message);
            Log.Info($"Check message code: {frame.Code}");
            switch ((MessageCodeEnum)frame.Code)
            {
                case MessageCodeEnum.INIT_GAME:
                    TakeStart(OnlineWire.Read<InitPayload>(frame.Payload));
                    break;
                case MessageCodeEnum.TAP_MATCHABLE:
                    var tap = OnlineWire.Read<TapMatchablePayload>(frame.Payload);
                    if (tap.turnTimeUp is { } turn)
                    {
                        GotTurnTimeUp(turn, tap.endTurnTimeStamp);
                    }
                    else if (tap.gaveUpInTurn is { } lastTurn)
                    {
                        GotGaveUp(lastTurn);
                    }
                    else
                    {
                        GotMsgTap(tap.tappedId, tap.isOtherTapType, tap.endTurnTimeStamp);
                    }

                    break;
                case MessageCodeEnum.SYNC_DATA_TMP:
                    TakeOpponentTeam(OnlineWire.Read<PlayerDataSyncPayload>(frame.Payload));
                    break;
                case MessageCodeEnum.HEARTBEAT:
                    TakeHeartbeat(OnlineWire.Read<HeartbeatPayload>(frame.Payload));
                    break;
            }
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidCastException or OverflowException or FormatException)
        {
            Log.Warning($"[Multiplayer] Dropped a frame that makes no sense: {exception.Message}");
        }
    }

    private void TakeStart(InitPayload start)
    {
        Log.Info("[Multiplayer] Client is connected");
        if (_rndSeed != 0)
        {
            Log.Warning("Should not get this message twice");
            return;
        }

        if (!_isSearching)
        {
            Log.Warning("[Multiplayer] A match start came while nobody was searching");
            return;
        }

        if (start.rnd == 0 || !OpponentCheck.IsValidSkill(start.skill))
        {
            Log.Warning($"[Multiplayer] The match start makes no sense: seed {start.rnd}, skill {start.skill}");
            EndSearchWithoutOpponent("NoMatch");
            return;
        }

        EventService.Instance.SendMatchmakeEvent(false, MatchmakeResult.MATCHED, (int)(_searchingForMatchSeconds / 1000), "");
        Log.Info($"RANDOM SEED: {start.rnd} LOADING CORE FIRSTPLAYER= {(start.isFirstPlayer ? "True" : "False")}");
        _rndSeed = start.rnd;
        _isFirstPlayer = start.isFirstPlayer;
        _opponentSkill = OpponentCheck.ClampSkill(start.skill);
        _opponentHistoryCrown = OpponentCheck.ClampCrowns(start.historyCrown);
        Log.Info($"[MP] Opponent skill: {_opponentSkill}");

        _serverTimestampMs = start.rnd;
        _startTime = Time.RealTime;
        Core.InitMultiplayerTimeStamp(_serverTimestampMs);
        Log.Info($"Set server TS: {_serverTimestampMs} {_startTime}");
        Log.Info($"GetCurrentTime() = {GetCurrentTime()}");
        _teamDeadline = GetLocalTimestampMs() + TeamWaitMilliseconds;

        MultiplayerState = MultiplayerStateEnum.CONNECTION_ESTABLISHED;
        if (_isFirstPlayer)
        {
            SendReadyInit(start.rnd);
        }

        SendPlayerDataSync(PlayerData.Instance.GetTeamWithProgression());
    }

    private void TakeOpponentTeam(PlayerDataSyncPayload sync)
    {
        Log.Info($"GOT TEAM: {sync.teamDataJson}");
        if (_rndSeed == 0 || !_isSearching || _isMatchFound)
        {
            Log.Warning("[Multiplayer] A team came outside the start of a match: dropped");
            return;
        }

        var opponent = OnlineWire.Read<TeamDataForSync>(sync.teamDataJson);
        if (!OpponentCheck.IsValidTeam(opponent.Team, StaticDataService.Instance.GameData))
        {
            Log.Warning("[Multiplayer] The opponent's team is not one unit of each colour: no match");
            EndSearchWithoutOpponent("NoMatch");
            return;
        }

        var own = Core.GetLocalPlayerTeamLevels();
        var result = new MatchmakeResultData
        {
            p1Team = _isFirstPlayer ? own : opponent.Team,
            p2Team = _isFirstPlayer ? opponent.Team : own,
            OpponentHistoryCrown = _opponentHistoryCrown,
            OpponentSkill = _opponentSkill,
            OpponentName = OpponentCheck.CleanName(opponent.PlayerNameTmp),
            IsFirstPlayer = !_isFirstPlayer,
            RandomSeed = _rndSeed,
        };
        _isSearching = false;
        _isMatchFound = true;

        // Whatever the two devices draw apart from the board starts alike too.
        int state = unchecked((int)_rndSeed);
        GlobalRandom.Seed(state);
        Log.Info($"[RANDOM] INIT STATE: {state}");
        OnMatchmakingFoundMatch?.Invoke(result);
    }

    private void TakeHeartbeat(HeartbeatPayload answer)
    {
        Log.Info("GOT HEARTBEAT RESP");
        _missedHeartbeats = 0;
        Log.Info($"HB RESP LAST TS: {answer.opponentHeartbeatLast}");
        Log.Info($"LAST OPPONENT HEARTBEAT WAS {(GetCurrentTime() - answer.opponentHeartbeatLast) / 1000} SECONDS AGO");
    }

    /// <summary>Takes the news that the opponent's time ran out; it is played, after their taps, like one of them.</summary>
    private void GotTurnTimeUp(int turn, long timeStamp)
    {
        Log.Info($"[Multiplayer] Got time up in turn {turn}");
        if (!_isMatchFound)
        {
            Log.Warning("[Multiplayer] A time up came outside a match: dropped");
        }
        else
        {
            QueuePeerInput(new PeerInput(-1, false, timeStamp, turn));
        }
    }

    /// <summary>
    /// Takes the news that the opponent's device stopped waiting for this one, which must have hung: the match is over
    /// there, and this device leaves it as one whose line was lost does. Only news that this device's clock bears out
    /// is taken, or an opponent could hand it that loss in any turn of its own.
    /// </summary>
    private void GotGaveUp(int turn)
    {
        Log.Warning($"[Multiplayer] The opponent gave up waiting for the end of turn {turn}");
        if (!IsOurBattle || MultiplayerState != MultiplayerStateEnum.CONNECTION_ESTABLISHED || !Core.IsBattleRunning)
        {
            return;
        }

        // They wait only in this device's turn, and this device is at most that turn's action phase behind or past it.
        if (turn < 0 || (turn != Core.Turn && turn != Core.Turn - 1) || IsFirstSeatTurn(turn) != _isFirstPlayer)
        {
            Log.Warning($"[Multiplayer] Turn {turn} is none that the opponent could have waited for: dropped");
            return;
        }

        // Only this device's own clock can say that it kept them waiting: news of a turn played in time is forged.
        if (!Core.HasLocalPlayerOverstayed(turn))
        {
            Log.Warning($"[Multiplayer] By this device's clock turn {turn} never kept the opponent waiting that long: dropped");
            return;
        }

        Forfeit();
    }

    /// <summary>The seats take turns, the first seat from turn 0 on.</summary>
    private static bool IsFirstSeatTurn(int turn) => turn % 2 == 0;

    /// <summary>Takes the opponent's tap or target pick; it is played once this device has caught up with the sender.</summary>
    public void GotMsgTap(int tapId, bool isOtherTapType, long timeStamp)
    {
        Log.Info($"[Multiplayer] Got valid message TAP: {tapId} isOtherTapType: {isOtherTapType}");
        if (!_isMatchFound)
        {
            Log.Warning("[Multiplayer] A tap came outside a match: dropped");
        }
        else if (tapId < 0 || tapId >= Board.Rows * Board.Cols)
        {
            Log.Warning($"[Multiplayer] The tapped cell {tapId} is off the board: dropped");
        }
        else
        {
            QueuePeerInput(new PeerInput(tapId, isOtherTapType, timeStamp));
        }
    }
}
