using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>The bars and markers that float over a unit's cell.</summary>
public sealed record UnitOverlay(
    RectObject Root,
    UIModuleBar PowerBar,
    UIProgressBar ShieldBar,
    Image StatusIcon,
    Image TargetIndicator,
    UISAIndicator SAIndicator,
    RectObject FloatingTextParent)
{
    private const float TileTop = 0.25f;

    // The marks sit at the figure's feet, on the front of its plinth, where they hide little of it from either seat:
    // the figures rise from about 45 below the overlay's middle to about 110 above it.
    private const float RowY = -56;
    private const float BadgeWidth = 46;

    /// <summary>The longest row of power; with the badge it stays inside the unit's own column, clear of its neighbours' marks.</summary>
    private const float MaxRowWidth = 64;

    /// <summary>Over the tallest figure's head, where the ready pointer bobs.</summary>
    private const float OverHead = 128;

    // A unit's power pops up to about the height of its cell, so that it reads without hiding the cells around it.
    private const float FloatingTextScale = 0.4f;

    /// <summary>The power floats up over the figure's head, so that the unit that has just appeared shows in full.</summary>
    private const float FloatingTextY = 186;

    /// <summary>The row sits right of the middle, so that badge and row together are centred.</summary>
    private const float RowX = BadgeWidth / 2;

    private static readonly Template Piece = new("Module", BuildPiece);

    /// <summary>How each object of the overlay stood when it was built; the bars' modules and floating texts came in play.</summary>
    public IReadOnlyList<CellParts.BuiltPart> AsBuilt { get; private init; } = [];

    public static UnitOverlay Build()
    {
        var shieldBar = BuildShieldBar();
        var overlay = new UnitOverlay(
            new RectObject("UnitOverlay") { LocalPosition = new Vector3(0, TileTop, 0) },
            BuildPowerBar(shieldBar),
            shieldBar,
            StatusIcon: new Image { Sprite = Theme.Icon("Cooldown") },
            TargetIndicator: new Image { Sprite = OverlayArt.Target },
            BuildReadyPointer(),
            FloatingTextParent: new RectObject("FloatingTexts", Place.Center(0, 0, y: FloatingTextY)) { LocalScale = new Vector3(FloatingTextScale) });
        overlay.Root.With(new Canvas { IsWorldAnchored = true, SortingLayer = SortingLayers.World }).Holding(
            // On the ground round the feet, under the bars.
            overlay.TargetIndicator.At("Target", Place.Center(128, 56, y: RowY + 2)).With(Pulse.Swell(0.14f, period: 0.6f)).Hidden(),
            shieldBar.Object,
            overlay.PowerBar.Object,
            // On the badge's upper corner, as a mark on the power it tells about.
            overlay.StatusIcon.At("Status", Place.Center(36, 36, RowX - (MaxRowWidth / 2) - BadgeWidth + 4, RowY + 30)).Hidden(),
            overlay.SAIndicator.Object,
            overlay.FloatingTextParent);
        return overlay with { AsBuilt = CellParts.Record(overlay.Root) };
    }

    /// <summary>
    /// Puts the overlay back as it was built, hidden, for the next unit on its cell: the bars empty and for the
    /// second seat, the markers down, and whatever texts floated over the last unit gone.
    /// </summary>
    public void Renew()
    {
        // The ready pointer takes its colour from each cell that the overlay is shown on, before it is shown.
        CellParts.Restore(AsBuilt, kept: null);
        Root.SetActive(false);
        PowerBar.Renew();
        ShieldBar.Renew();
    }

    private static UIModuleBar BuildPowerBar(UIProgressBar shieldBar)
    {
        var badge = new Shape { Style = BadgeStyle(isPlayer: false) };
        var number = Lettering("", 34);
        number.MinFontSize = 18;
        var bar = new UIModuleBar
        {
            Label = number,
            ModuleRoot = new RectObject("Modules", Place.Center(0, 16, RowX, RowY)),
            Piece = Piece,
            MaxRowWidth = MaxRowWidth,
            SpecialColor = Theme.GoldText,
            ShieldBar = shieldBar,
        };
        bar.OnSideShown += isPlayer => badge.Style = BadgeStyle(isPlayer);
        bar.ModuleRoot.Holding(
            Plate("Backing", Place.Fill(new Insets(-8, -3, -3, -3)), Theme.Flat(Theme.Ink, radius: 6)),
            badge.At("Badge", Place.At(Alignment.MiddleLeft, BadgeWidth, 38, -BadgeWidth, 2))
                .Holding(number.At("Power", Place.Fill(new Insets(1, -6)))));
        new RectObject("PowerBar").With(bar).Holding(bar.ModuleRoot);
        return bar;

        static ShapeStyle BadgeStyle(bool isPlayer) => Theme.Block(Theme.Side(isPlayer), radius: 12) with
        {
            Top = Theme.Side(isPlayer).Main,
            Bottom = Theme.Side(isPlayer).Dark,
            OutlineWidth = 3,
            LipHeight = 0,
            Gloss = 0,
        };
    }

    private static UIProgressBar BuildShieldBar()
    {
        var number = Lettering("", 32, Alignment.MiddleRight);
        var bar = Bar("ShieldBar", Place.Center(20, 11, RowX + 2, RowY - 14), Theme.Steel, number, rim: 2.5f);

        // Just over the row's far end: beside it, the number would run into the next unit's badge.
        number.RectObject.Place = Place.At(Alignment.MiddleRight, 90, 36, 0, 38);
        bar.Object.SetActive(false);
        return bar;
    }

    private static UISAIndicator BuildReadyPointer()
    {
        var indicator = new UISAIndicator { Pointer = new Image { Sprite = OverlayArt.Pointer } };
        new RectObject("SAIndicator", Place.Center(0, 0, y: OverHead)).With(indicator).Hidden().Holding(
            new RectObject("Bob", Place.Center(48, 48)).With(Pulse.Bob(14)).Holding(
                new Image { Sprite = OverlayArt.PointerEdge }.At("Edge", Place.Fill()),
                indicator.Pointer.At("Pointer", Place.Fill())));
        return indicator;
    }

    private static SceneObject BuildPiece()
    {
        var fill = new Image { Sprite = OverlayArt.BonusModule, Mode = ImageMode.Filled, FillDirection = FillDirection.Right };
        return fill.At("Module", default).With(
            new UIModuleBarPiece { Fill = fill, PlayerBarSprite = OverlayArt.PlayerModule, EnemyBarSprite = OverlayArt.EnemyModule });
    }
}
