/*
 * Runs the battle as a state machine in which SetState records a state and does its entry work. An
 * input state opens a move through BeginMove; the board reports the finished move to OnInputDone,
 * and CountMove either opens another or enters the seat's action state. That starts ActionPhase as
 * a routine, after which PassTurnTo opens the other seat's input state or ends the battle. A turn
 * timer that runs out joins the same path with the moves left set to zero. NumMovesPerTurn holds
 * the moves still left, not the full allowance.
 */
namespace Quarnix.Game;

// The course of a turn: moves, then the action phase, then the other seat.
public sealed partial class TovalenCore
{
    public enum BattleState
    {
        None,
        Init,
        WaitForPlayerInput,
        PlayerAction,
        WaitForEnemyInput,
        EnemyAction,
        GameOver,

        /// <summary>Tutorial: the opponent's half is lit and the engine waits.</summary>
        FTUE_DONothing,

        /// <summary>Tutorial: the player's half is lit and the engine waits.</summary>
        FTUE_PLAYER_TURN,
    }

    /// <summary>
    /// Entering the state that is already current does its entry work again, and CountMove relies
    /// on this to open the next move of the same turn.
    /// </summary>
    public void SetState(BattleState state)
    {
        Log.Info($"SET STATE: {state}");
        BState = state;
        switch (state)
        {
            case BattleState.Init:
                Board.Init(ReliableRandom);
                break;
            case BattleState.WaitForPlayerInput:
                BeginMove(isPlayer: true);
                break;
            case BattleState.WaitForEnemyInput:
                BeginMove(isPlayer: false);
                break;
            case BattleState.PlayerAction:
                HideReadyUnits(isPlayer: true);
                StartRoutine(OnPlayerAction(isDontSwitchState: false));
                break;
            case BattleState.EnemyAction:
                HideReadyUnits(isPlayer: false);
                StartRoutine(OnEnemyAction());
                break;
            case BattleState.GameOver:
                // Only the tower of the side that GetMyPlayer returns is asked, so with both
                // towers down the result is a loss.
                GameOver(GetMyPlayer().IsAlive());
                break;
            case BattleState.FTUE_DONothing:
                Log.Info("FTUE OPPOENT TURN");
                OpenHalf(isPlayer: false);
                break;
            case BattleState.FTUE_PLAYER_TURN:
                Log.Info("FTUE PLAYER TURN");
                OpenHalf(isPlayer: true);
                break;
        }
    }

    /// <summary>The first seat's action phase. The tutorial runs it without passing the turn on.</summary>
    public IEnumerator OnPlayerAction(bool isDontSwitchState)
    {
        Board.IsInputEnabled = false;
        Log.Info("ON PLAYER ACTION");
        yield return ActionPhase(isPlayer: true, pause: 0.3f);

        if (!isDontSwitchState)
        {
            PassTurnTo(isPlayer: false);
        }
        else if (IsScriptedTutorial)
        {
            OnFTUECoreActionDone?.Invoke();
        }
    }

    /// <summary>
    /// Goes up once per action phase, not per round: the first seat opens at 0, the second seat
    /// follows at 1, and the first seat's next turn is 2.
    /// </summary>
    public void IncreaseTurnCount()
    {
        Turn++;
        OnTurnPassed?.Invoke(Turn);
    }

    private static BattleState InputState(bool isPlayer) => isPlayer ? BattleState.WaitForPlayerInput : BattleState.WaitForEnemyInput;

    /// <summary>
    /// During an action phase this is true for both seats, since neither input state is current.
    /// </summary>
    private bool IsTurnOver(bool isPlayer) => !IsBattleRunning || BState != InputState(isPlayer);

    private void OpenHalf(bool isPlayer)
    {
        Board.ReshuffleTillLegalMatch(isPlayer);
        Board.SetInactiveTiles(isPlayer);
    }

    private void BeginMove(bool isPlayer)
    {
        NoteLocalTurnStart(isPlayer);
        OpenHalf(isPlayer);
        UpdateTurn(IsLocalSeat(isPlayer));

        if (isPlayer || IsMultiplayerMatch)
        {
            ShowReadyUnits(isPlayer);
            Board.IsInputEnabled = IsLocalSeat(isPlayer);
        }
        else if (NumMovesPerTurn > 0 && IsBattleRunning)
        {
            // CountMove re-enters the input state after the last move too, with 0 left. Without
            // the check on moves the computer would start another move just as its action phase
            // begins.
            Enemy.EnemySimulatedInput();
        }
    }

    private void UpdateTurn(bool isPlayerTurn)
    {
        if (IsScriptedTutorial)
        {
            return;
        }

        if (MovesCompleted == 0)
        {
            CommonCanvas.PhaseText.Show(isPlayerTurn ? "Your Turn" : "Enemy Turn");
        }

        TurnCounter.OnTurnEnd(isPlayerTurn, MovesCompleted, _mpEndTurnTimeStamp);
        TurnCounter.SetActive(true);
    }

