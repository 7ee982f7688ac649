namespace Quarnix.Game;

/// <summary>A passive ability's amount at one level.</summary>
public sealed class PassiveAttackProgressionData
{
    public float Level;
    public float Value;
}
