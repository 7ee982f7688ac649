namespace Quarnix.Game;

/// <summary>Where a host starts the game.</summary>
public static class QuarnixGame
{
    public static void Start(World world)
    {
        var core = BuildBattleScene(world);
        using var scope = world.Enter();
        var data = StaticDataService.Instance.GameData;
        var bot = data.bots["PracticeBot"];
        world.Queue.Post(() => core.InitGame(new CoreInputData
        {
            ArenaID = BoardWorldLoader.FallbackWorld,
            BotData = bot,
            playerName = "You",
            enemyName = bot.BotName,
            PlayerUnits = bot.GetTeamDict(),
            EnemyUnits = bot.GetTeamDict(),
            IsPracticeMode = true,
        }));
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
