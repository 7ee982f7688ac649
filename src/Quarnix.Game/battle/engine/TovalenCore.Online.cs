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
    /// How much less late than <see cref="QuietPeerWait"/> this device may count itself and still believe the
    /// opponent who says they gave up on it: the two devices begin a turn a little apart, and the news takes its time
    /// over the line.
    /// </summary>
    private const float QuietPeerMargin = 3f;

    /// <summary>
    /// Raised with the turn's number while the opponent is <see cref="QuietPeerWait"/> past the end of their time
    /// and nothing of theirs is playing. Their device has hung or they have left; ending their turn here would let a
    /// late tap of theirs be played on their board alone, so the online session ends the match instead.
    /// </summary>
    public Action<int>? OnPeerQuiet;

    private long _mpEndTurnTimeStamp;

    /// <summary>The local player's last turn that has ended: its number, and how far past its time it ended, by this device's clock.</summary>
    private (int Turn, float SecondsLate)? _localTurnEnd;

    /// <summary>How long the world had stood still when this device last waited for the opponent with nothing of theirs left to play.</summary>
    private double _stoodStillWhenCaughtUp;

    /// <summary>
    /// The local player's turn under way, and how long the world stood still between the moment this device last
    /// caught up with the opponent and the turn's start. A device that hung plays what came meanwhile only on waking,
    /// so it begins its own turn that much after the opponent's device began to count it.
    /// </summary>
    private (int Turn, float Behind)? _localTurnStart;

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
    /// Whether, by this device's own clock, the local player kept the opponent waiting as long as one who gives up
    /// on them has waited: in that turn still and this far past its time, or out of it, having ended it that late.
    /// A device that hung has such a clock: its real time jumps by the hang when it wakes, and a hang before the
    /// turn counts too, unless the device caught up with the opponent since, for it began the turn that much later.
    /// A turn played in time on a device that never stood still has not, whatever the opponent says.
    /// </summary>
    public bool HasLocalPlayerOverstayed(int turn)
    {
        const float late = QuietPeerWait - QuietPeerMargin;
        if (turn == Turn && IsLocalTurn)
        {
            return SecondsLate >= late;
        }

        return _localTurnEnd is var (ended, secondsLate) && ended == turn && secondsLate >= late;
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

    /// <summary>How far past its time the local player's turn under way is, counted as the opponent's device counts it.</summary>
    private float SecondsLate => -TurnCounter.GetTimer() + (_localTurnStart is var (turn, behind) && turn == Turn ? behind : 0);

    /// <summary>
    /// This device has played all that the opponent sent and waits for more, so it stands where their device stands,
    /// give or take the line's delay: whatever hang came before no longer holds it behind.
    /// </summary>
    public void NoteCaughtUpWithOpponent() => _stoodStillWhenCaughtUp = Time.StoodStill;

    private void ResetOnlineClock()
    {
        _localTurnEnd = null;
        _localTurnStart = null;
        _stoodStillWhenCaughtUp = Time.StoodStill;
    }

    /// <summary>Keeps how far behind the opponent's device the local player's turn begins, once a turn.</summary>
    private void NoteLocalTurnStart(bool isPlayer)
    {
        if (IsMultiplayerMatch && IsLocalSeat(isPlayer) && _localTurnStart?.Turn != Turn)
        {
            _localTurnStart = (Turn, (float)(Time.StoodStill - _stoodStillWhenCaughtUp));
        }
    }

    /// <summary>Keeps how late the local player's turn ended, for news of the opponent that they gave up on it.</summary>
    private void NoteLocalTurnEnd(bool isPlayer)
    {
        if (IsMultiplayerMatch && IsLocalSeat(isPlayer))
        {
            _localTurnEnd = (Turn, SecondsLate);
        }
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
