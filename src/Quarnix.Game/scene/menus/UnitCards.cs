/*
 * Makes unit cards as layered trees without any unit's data in them. Build creates the pieces,
 * hands them to a UIUnitCard together with the styles, sprites and cover colours to choose from,
 * and then stacks them in drawing order. The frames, faces and symbols are built once and shared
 * by the cards. InList is Build with the standard place, which RosterScreen uses as its card
 * template.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the unit cards of the roster, the home screen's team and the unit card popup.</summary>
public static class UnitCards
{
    /// <summary>
    /// RosterScreen takes its grid cells and the height of its team panel from this, so a new size
    /// changes that screen's layout as well.
    /// </summary>
    public static readonly Vector2 Size = new(232, 312);

    /// <summary>
    /// The strip below the face. The name label is 62 - 8 = 54 high and starts 8 above the edge, so
    /// it ends just where the face begins.
    /// </summary>
    private const float NameHeight = 62;
    private const float Frame = 9;

    /// <summary>
    /// Both covers share one dark tint and differ in strength: at 0.72 some 28 percent of the card
    /// shows through, at 0.3 some 70 percent.
    /// </summary>
    private static readonly Color LockedCover = new(0.08f, 0.06f, 0.2f, 0.72f);
    private static readonly Color UnavailableCover = new(0.08f, 0.06f, 0.2f, 0.3f);
    /// <summary>
    /// Meant for the portrait alone, unlike the covers, which lie over the whole card.
    /// </summary>
    private static readonly Color Silhouette = new(0.1f, 0.08f, 0.3f, 0.9f);
    private static readonly Color HoveredCover = new(1, 0.9f, 0.4f, 0.45f);

    /// <summary>The frame of each rarity, from the commonest on: grey, blue, gold, violet and red.</summary>
    public static IReadOnlyList<ShapeStyle> RarityFrames { get; } =
        [.. new[] { Theme.Steel, Theme.Blue, Theme.Gold, Theme.Purple, Theme.Red }.Select(swatch => Theme.Block(swatch, radius: 28) with { LipHeight = 8 })];

    /// <summary>
    /// Holds a face for each value of the enum, so a lookup can't miss a named colour. A new colour
    /// needs an answer from Theme.Of, and two names with the same value would make ToDictionary
    /// throw.
    /// </summary>
    private static IReadOnlyDictionary<MatchableColor, ShapeStyle> Faces { get; } = Enum.GetValues<MatchableColor>()
        .ToDictionary(color => color, color => Theme.Face(Theme.Of(color), radius: 20) with { Gloss = 0.15f });

    private static IReadOnlyDictionary<MatchableColor, Sprite> Symbols { get; } =
        Enum.GetValues<MatchableColor>().ToDictionary(color => color, TileSymbols.Of);

    /// <summary>A card of the standard size under a parent, or detached.</summary>
    public static UIUnitCard Build(SceneObject? parent = null, Place? place = null)
    {
        // Frame, face and both labels are left blank here. They get their look from the card,
        // which is given the style tables for it.
        var nameBg = new Shape();
        var face = new Shape();
        var name = Lettering("", 30);
        var lockText = Lettering("", 30);
        var overlay = new Shape { Style = Theme.Flat(LockedCover, radius: 28) };
        var card = new UIUnitCard
        {
            NameBG = nameBg,
            BackgroundColor = face,
            UnitImage = new Image { PreserveAspect = true },
            UnitColorImage = new Image { PreserveAspect = true, Color = new Color(1, 1, 1, 0.9f) },
            UnitNameText = name,
            UnlockText = lockText,
            UnlockLabel = Plate("UnlockLabel", Place.Bottom(60, inset: 70, margin: 14), Theme.Flat(Theme.Ink.WithAlpha(0.85f), radius: 30))
                .Holding(lockText.At("Text", Place.Fill(new Insets(8, 4, 8, 6)))),
            UnavailableMark = Plate("UnavailableMark", Place.Bottom(60, inset: 70, margin: 14), Theme.Flat(Theme.Ink.WithAlpha(0.85f), radius: 30) with
            {
                OutlineWidth = 3,
                OutlineColor = Theme.GoldText.WithAlpha(0.8f),
            }).Holding(Lettering("Earn shards", 28).Tinted(Theme.GoldText).At("Text", Place.Fill(new Insets(8, 4, 8, 6)))),
            UnavailablePortraitColor = Silhouette,
            Overlay = overlay,
            OverlayLock = new Image { Sprite = MenuArt.Lock, PreserveAspect = true },
            Button = new Button(),
            DraggableBlur = Plate("Placeholder", Place.Fill(), Theme.Flat(new Color(0.1f, 0.08f, 0.3f, 0.85f), radius: 28) with
            {
                OutlineWidth = 5,
                OutlineColor = Theme.MutedText.WithAlpha(0.6f),
            }),
            LevelXpBar = LevelBar(),
            LockedOverlayColor = LockedCover,
            UnavailableOverlayColor = UnavailableCover,
            HoveredOverlayColor = HoveredCover,
            ColorStyles = Faces,
            ColorSprites = Symbols,
            RarityBGStyles = RarityFrames,
        };
        // Later children cover earlier ones. The overlay dims portrait, name, level bar and unlock
        // label, while the unavailable mark comes after it and stays bright; the placeholder comes
        // last and covers everything. Level bar (66 to 118 from the bottom), unlock label and
        // unavailable mark (both 70 to 130) share one strip, so they overlap if shown together.
        var root = nameBg.At("UnitCard", place ?? Place.Center(Size.X, Size.Y)).With(card.Button, card).Holding(
            face.At("Face", Place.Fill(new Insets(Frame, Frame, Frame, NameHeight))).Holding(
                new Shape { Style = Theme.Flat(Color.Black.WithAlpha(0.18f)) }.At("Ground", Place.At(Alignment.LowerCenter, 150, 30, 0, 14)),
                card.UnitImage.At("Portrait", Place.Fill(new Insets(4, 4, 4, 8))),
                card.UnitColorImage.At("Symbol", Place.At(Alignment.UpperLeft, 44, 44, 8, -8))),
            name.At("Name", Place.Bottom(NameHeight - 8, inset: 8, margin: 10)),
            card.LevelXpBar.Object,
            card.UnlockLabel,
            overlay.At("Overlay", Place.Fill()).Holding(card.OverlayLock.At("Lock", Place.Center(96, 96, 0, 24))),
            card.UnavailableMark,
            card.DraggableBlur);
        // Without a parent the card stays out of the scene until the caller attaches it; its root
        // is reached through the returned card.
        parent?.AddChild(root);
        return card;
    }

    /// <summary>A card that lays itself out in a grid or row of cards.</summary>
    public static UIUnitCard InList(SceneObject parent) => Build(parent);

    /// <summary>
    /// The badge is 56 wide and the bar starts at 44, so the badge covers the bar's first 12 units
    /// and has to be held after it. The whole widget sits 4 above the name strip, over the foot of
    /// the face.
    /// </summary>
    private static UILevelXPBar LevelBar()
    {
        var level = Lettering("", 32);
        var bar = Bar("Shards", Place.Fill(new Insets(44, 4, 0, 4)), Theme.Gold, Lettering("", Theme.SmallSize), rim: 4, minFill: 0.12f);
        var badge = Plate("Level", Place.Left(56), Theme.Block(Theme.Blue, radius: 1000)).Holding(level.At("Text", Place.Fill(new Insets(0, 0, 0, 4))));
        // Gets the very label that lies on the badge, so setting the level here changes the card.
        var widget = new UILevelXPBar { ProgressBar = bar, LevelText = level };
        new RectObject("LevelXpBar", Place.Bottom(52, inset: NameHeight + 4, margin: 10)).With(widget).Holding(bar.Object, badge);
        return widget;
    }
}
