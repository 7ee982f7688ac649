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
        bool Includes(TovalenHeroData kind) => merged.Any(unit => unit.id == kind.id && unit.GetStats().IP == kind.GetStats().IP);

        return Includes(foe) && (!Includes(own) || foe.GetStats().IP > own.GetStats().IP) ? foe : own;
    }

    /// <summary>The merged units' power, or the base power if there are none, plus at least 1 for each plain tile.</summary>
    public static int Power(UnitProgressionData stats, int tileCount, IReadOnlyCollection<int> mergedPowers)
    {
        var start = mergedPowers.Count == 0 ? Rounding.Nearest(stats.IP) : mergedPowers.Sum();
        return start + tileCount * Math.Max(1, Rounding.Nearest(stats.BPI));
    }
}
