namespace Quarnix.Relay;

/// <summary>A match's seed, and whether the player who waited moves first.</summary>
public delegate (long Seed, bool IsWaiterFirst) MatchDraw();
