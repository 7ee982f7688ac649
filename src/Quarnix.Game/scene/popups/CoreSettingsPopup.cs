/*
 * Builds the popup as a window whose children are stacked in a column, and returns the component
 * with its object already attached. The order of steps matters: the window's own parts are taken
 * out of the layout first, and only then are the rows added.
 */
using static Quarnix.Game.MenuPieces;

namespace Quarnix.Game;

/// <summary>The menu inside a battle: the two sound switches, back to the battle, and surrender.</summary>
public static class CoreSettingsPopup
{
    public static UIPopupCoreSettings Build()
    {
        var window = Window("Window", 900, 1020, "Settings", Theme.Blue);
        var music = SettingsRow("Music", Place.Fill());
        var sounds = SettingsRow("Sounds", Place.Fill());
        var back = Button("ReturnToGame", Place.Fill(), UIButton.ButtonColor.GREEN, "", keepSize: true);
        var surrender = Button("Surrender", Place.Fill(), UIButton.ButtonColor.RED, "Surrender", isLarge: false, keepSize: true);
        var close = CloseButton();
        // The return button is also listed among the close buttons, so going back to the battle is
        // the same as closing the popup.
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

        // The window is as tall as its rows, so that it closes up when surrender is not offered.
        window.Object.With(new SizeFitter { FitHeight = true }, new VerticalLayoutGroup { Padding = new Insets(50, 100, 50, 60), Spacing = 24, ExpandWidth = true, ControlHeight = true });
        // Run this before the rows are added. Afterwards it would mark them as ignored too, and
        // the window would shrink to its padding.
        foreach (var fixedPart in window.Object.Children.ToArray())
        {
            ((RectObject)fixedPart).With(new LayoutElement { IgnoreLayout = true });
        }

        // With all four rows the height is 100 + 170 + 170 + 193 + 130 + 3 * 24 + 60 = 895.
        // Without surrender and its gap it is 741.
        window.Object.Holding(Sized(music.Object, 170), Sized(sounds.Object, 170), Sized(back.Object, 193), Sized(surrender.Object, 130));
        window.Object.AddChild(((RectObject)close.Object).With(new LayoutElement { IgnoreLayout = true }));
        new RectObject("UIPopupCoreSettings", Place.Fill()).With(popup).Hidden().Holding(window.Object.With(new PopIn()));
        return popup;
    }

    private static RectObject Sized(SceneObject item, float height) => ((RectObject)item).With(new LayoutElement { PreferredHeight = height });
}
