using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the screen that covers the game while it starts.</summary>
public static class SplashScreen
{
    public static UISplashScreen Build()
    {
        var title = Lettering("QUARNIX", 184);
        title.Gradient = Theme.GoldGradient;
        title.ShadowOffset = 14;
        var splash = new UISplashScreen
        {
            ProgressBar = Bar(
                "Progress", Place.At(Alignment.LowerCenter, 720, 68, y: 260), Theme.Gold, Lettering("0%"), rim: 7, minFill: 0.05f),
        };
        new Image { Sprite = Resources.Load<Sprite>("Tovalen/Splash/Backdrop"), RaycastTarget = true }
            .At("SplashScreen", Place.Fill())
            .With(new Canvas { SortingLayer = SortingLayers.Debug, SortingOrder = 100 }, splash)
            .Holding(
                new Image { Sprite = Resources.Load<Sprite>("Tovalen/Splash/Crest") }.At("Crest", Place.Center(620, 700, y: 350)),
                title.At("Title", Place.Center(1020, 260, y: -110)),
                new Ribbon("Motto", Place.Center(620, 92, y: -290), Theme.Purple, Lettering("Blast. Summon. Conquer.", 44)).Object,
                splash.ProgressBar.Object);
        return splash;
    }
}
