namespace Quarnix.Game;

// The opponent's taps, played in order, each once this device stands where the sender stood when it tapped.
public sealed partial class QuarnixCoreMultiplayer
{
    /// <summary>More than a turn's worth of waiting taps means the opponent is flooding the line.</summary>
    private const int MaxWaitingPeerInputs = 256;

    private readonly Queue<PeerInput> _peerInputs = new();

    /// <summary>The opponent's seat: true for the first.</summary>
    private bool PeerSeat => !_isFirstPlayer;

    private TovalenCore.BattleState PeerInputState => PeerSeat ? TovalenCore.BattleState.WaitForPlayerInput : TovalenCore.BattleState.WaitForEnemyInput;

    /// <summary>The taps and picks of the opponent that wait to be played.</summary>
    public int WaitingPeerInputs => _peerInputs.Count;

    private bool IsOurBattle => _isMatchFound && Core.IsMultiplayerMatch && Core.IsEnemyPlayer == PeerSeat;

    private void QueuePeerInput(PeerInput input)
    {
        if (_peerInputs.Count >= MaxWaitingPeerInputs)
        {
            Log.Warning($"[Multiplayer] Too many taps wait already: cell {input.Index} dropped");
            return;
        }

        _peerInputs.Enqueue(input);
    }

    private void ClearPeerInput() => _peerInputs.Clear();

    /// <summary>Plays at most one waiting input a frame, and only once the board has settled where the sender's was.</summary>
    private void PlayPeerInput()
    {
        if (!IsOurBattle || !Core.IsBattleRunning)
        {
            return;
        }

        // Once its target is picked, the attack plays on for a while: what comes after the pick waits for it, even
        // when it all arrives at once, as it does on a device that wakes from a hang.
        bool isPeerPicking = Board.SpecialAttacks.IsAwaitingPick && Board.SpecialAttacks.IsPlayerPicking == PeerSeat;
        bool isPeerToMove = Core.BState == PeerInputState && !Board.IsTapUnderWay;
        if (!_peerInputs.TryPeek(out var next))
        {
            if (isPeerToMove || isPeerPicking)
            {
                Core.NoteCaughtUpWithOpponent();
            }

            return;
        }

        if (next.TimeUpTurn is { } turn)
        {
            // Time ends a turn only between taps, or while a special attack waits for its target.
            PlayTimeUp(turn, isPeerToMove || (Core.BState == PeerInputState && isPeerPicking));
        }
        else if (next.IsPick ? isPeerPicking : isPeerToMove)
        {
            _peerInputs.Dequeue();
            Play(next);
        }
        else if (next.IsPick ? isPeerToMove : isPeerPicking)
        {
            // The sender can't pick without a special attack waiting, nor tap while one waits.
            _peerInputs.Dequeue();
            Log.Warning($"[Multiplayer] The opponent's {(next.IsPick ? "pick" : "tap")} on cell {next.Index} is out of turn: dropped");
        }
    }

    /// <summary>
    /// Ends the opponent's turn where their timer ended it: after their last tap, or while their special attack
    /// waits for a target. News of a turn that this device has closed already, after waiting in vain, is dropped.
    /// </summary>
    private void PlayTimeUp(int turn, bool isWhereItRanOut)
    {
        if (turn < Core.Turn || turn > Core.Turn + 1)
        {
            _peerInputs.Dequeue();
            Log.Warning($"[Multiplayer] The opponent's time up in turn {turn} is out of turn: dropped");
        }
        else if (turn == Core.Turn && isWhereItRanOut)
        {
            _peerInputs.Dequeue();
            Core.EndPeerTurnOnTime();
        }
    }

    private void Play(PeerInput input)
    {
        if (input.IsPick)
        {
            Board.OnOtherTappedTile?.Invoke(input.Index);
        }
        else
        {
            // On this component, so that the battle's own stops leave the opponent's move whole.
            StartRoutine(Board.OnMatchableTapped(input.Index, PeerSeat));
        }

        Core.UpdateMultiplayerTimeStamp(input.TimeStamp);
    }

    /// <summary>A tap, a pick, or with a turn number the news that the opponent's time ran out in that turn.</summary>
    private readonly record struct PeerInput(int Index, bool IsPick, long TimeStamp, int? TimeUpTurn = null);
}
