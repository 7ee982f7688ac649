using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the settings tab: music and sound, the privacy links, contact and share.</summary>
public static class SettingsScreen
{
    private const float RowWidth = 860;

    public static UISettingsScreen Build()
    {
        var music = MenuPieces.SettingsRow("MusicRow", Row(0));
        var sound = MenuPieces.SettingsRow("SoundRow", Row(1));
        UIButton Link(string name, int row, UIButton.ButtonColor color, string text) =>
            MenuPieces.Button(name, Place.At(Alignment.UpperCenter, RowWidth, 130, 0, -150 - row * 160), color, text, keepSize: true, fontSize: 46);
        var screen = new UISettingsScreen
        {
            SettingsOptionMusic = music,
            SettingsOptionSounds = sound,
            PrivacySettingsButton = Link("PrivacySettingsButton", 2, UIButton.ButtonColor.BLUE, "PRIVACY SETTINGS"),
            TermsButton = Link("TermsButton", 2, UIButton.ButtonColor.BLUE, "TERMS OF USE"),
            PrivacyPolicyButton = Link("PrivacyPolicyButton", 3, UIButton.ButtonColor.BLUE, "PRIVACY POLICY"),
            ContactUsButton = Link("ContactUsButton", 4, UIButton.ButtonColor.GREEN, "CONTACT US"),
            ShareButton = Link("ShareButton", 5, UIButton.ButtonColor.YELLOW, "SHARE"),
        };
        var panel = Panel("SettingsPanel", Place.Fill(new Insets(40, 170, 40, 250))).Holding(
            new Ribbon("Ribbon", Place.At(Alignment.UpperCenter, 560, 110, 0, 50), Theme.Purple, Lettering("SETTINGS", Theme.TitleSize)).Object,
            music.Object,
            sound.Object,
            screen.PrivacySettingsButton.Object,
            screen.TermsButton.Object,
            screen.PrivacyPolicyButton.Object,
            screen.ContactUsButton.Object,
            screen.ShareButton.Object);
        new RectObject("SettingsScreen", Place.Fill()).With(screen).Holding(panel);
        screen.Object.SetActive(false);
        return screen;
    }

    private static Place Row(int row) => Place.At(Alignment.UpperCenter, RowWidth, 140, 0, -110 - row * 170);
}
