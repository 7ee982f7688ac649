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
    private const float RowY = -30;
    private const float BadgeWidth = 56;

    // A unit's power pops up to about the height of its cell, so that it reads without hiding the cells around it.
    private const float FloatingTextScale = 0.42f;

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
            FloatingTextParent: new RectObject("FloatingTexts", Place.Center(0, 0, y: 70)) { LocalScale = new Vector3(FloatingTextScale) });
        overlay.Root.With(new Canvas { IsWorldAnchored = true, SortingLayer = SortingLayers.World }).Holding(
            shieldBar.Object,
            overlay.PowerBar.Object,
            overlay.StatusIcon.At("Status", Place.Center(52, 52, -46, 26)).Hidden(),
            overlay.SAIndicator.Object,
            overlay.TargetIndicator.At("Target", Place.Center(104, 104, y: 36)).With(Pulse.Swell(0.14f, period: 0.6f)).Hidden(),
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
        var number = Lettering("", 37);
        number.MinFontSize = 20;
        var bar = new UIModuleBar
        {
            Label = number,
            ModuleRoot = new RectObject("Modules", Place.Center(0, 19, RowX, RowY)),
            Piece = Piece,
            MaxRowWidth = 84,
            SpecialColor = Theme.GoldText,
            ShieldBar = shieldBar,
        };
        bar.OnSideShown += isPlayer => badge.Style = BadgeStyle(isPlayer);
        bar.ModuleRoot.Holding(
            Plate("Backing", Place.Fill(new Insets(-8, -3, -3, -3)), Theme.Flat(Theme.Ink, radius: 6)),
            badge.At("Badge", Place.At(Alignment.MiddleLeft, BadgeWidth, 44, -BadgeWidth, 4))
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
        var bar = Bar("ShieldBar", Place.Center(20, 13, RowX + 2, RowY + 17), Theme.Steel, number, rim: 2.5f);
        number.RectObject.Place = Place.Center(100, 48, -6, 22);
        bar.Object.SetActive(false);
        return bar;
    }

    private static UISAIndicator BuildReadyPointer()
    {
        var indicator = new UISAIndicator { Pointer = new Image { Sprite = OverlayArt.Pointer } };
        new RectObject("SAIndicator", Place.Center(0, 0, y: 104)).With(indicator).Hidden().Holding(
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
