/*
 * Assembles the game for a host, either whole or as a bare battle. Both entry points register
 * resources first and then build inside the world's scope, because the builders rely on services
 * and templates found through the current world. Start instantiates the scene template, whose
 * BuildScene creates the controllers and screens and wires them to each other, and then adds the
 * developer menu beside it. BuildBattleScene skips all of that and returns only the core.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Where a host starts the game.</summary>
public static class QuarnixGame
{
    /// <summary>
    /// Names the template, the scene's root object and the path it is registered under, so a scene
    /// list that holds this name leads back to the same template.
    /// </summary>
    public const string SceneName = "Quarnix";

    /// <summary>The game's one scene, which the developer menu can also start afresh. It starts at the home screen.</summary>
    public static Template Scene { get; } = new(SceneName, BuildScene);

    /// <summary>The whole game, which starts behind its splash screen.</summary>
    public static void Start(World world)
    {
        RegisterGame(world);
        using var scope = world.Enter();
        Scene.Instantiate();
        world.Scene.Add(DeveloperMenu.Build(new SceneListSO { scenes = { SceneName } }));
    }

    /// <summary>The battle and its data alone, with nothing around it and no battle begun.</summary>
    public static TovalenCore BuildBattleScene(World world)
    {
        RegisterGame(world);
        using var scope = world.Enter();
        // No game controller exists on this path, so the data is initialised here, before the
        // battle is built.
        StaticDataService.Instance.Init();
        var core = BattleScene.Build();
        world.Scene.Add(core.Object);
        return core;
    }

    /// <summary>
    /// Enters the world's scope on its own and leaves it on return, so callers enter it again for
    /// their own work.
    /// </summary>
    private static void RegisterGame(World world)
    {
        using var scope = world.Enter();
        GameResources.Register(world.Resources);
        world.Resources.Register(SceneListSO.PathOf(SceneName), Scene);
    }

    private static SceneObject BuildScene()
    {
        var core = BattleScene.Build();
        // The battle exists from the start, but its canvas stays hidden because the game opens on
        // its menus.
        core.GameCanvas.GetCommonCanvas.Object.SetActive(false);
        var popups = PopupLayer.Build();
        var levelUp = LevelUpProgression.Instance;
        var arenaRoad = new ArenaProgressionController();
        var tutorial = TutorialOverlay.Build();
        var hud = MenuScene.Build(core, popups, levelUp, arenaRoad, tutorial);
        // The matchmaking timer is a label inside the home screen, so the menus must be built
        // before this.
        var online = new QuarnixCoreMultiplayer { Core = core, MatchmakeTimer = hud.MainScreen.MainScreen.GetMatchmakeScreen().TimerText };
        var resourceBar = ResourceBar.Build();
        var splash = SplashScreen.Build();
        var failure = Paragraph("", Theme.HeadingSize);
        // Sits on the splash screen, empty and hidden. The game controller receives the label
        // itself, not this placed object.
        splash.Object.AddChild(failure.At("Failure", Place.Bottom(420, inset: 160, margin: 70)).Hidden());
        var launcher = new CoreController { Core = core };
        var game = new GameController
        {
            CoreController = launcher,
            Core = core,
            MultiplayerCore = online,
            Tutorial = tutorial,
            PopupManager = popups,
            UIController = hud,
            RewardsController = new RewardsController { PopupManager = popups, ReloadMainScreen = hud.ForceReloadMainScreen },
            ResourceBarController = resourceBar,
            LevelUpController = levelUp,
            ArenaProgressionController = arenaRoad,
            SplashScreen = splash,
            FailureText = failure,
        };
        // The rewards controller is created inside the game controller's initialiser and added
        // here as the same instance, so both refer to one object.
        return new SceneObject(SceneName)
        {
            Children = { core.Object, hud.UITransform, resourceBar.Object, popups.Object, tutorial.CanvasFTUE, splash.Object },
            Components = { arenaRoad, game.RewardsController, launcher, online, game },
        };
    }
}
