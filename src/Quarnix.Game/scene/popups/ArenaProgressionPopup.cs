/*
 * Builds the arena road popup and the templates for its milestones. Build makes the window, the
 * scrolling content with its header, the arrow and the close button, and hands the popup both
 * templates; it adds no milestones itself. Both templates run BuildSegment, which makes a bar, a
 * node and a reward card and wires them into a UIMilestoneSegmentSmall; only the arena version has
 * a picture and a name. The plate and bar sprites are drawn once as SVG and shared by all
 * segments.
 */
using static Quarnix.Game.MenuPieces;
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>The arena road: a scrolling column of milestones joined by one bar, with an arrow back to the last one reached.</summary>
public static class ArenaProgressionPopup
{
    private const float SmallHeight = 300;
    private const float BigHeight = 600;
    /// <summary>
    /// The centre line of the road, measured from a segment's left edge. The bar column, 56 wide,
    /// starts at 120 - 28 = 92 and the node, 150 wide, at 120 - 75 = 45, so a change to either
    /// width needs its offset changed too.
    /// </summary>
    private const float BarX = 120;
    /// <summary>
    /// Used both for the track's insets and by RoadBarFit, which must agree on where the bar ends.
    /// </summary>
    private const float NodeRadius = 70;
    private const float ArrowSize = 120;

    // Room for the largest gold of the road beside its big coin with three unit tiles after it; fewer tiles leave it more.
    private const float GoldWidth = 184;

    /// <summary>
    /// The factory must not run before the class's static initialisers have finished: they run in
    /// the order written, and BuildSegment reads the sprites declared further down.
    /// </summary>
    public static Template SmallSegment { get; } = new("MilestoneSegmentSmall", () => BuildSegment(isArena: false).Object);

    public static Template BigSegment { get; } = new("MilestoneSegmentBig", () => BuildSegment(isArena: true).Object);

    private static Sprite Lit { get; } = Plate("MilestoneLit", "#7d5cf0", "#4a2fb8", "#ffd23f");

    private static Sprite Dim { get; } = Plate("MilestoneDim", "#3a3592", "#26216a", "#5a55b8");

    // Top, middle and bottom pieces of the road's bar: the ends are rounded.
    private static Sprite?[] BarBackgrounds { get; } = [BarPiece("BarTop", "#4b44a6", top: true, bottom: false), BarPiece("BarMiddle", "#4b44a6", false, false), BarPiece("BarBottom", "#4b44a6", false, true)];

    /// <summary>
    /// White, so that the image's colour decides the result: the same pieces serve the gold
    /// progress and the paler history. The order must match BarBackgrounds index by index.
    /// </summary>
    private static Sprite?[] BarFills { get; } = [BarPiece("FillTop", "#ffffff", true, false), BarPiece("FillMiddle", "#ffffff", false, false), BarPiece("FillBottom", "#ffffff", false, true)];

    public static UIPopupArenaProgression Build()
    {
        var window = Window("Window", 1000, 1720, "Arena Road", Theme.Blue, y: -30);
        // The content starts with no height. The layout group stacks the children at their
        // preferred heights and the fitter grows the content to their sum, which gives the scroll
        // view its range.
        var content = new RectObject("Content", Place.Top(0)).With(
            new VerticalLayoutGroup { ExpandWidth = true, ControlHeight = true },
            new SizeFitter { FitHeight = true });
        var scroll = new ScrollView { Content = content };
        var arrow = Pieces.Button("ScrollToCurrent", Place.At(Alignment.LowerRight, ArrowSize, ArrowSize, -10, 10), Theme.Gold, new Image { Sprite = Art("Arrow"), PreserveAspect = true });
        var arrowItem = (RectObject)arrow.Object;
        arrowItem.Pivot = new Vector2(0.5f);
        var close = CloseButton();
        var popup = new UIPopupArenaProgression
        {
            Title = window.Title,
            MilestoneSegmentSmallPrefab = SmallSegment,
            MilestoneSegmentBigPrefab = BigSegment,
            ScrollToCurrentButton = arrow,
            ScrollContent = content,
            ScrollRect = scroll,
            AnimationOffsetMS = 70,
            CloseButtons = [close],
            IsClosable = true,
        };
        // Added before any milestone, so that the header stays at the top of the column.
        content.AddChild(Header());
        // The arrow takes up 120 + 10 = 130 at the bottom and the viewport stops at 144, which
        // leaves 14 between them. The arrow is the viewport's sibling, not its child, so it
        // neither scrolls nor gets clipped.
        window.Body.Holding(
            // The road stops above the arrow's strip, so that the arrow covers no reward however far the road is scrolled.
            new RectObject("Viewport", Place.Fill(new Insets(0, 4, 0, ArrowSize + 24))).With(new ClipMask(), scroll).Holding(content),
            arrowItem);
        window.Object.AddChild(close.Object);
        popup.Carrier().Holding(window.Object.With(new PopIn()));
        return popup;
    }

