/*
 * Assembles the tutorial's object tree in code and wires it to its controllers. Build makes the
 * pointers, the tooltip and the blockers, hands them to the controllers, and then nests them under
 * one canvas that carries those controllers as components. The canvas, the blockers, the tooltip
 * panel and each pointer start hidden, so activating the canvas alone shows none of them. Finger
 * and Arrow put the tip of their drawing on the object's origin, so placing that object on a
 * target makes it point there.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>
/// Builds the tutorial's overlay, drawn above battle, menus and popups: the two blockers, and above them the
/// tooltip panel and the pointers, which lifted interface objects stay below.
/// </summary>
public static class TutorialOverlay
{
    private const float HandSize = 150;
    private const float RingSize = 120;
    private const float ArrowSize = 110;
    private const float TooltipWidth = 900;
    private const float TooltipHeight = 330;
    /// <summary>
    /// With the margin of 34 this keeps 140 clear below the text, enough for the button's height of
    /// 104 and its offset of 30.
    /// </summary>
    private const float ButtonRoom = 106;

    /// <summary>The least room a text is given, so that a panel of one short line still reads as a panel.</summary>
    private const float MinTextHeight = 70;
    /// <summary>
    /// An interface object lifted onto the tutorial's sorting layer needs an order below this to
    /// stay under the tooltip and the pointers.
    /// </summary>
    private const int GuidanceOrder = 200;
    /// <summary>
    /// The hand and ripple clips share this length, so that their loops stay in step.
    /// </summary>
    private const float TapSeconds = 1.1f;

    /// <summary>The tutorial with its overlay, detached; it still needs its menus.</summary>
    public static FTUEController Build()
    {
        var pointerLayer = new RectObject("Pointers", Place.Fill());
        var pointers = new FTUEPointerController
        {
            FingerPointerWhite = Finger("FingerPointerWhite", TutorialArt.HandWhite),
            FingerPointerWhiteSub = Finger("FingerPointerWhiteSub", TutorialArt.HandWhite),
            FingerPointerRed = Finger("FingerPointerRed", TutorialArt.HandRed),
            ArrowPointerYellow = Arrow("ArrowPointerYellow", TutorialArt.ArrowYellow),
            ArrowPointerWhite = Arrow("ArrowPointerWhite", TutorialArt.ArrowWhite),
            CanvasGameMain = pointerLayer,
        };
        pointerLayer.Holding(pointers.FingerPointerWhite, pointers.FingerPointerWhiteSub, pointers.FingerPointerRed, pointers.ArrowPointerYellow, pointers.ArrowPointerWhite);

        var tooltip = BuildTooltip();
        var tooltipController = new FTUETooltipController { UIFTUETooltip = tooltip };
        var transparent = Blocker("ImageBlockTransparent", Color.Clear);
        var fade = Blocker("ImageBlockFade", Theme.Ink with { A = 0.6f });
        var canvas = new RectObject("FTUECanvas", Place.Fill())
            .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Tutorial })
            .Hidden();
        var controller = new FTUEController
        {
            CanvasFTUE = canvas,
            ImageBlockTransparent = transparent,
            ImageBlockFade = fade,
            FtueTooltipController = tooltipController,
            PointerController = pointers,
        };
        // Children go back to front: the blockers first, the guidance over them. The controllers
        // are added last, when the tree and their references are complete.
        canvas.Holding(
                transparent.Object,
                fade.Object,
                new RectObject("Guidance", Place.Fill())
                    .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Tutorial, SortingOrder = GuidanceOrder })
                    .Holding(tooltip.Object, pointerLayer))
            .With(tooltipController, pointers, controller);
        return controller;
    }

    private static Shape Blocker(string name, Color color)
    {
        // The radius must be 0 here: Flat's default would round the corners and leave them
        // uncovered.
        var shade = new Shape { Style = Theme.Flat(color, radius: 0), RaycastTarget = true };
        shade.At(name, Place.Fill()).With(new Button()).Hidden();
        // Build reaches the scene object through the shape's Object, which is there because At has
        // already attached the shape.
        return shade;
    }

    private static UIFTUETooltip BuildTooltip()
    {
        var text = Paragraph("", 42);
        text.Bold = true;
        var ok = MenuPieces.Button(
            "ButtonOk", Place.At(Alignment.LowerCenter, 280, 104, 0, 30), UIButton.ButtonColor.YELLOW, "OK", isLarge: false, keepSize: true, fontSize: Theme.HeadingSize);
        var tooltip = new UIFTUETooltip { Text = text, ButtonOk = ok };
        var panel = Plate("FTUETooltip", Place.Center(TooltipWidth, TooltipHeight), Theme.Panel with { OutlineWidth = 6, OutlineColor = Theme.Ink });
        // Taps on the panel should stop at it instead of reaching what lies beneath. This relies
        // on Plate putting a Shape on its object.
        panel.Get<Shape>()!.RaycastTarget = true;
        panel.With(tooltip)
            .Holding(
                Plate("Rim", Place.Fill(10), Theme.Flat(default, radius: 28) with { OutlineWidth = 3, OutlineColor = Theme.Night.Light with { A = 0.6f } }),
                text.At("Text", Place.Fill(new Insets(48, 34, 48, 140))),
                ok.Object)
            .Hidden();

        // The panel is only as tall as its text and its button need, so that a short line leaves more of the board in view.
        tooltip.OnButtonShown += isShown =>
        {
            // Side and Margin repeat the insets the text was first placed with, so change both
            // together.
            const float Side = 48;
            const float Margin = 34;
            var below = isShown ? ButtonRoom + Margin : Margin;
            // The text is measured as it stands now, so it has to be set before the event is
            // raised. It wraps at 804 and gets between 70 and 156 of height; the upper limit is
            // what brings a panel with a button to exactly 330.
            var textHeight = Math.Clamp(text.Measure(TooltipWidth - 2 * Side).Y, MinTextHeight, TooltipHeight - ButtonRoom - 2 * Margin);
            // A text 100 high makes the panel 34 + 100 + 34 = 168 without the button, and 34 + 100
            // + 140 = 274 with it.
            panel.Size = new Vector2(TooltipWidth, Margin + textHeight + below);
            ((RectObject)text.Object).Place = Place.Fill(new Insets(Side, Margin, Side, below));
        };
        return tooltip;
    }

    /// <summary>A hand whose fingertip is at the object's origin, tapping over a ring that spreads from it.</summary>
    private static RectObject Finger(string name, Sprite hand)
    {
        var tip = TutorialArt.FingerTip;
        var handImage = new Image { Sprite = hand, PreserveAspect = true };
        // The tip is at about (0.31, 0.95) of the drawing, so the hand's centre belongs 28 right
        // of the origin and 68 below it.
        var handObject = handImage.At("Hand", Place.Center(HandSize, HandSize, (0.5f - tip.X) * HandSize, (0.5f - tip.Y) * HandSize));
        // With the pivot on the fingertip and the position at zero, the tip rests on the origin,
        // and the clip's scaling shrinks the hand towards the tip rather than towards its middle.
        handObject.Pivot = tip;
        handObject.AnchoredPosition = Vector2.Zero;
        handObject.Add(new Animator { Clips = HandClips(), IgnoresTimeScale = true });

        var ripple = new RectObject("RippleParent", Place.Center(RingSize, RingSize)).Holding(
            Ring("RingInner"),
            Ring("RingOuter"));
        ripple.Add(new Animator { Clips = RippleClips(), IgnoresTimeScale = true });
        return new RectObject(name, Place.Center(0, 0)).Holding(ripple, handObject).Hidden();

        // Starts at zero alpha, so that no ring shows before the ripple clip raises it.
        static RectObject Ring(string name) => new Image { Sprite = TutorialArt.Ring, Color = Color.White with { A = 0 } }.At(name, Place.Fill());
    }

    private static RectObject Arrow(string name, Sprite sprite)
    {
        // The point is about 4.6 above the image's lower edge, so nearly the whole arrow stands
        // above its target.
        var tip = TutorialArt.ArrowTip;
        var arrow = new Image { Sprite = sprite, PreserveAspect = true }.At("Arrow", Place.Center(ArrowSize, ArrowSize));
        arrow.Pivot = tip;
        arrow.AnchoredPosition = Vector2.Zero;
        return new RectObject(name, Place.Center(0, 0)).Holding(arrow).Hidden();
    }

    // The hand dips onto the cell and lifts again, over and over, until the move is made.
    private static AnimationSet HandClips() => new()
    {
        Triggers =
        {
            ["Play"] = new AnimationClip(TapSeconds, ClipEnd.Loop).Joint(
                "",
                (0, Pose.Rest),
                (0.35f, Pose.Move(0, -14) + Pose.Scale(0.88f)),
                (0.5f, Pose.Move(0, -14) + Pose.Scale(0.88f)),
                (0.8f, Pose.Rest)),
        },
    };

    // Each dip sends two rings outwards from the fingertip.
    private static AnimationSet RippleClips() => new()
    {
        Triggers =
        {
            ["Play"] = new AnimationClip(TapSeconds, ClipEnd.Loop)
                .Joint("RingInner", (0.4f, Pose.Scale(0.2f)), (1, Pose.Scale(1.1f)))
                .Value("RingInner", SetAlpha, (0.4f, 0.9f), (1, 0))
                .Joint("RingOuter", (0.5f, Pose.Scale(0.3f)), (1, Pose.Scale(1.5f)))
                .Value("RingOuter", SetAlpha, (0.5f, 0.6f), (1, 0)),
        },
    };

    /// <summary>
    /// Replaces the whole colour, so a ring cannot keep a tint of its own. An object without an
    /// image is left alone.
    /// </summary>
    private static void SetAlpha(SceneObject item, float alpha)
    {
        if (item.Get<Image>() is { } image)
        {
            image.Color = Color.White with { A = alpha };
        }
    }
}
