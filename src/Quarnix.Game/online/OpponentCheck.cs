namespace Quarnix.Game;

/// <summary>What an online opponent may claim about themselves.</summary>
public static class OpponentCheck
{
    private const int MaxNameLength = 24;

    /// <summary>Far above any skill that play can reach; the relay turns away a player who claims more.</summary>
    public const double MaxSkill = 1_000_000;

    public static bool IsValidSkill(double skill) => double.IsFinite(skill) && skill >= 0;

    /// <summary>
    /// The opponent's skill as the rating may take it: a relay that passes on more would make the match's gain and
    /// loss meaningless.
    /// </summary>
    public static double ClampSkill(double skill) => Math.Clamp(skill, 0, MaxSkill);

    /// <summary>Crowns that a skill in range can have.</summary>
    public static int ClampCrowns(int crowns) => Math.Clamp(crowns, 0, SkillSystem.GetCrownsFromSkill(MaxSkill));

    /// <summary>One known unit of each colour, each at level 1 or more: any other team would break the battle.</summary>
    public static bool IsValidTeam(IReadOnlyDictionary<string, int>? team, GameData data)
    {
        if (team is null || team.Count != TovalenCore.ColorCount)
        {
            return false;
        }

        var colors = new HashSet<MatchableColor>();
        foreach (var (id, level) in team)
        {
            if (level < 1 || !data.units.TryGetValue(id, out var unit) || !colors.Add(unit.Color))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The name as it may be shown: printable, and short enough for the name plate.</summary>
    public static string CleanName(string? name)
    {
        var printable = new string([.. (name ?? "").Where(character => !char.IsControl(character))]).Trim();
        return printable.Length > MaxNameLength ? printable[..MaxNameLength] : printable;
    }
}
