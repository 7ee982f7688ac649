/*
 * Builds the whole popup tree up front, with the popups inactive, and hands its parts to one
 * UIPopupManager. Screens and windows each have a back group for their backdrop and a front group
 * for the popups themselves, so a backdrop covers what lies below but not its own popup. The
 * builders return components already attached to objects, and this class relies on that when it
 * places them. The caller reaches the finished tree through the manager's object.
 */
namespace Quarnix.Game;

/// <summary>Builds the popup manager with its four layer groups, its two backdrops and every popup of the game.</summary>
public static class PopupLayer
{
    /// <summary>A root of its own, to be added to the scene above the menus and the battle.</summary>
    public static UIPopupManager Build()
    {
        // Screens are set over their backdrop by two separate sorting layers. Windows share one
        // layer with theirs, so there the orders 0 and 1 do it, and making them equal would lose
        // that rule.
        var screenBack = Group("ScreenBack", SortingLayers.PopupScreenBack, order: 0);
        var screenFront = Group("ScreenFront", SortingLayers.PopupScreen, order: 0);
        var windowBack = Group("WindowBack", SortingLayers.PopupWindow, order: 0);
        var windowFront = Group("WindowFront", SortingLayers.PopupWindow, order: 1);
        var fullScreenBackdrop = FullScreenBackdrop();
        var windowBackdrop = WindowBackdrop();
        screenBack.AddChild(fullScreenBackdrop.Object);
        windowBack.AddChild(windowBackdrop.Object);

        // A new popup must be listed here to get a place in the tree and to be known to the
        // manager. The configurable one comes from a template, so its component is fetched from
        // the built object.
        UIPopup[] popups =
        [
            EndBattlePopup.Build(),
            FirstTimeRegisterPopup.Build(),
            UnitCardPopup.Build(),
            GenericPopup.Build(),
            CoreSettingsPopup.Build(),
            RewardPopups.BuildMatchReward(),
            RewardPopups.BuildArenaUnlocked(),
            ArenaProgressionPopup.Build(),
            ConfigurablePopup.Template.Build().Get<UIPopupConfigurable>()!,
        ];
        // The popup's own Layer decides its group: Windowed goes to the window front, and any
        // other value to the screen front.
        foreach (var popup in popups)
        {
            (popup.Layer == UIPopupLayerType.Windowed ? windowFront : screenFront).AddChild(popup.Object);
        }

        var manager = new UIPopupManager
        {
            AllPopups = [.. popups.Select(popup => popup.Object)],
            CanvasPopupScreenBack = screenBack,
            CanvasPopupScreenFront = screenFront,
            CanvasPopupWindowBack = windowBack,
            CanvasPopupWindowFront = windowFront,
            Backgrounds = fullScreenBackdrop,
            BackgroundWindow = windowBackdrop,
        };
        // This attaches the manager to an object, which must happen before it is returned for the
        // caller to add to the scene.
        new RectObject("Popups", Place.Fill()).With(new Canvas { SortingLayer = SortingLayers.PopupScreenBack }, manager)
            .Holding(screenBack, screenFront, windowBack, windowFront);
        return manager;
    }

    /// <summary>
    /// OverrideSorting lets the group use its own layer and order instead of those of the canvas on
    /// the root.
    /// </summary>
    private static RectObject Group(string name, string layer, int order) =>
        new RectObject(name, Place.Fill()).With(new CanvasGroup(), new Canvas { OverrideSorting = true, SortingLayer = layer, SortingOrder = order });

    /// <summary>
    /// The backdrop is made of bands that meet without gaps: from each edge a solid band of 320,
    /// then a fading one of 300, and the middle begins at 320 + 300 = 620. Changing one height
    /// means changing the insets next to it.
    /// </summary>
    private static UIPopupBackgroundMultiple FullScreenBackdrop()
    {
        var (fade, clickArea) = Fade();
        // Every picture starts clear and hidden, so the backdrop shows nothing until
        // UIPopupBackgroundMultiple sets it up.
        Image Picture(string name, Place place) => Hidden(new Image { Color = Color.Clear }, name, place);
        var backdrop = new UIPopupBackgroundMultiple
        {
            Fade = fade,
            Buttons = [clickArea],
            Custom = Picture("Custom", Place.Fill()),
            FadeTopSolide = Picture("FadeTopSolid", Place.Top(320)),
            FadeTop = Picture("FadeTop", Place.Top(300, inset: 320)),
            FadeBackground = Picture("FadeBackground", Place.Fill(new Insets(0, 620))),
            FadeBottom = Picture("FadeBottom", Place.Bottom(300, inset: 320)),
            FadeBottomSolid = Picture("FadeBottomSolid", Place.Bottom(320)),
        };
        // The custom picture is fitted to cover the whole parent, so it may run past the edges but
        // leaves no bare strip.
        new RectObject("FullScreenBackdrop", Place.Fill()).With(backdrop).Holding(
            ((RectObject)backdrop.Custom.Object).With(new AspectFitter { Mode = AspectMode.CoverParent }),
            backdrop.FadeTopSolide.Object,
            backdrop.FadeTop.Object,
            backdrop.FadeBackground.Object,
            backdrop.FadeBottom.Object,
            backdrop.FadeBottomSolid.Object,
            fade.Object);
        return backdrop;
    }

    /// <summary>
    /// The plain form for windows: only a fade with its click area, and no pictures.
    /// </summary>
    private static UIPopupBackground WindowBackdrop()
    {
        var (fade, clickArea) = Fade();
        var backdrop = new UIPopupBackground { Fade = fade, Buttons = [clickArea] };
        new RectObject("WindowBackdrop", Place.Fill()).With(backdrop).Holding(fade.Object);
        return backdrop;
    }

    // The click area lies on the fade, so that it takes clicks only while the fade is shown.
    private static (Image Fade, Button ClickArea) Fade()
    {
        var clickArea = new Button();
        var fade = Hidden(new Image { Color = Color.Clear, RaycastTarget = true }, "Fade", Place.Fill());
        fade.Object.AddChild(new RectObject("ClickArea", Place.Fill()).With(clickArea));
        return (fade, clickArea);
    }

    /// <summary>
    /// Returns the image rather than the object made for it, so callers can keep the component and
    /// still reach the object through it.
    /// </summary>
    private static Image Hidden(Image image, string name, Place place)
    {
        image.At(name, place).Hidden();
        return image;
    }
}
