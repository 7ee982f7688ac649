/*
 * Creates a general text tooltip and a unit statistics tooltip, both hidden, under one object
 * whose canvas sorts on the overlay layer. Build returns the UIToolTip component that refers to
 * both. Each builder creates its labels as fields of a tooltip component and then lays those same
 * labels out in a column, so text set through the fields appears in the panel. Stat, Section and
 * Caption make the repeated parts of the unit tooltip, and Row is the template for its list lines.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the two tooltips, on a layer above battle, menus and popups.</summary>
internal static class Tooltips
{
    /// <summary>
    /// The width of the unit tooltip; the standard one is 140 narrower, at 620.
    /// </summary>
    private const float Width = 760;
    private const float Padding = 36;
    private const float RowHeight = 50;

    private static readonly ShapeStyle Backing = Theme.Panel with { OutlineWidth = 6 };
    /// <summary>
    /// ColumnAlignment acts only below a grid of two columns. A row placed in TraitRows is
    /// therefore aligned by its column, while one in EffectRows keeps the MiddleLeft set here.
    /// </summary>
    private static readonly Template Row = new(
        "TooltipRow", () => Lettering("", 34, Alignment.MiddleLeft).At("Row", Place.Center(0, RowHeight)).With(new ColumnAlignment()));

    public static UIToolTip Build()
    {
        // Both panels are complete before they are placed below, because their Object is available
        // only after the builders have attached the components.
        var tooltip = new UIToolTip { Standard = BuildStandard(), UnitStats = BuildUnitStats() };
        new RectObject("Tooltips", Place.Fill())
            .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Overlay }, tooltip)
            .Holding(tooltip.Standard.Object, tooltip.UnitStats.Object);
        return tooltip;
    }

    private static StandardTooltip BuildStandard()
    {
        var tooltip = new StandardTooltip
        {
            Title = Lettering("", Theme.HeadingSize).Tinted(Theme.GoldText),
            TitleSub = Paragraph("", Theme.SmallSize).Tinted(Theme.MutedText),
            ContentCenter = Paragraph("", 42),
            ContentLeft = Paragraph("", Theme.BodySize, Alignment.MiddleLeft),
        };
        // The height of 0 leaves the panel's size to the column, which follows its text.
        Plate("StandardTooltip", Place.Center(Width - 140, 0), Backing)
            .Hidden()
            .AsColumn(spacing: 10, new Insets(Padding, Padding, Padding, Padding + 8))
            .With(tooltip)
            .Holding(
                tooltip.Title.At("Title", Place.Fill()),
                tooltip.TitleSub.At("TitleSub", Place.Fill()),
                tooltip.ContentCenter.At("ContentCenter", Place.Fill()),
                tooltip.ContentLeft.At("ContentLeft", Place.Fill()));
        return tooltip;
    }

    private static UnitStatsTooltip BuildUnitStats()
    {
        // The shield label and the effect rows are each needed twice, as a field and inside the
        // tile or section around them. An object initialiser cannot read back its own members, so
        // they are created first.
        var shield = Lettering();
        var effectRows = new RectObject("EffectRows").AsColumn(spacing: 4);
        // A trait cell is 760 / 2 - 36 = 344 wide, so two cells make 688, exactly the panel's
        // width less its padding at both sides.
        var tooltip = new UnitStatsTooltip
        {
            UnitName = Lettering("", 60),
            Level = Lettering("", Theme.BodySize, Alignment.MiddleLeft).Tinted(Theme.GoldText),
            LevelStats = Lettering("", Theme.BodySize, Alignment.MiddleRight),
            Power = Lettering(),
            Shield = shield,
            ShieldRow = Stat("Shield", shield),
            ManaSpeed = Lettering(),
            TraitRows = new RectObject("TraitRows").With(
                new GridLayoutGroup { Columns = 2, CellSize = new Vector2(Width / 2 - Padding, RowHeight) }),
            EffectRows = effectRows,
            EffectsSection = Section("Effects", effectRows),
            Row = Row,
        };
        // The heading hangs over the panel's top edge: 100 high and raised by 44, it reaches 56
        // into the panel. It ignores the layout, so the top padding of 96 is what keeps the first
        // row clear of it.
        var heading = new Ribbon("Heading", Place.At(Alignment.UpperCenter, 440, 100, y: 44), Theme.Gold, tooltip.UnitName).Object;
        Plate("UnitStatsTooltip", Place.Center(Width, 0), Backing)
            .Hidden()
            .AsColumn(spacing: 16, new Insets(Padding, 96, Padding, Padding + 4))
            .With(tooltip)
            .Holding(
                heading.With(new LayoutElement { IgnoreLayout = true }),
                CloseBadge(),
                new RectObject("Level", Place.Center(0, RowHeight)).Holding(
                    tooltip.Level.At("Label", Place.Fill()),
                    tooltip.LevelStats.At("Stats", Place.Fill())),
                new RectObject("Stats")
                    .With(new HorizontalLayoutGroup { Spacing = 12, ExpandWidth = true })
                    .Holding(Stat("Power", tooltip.Power), tooltip.ShieldRow, Stat("Charge", tooltip.ManaSpeed, share: 1.6f)),
                Section("Traits", tooltip.TraitRows),
                tooltip.EffectsSection);
        return tooltip;
    }

    /// <summary>
    /// Width starts at 0 and is shared out by FlexibleWidth. With all three tiles showing, 688 less
    /// two gaps of 12 leaves 664 for 3.6 shares: about 184 each for Power and Shield and 295 for
    /// Charge. The height of 116 is used up exactly by 8 + 40 + 60 + 8.
    /// </summary>
    private static RectObject Stat(string caption, Label value, float share = 1) => Plate(caption, Place.Center(0, 116), Theme.Well)
        .With(new LayoutElement { FlexibleWidth = share })
        .Holding(
            Caption(caption, Alignment.MiddleCenter).At("Caption", Place.Top(40, inset: 8)),
            value.At("Value", Place.Bottom(60, inset: 8, margin: 6)));

    private static RectObject Section(string caption, SceneObject rows) => new RectObject(caption).AsColumn(spacing: 6).Holding(
        Caption(caption, Alignment.MiddleLeft).At("Caption", Place.Fill()),
        Plate("Separator", Place.Center(0, 4), Theme.Flat(Theme.Night.Light)),
        rows);

    /// <summary>
    /// The invariant culture keeps the capitals the same on every device; under Turkish rules the i
    /// in "Shield" would become a dotted capital.
    /// </summary>
    private static Label Caption(string text, Alignment alignment) =>
        Paragraph(text.ToUpperInvariant(), Theme.SmallSize, alignment).Tinted(Theme.MutedText);

    // Only a hint: any press closes a tooltip.
    private static RectObject CloseBadge() => Plate("Close", Place.At(Alignment.UpperRight, 76, 76, 18, 18), Theme.Block(Theme.Red))
        .With(new LayoutElement { IgnoreLayout = true })
        .Holding(new Image { Sprite = OverlayArt.Cross }.At("Cross", Place.Center(40, 40, y: 4)));
}
