using static Quarnix.Game.MenuPieces;
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>The small pieces that popups and menu screens share: level bars, reward tiles, unit tiles, trait rows.</summary>
public static class PopupWidgets
{
    /// <summary>The smallest text of a popup, a little above the theme's smallest, so that it still reads in a wide, short window.</summary>
    public const float CaptionSize = Theme.SmallSize + 4;

    /// <summary>Portrait backgrounds of the unit tiles: red, green, blue, purple, and the one behind a unit not named.</summary>
    public static IReadOnlyList<Sprite?> TileBackgrounds { get; } =
    [
        TileBackground("Red", "#ff8a6e", "#c9303a"),
        TileBackground("Green", "#9cef6e", "#2f9a3f"),
        TileBackground("Blue", "#7fd0ff", "#2a68d8"),
        TileBackground("Purple", "#d69bff", "#7a34c4"),
        TileBackground("Mystery", "#8c7cff", "#3b2a9e"),
    ];

    public static Template RewardTile { get; } = new("RewardItem", () => BuildRewardItem().Object);

    public static Template UnitRewardTile { get; } = new("UnitReward", () => BuildUnitReward().Object);

    /// <summary>A narrower unit tile, so that a milestone of the road holds three beside its gold.</summary>
    public static Template NarrowUnitRewardTile { get; } = new("UnitReward", () => BuildUnitReward(width: 150).Object);

    /// <summary>A level badge beside a bar of shards, with the count over the bar.</summary>
    public static UILevelXPBar LevelXPBar(string name, Place place, float height = 56)
    {
        var level = Lettering("", Math.Max(CaptionSize, height * 0.62f));
        var count = Lettering("", Math.Max(CaptionSize, height * 0.5f));
        var bar = Bar("Shards", Place.Fill(new Insets(height * 0.7f, 6, 0, 6)), Theme.Purple, count);

        // The count keeps clear of the badge that overlaps the bar's start.
        ((RectObject)count.Object).Place = Place.Fill(new Insets(height * 0.4f, -20, 6, -20));
        var widget = new UILevelXPBar { LevelText = level, ProgressBar = bar };
        new RectObject(name, place).With(widget).Holding(
            bar.Object,
            new Shape { Style = Theme.Block(Theme.Blue, radius: 1000) }.At("Badge", Place.At(Alignment.MiddleLeft, height + 12, height + 12, -6, 0))
                .Holding(level.At("Level", Place.Fill(new Insets(0, 0, 0, 4)))));
        return widget;
    }

    /// <summary>A unit's shards or an arena, as a card.</summary>
    public static UIRewardItem BuildRewardItem()
    {
        var icon = new Image { PreserveAspect = true };
        var name = Lettering("", 40);
        var nameInBG = Lettering("", 34);
        var nameBG = new Shape { Style = Theme.Block(Theme.Night, radius: 16) with { LipHeight = 4 } }.At("NameBG", Place.Bottom(62, inset: 118, margin: 10));
        var bottom = Lettering("", CaptionSize).Tinted(Theme.GoldText);
        var level = LevelXPBar("Level", Place.Bottom(50, inset: 58, margin: 16), height: 50);
        var tile = new UIRewardItem
        {
            Icon = icon,
            Name = name,
            BottomText = bottom,
            UnitLevelBar = level,
            NameBG = nameBG,
            NameTextInBG = nameInBG,
        };
        Plate("RewardItem", Place.Fill(), Theme.Block(Theme.Steel, radius: 26) with { Top = Color.Hex(0x6E66D8), Bottom = Color.Hex(0x3E3596) })
            .With(tile, new LayoutElement { PreferredSize = new Vector2(250, 380) }).Holding(
                icon.At("Icon", Place.Fill(new Insets(14, 14, 14, 170))),
                name.At("Name", Place.Bottom(70, inset: 20, margin: 8)),
                nameBG.Holding(nameInBG.At("Text", Place.Fill(new Insets(8, 0, 8, 4)))),
                level.Object,
                bottom.At("BottomText", Place.Bottom(46, inset: 8, margin: 8)));
        return tile;
    }

    /// <summary>A unit that a milestone or an arena gives: portrait, name and count.</summary>
    public static UIUnitReward BuildUnitReward(float width = 170)
    {
        var portrait = new Image { PreserveAspect = true };
        var background = new Image { Sprite = TileBackgrounds[4] };
        var nameBackground = new Shape { Style = Theme.Block(Theme.Night, radius: 14) with { LipHeight = 4 } }.At("NameBackground", Place.Bottom(50, inset: 4, margin: 4));
        var nameText = Lettering("", CaptionSize);
        var count = Lettering("", 36).Tinted(Theme.GoldText);
        var tile = new UIUnitReward
        {
            UnitNameText = nameText,
            RewardNumText = count,
            UnitPortraitImage = portrait,
            UnitPortraitBackground = background,
            UnitNameBackground = nameBackground,
            RandomUnitSprite = Art("RandomUnit"),
            ColorSprites = TileBackgrounds,
        };
        new RectObject("UnitReward", Place.Fill()).With(tile, new LayoutElement { PreferredSize = new Vector2(width, 250) }).Holding(
            Plate("Frame", Place.Fill(), Theme.Block(Theme.Purple, radius: 22)).Holding(
                background.At("PortraitBackground", Place.Fill(8)),
                portrait.At("Portrait", Place.Center(150, 187, 0, 20)),
                nameBackground.Holding(nameText.At("Name", Place.Fill(new Insets(6, 0, 6, 3))))),
            count.At("Count", Place.At(Alignment.UpperRight, 90, 50, 4, -2)));
        return tile;
    }

    /// <summary>One trait row of a unit card, with its button that tells more.</summary>
    public static UITraitItem TraitRow(string name, Place place)
    {
        var text = Lettering("", Theme.BodySize, Alignment.MiddleLeft);
        var info = Pieces.Button("Info", Place.At(Alignment.MiddleRight, 64, 64, -10, 0), Theme.Blue, Lettering("i", 40));
        var row = new UITraitItem { BtnInfo = info, Text = text };
        Plate(name, place, Theme.Well with { Radius = 20 }).With(row).Holding(text.At("Text", Place.Fill(new Insets(24, 4, 90, 4))), info.Object);
        return row;
    }

    private static Sprite TileBackground(string name, string light, string dark) => new($"Tile{name}", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 150 200">
          <defs>
            <radialGradient id="g" cx=".5" cy=".38" r=".75"><stop stop-color="{light}"/><stop offset="1" stop-color="{dark}"/></radialGradient>
          </defs>
          <rect width="150" height="200" rx="16" fill="url(#g)"/>
          <path d="M0 150Q75 120 150 150V184a16 16 0 0 1-16 16H16A16 16 0 0 1 0 184z" fill="#000" opacity=".18"/>
          <circle cx="75" cy="80" r="52" fill="#fff" opacity=".12"/>
        </svg>
        """);
}
