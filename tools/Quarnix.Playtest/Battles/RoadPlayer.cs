using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// The team of a player who has climbed the arena road to a crown count and collected all that it gives on the way:
/// the shards and gold of every milestone, and the gold of the wins that the climb took.
/// </summary>
public static class RoadPlayer
{
    /// <summary>A win against a rival of the same skill, in crowns.</summary>
    private const int CrownsPerWin = 24;

    private static readonly string[] FirstTeam = ["Archer", "Knight", "Skeleton", "Wizard"];

    /// <summary>
    /// For each colour the unit that its own shards take furthest (the rarer among equals), and then the gold spent on
    /// the lowest of them first, as far as shards and gold go. Random shards are drawn by the game's own rule.
    /// </summary>
    public static Dictionary<string, int> TeamAt(int crowns)
    {
        var data = StaticDataService.Instance.GameData;
        var shards = FirstTeam.ToDictionary(id => id, _ => 0);
        var ownedBefore = data.IsUnitOwned;
        data.IsUnitOwned = shards.ContainsKey;
        int gold = Enumerable.Range(0, crowns / CrownsPerWin).Sum(win => CoreController.ArenaOf(win * CrownsPerWin).GoldWin);
        try
        {
            foreach (var reward in data.arenaProgression["Season0"].ProgressionData.Where(milestone => milestone.Crowns <= crowns).SelectMany(milestone => milestone.Rewards))
            {
                gold += reward.Gold;
                foreach (var unit in reward.UnitReward)
                {
                    shards[unit.UnitId] = shards.GetValueOrDefault(unit.UnitId) + unit.Amount;
                }

                bool hasChances = reward.RndUnitR1 + reward.RndUnitR2 + reward.RndUnitR3 + reward.RndUnitR4 + reward.RndUnitR5 > 0;
                for (int draw = 0; hasChances && draw < reward.RndUnitAmount; draw++)
                {
                    if (data.GetRandomUnit(reward.RndUnitR1, reward.RndUnitR2, reward.RndUnitR3, reward.RndUnitR4, reward.RndUnitR5) is { } id)
                    {
                        shards[id]++;
                    }
                }
            }
        }
        finally
        {
            data.IsUnitOwned = ownedBefore;
        }

        var team = shards.Keys
            .GroupBy(id => data.units[id].Color)
            .Select(ofColour => ofColour.MaxBy(id => (Climb(id, 1, shards[id], int.MaxValue).Level, data.units[id].Rarity))!)
            .ToDictionary(id => id, _ => 1);
        while (team.Keys.OrderBy(id => team[id]).FirstOrDefault(id => Climb(id, team[id], shards[id], gold).Level > team[id]) is { } next)
        {
            var (level, shardsLeft, goldLeft) = Climb(next, team[next], shards[next], gold, steps: 1);
            (team[next], shards[next], gold) = (level, shardsLeft, goldLeft);
        }

        return team;
    }

    private static (int Level, int Shards, int Gold) Climb(string id, int level, int shards, int gold, int steps = int.MaxValue)
    {
        var rarity = StaticDataService.Instance.GameData.units[id].Rarity;
        for (; steps > 0; steps--)
        {
            var cost = LevelUpProgression.Instance.GetNextLevelCost(level, rarity);
            if (cost.Shards < 0 || cost.Shards > shards || cost.Gold > gold)
            {
                break;
            }

            (level, shards, gold) = (level + 1, shards - cost.Shards, gold - cost.Gold);
        }

        return (level, shards, gold);
    }
}
