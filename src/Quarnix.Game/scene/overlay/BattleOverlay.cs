/*
 * Builds the tree of controls over a battle and returns the GameCanvas that refers to its parts.
 * Build joins two side panels, the common canvas, an empty root for the main menu and the
 * tooltips. BuildCommonCanvas gathers the small builders below it and the panels from the other
 * half of the class. Turn counter and phase banner are repainted later by handlers attached here,
 * which run when their components raise an event.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the interface over a battle. It keeps to the strips above and below the board, and clear of the towers.</summary>
public static partial class BattleOverlay
{
    private const float Margin = 16;

    /// <summary>The width of the corners on either side of a tower.</summary>
    private const float CornerWidth = 336;

    /// <summary>How far above the screen's centre the camera shows the gap between the two halves.</summary>
    private const float MiddleLineY = 88;

    /// <summary>
    /// Keeps the builder, not a finished text, and reaches users through UICommonCanvas. It is not
    /// part of the tree that Build returns.
    /// </summary>
    public static Template FloatingText { get; } = new("FloatingText", BuildFloatingText);

    public static GameCanvas Build()
    {
        var canvas = new GameCanvas
        {
            GetBottomCanvas = SidePanel.Build(isPlayer: true),
            GetTopPlayerCanvas = SidePanel.Build(isPlayer: false),
            GetCommonCanvas = BuildCommonCanvas(),
            GetMainUI = new RectObject("MainMenuUI", Place.Fill()),
        };
        // Children are drawn in this order, so tooltips come last and lie over both side panels
        // and the common canvas.
        new RectObject("GameCanvas", Place.Fill()) { Tag = "MainCanvas" }.With(new Canvas(), canvas).Holding(
            canvas.GetBottomCanvas.Object,
            canvas.GetTopPlayerCanvas.Object,
            canvas.GetCommonCanvas.Object,
            canvas.GetMainUI,
            Tooltips.Build().Object);
        return canvas;
    }

    private static UICommonCanvas BuildCommonCanvas()
    {
        var common = new UICommonCanvas
        {
            ButtonMenu = BuildMenuButton(),
            Turncounter = BuildTurnCounter(),
            MatchLimit = BuildMatchLimit(),
            PhaseText = BuildPhaseBanner(),
            GameOverCanvas = BuildGameOverPanel(),
            InfoPopup = BuildInfoPopup(),
            FloatingText = FloatingText,
        };
        // The message panels follow the counter and the banner and so cover them. The join panel
        // is held by the tree alone; UICommonCanvas gets no reference to it.
        new RectObject("CommonCanvas", Place.Fill()).With(common).Holding(
            common.ButtonMenu.Object,
            common.Turncounter.Object,
            common.MatchLimit.Object,
            common.PhaseText.Object,
            common.GameOverCanvas.Object,
            common.InfoPopup.Object,
            BuildJoinMatchPanel().Object);
        return common;
    }

    /// <summary>
    /// The pivot is set to the middle, so the button scales about its centre and not about the
    /// screen corner it is anchored to.
    /// </summary>
    private static Button BuildMenuButton() => Button(
        "MenuButton",
        Place.At(Alignment.UpperRight, 104, 104, -Margin, -138).WithPivot(0.5f, 0.5f),
        Theme.Night,
        new Image { Sprite = OverlayArt.Menu, PreserveAspect = true });

    private static TurnCounterUI BuildTurnCounter()
    {
        // Has no style until OnSideShown first fires, so the counter shows its proper face only
        // after a side has been announced.
        var face = new Shape();
        // The same two lights go to the counter and into the pips below, so switching one off
        // leaves its dark socket visible.
        RectObject[] pipLights = [PipLight(), PipLight()];
        var counter = new TurnCounterUI
        {
            TurnText = Lettering("", 34),
            TimerBar = Bar(
                "TimerBar", Place.Bottom(44, inset: -40, margin: 12), Theme.Blue, Lettering("", Theme.SmallSize), minFill: 0.07f),
            MovePips = pipLights,
        };
        // Face and timer bar take their colours from the same side's swatch, so they change
        // together and can't disagree about whose turn it is.
        counter.OnSideShown += isPlayer =>
        {
            face.Style = Theme.Block(Theme.Side(isPlayer));
            counter.TimerBar.SetFillBarStyle(Theme.Face(Theme.Side(isPlayer)));
        };
        // The bar is 44 high and hangs 40 below the counter, so 4 units tuck under the face, which
        // is why it is held first. The turn text stops 94 short of the right edge to leave room
        // for the pips.
        new RectObject("TurnCounter", Place.At(Alignment.LowerLeft, CornerWidth, 88, Margin, 240).WithPivot(0.5f, 0.5f))
            .With(counter)
            .Holding(
                counter.TimerBar.Object,
                face.At("Face", Place.Fill()),
                counter.TurnText.At("Turn", Place.Fill(new Insets(14, 0, 94, 8))),
                Pip(pipLights[0], x: -52),
                Pip(pipLights[1], x: -14))
            .Hidden();
        return counter;

        static RectObject PipLight() => Plate("Light", Place.Fill(4), Theme.Face(Theme.Gold, radius: 20));

        // The pips are 36 wide and their positions 38 apart, -52 and -14, which leaves 2 between
        // them.
        static RectObject Pip(RectObject light, float x) =>
            Plate("MovePip", Place.At(Alignment.MiddleRight, 36, 36, x, 4), Theme.Flat(Theme.Ink)).Holding(light);
    }

    private static MatchLimitUI BuildMatchLimit()
    {
        // A long row of turn icons wraps and shrinks.
        var label = Lettering("", 64);
        (label.Wrap, label.MinFontSize) = (true, 12);
        // Only the container starts hidden; the object that carries MatchLimitUI stays active.
        var limit = new MatchLimitUI
        {
            Label = label,
            Container = Plate("Container", Place.Fill(), Theme.Panel with { Radius = 24, LipHeight = 8 })
                .Holding(label.At("Limit", Place.Fill(new Insets(14, 8, 14, 14))))
                .Hidden(),
        };
        new RectObject("MatchLimit", Place.At(Alignment.LowerRight, CornerWidth - 30, 128, -Margin, 200)).With(limit)
            .Holding(limit.Container);
        return limit;
    }

    private static UIPhaseText BuildPhaseBanner()
    {
        var label = Lettering("", Theme.TitleSize);
        var ribbon = new Ribbon("Banner", Place.Center(600, 124), Theme.Gold, label);
        var phaseText = new UIPhaseText { Banner = ribbon.Object, Label = label };
        // The colour hangs on the exact wording, capitals included. Any other text turns the
        // ribbon gold, so a reworded or translated turn message has to be changed here too.
        phaseText.OnShown += text => ribbon.Paint(text switch
        {
            "Your Turn" => Theme.Blue,
            "Enemy Turn" => Theme.Red,
            _ => Theme.Gold,
        });
        // The holder has no size and only marks a point 88 above the centre; the ribbon is centred
        // on it and spreads 62 up and down.
        new RectObject("PhaseText", Place.Center(0, 0, y: MiddleLineY)).With(phaseText).Holding(ribbon.Object);
        return phaseText;
    }

    private static SceneObject BuildFloatingText()
    {
        var text = new UIFloatingText { Label = Lettering("", 56), StandardColor = Theme.GoldGradient };
        // A box twice the screen's width keeps long texts on one line. The scale of 2 below
        // doubles it again and shows the 56 point letters at 112.
        var label = text.Label.At("Text", Place.Center(2 * Screen.Width, 120));
        label.LocalScale = new Vector3(2);
        // The scale sits on the label and not on this root, so the root can be moved or scaled
        // without losing it.
        return new RectObject("FloatingText").With(text).Holding(label);
    }
}
