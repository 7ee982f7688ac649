namespace Quarnix.Game;

public sealed partial class Matchable
{
    /// <summary>What a board snapshot keeps of a unit.</summary>
    public sealed record UnitShortData(int Level, int AP, int Shield);
}
