/*
 * Drives the tutorial's overlay by hand instead of playing through its script: each test builds
 * its own TutorialRig, enters that rig's world before touching the scene, and calls the pointer,
 * highlight or blocker methods directly. Outcomes are read back from the scene as active flags,
 * canvas sorting and screen rectangles, with rig.Game stepping frames or tapping where time or
 * input matters. Only the pointer tests start the tutorial first.
 */
namespace Quarnix.Game.Tests;

/// <summary>The pointers, blockers and lifted objects of the tutorial's overlay, on the real battle scene.</summary>
public sealed class TutorialGuidanceTests
{
    [Fact]
    public void AFingerArrivesAtOnceAndOnlyAnimatesWhenAsked()
    {
        using var rig = new TutorialRig();
        using var scope = rig.Game.World.Enter();
        rig.Tutorial.StartFTUE();
        var pointers = rig.Tutorial.PointerController;
        var finger = pointers.FingerPointerRed;
        var ripple = finger.FindDeep("RippleParent")!;
        var cell = rig.Board.GetMatchable(10)!;
        var arrivals = 0;

        // Skipping the animation doesn't run the callback inside this call: the count is still 0
        // here and becomes 1 with the next frame, when the finger is within a pixel of its cell.
        pointers.HandleFingerPoint(FTUEPointerController.FTUEPointerTypeEnum.POINTER_FINGER_RED, cell.Object, () => arrivals++, Vector2.Zero, 0, false, false, isSkipAnimation: true);
        Assert.Equal((0, false), (arrivals, ripple.ActiveSelf));
        rig.Game.Step();
        Assert.Equal(1, arrivals);
        Assert.True(Vector2.Distance(Camera.Main!.WorldToScreen(cell.Object.Position), finger.ScreenPosition) < 1);

        // Its pictures still fade in.
        Assert.All(finger.GetAllInChildren<Image>(), image => Assert.InRange(image.Color.A, 0.01f, 0.99f));

        pointers.HandleFingerPoint(FTUEPointerController.FTUEPointerTypeEnum.POINTER_FINGER_RED, cell.Object, null, Vector2.Zero, 0, false, false, isSkipAnimation: false);
        Assert.True(ripple.ActiveSelf);
        pointers.HideAll();
        Assert.False(finger.ActiveSelf);
    }

    /// <summary>
    /// A hand put away in the middle of its dip keeps that pose until it is shown again, and the next step chooses its
    /// spot before then: the spot must be measured from the hand at rest, which its whole motion stays within.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHandIsMeasuredAtRestWhateverPoseItWasPutAwayIn(bool isUpsideDown)
    {
        using var rig = new TutorialRig();
        using var scope = rig.Game.World.Enter();
        // The hand plays its tapping motion only in a drawn world; without this there would be no
        // dip to measure.
        rig.Game.World.IsDrawn = true;
        rig.Tutorial.StartFTUE();
        var pointers = rig.Tutorial.PointerController;
        const FTUEPointerController.FTUEPointerTypeEnum Red = FTUEPointerController.FTUEPointerTypeEnum.POINTER_FINGER_RED;
        var picture = (RectObject)pointers.FingerPointerRed.Children[^1];
        pointers.SetUpsideDown(Red, isUpsideDown);
        var tip = Screen.Size / 2;
        // Taken before the hand has moved, as the reference for both the motion and the later
        // measurement.
        var atRest = pointers.HandRectAt(Red, tip, isUpsideDown);

        pointers.HandleFingerPoint(Red, rig.Board.GetMatchable(10)!.Object, null, Vector2.Zero, 0, false, false, isSkipAnimation: false);
        // Each pose as seen from the fingertip, wherever the pointer stands.
        List<Rect> motion = [];
        // 1.2 seconds outlast one dip and lift, so the whole motion is sampled.
        for (var end = rig.Game.Seconds + 1.2; rig.Game.Seconds < end; rig.Game.Step())
        {
            // Subtracting the pointer's position cancels its flight to the cell: with the pointer
            // at x 300, the picture at 310 and the tip at 500, the pose is stored at 510.
            motion.Add(new Rect(picture.ScreenRect.Min - pointers.FingerPointerRed.ScreenPosition + tip, picture.ScreenRect.Size));
        }

        // Put away at the deepest point of the dip.
        rig.Game.WaitUntil(() => picture.ScreenRect.Height < atRest.Height * 0.9f, timeout: 2);
        // The picture is now under 90% of its resting height, so a measurement that used the
        // current pose would differ from atRest.
        pointers.HideAll();

        Assert.Equal(atRest, pointers.HandRectAt(Red, tip, isUpsideDown));
        Assert.All(motion, pose => Assert.True(
            Contains(atRest, pose),
            $"the hand at {pose} leaves its rest at {atRest}"));

        // Allows half a pixel on each side: an outer edge at 100 still contains an inner one at
        // 99.5.
        static bool Contains(Rect outer, Rect inner) =>
            inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;
    }

