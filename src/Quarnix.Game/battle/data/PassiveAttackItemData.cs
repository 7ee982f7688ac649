using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>A passive ability.</summary>
public sealed class PassiveAttackItemData : GameStaticData
{
    public PassiveAbility Ability;
    public string? NameKey;
    public string? DescKey;
    public List<PassiveAttackProgressionData> progression = [];

    /// <summary>The level of the owner that was set up last; all cells share this record.</summary>
    [JsonIgnore]
    public int DynamicLevel;

    public PassiveAttackProgressionData GetStats() =>
        RowAt(progression, DynamicLevel, static _ => "Missing PassiveSA progression data for current level");
}
