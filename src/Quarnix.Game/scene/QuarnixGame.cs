namespace Quarnix.Game;

/// <summary>Where a host starts the game.</summary>
public static class QuarnixGame
{
    public static void Start(World world)
    {
        var core = BuildBattleScene(world);
        using var scope = world.Enter();
        core.Object.Add(new PracticeLoop { Core = core });
    }

    /// <summary>The battle and its data alone, with nothing around it and no battle begun.</summary>
    public static TovalenCore BuildBattleScene(World world)
    {
        using var scope = world.Enter();
        GameResources.Register(world.Resources);
        StaticDataService.Instance.Init();
        var core = BattleScene.Build();
        world.Scene.Add(core.Object);
        return core;
    }
}
