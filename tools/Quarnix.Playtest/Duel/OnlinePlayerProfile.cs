namespace Quarnix.Playtest;

/// <summary>Who sits at one of the two devices: their name, standing and team (unit id to level).</summary>
public sealed record OnlinePlayerProfile(string Name, double Skill, double HistorySkill, IReadOnlyDictionary<string, int> Team);
