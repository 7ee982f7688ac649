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

    [Fact]
    public void LiftedObjectsGoBackToHowTheyWereDrawn()
    {
        using var rig = new TutorialRig();
        using var scope = rig.Game.World.Enter();
        var tutorial = rig.Tutorial;
        var bar = rig.Game.World.Scene.FindByName("OpponentHPBar")!;
        var card = rig.Game.World.Scene.FindByName("[FTUE]UISABarGreen")!;
        var ownCanvas = card.Add(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Overlay, SortingOrder = 7 });

        tutorial.HighlightUIObjects(["NoSuchObject"]);
        Assert.Null(bar.Get<Canvas>());

        tutorial.HighlightUIObjects(["OpponentHPBar", "[FTUE]UISABarGreen"]);
        Assert.Equal((SortingLayers.Tutorial, 100), (bar.Get<Canvas>()!.SortingLayer, bar.Get<Canvas>()!.SortingOrder));
        Assert.Equal((SortingLayers.Tutorial, 100), (ownCanvas.SortingLayer, ownCanvas.SortingOrder));

        tutorial.ResetHighlightedUIObjects();
        Assert.Equal((SortingLayers.Overlay, 7), (ownCanvas.SortingLayer, ownCanvas.SortingOrder));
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
        tutorial.HandleScreenBlocker(FTUEBlockType.TRANSPARENT, () => second++);
        rig.Game.Tap(Screen.Size / 2);
        Assert.Equal((0, 1, false, true), (first, second, tutorial.ImageBlockFade.Object.ActiveSelf, tutorial.ImageBlockTransparent.Object.ActiveSelf));

        tutorial.HandleScreenBlocker(FTUEBlockType.NONE, () => first++);
        rig.Game.Tap(Screen.Size / 2);
        Assert.Equal((0, 1, false, false), (first, second, tutorial.ImageBlockFade.Object.ActiveSelf, tutorial.ImageBlockTransparent.Object.ActiveSelf));
    }
}
