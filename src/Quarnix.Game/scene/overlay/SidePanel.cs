/*
 * Assembles the battle interface of one side as an object tree and returns the PlayerUICanvas
 * component that holds references into it. Build first creates the labels, bars and plates as
 * fields of that component, then places the same objects under one root, so the component can
 * change what is on screen directly. The mana cards come from BuildManaTray, which calls
 * BuildManaCard once per colour. The outer positions go through FromEdge, so one set of numbers
 * serves both sides.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds one side's panel: a tray of mana cards along the screen's edge, and the tower's bar inside it.</summary>
internal static class SidePanel
{
    /// <summary>Marks what the tutorial may point at.</summary>
    private const string TutorialTag = "FTUE";

    private const float TrayHeight = 128;
    private const float CardWidth = 254;
    private const float CardHeight = 106;
    /// <summary>
    /// Cards are 254 wide, so this pitch leaves a gap of 10 between neighbours.
    /// </summary>
    private const float CardPitch = 264;
    /// <summary>
    /// Works out at 110 from the edge; with a height of 50 the hit point bar spans 110 to 160 and
    /// straddles the tray's inner edge at 126.
    /// </summary>
    private const float StatusRow = TrayHeight - 18;
    private const float StatusRowHeight = 50;

    // The divider is a notch at each edge, as the hit points' label covers the bar's middle.
    private static readonly Template HPSegment = new("HPSegment", () => new RectObject("HPSegment")
        .Holding(new RectObject("Divider", Place.Fill()).Holding(
            new Image { Color = Theme.Ink }.At("Top", Place.At(Alignment.UpperLeft, 5, 16, -2.5f, 7)),
            new Image { Color = Theme.Ink }.At("Bottom", Place.At(Alignment.LowerLeft, 5, 16, -2.5f, -7)))));

    public static PlayerUICanvas Build(bool isPlayer)
    {
        var side = Theme.Side(isPlayer);
        var name = PlayerName(Theme.BodySize);
        var hpPlace = FromEdge(isPlayer, 0, StatusRow, 360, StatusRowHeight);
        var panel = new PlayerUICanvas
        {
            MultiBar = BuildManaTray(isPlayer),
            // The tutorial finds the opponent's bar by its name.
            HPBar = Bar(isPlayer ? "PlayerHPBar" : "OpponentHPBar", hpPlace, side, Lettering(), minFill: 0.07f),
            HPSegment = HPSegment,
            HPSegmentRoot = new RectObject("Segments", Place.Fill())
                .With(new HorizontalLayoutGroup { ExpandWidth = true, ExpandHeight = true }),
            PlayerName = name,
            NamePlate = Plate("NamePlate", FromEdge(isPlayer, -362, TrayHeight + 10, 324, 72), Theme.Block(side))
                .Holding(name.At("Name", Place.Fill(new Insets(18, 0, 18, 8))))
                .Hidden(),
            TrophiesText = Lettering("", 44),
        };
        panel.HPBar.Object.Tag = TutorialTag;
        // The segments go inside the bar's own Track child, so Bar has to create a child of
        // exactly that name: the result of Find is used without a null check.
        panel.HPBar.Object.Find("Track")!.AddChild(panel.HPSegmentRoot);
        // Children are listed from back to front. The hit point bar overlaps the tray and the
        // innermost 5 units of the cards, so it has to come after both. The tray starts 40 beyond
        // the screen's edge and is 166 high, which keeps its outer rounded corners out of sight
        // and leaves 126 showing. Screen.Width is read once, when the panel is built.
        new RectObject(isPlayer ? "BottomPlayerCanvas" : "TopPlayerCanvas", Place.Fill()).With(panel).Holding(
            Plate("Tray", FromEdge(isPlayer, 0, -40, Screen.Width + 20, TrayHeight + 38), Theme.Panel with { LipHeight = 0, Radius = 30 }),
            panel.MultiBar.Object,
            panel.HPBar.Object,
            panel.NamePlate,
            panel.TrophiesText.At("Trophies", FromEdge(isPlayer, 298, TrayHeight, 220, StatusRowHeight + 8)));
        return panel;
    }

    private static UIMultiBar BuildManaTray(bool isPlayer)
    {
        var bars = new UIMultiBar
        {
            Red = BuildManaCard(MatchableColor.Red, isPlayer),
            Green = BuildManaCard(MatchableColor.Green, isPlayer),
            Blue = BuildManaCard(MatchableColor.Blue, isPlayer),
            Purple = BuildManaCard(MatchableColor.Purple, isPlayer),
        };
        // With gives the component its object, which Build then reads through MultiBar.Object to
        // place the tray.
        new RectObject("ManaBars", Place.Fill()).With(bars)
            .Holding(bars.Red.Object, bars.Green.Object, bars.Blue.Object, bars.Purple.Object);
        return bars;
    }

    private static UISaBar BuildManaCard(MatchableColor color, bool isPlayer)
    {
        var swatch = Theme.Of(color);
        // A card shows its symbol twice and so needs two images: this one, tinted in the light
        // colour, for the upper right corner, and the untinted Portrait for the frame.
        var symbol = new Image { Sprite = TileSymbols.Of(color), Color = swatch.Light, PreserveAspect = true };
        // Glow starts hidden and is the card's last child, so once shown it lies over the rest:
        // its READY tag, 136 by 38, covers the symbol, 136 by 34. The tag's pivot is its centre,
        // so it swells evenly to all sides.
        var card = new UISaBar
        {
            Portrait = new Image { Sprite = TileSymbols.Of(color), PreserveAspect = true },
            ProgressBar = Bar("Mana", Place.At(Alignment.LowerRight, 136, 48, -10, 10), swatch, Lettering("", 34), rim: 4),
            Glow = new RectObject("Glow", Place.Fill()).Hidden().Holding(
                Plate("Rim", Place.Fill(-3), Theme.Flat(default, radius: 28) with { OutlineWidth = 7, OutlineColor = Theme.GoldText })
                    .With(Pulse.Swell(0.025f)),
                Plate("Tag", Place.At(Alignment.UpperRight, 136, 38, -10, -8).WithPivot(0.5f, 0.5f), Theme.Face(Theme.Gold))
                    .With(Pulse.Swell(0.08f))
                    .Holding(Lettering("READY", Theme.SmallSize).At("Ready", Place.Fill()))),
        };

        // The tutorial finds the player's green bar by its name.
        var name = isPlayer ? $"[FTUE]UISABar{color}" : $"UISABar{color}";
        // Subtracting 1.5 centres four cards if the colours are numbered 0 to 3: x becomes -396,
        // -132, 132 and 396. Another colour or numbering would push the row off centre.
        var place = FromEdge(isPlayer, ((int)color - 1.5f) * CardPitch, 9, CardWidth, CardHeight);
        Plate(name, place, Theme.Well with { Radius = 26, Bottom = swatch.Dark, OutlineWidth = 4 }).With(card).Holding(
            Plate("Frame", Place.Left(CardHeight - 8, inset: 4, margin: 4), Theme.Face(swatch, radius: 22) with { Gloss = 0 })
                .Holding(card.Portrait.At("Portrait", Place.Fill())),
            symbol.At("Symbol", Place.At(Alignment.UpperRight, 136, 34, -10, -10)),
            card.ProgressBar.Object,
            card.Glow);
        card.Object.Tag = TutorialTag;
        return card;
    }

    /// <summary>A place measured from the side's own edge of the screen, so that the two panels mirror each other.</summary>
    private static Place FromEdge(bool isPlayer, float x, float distance, float width, float height) => isPlayer
        ? Place.At(Alignment.LowerCenter, width, height, x, distance)
        : Place.At(Alignment.UpperCenter, width, height, x, -distance);
}
