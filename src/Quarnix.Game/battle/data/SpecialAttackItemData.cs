using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>A special attack. What the flags and numbers mean depends on its kind.</summary>
public sealed class SpecialAttackItemData : GameStaticData
{
    public string? itemName;
    public string? DescriptionKey;
    public AttackTarget? target;
    public SpecialType type;
    public ActionType actionType;
    public bool isUsePower;
    public bool isClearSpecialTiles;
    public bool isTargetEnemyDirectly;
    public bool isTargetSelf;
    public bool isTargetSameColor;
    public bool isTargetUnits;
    public bool isPickTarget;
    public bool isRepeatTarget;

    /// <summary>The level of the caster that was set up last; all cells share this record.</summary>
    [JsonIgnore]
    public int DynamicSALevel;

    public List<SpecialAttackProgressionData> progression = [];

    public enum SpecialType
    {
        None = -1,
        ClearLine,
        Assassinate,
        StepBack,
        Teleport,
        BombTile,
        MultiTargetAttack,
        Paralysis,
        IncreasePower,
        BlockAttack,
        RandomAttacks,
    }

    public enum ActionType
    {
        Percentage,
        Absolute,
    }

    public SpecialAttackProgressionData GetStats() => RowAt(progression, DynamicSALevel, static _ => "Missing progression data for current level");

    public sealed class AttackTarget
    {
        public MatchableColor[] color = Enum.GetValues<MatchableColor>();

        /// <summary>How a bomb chooses whom to hit.</summary>
        public AttackTargetType type;

        public enum AttackTargetType
        {
            RANDOM,
            CLOSEST,
        }
    }
}
