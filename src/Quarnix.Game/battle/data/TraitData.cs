namespace Quarnix.Game;

/// <summary>The texts of a trait.</summary>
public sealed class TraitData : GameStaticData
{
    public Trait TraitEnum;
    public string? NameKey;
    public string? DescKey;
}
