/*
 * Builds the settings tab: two switch rows, a column of link buttons and a notice that lies
 * outside the panel. The buttons are created inside the screen's initialiser and then placed
 * through the screen's own properties, so screen and tree hold the same instances. Build leaves
 * the tab switched off; MenuScene does the same to the roster itself, which leaves the home screen
 * as the one showing.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the settings tab: music and sound, the privacy links, contact and share.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Shared by the rows and the links, whose side margin is worked out from it: (1000 - 860) / 2
    /// = 70.
    /// </summary>
    private const float RowWidth = 860;
    private const float LinkHeight = 130;
    private const float LinkGap = 30;

    public static UISettingsScreen Build()
    {
        var music = MenuPieces.SettingsRow("MusicRow", Row(0));
        var sound = MenuPieces.SettingsRow("SoundRow", Row(1));
        // The layout element tells the column how high the button wants to be. Both it and the
        // button's own place use LinkHeight, so the two can't drift apart.
        static UIButton Link(string name, UIButton.ButtonColor color, string text)
        {
            var button = MenuPieces.Button(name, Place.Center(RowWidth, LinkHeight), color, text, keepSize: true, fontSize: 46);
            button.Object.Add(new LayoutElement { PreferredHeight = LinkHeight });
            return button;
        }

        var screen = new UISettingsScreen
        {
            SettingsOptionMusic = music,
            SettingsOptionSounds = sound,
            PrivacySettingsButton = Link("PrivacySettingsButton", UIButton.ButtonColor.BLUE, "PRIVACY SETTINGS"),
            TermsButton = Link("TermsButton", UIButton.ButtonColor.BLUE, "TERMS OF USE"),
            PrivacyPolicyButton = Link("PrivacyPolicyButton", UIButton.ButtonColor.BLUE, "PRIVACY POLICY"),
            ContactUsButton = Link("ContactUsButton", UIButton.ButtonColor.GREEN, "CONTACT US"),
            ShareButton = Link("ShareButton", UIButton.ButtonColor.YELLOW, "SHARE"),
            Notice = Notice(),
        };
        // With all five links offered the column needs 5 * 130 + 4 * 30 = 770 units, which start
        // 470 below the panel's top.
        var panel = Panel("SettingsPanel", Place.Fill(new Insets(40, 170, 40, 250))).Holding(
            new Ribbon("Ribbon", Place.At(Alignment.UpperCenter, 560, 110, 0, 50), Theme.Purple, Lettering("SETTINGS", Theme.TitleSize)).Object,
            music.Object,
            sound.Object,

            // A column, so that the links a player isn't offered leave no gap.
            new RectObject("Links", Place.Top(0, inset: 470, margin: (1000 - RowWidth) / 2)).AsColumn(LinkGap).Holding(
                screen.PrivacySettingsButton.Object,
                screen.TermsButton.Object,
                screen.PrivacyPolicyButton.Object,
                screen.ContactUsButton.Object,
                screen.ShareButton.Object));
        // The notice follows the panel, so it is drawn over the links when it shows.
        new RectObject("SettingsScreen", Place.Fill()).With(screen).Holding(panel, screen.Notice.Object);
        screen.Object.SetActive(false);
        return screen;
    }

    // A gold-rimmed pill low on the screen, clear of the links and the tab bar; the pointer passes through it.
    private static UINotice Notice()
    {
        var text = Lettering("", Theme.BodySize);
        // The group covers plate and text together: they fade as one, and neither blocks a tap
        // meant for what lies beneath.
        var group = new CanvasGroup { FadesAsOne = true, BlocksRaycasts = false, Interactable = false };
        var notice = new UINotice { Group = group, Text = text };
        Plate("Notice", Place.At(Alignment.LowerCenter, 820, 110, 0, 300), Theme.Block(Theme.Night, radius: 55) with { OutlineColor = Theme.GoldText })
            .With(group, notice)
            .Holding(text.At("Text", Place.Fill(new Insets(30, 8, 30, 14))))
            .Hidden();
        return notice;
    }

    /// <summary>
    /// Rows count from 0 downwards, 170 apart: row 0 is at -110, row 1 at -280. At a height of 140
    /// that leaves 30 between them. A third row would run into the links.
    /// </summary>
    private static Place Row(int row) => Place.At(Alignment.UpperCenter, RowWidth, 140, 0, -110 - row * 170);
}
