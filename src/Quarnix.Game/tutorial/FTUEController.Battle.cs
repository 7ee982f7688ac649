using BattleState = Quarnix.Game.TovalenCore.BattleState;
using PointerType = Quarnix.Game.FTUEPointerController.FTUEPointerTypeEnum;
using StepType = Quarnix.Game.FTUEItem.StepType;

namespace Quarnix.Game;

// The battle steps: laying the board out, pointing at cells, making the opponent's moves and waiting for the player's.
public sealed partial class FTUEController
{
    /// <summary>The cell whose knight the shield and power demonstrations are about.</summary>
    private const int DemonstrationCell = 16;

    private const int DemonstrationShield = 5;
    private const float ShieldDrainSeconds = 2;
    private const int DemonstrationPower = 3;
    private const float PowerDrainSeconds = 1.5f;
    private const int MovesPerTurn = 2;
    private const int VictoryCrowns = 32;
    private const int VictoryGold = 20;

    private void PlayBattleStep(FTUEItemCore data, bool isKeepGameState, int run)
    {
        bool isKeep = isKeepGameState || data.IsKeepGameState;
        Log.Info($"[FTUE] CHANGE STATE?{isKeepGameState} _ {data.IsKeepGameState}");
        if (!isKeep)
        {
            if (data.IsEndFreePlayResetCore)
            {
                tmpBoardInitDone = false;
            }

            PrepareTutorialStepByType(StepType.Core, data);
            Core.SetState(data.IsPlayerTurn ? BattleState.FTUE_PLAYER_TURN : BattleState.FTUE_DONothing);
        }

        Core.SetFTUECustomSPawnList(data.SpawnColors);
        LayOutBoard(data);
        PointAtCells(data, run);

        if (data.IsPlayerAttack)
        {
            Log.Info("FORCED PLAYER ATTACK PHASE");
            Core.FTUEResetAttackCounter(isPlayer: true, 3);
            Core.FTUESetTurn(2);
            Core.StartRoutine(Core.OnPlayerAction(isDontSwitchState: true));
        }

        if (data.AttackData is { } attacks)
        {
            StartRoutine(HandleCoreAttackData(attacks, data.IsPlayerTurn, data.IsNoDamage, () => OnFinishTutorialStep(isKeepGameState: false), data.AttackHighlightRowSkip));
        }

        if (data.IsFreeplay)
        {
            HandOverToBattle(data, isKeep);
        }
        else
        {
            Core.IsFTUE_Freeplay = false;
        }

        foreach (var (color, amount) in data.PlayerMPValues ?? [])
        {
            Core.FTUEGainMP(color, amount, isPlayer: true);
        }

        if (data.IsShieldTutorial)
        {
            ShowShieldLoss();
        }

        if (data.IsHPTutorial)
        {
            ShowPowerLoss();
        }

        if (data.IsCoreWinPopup)
        {
            // A player who lost the free game is not told that they won it; the rewards are theirs all the same.
            Menus.ShowBattleEndPopup(Core.GetMyPlayer().IsAlive(), VictoryCrowns, VictoryGold);
        }
    }

    private void PrepareTutorialStepByType(StepType stepType, FTUEItemCore? data = null)
    {
        CanvasFTUE.SetActive(true);
        FtueTooltipController.Hide();
        if (stepType == StepType.MainMenu || data is null)
        {
            return;
        }

        if (!tmpBoardInitDone)
        {
            Menus.StartFTUEBattle(data.TowerHP);
            Core.IsFTUE = true;
            Core.SetFTUE(true);
            Core.OnFTUECoreActionDone = OnCoreActionComplete;
            Core.OnFTUECoreGameOver = OnCoreGameOver;
            Core.OnEnemyTookDamage = OnCoreEnemyTowerDamage;
            tmpBoardInitDone = true;
        }

        Menus.ToggleMainMenu(false);
        TurnCounter.SetActive(false);
        Menus.SetCanvasesActive(false);
    }

    private TurnCounterUI TurnCounter => Core.GameCanvas.GetCommonCanvas.Turncounter;

    private void LayOutBoard(FTUEItemCore data)
    {
        if (string.IsNullOrEmpty(data.CoreBoardDataJson))
        {
            Log.Warning("[FTUE] Core data is not defined for this step");
        }
        else if (data.CoreBoardDataJson != Core.GetBoardState())
        {
            Log.Info("[FTUE] Set board state from Step data");
            Core.SetBoardState(data.CoreBoardDataJson);
        }
        else
        {
            Log.Info("[FTUE] Board state check OK");
        }
    }

    private void PointAtCells(FTUEItemCore data, int run)
    {
        if (!data.IsPointer)
        {
            AfterPointer(data, run);
            return;
        }

        var cell = data.TappedMatchableId != -1 ? data.TappedMatchableId : data.PointMatchableId;
        Log.Info($"[FTUE] Handle pointer at ID: {cell}");
        if (cell != -1 && Core.GetMatchableObject(cell) is { } target)
        {
            PointerController.HandleFingerPoint(
                data.IsPlayerTurn ? PointerType.POINTER_FINGER_WHITE : PointerType.POINTER_FINGER_RED,
                target.Object,
                () => AfterPointer(data, run),
                Vector2.Zero,
                data.FingerPointerSpeed,
                isBounce: false,
                isUIObject: false,
                data.IsSkipPointerAnimation);
        }

        if (data.TappedMatchableIdList is [var first, var second]
            && Core.GetMatchableObject(first) is { } firstTarget
            && Core.GetMatchableObject(second) is { } secondTarget)
        {
            Log.Info("Handle multiple pointers");
            PointerController.HandleFingerPoint(
                PointerType.POINTER_FINGER_WHITE, firstTarget.Object, () => AfterPointer(data, run), Vector2.Zero, data.FingerPointerSpeed, false, false, false);
            PointerController.HandleFingerPoint(
                PointerType.POINTER_FINGER_WHITE_SUB, secondTarget.Object, null, Vector2.Zero, data.FingerPointerSpeed, false, false, false);
        }
    }

