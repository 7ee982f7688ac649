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

    public UnitProgressionData GetStats()
    {
        if (LevelUpData is null)
        {
            Log.Error("!!! ProgressionData was defined as null");
            return new UnitProgressionData();
        }

        return RowAt(LevelUpData, DynamicLevel, static level => $"!!! No progression data that matches level: {level}");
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
