using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the screen that covers the game while it starts.</summary>
/// <example><code>
/// var splash = SplashScreen.Show();
/// splash.UpdateProgress(0.5f);
/// splash.Object.Destroy();
/// </code></example>
public static class SplashScreen
{
    /// <summary>Builds the screen and puts it over everything in the current world.</summary>
    public static UISplashScreen Show()
    {
        var splash = Build();
        World.Current.Scene.Add(splash.Object);
        return splash;
    }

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
                Sparkles(),
                new Image { Sprite = Resources.Load<Sprite>("Tovalen/Splash/Crest") }.At("Crest", Place.Center(620, 700, y: 350)),
                title.At("Title", Place.Center(1020, 260, y: -110)),
                new Ribbon("Motto", Place.Center(620, 92, y: -290), Theme.Purple, Lettering("Blast. Summon. Conquer.", 44)).Object,
                splash.ProgressBar.Object);
        return splash;
    }

    /// <summary>A faint field of sparkles that drifts slowly across the sky.</summary>
    private static RectObject Sparkles()
    {
        var pattern = new Image { Sprite = Resources.Load<Sprite>("Tovalen/Splash/Sparkles"), Mode = ImageMode.Tiled };
        return pattern.At("Sparkles", Place.Fill()).With(new ImageMaterialOffsetMover { Image = pattern, TimePeriod = 14, MoveUp = true });
    }
}
