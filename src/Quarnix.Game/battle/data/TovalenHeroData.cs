using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>A type of unit.</summary>
public sealed class TovalenHeroData() : GameStaticData
{
    public string? PrefabKey;
    public Rarity Rarity;
    public MatchableColor Color;
    public string? Description;
    public string? Name;

    /// <summary>Turns for which the unit rests after crossing the middle.</summary>
    public int SwitchSideAttackCooldown = 1;

    public DamageOverflow DamageOverflow;
    public List<Trait>? Traits;
    public string? PassiveAbilityKey;
    public string? SpecialAttackKey;

    /// <summary>Added to the saved level to give the unit's current level.</summary>
    public int LevelOffset;

    public List<UnitProgressionData>? LevelUpData = [];

    /// <summary>The level that this copy has in its battle or on its card.</summary>
    [JsonIgnore]
    public int DynamicLevel;

    /// <summary>Stands in for a colour that a team lacks.</summary>
    public TovalenHeroData(MatchableColor color)
        : this() => Color = color;

    public UnitProgressionData GetStats() => GetStatsAt(DynamicLevel);

    /// <summary>The row that a unit of this level fights with. Every screen that shows its stats reads this one too.</summary>
    public UnitProgressionData GetStatsAt(int level)
    {
        if (LevelUpData is null)
        {
            Log.Error("!!! ProgressionData was defined as null");
            return new UnitProgressionData();
        }

        return RowAt(LevelUpData, level, static level => $"!!! No progression data that matches level: {level}");
    }

    /// <summary>A copy for a card at that level. It shares the lists with this record.</summary>
    public TovalenHeroData CopyAtLevel(int level)
    {
        var copy = ShallowCopy();
        copy.DynamicLevel = level;
        return copy;
    }

    /// <summary>A copy that a battle may change without touching the database.</summary>
    public TovalenHeroData DeepCopy()
    {
        var copy = ShallowCopy();
        copy.Traits = Traits?.ToList();
        copy.LevelUpData = LevelUpData?.ConvertAll(static row => row with { });
        return copy;
    }

    public TovalenHeroData ShallowCopy() => (TovalenHeroData)MemberwiseClone();
}
