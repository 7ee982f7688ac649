namespace Quarnix.Game;

public sealed partial class UIToolTip
{
    /// <summary>All that the stats tooltip tells about a unit on the board.</summary>
    public sealed record UnitStatsTooltipInputData(
        string Name,
        MatchableColor Color,
        int Power,
        int Level,
        int IP,
        int BPI,
        float ManaSpeed,
        int Shield,
        int MaxShield,
        DamageOverflow Overflow,
        PassiveAbility PassiveAbility,
        int SwitchSideCooldown,
        IReadOnlyList<Trait> Traits,
        EffectsInputData? Effects);

    /// <summary>The lasting states a unit is under; the numbers are turns left.</summary>
    public sealed record EffectsInputData(int Paralyse, int Cooldown, bool IsDefended);
}