    [Fact]
    public void LiftedObjectsGoBackToHowTheyWereDrawn()
    {
        using var rig = new TutorialRig();
        using var scope = rig.Game.World.Enter();
        var tutorial = rig.Tutorial;
        var bar = rig.Game.World.Scene.FindByName("OpponentHPBar")!;
        var card = rig.Game.World.Scene.FindByName("[FTUE]UISABarGreen")!;
        // Unlike the bar, the card has a canvas of its own before being lifted, with values that
        // differ from the tutorial's, so the reset must bring back exactly these.
        var ownCanvas = card.Add(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Overlay, SortingOrder = 7 });

        // An unknown name is passed over without an exception.
        tutorial.HighlightUIObjects(["NoSuchObject"]);
        Assert.Null(bar.Get<Canvas>());

        tutorial.HighlightUIObjects(["OpponentHPBar", "[FTUE]UISABarGreen"]);
        Assert.Equal((SortingLayers.Tutorial, 100), (bar.Get<Canvas>()!.SortingLayer, bar.Get<Canvas>()!.SortingOrder));
        Assert.Equal((SortingLayers.Tutorial, 100), (ownCanvas.SortingLayer, ownCanvas.SortingOrder));

        tutorial.ResetHighlightedUIObjects();
        Assert.Equal((SortingLayers.Overlay, 7), (ownCanvas.SortingLayer, ownCanvas.SortingOrder));
        // The canvas that lifting gave the bar stays on it; only its override is switched off.
        Assert.False(bar.Get<Canvas>()!.OverrideSorting);

        // A tutorial played again lifts them again.
        tutorial.HighlightUIObjects(["OpponentHPBar"]);
        Assert.True(bar.Get<Canvas>()!.OverrideSorting);
    }

    [Fact]
    public void ABlockerSwallowsTapsAndOnlyItsOwnStepListens()
    {
        using var rig = new TutorialRig();
        using var scope = rig.Game.World.Enter();
        var tutorial = rig.Tutorial;
        tutorial.CanvasFTUE.SetActive(true);
        var (first, second) = (0, 0);

        tutorial.HandleScreenBlocker(FTUEBlockType.FADE, () => first++);
        // Replaces the fade blocker and its listener, so the tap raises second alone.
        tutorial.HandleScreenBlocker(FTUEBlockType.TRANSPARENT, () => second++);
        rig.Game.Tap(Screen.Size / 2);
        Assert.Equal((0, 1, false, true), (first, second, tutorial.ImageBlockFade.Object.ActiveSelf, tutorial.ImageBlockTransparent.Object.ActiveSelf));

        // With NONE both blockers go and the callback passed along isn't run by a tap, which
        // leaves the counts at 0 and 1.
        tutorial.HandleScreenBlocker(FTUEBlockType.NONE, () => first++);
        rig.Game.Tap(Screen.Size / 2);
        Assert.Equal((0, 1, false, false), (first, second, tutorial.ImageBlockFade.Object.ActiveSelf, tutorial.ImageBlockTransparent.Object.ActiveSelf));
    }
}
