namespace Quarnix.Game;

/// <summary>Which unit a blasted group becomes, and how strong it is.</summary>
public static class BlastRules
{
    /// <summary>
    /// A blast makes the side's own unit of the colour, unless it merges a stolen one. That keeps its kind when no
    /// own unit is merged with it, or when its kind has the higher base power.
    /// </summary>
    public static TovalenHeroData ChooseUnit(TovalenHeroData own, TovalenHeroData foe, IReadOnlyCollection<TovalenHeroData> merged)
    {
        return Includes(merged, foe) && (!Includes(merged, own) || foe.GetStats().IP > own.GetStats().IP) ? foe : own;
    }

    /// <summary>
    /// The group's power, or the base power if it holds no unit, plus at least 1 for each other cell. Takes the
    /// power of every cell of the group: a tile has none.
    /// </summary>
    public static int Power(UnitProgressionData stats, IReadOnlyCollection<int> groupPowers)
    {
        var (units, sum) = (0, 0);
        foreach (var power in groupPowers)
        {
            units += power > 0 ? 1 : 0;
            sum += power;
        }

        var start = units == 0 ? Rounding.Nearest(stats.IP) : sum;
        return start + (groupPowers.Count - units) * Math.Max(1, Rounding.Nearest(stats.BPI));
    }

    private static bool Includes(IReadOnlyCollection<TovalenHeroData> merged, TovalenHeroData kind)
    {
        foreach (var unit in merged)
        {
            if (unit.id == kind.id && unit.GetStats().IP == kind.GetStats().IP)
            {
                return true;
            }
        }

        return false;
    }
}
