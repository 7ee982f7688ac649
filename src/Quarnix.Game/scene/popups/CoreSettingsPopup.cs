using static Quarnix.Game.MenuPieces;

namespace Quarnix.Game;

/// <summary>The menu inside a battle: the two sound switches, back to the battle, and surrender.</summary>
public static class CoreSettingsPopup
{
    public static UIPopupCoreSettings Build()
    {
        var window = Window("Window", 900, 1020, "Settings", Theme.Blue);
        var music = SettingsRow("Music", Place.Top(170, inset: 20));
        var sounds = SettingsRow("Sounds", Place.Top(170, inset: 214));
        var back = Button("ReturnToGame", Place.Bottom(193, inset: 200, margin: 40), UIButton.ButtonColor.GREEN, "");
        var surrender = Button("Surrender", Place.Bottom(150, inset: 30, margin: 110), UIButton.ButtonColor.RED, "Surrender", isLarge: false);
        var close = CloseButton();
        var popup = new UIPopupCoreSettings
        {
            Title = window.Title,
            SettingsOptionMusic = music,
            SettingsOptionSounds = sounds,
            ReturnToGameButton = back,
            SurrenderButton = surrender,
            CloseButtons = [close, back.Button],
            IsClosable = true,
        };
        window.Body.Holding(music.Object, sounds.Object, back.Object, surrender.Object);
        window.Object.AddChild(close.Object);
        new RectObject("UIPopupCoreSettings", Place.Fill()).With(popup).Hidden().Holding(window.Object.With(new PopIn()));
        return popup;
    }
}
