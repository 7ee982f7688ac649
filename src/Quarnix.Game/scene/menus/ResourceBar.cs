using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the gold counter strip at the top of the menu, below the popups. Over a battle, as the result
/// shows it, it stands lower: under the opponent's bars and the battle's menu button, above the result's title.</summary>
public static class ResourceBar
{
    private static readonly Place MenuPlace = Place.Top(150);
    private static readonly Place BattlePlace = Place.Top(150, inset: 220);

    public static ResourceBarController Build()
    {
        var text = Lettering("0", 44, Alignment.MiddleRight);
        text.Gradient = Theme.GoldGradient;
        var icon = new Image { Sprite = Theme.Icon("Coin"), PreserveAspect = true };
        var gold = new UIResourceBarItem { Text = text, Icon = icon };
        var goldObject = Plate("Gold", Place.Center(320, 92), Theme.Flat(Theme.Ink.WithAlpha(0.88f), radius: 46))
            .With(gold, new LayoutElement { PreferredSize = new(320, 92) })
            .Holding(icon.At("Icon", Place.Left(92, inset: -14)), text.At("Value", Place.Fill(new Insets(90, 4, 34, 12))));
        var top = new HorizontalLayoutGroup { Spacing = 16 };
        var bottom = new HorizontalLayoutGroup { Spacing = 16 };
        var canvas = new Canvas { SortingLayer = UIResourceBar.SORTING_LAYER_BELOW_POPUP };
        var strip = new RectObject("Strip", MenuPlace);
        var bar = new UIResourceBar
        {
            BarGold = gold,
            RowTop = top,
            RowBottom = bottom,
            Canvas = canvas,
            Strip = strip,
            MenuPlace = MenuPlace,
            BattlePlace = BattlePlace,
        };
        var controller = new ResourceBarController { UIResourceBar = bar };
        new RectObject("ResourceBar", Place.Fill()).With(canvas, bar, controller).Holding(
            strip.Holding(
                new RectObject("RowTop", Place.Top(10, inset: 0, margin: 30)).With(top),
                new RectObject("RowBottom", Place.Top(92, inset: 38, margin: 30)).With(bottom).Holding(goldObject)));
        return controller;
    }
}
