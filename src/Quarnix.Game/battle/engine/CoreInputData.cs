using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>Everything a battle needs. "Player" is the first seat and "enemy" the second.</summary>
public sealed class CoreInputData
{
    public string? ArenaID;

    /// <summary>The computer opponent of an offline battle.</summary>
    public BotUnitsData? BotData;

    /// <summary>Seconds a turn; 0 for no turn timer.</summary>
    public float turnTimer = 30;

    /// <summary>The match limit in turns; 0 for none.</summary>
    public int turnLimit;

    /// <summary>The match limit in seconds, when there is no turn limit; 0 for none.</summary>
    public float timerLimit;

    public string? playerName;
    public string? enemyName;
    public double enemySkill;

    /// <summary>The first seat's team: unit id to level.</summary>
    public IReadOnlyDictionary<string, int>? PlayerUnits;

    /// <summary>The second seat's team: unit id to level.</summary>
    public IReadOnlyDictionary<string, int>? EnemyUnits;

    /// <summary>The moves of the very first turn; every later turn takes the tuning record's.</summary>
    public int numMovesPerTurn = 2;

    public int TowerHP = 50;
    public bool IsPracticeMode;
    public bool IsMultiplayer;

    /// <summary>Online: the local player holds the second seat.</summary>
    public bool IsEnemyPlayer;

    /// <summary>A bot stands in because matchmaking found nobody.</summary>
    public bool IsMultiplayerBotFallback;

    public CoreInputData DeepCopy()
    {
        var settings = new JsonSerializerSettings { ObjectCreationHandling = ObjectCreationHandling.Replace };
        return JsonConvert.DeserializeObject<CoreInputData>(JsonConvert.SerializeObject(this), settings)!;
    }
}
