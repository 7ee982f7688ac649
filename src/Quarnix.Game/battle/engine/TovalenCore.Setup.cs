/*
 * Takes a battle from its input data to the first seat's opening move. InitGame stores the input
 * and wires the displays, turn counter and board, then seats both players, loads their teams and
 * branches into online or offline tap handling. Later steps read what earlier ones stored, so the
 * order matters. From then on the callbacks handed to the board turn matches, special attacks and
 * damage into changes to a seat's mana and hit points.
 */
using PlayerType = Quarnix.Game.TovalenPlayer.PlayerType;

namespace Quarnix.Game;

// Setting a battle up: the displays, the seats and the board's callbacks.
public sealed partial class TovalenCore
{
    /// <summary>
    /// Starts a battle. For an online match, first call <see cref="SetRandom"/>, set
    /// <see cref="IsEnemyPlayer"/> and enter <see cref="BattleState.Init"/>.
    /// </summary>
    public void InitGame(CoreInputData inputData)
    {
        Log.Info($"[Core] INIT GAME, isMultiplayer: {inputData.IsMultiplayer}");
        StopSequences();
        // IsTurnOver answers true while this is false, so it must be set before the first move is
        // opened below.
        IsBattleRunning = true;
        InitGameCommon(inputData);

        Turn = 0;
        ResetOnlineClock();
        IsMultiplayerMatch = inputData.IsMultiplayer;
        IsEnemyPlayer = inputData.IsEnemyPlayer;
        Board.SetBoardRotation(IsEnemyPlayer);
        CommonCanvas.ButtonMenuEnabled = !IsMultiplayerMatch;

        TakeSeat(isPlayer: true, inputData.playerName);
        TakeSeat(isPlayer: false, inputData.enemyName);
        SetP1RosterData(inputData.PlayerUnits);
        SetP2RosterData(inputData.EnemyUnits);

        if (IsMultiplayerMatch)
        {
            InitOnlineMatch();
        }
        else
        {
            InitOfflineMatch();
        }

        // Needs a board that has been through the Init state: InitOfflineMatch enters it just
        // above, an online caller before InitGame.
        SetState(BattleState.WaitForPlayerInput);
    }

    private void InitGameCommon(CoreInputData inputData)
    {
        _matchInputData = inputData;
        CommonCanvas.Object.SetActive(true);
        UnitAttackLogic.Init(Board);
        InitMatchLimit(inputData);
        WorldLoader.Init(inputData.ArenaID).Forget();
        // Holds for the opening turn only; CountMove refills the count from Tuning.NumMovesPerTurn
        // when a turn ends.
        NumMovesPerTurn = inputData.numMovesPerTurn;
        ConnectBoard();
        InitTurnCounter(inputData);

        // IsMultiplayerMatch is read when this is called, not now; InitGame assigns it only after
        // this method returns.
        Player.SetSAActive = colors => Board.SetSAReadyUnitGlow(true, colors, IsMultiplayerMatch);
        Enemy.SetSAActive = colors => Board.SetSAReadyUnitGlow(false, colors, IsMultiplayerMatch);

        // An earlier battle may have left its trophy hooks here.
        Player.OnPlayerHPChange = null;
        Enemy.OnPlayerHPChange = (_, _) => RaiseInTutorial(OnEnemyTookDamage);
    }

    /// <summary>
    /// A turn limit wins over a time limit: with turnLimit 20 and timerLimit 300 the display gets
    /// 20 and the 300 is ignored. With neither above 0 the display is hidden and the handler stays
    /// detached.
    /// </summary>
    private void InitMatchLimit(CoreInputData inputData)
    {
        var display = CommonCanvas.MatchLimit;
        display.OnMatchLimitReached -= OnMatchLimitReached;
        if (inputData.turnLimit > 0)
        {
            display.Init(this, inputData.turnLimit);
        }
        else if (inputData.timerLimit > 0)
        {
            display.Init(this, inputData.timerLimit);
        }
        else
        {
            display.Hide();
            return;
        }

        display.OnMatchLimitReached += OnMatchLimitReached;
    }

