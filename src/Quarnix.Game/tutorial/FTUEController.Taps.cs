using System.Collections;
using BattleState = Quarnix.Game.TovalenCore.BattleState;
using PointerType = Quarnix.Game.FTUEPointerController.FTUEPointerTypeEnum;

namespace Quarnix.Game;

// The tap steps: a finger points at a cell, then the player may tap only there, or the opponent taps it a moment later.
public sealed partial class FTUEController
{
    private void PointAtCells(FTUEItemCore data, int run)
    {
        if (!data.IsPointer)
        {
            AfterPointer(data, run);
            return;
        }

        // The finger is drawn over everything: put up while the menu still fades out into the battle, it would point
        // through the home screen at a cell that is not in view yet.
        if (Menus.IsMenuShown)
        {
            StartRoutine(PointOnceTheMenuHasGone(data, run));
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

    private IEnumerator PointOnceTheMenuHasGone(FTUEItemCore data, int run)
    {
        yield return Wait.While(() => Menus.IsMenuShown);
        if (run == _stepRun)
        {
            PointAtCells(data, run);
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
}
