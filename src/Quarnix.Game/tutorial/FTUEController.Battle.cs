using BattleState = Quarnix.Game.TovalenCore.BattleState;
using StepType = Quarnix.Game.FTUEItem.StepType;

namespace Quarnix.Game;

// The battle steps: what each one sets going on the board, the hand-over to free play, and the shield and power lessons.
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
    private const string DefaultTuningPreset = "Default";

    /// <summary>The preset selected and the record in force before the tutorial's battle switched to the default one.</summary>
    private (string Key, TovalenDebugData Tuning)? _tuningBeforeTutorial;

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
            // A player who lost the free game is told so, with nothing won on it: the tutorial's crowns and gold are
            // theirs all the same, and come after it on the home screen's bar and in the rewards of its end.
            bool isWon = Core.GetMyPlayer().IsAlive();
            Menus.ShowBattleEndPopup(isWon, isWon ? VictoryCrowns : 0, isWon ? VictoryGold : 0);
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
            UseDefaultTuning();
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

    /// <summary>
    /// The script's cells, colours and moves are those of the default board and rules: under a developer's preset of
    /// another size the battle would wait for a tap on a cell that is not where the script points. The preset that
    /// was in force is kept, to be put back when the tutorial's battles are over.
    /// </summary>
    private void UseDefaultTuning()
    {
        var presets = TovalenDebugService.Instance;
        if (presets.SavedPresets.TryGetValue(DefaultTuningPreset, out var tuning) && presets.Data != tuning)
        {
            Log.Info($"[FTUE] The tutorial plays on the {DefaultTuningPreset} tuning");
            _tuningBeforeTutorial ??= (presets.GetSelectedLocalKey(), presets.Data);
            presets.SwitchPreset(DefaultTuningPreset, isNotifyGame: true);
        }
    }

    /// <summary>The developer's own preset again, once the tutorial no longer needs the default one.</summary>
    private void GiveBackTuning()
    {
        if (_tuningBeforeTutorial is var (key, tuning))
        {
            Log.Info($"[FTUE] The tuning goes back to {key}");
            TovalenDebugService.Instance.PutBack(key, tuning, isNotifyGame: true);
            _tuningBeforeTutorial = null;
        }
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