    private void InitTurnCounter(CoreInputData inputData)
    {
        TurnCounter.SetActive(true);
        // The seat is taken from the input because InitGame assigns the IsEnemyPlayer property
        // only after this call.
        TurnCounter.Init(inputData.turnTimer, !inputData.IsEnemyPlayer, _mpEndTurnTimeStamp);
        TurnCounter.OnTimerEnded -= OnTurnTimerEnded;
        if (inputData.turnTimer > 0)
        {
            TurnCounter.OnTimerEnded += OnTurnTimerEnded;
        }
    }

    /// <summary>Whichever seat the local player holds is shown at the bottom.</summary>
    private void TakeSeat(bool isPlayer, string? name)
    {
        bool isLocal = IsLocalSeat(isPlayer);
        // Online with IsEnemyPlayer true, the first seat becomes Remote and the second Local.
        // Offline the seat that is not local is an NPC, the only type given BotData.
        var type = isLocal ? PlayerType.Local : IsMultiplayerMatch ? PlayerType.Remote : PlayerType.NPC;
        Side(isPlayer).Init(
            isLocal ? GameCanvas.GetBottomCanvas : GameCanvas.GetTopPlayerCanvas,
            isLocal ? PlayerWorldPosBottom : PlayerWorldPosTop,
            _matchInputData.TowerHP,
            name ?? "",
            type,
            type == PlayerType.NPC ? _matchInputData.BotData : null);
    }

    private void InitOfflineMatch()
    {
        Board.ClickedMatchable = index => DoMatchableTap(index, isPlayerBoard: true);
        if (Tuning.IsScoringEnabled)
        {
            // A change in one side's hit points goes to the other side's trophies, which ScoreOf
            // compares at the match limit.
            Player.OnPlayerHPChange = Enemy.UpdateTrophy;
            Enemy.OnPlayerHPChange = Player.UpdateTrophy;
        }

        Board.IsInputEnabled = true;
        SetState(BattleState.Init);
    }

    /// <summary>
    /// Plain assignment replaces the handlers of an earlier battle, so calling this again does not
    /// stack them.
    /// </summary>
    private void ConnectBoard()
    {
        Board.OnPlayerInputDone = OnPlayerInputDone;
        Board.OnEnemyInputDone = OnEnemyInputDone;
        Board.OnMatchMade = OnMatchMade;
        Board.OnManaFXParticleSpawn = PlayFXManaGain;
        Board.OnSAUsed = OnSAUsed;
        Board.OnSALapsed = OnSALapsed;
        Board.OnAfterSAUsed = (_, _) => RaiseInTutorial(OnFTUECoreActionDone);
        Board.OnDoPlayerDamage = OnDoPlayerDamage;
        Board.GetEnemyPosition = () => Enemy.GetBoardPosition().Position;
        Board.GetPlayerPosition = () => Player.GetBoardPosition().Position;
        Board.IsTurnOver = IsTurnOver;
        Board.GetUnitData = GetUnitData;
        Board.FTUEPlayerInputDone = () => OnFTUECorePlayerInputDone?.Invoke();
    }

    private void OnMatchMade(bool isPlayer, int numMatches, MatchableColor color)
    {
        Log.Info($"Made match!{isPlayer} numMatches: {numMatches} color {color}");

        // The board's count leaves out the tapped cell.
        Side(isPlayer).GainMP(color, numMatches + 1);
        Board.ApplyAllPassiveEffects();
    }

    /// <summary>
    /// The bar is emptied first because ShowReadyUnits asks which colours are full; the other way
    /// round the spent colour would still count.
    /// </summary>
    private void OnSAUsed(bool isPlayer, MatchableColor color)
    {
        Side(isPlayer).ResetMPBar(color);
        ShowReadyUnits(isPlayer);
    }

    private void OnSALapsed(bool isPlayer, MatchableColor color)
    {
        Side(isPlayer).RefillMPBar(color);
        ShowReadyUnits(isPlayer);
    }

    private void OnDoPlayerDamage(bool isPlayer, int dmg)
    {
        Side(isPlayer).TakeDamage(dmg);
        CheckGameOver();
    }
}
