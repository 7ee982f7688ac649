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

        var cell = data.TappedMatchableId != -1 ? data.TappedMatchableId : data.PointMatchableId;
        Log.Info($"[FTUE] Handle pointer at ID: {cell}");
        if (cell != -1 && Core.GetMatchableObject(cell) is { } target)
        {
            PointerController.HandleFingerPoint(
                data.IsPlayerTurn ? PointerType.POINTER_FINGER_WHITE : PointerType.POINTER_FINGER_RED,
                target.Object,
                () => AfterPointer(data, run),
                FingerOffset(data.IsPlayerTurn ? PointerType.POINTER_FINGER_WHITE : PointerType.POINTER_FINGER_RED, target),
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
                PointerType.POINTER_FINGER_WHITE,
                firstTarget.Object,
                () => AfterPointer(data, run),
                FingerOffset(PointerType.POINTER_FINGER_WHITE, firstTarget),
                data.FingerPointerSpeed,
                false,
                false,
                false);
            PointerController.HandleFingerPoint(
                PointerType.POINTER_FINGER_WHITE_SUB, secondTarget.Object, null, FingerOffset(PointerType.POINTER_FINGER_WHITE_SUB, secondTarget), data.FingerPointerSpeed, false, false, false);
        }
    }

    /// <summary>
    /// Where on its cell the fingertip goes, from the cell's middle: the point of the tile nearest its middle from which
    /// the hand hides no unit's bars and none of the battle's own bars; the middle itself when there is no such point.
    /// </summary>
    private Vector2 FingerOffset(PointerType pointer, Matchable cell)
    {
        if (Camera.Main is not { } camera)
        {
            return Vector2.Zero;
        }

        List<Rect> keepClear = [.. Core.Board.GetAllSoldiers(true).Concat(Core.Board.GetAllSoldiers(false)).SelectMany(UnitBars), .. OverlayBars()];
        var middle = camera.WorldToScreen(cell.Object.Position);
        var tip = FingerTips(camera, cell).FirstOrDefault(tip => !keepClear.Any(WithRoomToTap(PointerController.HandRectAt(pointer, tip)).Overlaps), middle);
        var canvas = PointerController.CanvasGameMain;
        return canvas.ScreenToLocal(tip) - canvas.ScreenToLocal(middle);
    }

    /// <summary>The hand's picture with room below it for its tapping dip.</summary>
    private static Rect WithRoomToTap(Rect hand) => new(hand.Min, hand.Size + new Vector2(0, hand.Height * 0.1f));

    /// <summary>Points of the cell's tile on the screen, nearest its middle first.</summary>
    private static IEnumerable<Vector2> FingerTips(Camera camera, Matchable cell)
    {
        const int Steps = 4;
        var middle = camera.WorldToScreen(cell.Object.Position);
        List<Vector2> tips = [];
        for (var x = -Steps; x <= Steps; x++)
        {
            for (var z = -Steps; z <= Steps; z++)
            {
                // A little inside the tile's edges, so that the fingertip is plainly on this cell.
                tips.Add(camera.WorldToScreen(cell.Object.Position + new Vector3(0.46f * x / Steps, 0, 0.46f * z / Steps)));
            }
        }

        return tips.OrderBy(tip => Vector2.DistanceSquared(tip, middle));
    }

    /// <summary>A unit's power and shield bars on the screen, those that show.</summary>
    private static IEnumerable<Rect> UnitBars(Matchable unit) =>
        new SceneObject?[] { unit.FTUEGetPowerBar().Object, unit.FTUEGetShieldBar().Object }
            .OfType<RectObject>()
            .Where(bar => bar.ActiveInHierarchy)
            .Select(bar => bar.ScreenRect);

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
