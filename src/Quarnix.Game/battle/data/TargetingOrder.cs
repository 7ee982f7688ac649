namespace Quarnix.Game;

/// <summary>Breaks ties between targets: by row, or by distance from the attacker.</summary>
public enum TargetingOrder
{
    Default,
    ClosestFirst,
}
