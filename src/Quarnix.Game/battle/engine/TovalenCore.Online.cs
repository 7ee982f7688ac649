namespace Quarnix.Game;

// An online match: both devices run the whole battle and only exchange their taps.
public sealed partial class TovalenCore
{
    /// <summary>Sends a tap of the local player to the peer: the cell, and whether it picks a special attack's target.</summary>
    public Action<int, bool>? SendMatchableTap;

    /// <summary>A tap this close to the end of the turn is not taken: its move would still be playing when time runs out.</summary>
    private const float LastMomentToTap = 0.95f;

    /// <summary>Tells the peer that the local player's time ran out in the turn of that number.</summary>
    public Action<int>? SendTurnTimeUp;

    /// <summary>
    /// How long past the end of the opponent's time this device still waits to hear that it ran out. The two
    /// devices begin a turn apart, so only the mover's own timer says when its turn is over; an opponent who is
    /// still there is never this late, and one who has left must not hold the battle up for ever.
    /// </summary>
    private const float QuietPeerWait = 10f;

    /// <summary>
    /// Raised with the turn's number while the opponent is <see cref="QuietPeerWait"/> past the end of their time
    /// and nothing of theirs is playing. Their device has hung or they have left; ending their turn here would let a
    /// late tap of theirs be played on their board alone, so the online session ends the match instead.
    /// </summary>
    public Action<int>? OnPeerQuiet;

    private long _mpEndTurnTimeStamp;

    private bool IsLocalTurn => !IsTurnOver(isPlayer: !IsEnemyPlayer);

    private string LocalSeatName => IsEnemyPlayer ? "isEnemyPlayer" : "isCurrentPlayer";

    public void InitMultiplayerTimeStamp(long serverTimestampMs) => _mpEndTurnTimeStamp = serverTimestampMs;

    public void UpdateMultiplayerTimeStamp(long timeStamp)
    {
        Log.Info($"Updating TimeStamp: {timeStamp}");
        _mpEndTurnTimeStamp = timeStamp;
    }

    public void OnOpponentDisconnected()
    {
        Log.Info("MP opponent disconnected from server - we win!");
        SetState(BattleState.GameOver);
    }

    /// <summary>The opponent's time ran out: ends their turn here, at the point of the turn where it ended there.</summary>
    public void EndPeerTurnOnTime()
    {
        if (IsMultiplayerMatch && !IsTurnOver(isPlayer: IsEnemyPlayer))
        {
            EndTurnOnTime();
        }
    }

    /// <summary>
    /// Online, time ends a turn only where both devices can agree on it: never in the middle of a tap, unless that
    /// tap waits for its target to be picked. Only the mover's timer ends the turn, and it tells the opponent, whose
    /// device ends it when it has played the mover's taps up to there; meanwhile that device's counter says that it
    /// waits, and if it waits in vain the match ends (<see cref="OnPeerQuiet"/>).
    /// </summary>
    private bool MayTimerEndOnlineTurn()
    {
        bool isBetweenTaps = !Board.IsTapUnderWay || Board.SpecialAttacks.IsAwaitingPick;
        if (IsLocalTurn)
        {
            return isBetweenTaps;
        }

        if (IsTurnOver(isPlayer: IsEnemyPlayer))
        {
            return false;
        }

        TurnCounter.ShowWaitingForOpponent();
        if (isBetweenTaps && TurnCounter.GetTimer() <= -QuietPeerWait)
        {
            Log.Warning("[Multiplayer] The opponent's time ran out long ago, and they never said so");
            OnPeerQuiet?.Invoke(Turn);
        }

        return false;
    }

    private void InitOnlineMatch()
    {
        Log.Info("[Core] Init MP Match");
        Board.ClickedMatchable = OnMatchableClickedMultiplayer;
        Board.OnMultiplayerOtherTappedTile -= OnMultiplayerOtherTapped;
        Board.OnMultiplayerOtherTappedTile += OnMultiplayerOtherTapped;
    }

    private void OnMatchableClickedMultiplayer(int matchable)
    {
        Log.Info("ON MATCHABLE CLICK MULATIPLAYER");
        if (TurnCounter.GetTimer() < LastMomentToTap)
        {
            Log.Info("MULTIPLAYER RUN OUT OF TIME");
        }
        else if (IsLocalTurn)
        {
            Log.Info($"ClickedMatchable was called, {matchable} , and {LocalSeatName}, phase {BState}");
            DoMatchableTap(matchable, isPlayerBoard: !IsEnemyPlayer);
            SendMatchableTap?.Invoke(matchable, false);
        }
    }

    private void OnMultiplayerOtherTapped(int matchable)
    {
        // The tap that made the attack wait has spent its mana, so its pick is taken to the turn's last moment. The
        // mover's device ends the turn only after it, and the opponent's device plays it before that end.
        if (TurnCounter.GetTimer() <= 0)
        {
            Log.Info("MULTIPLAYER RUN OUT OF TIME");
        }
        else if (IsLocalTurn)
        {
            Log.Info($"OtherTapped was called, {matchable} , and {LocalSeatName}, phase {BState}");
            Board.OnOtherTappedTile?.Invoke(matchable);
            SendMatchableTap?.Invoke(matchable, true);
        }
    }
}
