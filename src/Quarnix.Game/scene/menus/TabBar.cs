/*
 * Builds three tab buttons in a horizontal row on a plate and returns the controller that holds
 * them. Tab makes each button at the unselected size. The controller also receives both sizes and
 * the selected colour, so the change of look on selection is left to it.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the bar of tab buttons along the bottom of the menu.</summary>
public static class TabBar
{
    /// <summary>
    /// RosterScreen and SettingsScreen end 250 above the bottom with a number of their own, so a
    /// higher bar means changing those insets too.
    /// </summary>
    public const float Height = 240;

    private static readonly Vector2 Unselected = new(300, 176);
    /// <summary>
    /// The bar's insets leave 240 - 14 - 20 = 206, just this height. In width, 360 + 2 * 300 + 2 *
    /// 24 = 1008 units are needed for one selected tab, two others and the gaps.
    /// </summary>
    private static readonly Vector2 Selected = new(360, 206);

    public static BottomBarController Build()
    {
        var roster = Tab("RosterButton", MenuArt.Roster, "ROSTER");
        var main = Tab("MainButton", MenuArt.Home, "HOME");
        var settings = Tab("SettingsButton", MenuArt.Settings, "SETTINGS");
        var bar = new BottomBarController
        {
            RosterButton = roster,
            MainButton = main,
            SettingsButton = settings,
            SelectedButtonColor = Theme.Gold.Light,
            UnselectedButton = Unselected,
            SelectedButton = Selected,
        };
        Plate("TabBar", Place.Bottom(Height), Theme.Panel with { Radius = 0, LipHeight = 0, OutlineWidth = 5, OutlineColor = Theme.Ink })
            .With(bar)
            .Holding(new RectObject("Tabs", Place.Fill(new Insets(20, 14, 20, 20)))
                .With(new HorizontalLayoutGroup { Spacing = 24, ChildAlignment = Alignment.LowerCenter })
                .Holding(roster.Object, main.Object, settings.Object));
        return bar;
    }

    private static Button Tab(string name, Sprite icon, string text)
    {
        // A pale face, so that the selected tab's tint shows in its own colour.
        var face = new Shape { Style = Theme.Block(Theme.Steel, radius: 36) with { Top = Color.White, Bottom = Color.Hex(0xC9D3E6), LipColor = Color.Hex(0x8A96B8), LipHeight = 10 } };
        // The face is the button's target graphic, so the button's tint falls on it and not on the
        // icon or label.
        var button = new Button { TargetGraphic = face };
        // The layout element carries the same size as the place, because the row goes by preferred
        // sizes. The row aligns to its lower edge, so a larger tab grows upwards.
        face.At(name, Place.Center(Unselected.X, Unselected.Y)).With(button, new PressSquash(), new RefusedWhenOff(button), new LayoutElement { PreferredSize = Unselected }).Holding(
            new Image { Sprite = icon, PreserveAspect = true }.At("Icon", Place.Fill(new Insets(20, 12, 20, 60))),
            Lettering(text, 34).At("Label", Place.Bottom(50, inset: 16, margin: 8)));
        return button;
    }
}