    /// <summary>Once the finger is on its cell: the player may tap only there, or the opponent taps it a moment later.</summary>
    private void AfterPointer(FTUEItemCore data, int run)
    {
        if (run != _stepRun)
        {
            return;
        }

        if (data.PointMatchableId != -1)
        {
            Log.Info("FTUE] POINT MATCHABLE:");
        }

        if (data.TappedMatchableId == -1 && data.TappedMatchableIdList is null)
        {
            return;
        }

        Log.Info($"[FTUE] TAP MATCHABLE: {data.TappedMatchableId}");
        if (data.IsPlayerTurn)
        {
            WaitForPlayerTap(data, run);
        }
        else if (data.TappedMatchableId != -1)
        {
            After(data.PointerEnemyTapDelay, () => TapForOpponent(data, run));
            Core.SetState(BattleState.FTUE_DONothing);
        }

        TurnCounter.SetActive(data.IsShowTurnUI);
        TurnCounter.UpdateUI(data.IsPlayerTurn, data.MovesDone);
        if (data.IsResetNumMoves)
        {
            Core.NumMovesPerTurn = MovesPerTurn;
        }
    }

    private void WaitForPlayerTap(FTUEItemCore data, int run)
    {
        _blockObject?.Object.SetActive(false);
        Core.SetState(BattleState.WaitForPlayerInput);
        List<int> validTaps = [.. data.TappedMatchableId != -1 ? [data.TappedMatchableId] : Array.Empty<int>(), .. data.TappedMatchableIdList ?? []];
        Core.SetNextValidTapId(validTaps, isHighlight: true, isHighlightAllNeighbors: true);
        Core.OnFTUECorePlayerInputDone = PointerController.HideAll;
        Core.OnFTUECoreActionDone = () =>
        {
            Log.Info("[FTUE] CORE ACTION DONE (Player)");
            TurnCounter.UpdateUI(data.IsPlayerTurn, data.MovesDone + 1);
            After(data.StepEndDelay, () =>
            {
                TurnCounter.UpdateUI(data.IsPlayerTurn, data.MovesDone + 1);
                if (data.AdvanceType == FTUEStepAdvanceType.CORE_ACTION_COMPLETE)
                {
                    FinishStepOf(run);
                }
            });
        };
    }

    private void TapForOpponent(FTUEItemCore data, int run)
    {
        if (run != _stepRun)
        {
            return;
        }

        Core.DoMatchableTap(data.TappedMatchableId, isPlayerBoard: false);
        PointerController.HideAll();
        Core.OnFTUECoreActionDone = () =>
        {
            Log.Info("[FTUE] CORE ACTION DONE (NPC)");
            After(data.StepEndDelay, () =>
            {
                if (data.AdvanceType == FTUEStepAdvanceType.CORE_ACTION_COMPLETE)
                {
                    FinishStepOf(run);
                }
            });
        };
    }

    /// <summary>The rest of the battle is played by the normal rules against the tutorial's bot.</summary>
    private void HandOverToBattle(FTUEItemCore data, bool isKeep)
    {
        Log.Info("[FTUE] FREEPLAY - SWITCH");
        HandleScreenBlocker(FTUEBlockType.NONE, null);
        Core.IsFTUE = false;
        Core.IsFTUE_Freeplay = true;
        Core.SetFTUE(false);
        Core.NumMovesPerTurn = MovesPerTurn;
        if (isKeep)
        {
            return;
        }

        if (data.IsPlayerTurn)
        {
            Core.IsInputEnabled = false;
            Core.SetState(BattleState.WaitForPlayerInput);
            Core.NumMovesPerTurn = data.MovesDone;
        }
        else
        {
            Core.SetState(BattleState.WaitForEnemyInput);
        }
    }

    /// <summary>The knight's shield of 5 runs out on its bar.</summary>
    private void ShowShieldLoss()
    {
        Log.Info("Handle shield depele");
        if (Core.GetMatchableObject(DemonstrationCell) is not { } unit)
        {
            return;
        }

        var shieldBar = unit.FTUEGetShieldBar();
        shieldBar.Object.SetActive(true);
        unit.SetShield(DemonstrationShield);
        unit.FTUEGetPowerBar().AdjustShieldBar();
        Tween.Value(unit.Object, 1, 0, ShieldDrainSeconds, value => shieldBar.SetValue(value, 1, $"{DemonstrationShield}"))
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                shieldBar.SetValue(0, 1, "");
                shieldBar.Object.SetActive(false);
                unit.FTUEGetPowerBar().AdjustShieldBar();
                unit.SetShield(0);
            });
    }

    /// <summary>The knight's power drops to 3, as an attack would leave it.</summary>
    private void ShowPowerLoss()
    {
        if (Core.GetMatchableObject(DemonstrationCell) is not { } unit)
        {
            return;
        }

        var powerBar = unit.FTUEGetPowerBar();
        float maxPower = unit.GetMaxAP();
        Tween.Value(unit.Object, unit.GetRawAP(), DemonstrationPower, PowerDrainSeconds, value =>
            {
                powerBar.SetValue(value, maxPower);
                powerBar.SetSpecialModules(0);
            })
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                powerBar.SetValue(DemonstrationPower, maxPower);
                unit.SetAP(DemonstrationPower);
                unit.SetShield(0);
                powerBar.SetSpecialModules(0);
                powerBar.AdjustShieldBar();
            });
    }
}