    /// <summary>
    /// With an allowance of 3 and 2 moves left this gives 1, so UpdateTurn shows its turn text only
    /// before the first move, when it gives 0.
    /// </summary>
    private int MovesCompleted => Tuning.NumMovesPerTurn - NumMovesPerTurn;

    private void OnPlayerInputDone()
    {
        Log.Info("Player input done!");
        OnInputDone(isPlayer: true);
    }

    private void OnEnemyInputDone()
    {
        Log.Info("Enemy input done!");
        OnInputDone(isPlayer: false);
    }

    private void OnInputDone(bool isPlayer)
    {
        if (IsFTUE)
        {
            Log.Info("[FTUE] Don't change game state");
            OnFTUECoreActionDone?.Invoke();
            return;
        }

        // A move reported after its turn has ended, such as a tap the timer cut across, must not
        // use up one of the moves already refilled for the next seat.
        if (!IsTurnOver(isPlayer))
        {
            CountMove(isPlayer);
        }

        Board.ApplyAllPassiveEffects();
    }

    /// <summary>
    /// With an allowance of 2, the first move leaves 1 and reopens the input state; the second
    /// leaves 0, reopens it once more, refills the count to 2 and enters the action state. When
    /// time runs out the count arrives as 0, so the first block is skipped.
    /// </summary>
    private void CountMove(bool isPlayer)
    {
        if (NumMovesPerTurn > 0)
        {
            NumMovesPerTurn--;
            TurnCounter.UpdateUI(isPlayer, MovesCompleted);

            // Also after the last move: this may reshuffle, and both devices must make the same draws.
            SetState(InputState(isPlayer));
        }

        if (NumMovesPerTurn == 0)
        {
            // Must come before the action state, whose phase stops the timer and later raises
            // Turn; both go into the note.
            NoteLocalTurnEnd(isPlayer);
            NumMovesPerTurn = Tuning.NumMovesPerTurn;
            SetState(isPlayer ? BattleState.PlayerAction : BattleState.EnemyAction);
        }
    }

    private void OnTurnTimerEnded()
    {
        if (IsMultiplayerMatch && !MayTimerEndOnlineTurn())
        {
            return;
        }

        if (IsMultiplayerMatch && IsLocalTurn)
        {
            SendTurnTimeUp?.Invoke(Turn);
        }

        EndTurnOnTime();
    }

    private void EndTurnOnTime()
    {
        Board.IsInputEnabled = false;
        if (!IsTurnOver(isPlayer: true))
        {
            NumMovesPerTurn = 0;
            OnPlayerInputDone();
        }
        else if (!IsTurnOver(isPlayer: false))
        {
            NumMovesPerTurn = 0;
            // Stopped before the turn is closed, so that the computer does not play on into the
            // action phase.
            Enemy.StopNPCPlayRoutine();
            OnEnemyInputDone();
        }
    }

    private IEnumerator OnEnemyAction()
    {
        Log.Info("ON ENEMY ACTION");
        yield return ActionPhase(isPlayer: false, pause: 0.2f);
        PassTurnTo(isPlayer: true);
        Log.Info("Enemy turn end");
    }

    private IEnumerator ActionPhase(bool isPlayer, float pause)
    {
        TurnCounter.SetTimer(false);
        TurnCounter.SetActive(false);
        if (Board.IsTapUnderWay)
        {
            yield return FinishTapUnderWay(isPlayer);
        }

        yield return Board.ShiftBoardAndSpawn(isPlayer);
        yield return Wait.Seconds(pause);

        // Moving first is advantage enough: the opening turn has no attack.
        if (!isPlayer || Turn > 0)
        {
            yield return MatchableAttack(isPlayer);
        }

        yield return Wait.Seconds(pause);
        yield return AfterMatchableAttack(isPlayer);

        // Turn already has its new value here, while the OnTurnEnd calls in AfterMatchableAttack
        // ran under the old one.
        foreach (var unit in Board.SoldiersOn(!isPlayer))
        {
            unit.OnTurnBegin();
        }
    }

    /// <summary>The timer can end a turn in the middle of a tap, which must be done with the board first.</summary>
    private IEnumerator FinishTapUnderWay(bool isPlayer)
    {
        yield return Wait.While(() => Board.IsTapUnderWay);

        // On its way out the tap may have filled a mana bar.
        HideReadyUnits(isPlayer);
    }

    private IEnumerator AfterMatchableAttack(bool isFromPlayer)
    {
        foreach (var unit in Board.SoldiersOn(isFromPlayer))
        {
            unit.OnTurnEnd();
        }

        IncreaseTurnCount();
        yield return null;
    }

    /// <summary>
    /// Asks about the seat that is to move next, which catches a tower emptied during the attack
    /// without CheckGameOver being called.
    /// </summary>
    private void PassTurnTo(bool isPlayer) => SetState(Side(isPlayer).IsAlive() ? InputState(isPlayer) : BattleState.GameOver);
}
