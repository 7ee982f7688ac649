namespace Quarnix.Game;

// An online match: both devices run the whole battle and only exchange their taps.
public sealed partial class TovalenCore
{
    /// <summary>Sends a tap of the local player to the peer: the cell, and whether it picks a special attack's target.</summary>
    public Action<int, bool>? SendMatchableTap;

    /// <summary>A later tap might reach the peer after its own timer has ended the turn.</summary>
    private const float LastMomentToTap = 0.95f;

    /// <summary>
    /// How long after its time is up the opponent's turn stays open here: their last taps may still be on the way,
    /// and this device may have begun the turn a little before they did.
    /// </summary>
    private const float PeerTurnGrace = 2f;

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
    /// Online, time ends a turn only where both devices can agree on it: never in the middle of a tap (unless it waits
    /// for a target), and on the watching device only once the opponent's grace is over too.
    /// </summary>
    private bool MayTimerEndOnlineTurn()
    {
        if (Board.IsTapUnderWay && !Board.WaitingForOtherTappedTile)
        {
            return false;
        }

        return IsLocalTurn || TurnCounter.GetTimer() <= -PeerTurnGrace;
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
        if (IsLocalTurn)
        {
            Log.Info($"OtherTapped was called, {matchable} , and {LocalSeatName}, phase {BState}");
            Board.OnOtherTappedTile?.Invoke(matchable);
            SendMatchableTap?.Invoke(matchable, true);
        }
    }
}