    /// <summary>
    /// The content's layout controls heights, so the header states its own. The crown ends at 10 +
    /// 120 = 130, just where the hint begins, and the hint ends at 190, leaving 70 free above the
    /// first milestone.
    /// </summary>
    private static RectObject Header() =>
        new RectObject("Header", Place.Fill()).With(new LayoutElement { PreferredHeight = 260 }).Holding(
            Icon("Crown", Place.At(Alignment.UpperCenter, 120, 120, 0, -10)),
            Lettering("Win crowns to climb the road", Theme.BodySize).Tinted(Theme.MutedText).At("Hint", Place.Top(60, inset: 130)));

    /// <summary>
    /// Returns the component rather than the object; the templates take its Object, which exists
    /// because the component is attached near the end.
    /// </summary>
    private static UIMilestoneSegmentSmall BuildSegment(bool isArena)
    {
        var height = isArena ? BigHeight : SmallHeight;
        var progress = new Image { Color = Theme.Gold.Main };
        var history = new Image { Color = Theme.Gold.Light with { A = 0.45f } };
        var barBackground = new Image();
        var progressSlider = new Slider { Direction = SliderDirection.BottomToTop, FillRect = progress.At("Fill", Place.Fill()) };
        var historySlider = new Slider { Direction = SliderDirection.BottomToTop, FillRect = history.At("History", Place.Fill()) };
        var bar = new UIProgressBarMilestone
        {
            ProgressSlider = progressSlider,
            HistorySlider = historySlider,
            BgImage = barBackground,
            FillImage = progress,
            HistoryFillImage = history,
            BgSprites = BarBackgrounds,
            FillSprites = BarFills,
        };
        // The bar runs from one milestone's node to the next; its ends stop at the nodes' rims, so no bar covers a node.
        var track = barBackground.At("Track", Place.Fill(new Insets(0, NodeRadius, 0, NodeRadius)));
        // The history area comes first and so lies under the progress area: its pale fill shows
        // only where it reaches beyond the solid one. Each slider moves the same FillRect object
        // that is placed here.
        var barItem = new RectObject("Bar", Place.Fill()).With(bar, new LayoutElement { FlexibleHeight = 1 }).Holding(
            track.Holding(
                new RectObject("HistoryArea", Place.Fill(8)).With(historySlider).Holding(historySlider.FillRect!),
                new RectObject("ProgressArea", Place.Fill(8)).With(progressSlider).Holding(progressSlider.FillRect!)));
        var layout = new VerticalLayoutGroup { ExpandWidth = true, ControlHeight = true, ExpandHeight = true };
        var column = new RectObject("BarColumn", Place.At(Alignment.MiddleLeft, 56, height, BarX - 28, 0)).With(layout).Holding(barItem);

        var check = new Image { Sprite = Art("Check"), PreserveAspect = true };
        var crowns = Lettering("", 44);
        // A radius far above half the node's 150 makes it a circle. The check mark hangs 18 over
        // its right side.
        var node = new Shape { Style = Theme.Block(Theme.Gold, radius: 1000) }.At("Node", Place.At(Alignment.MiddleLeft, 150, 150, BarX - 75, 0)).Holding(
            Icon("Crown", Place.At(Alignment.UpperCenter, 70, 70, 0, 18)),
            crowns.At("Crowns", Place.Fill(new Insets(8, 52, 8, 22))),
            check.At("Collected", Place.At(Alignment.LowerRight, 70, 70, 18, -14)));

        // No sprite is set here: the segment gets Lit and Dim below and can switch between them.
        // Sliced mode lets one plate fit both card heights without distorting its corners.
        var background = new Image { Mode = ImageMode.Sliced };
        var gold = Lettering("", 44).Tinted(Theme.GoldText);
        var units = new RectObject("Rewards", Place.Fill()).With(new HorizontalLayoutGroup { Spacing = 8, ChildAlignment = Alignment.MiddleLeft, ControlWidth = true, ControlHeight = true });
        // The gold's cell is added first, so reward tiles added later stand to its right. It has
        // to carry the name in FixedChildName, by which UIMilestoneSegmentSmall can tell it from
        // those tiles.
        units.AddChild(new RectObject(UIMilestoneSegmentSmall.FixedChildName, Place.Fill()).With(new LayoutElement { PreferredSize = new Vector2(GoldWidth, 250), FlexibleWidth = 1 })
            .Holding(gold.At("Gold", Place.Fill())));
        var arenaImage = new Image { PreserveAspect = true };
        var arenaName = Lettering("", Theme.HeadingSize).Tinted(Theme.GoldText);
        // The left inset clears the node: its right edge is at 195 and the check mark's at 213, so
        // the card at 216 touches neither.
        var card = background.At("Card", Place.Fill(new Insets(216, 14, 12, 14)));
        if (isArena)
        {
            // The card is 600 - 28 = 572 high. The picture spans 20 to 220 from its top, the name
            // 226 to 292, and the rewards 308 to 558.
            card.Holding(
                arenaImage.At("ArenaImage", Place.Top(200, inset: 20, margin: 20)),
                arenaName.At("ArenaName", Place.Top(66, inset: 226, margin: 20)),
                units.With(new LayoutElement()).At(Place.Bottom(250, inset: 14, margin: 20)));
        }
        else
        {
            card.Holding(units.At(Place.Fill(new Insets(12, 14))));
        }

        // ArenaImage and ArenaNameText are null in a small segment, whose picture and name were
        // never placed in the tree, so code using them has to allow for that.
        var segment = new UIMilestoneSegmentSmall
        {
            Animator = new UIAnimationTriggers { Animations = new Dictionary<string, Action<SceneObject>> { [UIMilestoneSegmentSmall.DoSpawn] = Spawn } },
            CollectedCheckbox = check,
            BackgroundImage = background,
            BackgroundCollected = Lit,
            BackgroundNotCollected = Dim,
            ProgressBar = bar,
            MilestoneCrownsText = crowns,
            UnitRewardPrefab = PopupWidgets.NarrowUnitRewardTile,
            UnitRewardContainer = units,
            GoldRewardText = gold,
            ArenaImage = isArena ? arenaImage : null,
            ArenaNameText = isArena ? arenaName : null,
            Layout = layout,
        };
        // The order of the children matters twice: the node is drawn over the bar and the card,
        // and Spawn skips the first child, so the column must stay first.
        new RectObject(isArena ? "MilestoneSegmentBig" : "MilestoneSegmentSmall", Place.Fill())
            .With(segment, segment.Animator, new LayoutElement { PreferredHeight = height }, new RoadBarFit(segment, track, NodeRadius))
            .Holding(column, card, node);
        return segment;
    }

