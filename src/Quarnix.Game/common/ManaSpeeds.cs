/*
 * Sorts a mana cost into five grades, where a lower cost means a faster one, and words the grade
 * for display.
 */
namespace Quarnix.Game;

/// <summary>Grades the mana a special attack needs, for tooltips and unit cards.</summary>
public static class ManaSpeeds
{
    /// <summary>
    /// Fractions are cut first: 10.9 becomes 10 and is still Fast, while 15 is VerySlow.
    /// </summary>
    public static ManaSpeed GetManaSpeedAsEnum(float manaNeeded) => (int)MathF.Floor(manaNeeded) switch
    {
        < 8 => ManaSpeed.VeryFast,
        <= 10 => ManaSpeed.Fast,
        < 13 => ManaSpeed.Average,
        < 15 => ManaSpeed.Slow,
        _ => ManaSpeed.VerySlow,
    };

    public static string GetManaSpeed(float manaNeeded) => GetManaSpeedAsEnum(manaNeeded) switch
    {
        ManaSpeed.VeryFast => "Very Fast",
        ManaSpeed.VerySlow => "Very Slow",
        var speed => speed.ToString(),
    };
}
