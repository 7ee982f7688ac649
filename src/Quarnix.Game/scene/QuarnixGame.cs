namespace Quarnix.Game;

/// <summary>Where a host starts the game.</summary>
public static class QuarnixGame
{
    public const string SceneName = "Quarnix";

    /// <summary>The game's one scene, which the developer menu can also start afresh.</summary>
    public static Template Scene { get; } = new(SceneName, () =>
    {
        var core = BattleScene.Build();
        core.Object.Add(new PracticeLoop { Core = core });
        return core.Object;
    });

    public static void Start(World world)
    {
        RegisterGame(world);
        using var scope = world.Enter();
        Scene.Instantiate();
        world.Scene.Add(DeveloperMenu.Build(new SceneListSO { scenes = { SceneName } }));
        CommonSceneManager.Instance.Init();
    }

    /// <summary>The battle and its data alone, with nothing around it and no battle begun.</summary>
    public static TovalenCore BuildBattleScene(World world)
    {
        RegisterGame(world);
        using var scope = world.Enter();
        var core = BattleScene.Build();
        world.Scene.Add(core.Object);
        return core;
    }

    private static void RegisterGame(World world)
    {
        using var scope = world.Enter();
        GameResources.Register(world.Resources);
        world.Resources.Register(SceneListSO.PathOf(SceneName), Scene);
        StaticDataService.Instance.Init();
    }
}
