namespace Quarnix.Game;

/// <summary>Builds the menu around the battles: the three tab screens, the tab bar, the resource bar and their controllers.</summary>
public static class MenuScene
{
    /// <summary>Drawn over the battle, which stays in the scene behind the menu.</summary>
    public const int MenuOrder = 10;

    /// <summary>The matchmaking overlay, over the rest of the menu.</summary>
    public const int OverlayOrder = MenuOrder + 1;

    /// <summary>The menu's switchboard, with its screens in a root of their own and the resource bar in another.</summary>
    public static HUDController Build(TovalenCore core, UIPopupManager popups, LevelUpProgression levelUp, ArenaProgressionController arenaRoad, FTUEController tutorial)
    {
        var home = HomeScreen.Build();
        var roster = RosterScreen.Build();
        var settings = SettingsScreen.Build();
        var tabBar = TabBar.Build();
        roster.Object.SetActive(false);
        // The menu fades into and out of a battle as one picture, or its pieces would show through one another.
        var group = new CanvasGroup { FadesAsOne = true };
        var backdrop = OpaqueBackdrop();

        // The search screen alone gives way to the battle, with nothing of the home screen showing through it.
        var search = home.GetMatchmakeScreen().Object;
        search.Add(new CoverSheet { Covered = [backdrop, tabBar.Object, .. home.Object.Children.Where(item => item != search)] });
        var root = new RectObject("Menu", Place.Fill()).With(new Canvas { SortingOrder = MenuOrder }, group).Holding(
            backdrop,
            new RectObject("Screens", Place.Fill()).With(new ClipMask()).Holding(roster.Object, home.Object, settings.Object),
            tabBar.Object);
        var main = new MainScreenController { MainScreen = home, LevelUpController = levelUp, ArenaProgressionController = arenaRoad, Tutorial = tutorial };
        var rosterController = new RosterScreenController { RosterScreen = roster, LevelUpController = levelUp };
        var settingsController = new SettingsScreenController { SettingsScreen = settings };
        var common = new CommonUIController();
        var hud = new HUDController
        {
            UITransform = root,
            UICanvasGroup = group,
            RosterScreenController = rosterController,
            MainScreenController = main,
            SettingsScreenController = settingsController,
            BottomBarController = tabBar,
            GameCanvas = core.GameCanvas,
            PopupManager = popups,
            CommonUIController = common,
        };
        root.With(main, rosterController, settingsController, common, hud);
        return hud;
    }

    // The battle's bars stay in the scene behind the menu; a see-through sheet let them ghost through at the top.
    private static RectObject OpaqueBackdrop()
    {
        var backdrop = MenuPieces.Sheet("Backdrop");
        backdrop.Get<Image>()!.Color = Color.White;
        return backdrop;
    }
}
