using System.Collections;
using BattleState = Quarnix.Game.TovalenCore.BattleState;
using PointerType = Quarnix.Game.FTUEPointerController.FTUEPointerTypeEnum;

namespace Quarnix.Game;

// The tap steps: a finger points at a cell, then the player may tap only there, or the opponent taps it a moment later.
public sealed partial class FTUEController
{
    /// <summary>Where the step's hands stand on the screen once they are on their cells, for the tooltip to keep clear of.</summary>
    private readonly List<Rect> _handRects = [];

    private void PointAtCells(FTUEItemCore data, int run)
    {
        _handRects.Clear();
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
                FingerOffset(data.IsPlayerTurn ? PointerType.POINTER_FINGER_WHITE : PointerType.POINTER_FINGER_RED, target, data.IsShowTurnUI),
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
                FingerOffset(PointerType.POINTER_FINGER_WHITE, firstTarget, data.IsShowTurnUI),
                data.FingerPointerSpeed,
                false,
                false,
                false);
            PointerController.HandleFingerPoint(
                PointerType.POINTER_FINGER_WHITE_SUB, secondTarget.Object, null, FingerOffset(PointerType.POINTER_FINGER_WHITE_SUB, secondTarget, data.IsShowTurnUI), data.FingerPointerSpeed, false, false, false);
        }
    }

    /// <summary>
    /// Where on its cell the fingertip goes, from the cell's middle, and which way up the hand is: the point of the tile
    /// nearest its middle from which the hand, upright or else pointing down from above, hides no unit's bars, none of
    /// the battle's own bars and not the turn counter; failing that, one that leaves the bars at least; failing that,
    /// the middle, upright. The hand is turned as chosen.
    /// </summary>
    /// <param name="isTurnCounterShown">Whether the step shows the turn counter, which comes once the finger is there.</param>
    private Vector2 FingerOffset(PointerType pointer, Matchable cell, bool isTurnCounterShown)
    {
        PointerController.SetUpsideDown(pointer, false);
        if (Camera.Main is not { } camera)
        {
            return Vector2.Zero;
        }

        List<Rect> bars = [.. Core.Board.GetAllSoldiers(true).Concat(Core.Board.GetAllSoldiers(false)).SelectMany(UnitBars), .. OverlayBars()];

        // The turn counter too, where the tile leaves room for it: a hand over "Your Turn" hides the word it goes with.
        List<Rect> everything = isTurnCounterShown && TurnCounter.Object is RectObject counter ? [.. bars, PoppedIn(counter)] : bars;
        var middle = camera.WorldToScreen(cell.Object.Position);
        // Upright, the fingertip touches the tile; upside down, it comes down onto the unit from above. Either way a tap
        // where it points must take the cell, as the player taps where the finger shows.
        bool Takes(Vector2 tip) => Physics.Raycast(camera.ScreenToRay(tip))?.Object.GetInParent<Matchable>() == cell;
        var onTile = FingerTips(camera, cell, 0).Where(Takes).ToList();
        var fromAbove = FigureHeights.SelectMany(height => FingerTips(camera, cell, height)).Where(Takes).ToList();
        var ways = (ReadOnlySpan<bool>)[false, true];
        foreach (var keepClear in new[] { everything, bars })
        {
            foreach (var isUpsideDown in ways)
            {
                foreach (var tip in isUpsideDown ? fromAbove : onTile)
                {
                    if (!keepClear.Any(WithRoomToTap(PointerController.HandRectAt(pointer, tip, isUpsideDown), isUpsideDown).Overlaps))
                    {
                        PointerController.SetUpsideDown(pointer, isUpsideDown);
                        _handRects.Add(PointerController.HandRectAt(pointer, tip, isUpsideDown));
                        var canvas = PointerController.CanvasGameMain;
                        return canvas.ScreenToLocal(tip) - canvas.ScreenToLocal(middle);
                    }
                }
            }
        }

        _handRects.Add(PointerController.HandRectAt(pointer, middle));
        return Vector2.Zero;
    }

    /// <summary>
    /// Where the turn counter stands once it has popped in, at its widest point of the pop: it comes only after the hand
    /// is on its cell, flat until then, and springs a little past its full height on the way.
    /// </summary>
    private static Rect PoppedIn(RectObject counter)
    {
        const float Overshoot = 1.15f;
        var scale = ((counter.Parent as RectObject)?.LocalToScreen ?? Matrix3x2.Identity).X.Length();
        var size = counter.Rect.Size * scale * new Vector2(1, Overshoot);
        return new Rect(counter.ScreenPosition - (size * counter.Pivot), size);
    }

    /// <summary>Heights over a cell, in cells, at which a hand that points down from above may touch a unit, highest first.</summary>
    private static readonly float[] FigureHeights = [1.3f, 1.15f, 1f, 0.85f, 0.7f];

    /// <summary>The hand's picture with room for its tapping dip, on the side away from the fingertip.</summary>
    private static Rect WithRoomToTap(Rect hand, bool isUpsideDown)
    {
        var room = new Vector2(0, hand.Height * 0.1f);
        return new Rect(isUpsideDown ? hand.Min : hand.Min - room, hand.Size + room);
    }

    /// <summary>Points over the cell's tile on the screen, at a height over it in cells, nearest its middle first.</summary>
    private static IEnumerable<Vector2> FingerTips(Camera camera, Matchable cell, float height)
    {
        const int Steps = 4;
        var middle = camera.WorldToScreen(cell.Object.Position);
        List<Vector2> tips = [];
        for (var x = -Steps; x <= Steps; x++)
        {
            for (var z = -Steps; z <= Steps; z++)
            {
                // A little inside the tile's edges, so that the fingertip is plainly on this cell.
                tips.Add(camera.WorldToScreen(cell.Object.Position + new Vector3(0.46f * x / Steps, height, 0.46f * z / Steps)));
            }
        }

        var centre = camera.WorldToScreen(cell.Object.Position + new Vector3(0, height, 0));
        return tips.OrderBy(tip => Vector2.DistanceSquared(tip, centre));
    }

    /// <summary>A unit's power and shield bars on the screen, those that show, with their badges and numbers.</summary>
    /// <remarks>Down to the numbers on the badges, which stand a little over the badges' edges.</remarks>
    private static IEnumerable<Rect> UnitBars(Matchable unit) =>
        new SceneObject?[] { unit.FTUEGetPowerBar().ModuleRoot, unit.FTUEGetShieldBar().Object }
            .OfType<RectObject>()
            .Where(bar => bar.ActiveInHierarchy)
            .Select(bar => bar.SelfAndDescendants().OfType<RectObject>().Where(part => part.ActiveInHierarchy).Select(part => part.ScreenRect).Aggregate(Union));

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
