namespace Quarnix.Game;

/// <summary>A special attack's numbers at one level.</summary>
public sealed class SpecialAttackProgressionData
{
    public float Level;

    /// <summary>Damage, steps, turns or power, by the attack's kind.</summary>
    public float Value;

    public float Duration;
    public float Targets;
    public float Size;
}
