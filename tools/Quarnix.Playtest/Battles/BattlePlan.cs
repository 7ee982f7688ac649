using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>Makes up battles from the shipped game data.</summary>
public static class BattlePlan
{
    private const int BotLevels = 5;

    /// <summary>The arena, by its place on the road, from which on the road's bots should be a real fight.</summary>
    private const int LaterArena = 3;

    /// <summary>Consecutive seeds take the five levels in turn.</summary>
    public static Smartness BotLevelOf(int seed) => Smartness.Level_1 + (int)((uint)seed % BotLevels);

    /// <summary>
    /// Two random teams of about one level in a random arena against a shipped bot of the seed's level; now and then
    /// with a match limit, and always with the tuning record's own limit if it has one.
    /// </summary>
    public static CoreInputData FromSeed(int seed)
    {
        var random = new Random(seed);
        var data = StaticDataService.Instance.GameData;
        int arenaIndex = random.Next(data.arenas.Count);
        var arena = data.arenas.Values.ElementAt(arenaIndex);
        int level = 1 + arenaIndex;
        int limit = random.Next(20);

        // As the launcher does for practice: a limit of the tuning record in force replaces the drawn one.
        var tuning = TovalenDebugService.Instance.Data;
        if (tuning.TurnLimit > 0 || tuning.TimerLimit > 0)
        {
            limit = -1;
        }

        return new CoreInputData
        {
            ArenaID = arena.NameKey,
            TowerHP = arena.TowerHP,
            playerName = "Playtester",
            enemyName = "Sparring Partner",
            BotData = ShippedBotOf(BotLevelOf(seed), seed),
            PlayerUnits = RandomTeam(data, level, random),
            EnemyUnits = RandomTeam(data, level, random),
            turnLimit = limit == 0 ? random.Next(1, 12) : Math.Max(tuning.TurnLimit, 0),
            timerLimit = limit == 1 ? random.Next(10, 150) : Math.Max(tuning.TimerLimit, 0),
        };
    }

    /// <summary>
    /// A rated battle in one of the road's later arenas, from the fourth on: the player has climbed to a crown count
    /// there with the team that the road has given it, and matchmaking sends the bot it would send at that skill.
    /// </summary>
    public static CoreInputData OnTheRoad(int seed)
    {
        var random = new Random(seed);
        var data = StaticDataService.Instance.GameData;
        var road = data.arenaProgression["Season0"].ProgressionData;
        int from = road.First(milestone => data.GetCurrentArenaOrder(milestone.Crowns) >= LaterArena).Crowns;
        int crowns = random.Next(from, road[^1].Crowns + 1);
        var bot = CoreController.PickFallbackBot(crowns * 10.0);
        var tuning = TovalenDebugService.Instance.Data;
        var team = RoadPlayer.TeamAt(crowns);
        Log.Info($"On the road at {crowns} crowns with {string.Join(", ", team.Select(unit => $"{unit.Key} {unit.Value}"))} against {bot.BotName} "
            + $"of level {bot.BotLevel} with {string.Join(", ", bot.Team.Select(unit => $"{unit.HeroId} {unit.Level}"))}");
        return new CoreInputData
        {
            ArenaID = CoreController.ArenaOf(crowns).NameKey,
            TowerHP = CoreController.ArenaOf(Math.Max(crowns, CoreController.BotCrowns(bot))).TowerHP,
            playerName = "Playtester",
            enemyName = bot.BotName,
            BotData = bot,
            PlayerUnits = team,
            EnemyUnits = bot.GetTeamDict(),
            turnLimit = Math.Max(tuning.TurnLimit, 0),
            timerLimit = Math.Max(tuning.TimerLimit, 0),
        };
    }

    /// <summary>
    /// One of the bots that matchmaking may send at this level, so that the level plays with that bot's own chances.
    /// It is drawn apart from the teams and the arena, which stay as they were.
    /// </summary>
    public static BotUnitsData ShippedBotOf(Smartness level, int seed)
    {
        var ofLevel = CoreController.MatchmakingBots.Where(bot => bot.BotLevel == level).ToList();
        return ofLevel.Count == 0 ? new BotUnitsData { BotLevel = level } : ofLevel[new Random(~seed).Next(ofLevel.Count)];
    }

    private static Dictionary<string, int> RandomTeam(GameData data, int level, Random random) =>
        data.units.Values
            .GroupBy(unit => unit.Color)
            .Select(ofColor => ofColor.ElementAt(random.Next(ofColor.Count())))
            .ToDictionary(unit => unit.id, unit => Math.Min(level + random.Next(3), unit.LevelUpData!.Count - 1));
}
