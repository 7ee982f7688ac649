using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>The switches and numbers that shape a battle. Stored presets carry every field, read or not.</summary>
public sealed class TovalenDebugData : CommonPrototypeData<TovalenDebugData>
{
    public bool WaitForAnimations = true;
    public bool IsHealOnAnyMatch;
    public bool IsHealOnUnitMatch;

    /// <summary>The board's columns.</summary>
    public int BoardSizeH = 5;

    /// <summary>The board's rows.</summary>
    public int BoardSizeV = 10;

    public int PlayerHPMax = 80;

    /// <summary>The most power that a unit can have.</summary>
    public int MaxAPValue = 200;

    public bool IsDiagonalMatching;
    public float Anim_ProjectileDelay = 0.3f;
    public float Anim_ProjectileSpeed = 4;
    public float TimeDelayBetweenUnitAttacks = 1;

    /// <summary>The acceleration of falling cells.</summary>
    public float Anim_MatchableMovementSpeed = 0.1f;

    public bool IsHPEqualsPower;
    public string DefaultPlayerTeam = "";
    public bool IsSpecialTileOnAdjacent = true;
    public bool IsNoUnitDamage;

    /// <summary>Whether a special attack uses up the move.</summary>
    public bool IsSAShouldEndTurn;

    public int NumMovesPerTurn = 1;
    public int NumTurnsBeforeUnitAttack;

    /// <summary>The chance, in percent, that a refill prefers one colour.</summary>
    public int CustomSpawnChance;

    public int CustomSpawnMaxTiles = 5;
    public bool IsScoringEnabled;
    public int MaxScore = 4;
    public AttackOrder SoldierAttackOrder = AttackOrder.CloseToFurther;
    public TargetingOrder SoldierTargetingOrder = TargetingOrder.ClosestFirst;

    /// <summary>The match's limit in seconds; 0 for none.</summary>
    public float TimerLimit;

    /// <summary>The match's limit in turns; 0 for none.</summary>
    public int TurnLimit;

    public Smartness ForcedNPCSmartness;

    [JsonIgnore]
    public Action<bool, int>? PlayerHPChange;

    [JsonIgnore]
    public Action? PlayerMPChange;

    // Presets hold this member as null, whether or not the cheat is bound.
    [JsonProperty(nameof(PlayerMPChange))]
    private object? StoredPlayerMPChange => null;

    public static TovalenDebugData Create() => GetDefaultFromConfig("Tovalen/defaultConfig");
}