    /// <summary>
    /// Moves an object that already exists, whereas the At that takes a name is used to put a
    /// component on a named object. The rewards container needs this because its place depends on
    /// the kind of segment.
    /// </summary>
    private static RectObject At(this RectObject item, Place place)
    {
        item.Place = place;
        return item;
    }

    // A segment pops up into its place.
    private static void Spawn(SceneObject segment)
    {
        // Skipping the bar column keeps the road in one unbroken line while the card and the node
        // pop up.
        foreach (var part in segment.Children.Skip(1))
        {
            // Finishing a running tween first keeps two of them from pulling at the same scale if
            // the segment spawns again. The new one starts at 0.6, overshoots 1 slightly and
            // settles there, and it plays even while the game's time is stopped.
            part.KillTweens(complete: true);
            part.LocalScale = new Vector3(0.6f);
            part.TweenScale(1, 0.3f).SetEase(Ease.OutBack).IgnoreTimeScale();
        }
    }

    /// <summary>
    /// Within this class the name hides the Plate of Pieces, so a call here yields a sprite, not an
    /// object. The slice of 40 holds the rounded corner, which ends at 3 + 26 = 29, and the whole
    /// height of the highlight, which ends at 10 + 30 = 40, so neither is stretched.
    /// </summary>
    private static Sprite Plate(string name, string top, string bottom, string edge) => new(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 120" data-slice="40">
          <defs><linearGradient id="g" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient></defs>
          <rect x="3" y="3" width="114" height="114" rx="26" fill="url(#g)" stroke="{edge}" stroke-width="6"/>
          <rect x="12" y="10" width="96" height="30" rx="15" fill="#fff" opacity=".1"/>
        </svg>
        """);

    private static Sprite BarPiece(string name, string color, bool top, bool bottom)
    {
        // A rounded end bends over 20 units; at 0 the curve's control point falls on its starting
        // point and the curve becomes a straight edge. For the top piece, upper is 20 and lower is
        // 0: the outline starts at 0,20, arches over 20,0 and runs down to a flat edge at 120,
        // which meets the next piece without a gap.
        var (upper, lower) = (top ? 20 : 0, bottom ? 20 : 0);
        return new Sprite(name, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 120">
              <path d="M0 {upper}Q0 0 20 0Q40 0 40 {upper}V{120 - lower}Q40 120 20 120Q0 120 0 {120 - lower}Z" fill="{color}"/>
            </svg>
            """);
    }
}
