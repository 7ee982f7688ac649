namespace Quarnix.Game;

// What this device tells the service and, through it, the opponent.
public sealed partial class QuarnixCoreMultiplayer
{
    /// <summary>Sends one of the local player's taps, or target picks, to the opponent.</summary>
    public void SendMatchableTap(int matchableId, bool isOtherTapType)
    {
        Log.Info($"[Multiplayer] Send matchable tap: {matchableId}");
        DoSendMessage(PackPayload(
            new TapMatchablePayload { tappedId = matchableId, isOtherTapType = isOtherTapType, endTurnTimeStamp = GetCurrentTime() },
            (int)MessageCodeEnum.TAP_MATCHABLE));
    }

    /// <summary>Tells the opponent that the local player's time ran out, so that their device ends the turn at the same point.</summary>
    public void SendTurnTimeUp(int turn)
    {
        Log.Info($"[Multiplayer] Send time up in turn {turn}");
        DoSendMessage(PackPayload(
            new TapMatchablePayload { tappedId = -1, endTurnTimeStamp = GetCurrentTime(), turnTimeUp = turn },
            (int)MessageCodeEnum.TAP_MATCHABLE));
    }

    /// <summary>Tells the opponent that this device gave up waiting for their turn to end, and that the match is over.</summary>
    public void SendGaveUp(int turn)
    {
        Log.Info($"[Multiplayer] Send gave up in turn {turn}");
        DoSendMessage(PackPayload(
            new TapMatchablePayload { tappedId = -1, endTurnTimeStamp = GetCurrentTime(), gaveUpInTurn = turn },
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
}
