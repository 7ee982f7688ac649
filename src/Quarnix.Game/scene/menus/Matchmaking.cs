/*
 * Puts the opponent search together as one tree and hands back the UIMatchmakeScreen that refers
 * into it. Build makes each label and the cancel button once, then uses the same instances twice:
 * as properties of the screen and as children of the tree. A text the screen sets is therefore the
 * text on the plate. Fighter lays out both sides alike, and the finished sheet is left hidden.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the overlay shown while an opponent is searched: the player against a name that keeps changing.</summary>
public static class Matchmaking
{
    /// <summary>The names that pass by while the search runs.</summary>
    public static IReadOnlyList<string> PassingNames { get; } =
    [
        "Brightmoss", "Kettlewhisk", "Orla", "Tomsk", "Fennick", "Mirabel", "Quill", "Dunmore", "Saffi", "Ravel",
        "Hobb", "Ysolde", "Pippa Crane", "Brannoc", "Wrenna", "Tiberius", "Lumo", "Cassia", "Grimble", "Nettle",
    ];

    public static UIMatchmakeScreen Build()
    {
        var playerName = PlayerName(Theme.HeadingSize);
        var enemyName = PlayerName(Theme.HeadingSize);
        // Crowns and timer start empty because their values are only known once a search runs; the
        // screen gets these labels to fill.
        var playerCrowns = Lettering("", Theme.HeadingSize);
        var enemyCrowns = Lettering("", Theme.HeadingSize);
        var timer = Lettering("", Theme.HeadingSize).Tinted(Theme.GoldText);
        var title = Lettering(UIMatchmakeScreen.SearchingTitle, Theme.TitleSize);
        var cancel = MenuPieces.Button("CancelButton", Place.At(Alignment.LowerCenter, 480, 193, 0, 300), UIButton.ButtonColor.RED, "CANCEL");
        var screen = new UIMatchmakeScreen
        {
            PlayerNameText = playerName,
            PlayerCrowns = playerCrowns,
            EnemyNameText = enemyName,
            EnemyCrowns = enemyCrowns,
            CancelButton = cancel,
            TitleText = title,
            TimerText = timer,
            DummyPlayerNames = [.. PassingNames],
        };
        // Over the whole menu, tab bar included: the search is left by its own button only.
        var sheet = MenuPieces.Sheet("MatchmakeScreen");
        sheet.Get<Image>()!.Color = Color.White;
        // With its sorting overridden, the sheet is ordered by OverlayOrder, 10 + 1 = 11, and not
        // by its place below the home screen. The versus plate sits at 40, halfway between the
        // fighters: (360 - 280) / 2 = 40, so move all three together.
        sheet.With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Default, SortingOrder = MenuScene.OverlayOrder }, screen).Holding(
            new Ribbon("Title", Place.At(Alignment.UpperCenter, 760, 130, 0, -170), Theme.Purple, title).Object,
            Plate("Timer", Place.At(Alignment.UpperCenter, 340, 84, 0, -330), Theme.Flat(Theme.Ink.WithAlpha(0.6f), radius: 42))
                .Holding(timer.At("Value", Place.Fill(new Insets(10, 0, 10, 8)))),
            Fighter("Opponent", 360, Theme.Red, enemyName, enemyCrowns),
            Plate("Versus", Place.Center(180, 180, 0, 40), Theme.Block(Theme.Gold, radius: 1000))
                .Holding(Lettering("VS", 76).At("Text", Place.Fill(new Insets(0, 0, 0, 10)))),
            Fighter("Player", -280, Theme.Blue, playerName, playerCrowns),
            cancel.Object).Hidden();
        return screen;
    }

    /// <summary>
    /// The crowns' plate keeps 230 free on either side, 820 - 460 = 360 wide. Its radius of 45 is
    /// half its height of 90, which rounds the ends fully.
    /// </summary>
    private static RectObject Fighter(string name, float y, Swatch swatch, Label nameLabel, Label crowns) =>
        Plate(name, Place.Center(820, 250, 0, y), Theme.Block(swatch, radius: 40) with { LipHeight = 14 }).Holding(
            nameLabel.At("Name", Place.Top(110, inset: 24, margin: 40)),
            Plate("Crowns", Place.Bottom(90, inset: 30, margin: 230), Theme.Flat(Theme.Ink.WithAlpha(0.5f), radius: 45))
                .Holding(crowns.At("Value", Place.Fill(new Insets(10, 0, 10, 8)))));
}
