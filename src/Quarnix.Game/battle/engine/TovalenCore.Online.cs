namespace Quarnix.Game;

// An online match: both devices run the whole battle and only exchange their taps.
public sealed partial class TovalenCore
{
    /// <summary>Sends a tap of the local player to the peer: the cell, and whether it picks a special attack's target.</summary>
    public Action<int, bool>? SendMatchableTap;

    /// <summary>A later tap might reach the peer after its own timer has ended the turn.</summary>
    private const float LastMomentToTap = 0.95f;

    /// <summary>
    /// How long after its time is up a turn stays open on both devices, taking no new taps. The last tap of a turn
    /// may still be on its way, and the watching device may have begun the turn a little before the mover did.
    /// </summary>
    private const float OnlineTurnGrace = 1.5f;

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

    /// <summary>
    /// Online, time ends a turn only where both devices can agree on it: after the grace, and never in the middle of
    /// a tap, unless that tap waits for its target to be picked.
    /// </summary>
    private bool MayTimerEndOnlineTurn() =>
        TurnCounter.GetTimer() <= -OnlineTurnGrace && (!Board.IsTapUnderWay || Board.WaitingForOtherTappedTile);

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
        // The tap that made the attack wait has spent its mana, so its pick is taken to the turn's last moment. Until
        // then it reaches the other device within the grace, which keeps the turn open there for it; once time is up
        // it would not.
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
