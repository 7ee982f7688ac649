/*
 * Holds the static tables that the loader fills by reflection over the public fields, and answers
 * questions that span several of them. Init must run after loading: it copies each unit's key into
 * its id and derives the crown-to-arena table from the milestones. Arena lookups read that derived
 * table, while random rewards filter units by rarity and by the IsUnitOwned callback, which owns
 * nothing until it is replaced.
 */
namespace Quarnix.Game;

/// <summary>The static game database: one table for each data file, in the file's order.</summary>
public sealed class GameData
{
    public OrderedDictionary<string, TovalenHeroData> units = [];
    public OrderedDictionary<string, LevelUpXpData> levelUpXp = [];
    public OrderedDictionary<string, SpecialAttackItemData> specialAttacks = [];
    public OrderedDictionary<string, PassiveAttackItemData> passiveAbilities = [];
    public OrderedDictionary<string, TraitData> traits = [];
    public OrderedDictionary<string, ArenaProgressionData> arenaProgression = [];
    public OrderedDictionary<string, ArenaData> arenas = [];
    public OrderedDictionary<string, BotUnitsData> bots = [];
    public OrderedDictionary<int, string> arenasIDPerCrown = [];

    /// <summary>Whether the player owns a unit. Random rewards go only to those.</summary>
    public Func<string, bool> IsUnitOwned { get; set; } = _ => false;

    private IEnumerable<ArenaProgressionDataSub> Milestones => arenaProgression.Values.SelectMany(road => road.ProgressionData);

    /// <summary>Completes the tables once they are loaded.</summary>
    public void Init()
    {
        // Starts empty because Add throws on a crown count that is already present, as a second
        // Init or two unlocking milestones with equal crowns would cause.
        arenasIDPerCrown = [];
        Log.Info("INIT GAME DATA");
        foreach (var (key, unit) in units)
        {
            unit.id = key;
        }

        foreach (var milestone in Milestones)
        {
            if (milestone.GetUnlockedArenaId() is { } arenaId)
            {
                Log.Info($"Add data for: {arenaId}");
                arenasIDPerCrown.Add(milestone.Crowns, arenaId);
            }
        }
    }

    /// <summary>
    /// Takes the last entry within reach, so milestones must be stored by rising crowns. With
    /// entries at 0, 100 and 300, 150 crowns give the arena at 100. Crowns below the first entry
    /// give the first arena, and an empty table throws.
    /// </summary>
    public string GetCurrentArena(int crown) =>
        arenasIDPerCrown.LastOrDefault(entry => entry.Key <= Math.Max(0, crown)).Value ?? arenasIDPerCrown.GetAt(0).Value;

    public int GetCurrentArenaOrder(int crown) => arenas[GetCurrentArena(crown)].OrderNumber;

    /// <summary>An owned unit, drawn by the chance of each rarity. A rarity without one hands its chance down.</summary>
    public string? GetRandomUnit(float r1Chance, float r2Chance, float r3Chance, float r4Chance, float r5Chance)
    {
        float[] chances = [0, r1Chance, r2Chance, r3Chance, r4Chance, r5Chance];
        // Runs from the top down so that a chance can fall through several empty rarities: if 5
        // and 4 are empty, 0.03 and 0.07 both end up on rarity 3. COMMON_1 has nothing below it
        // and keeps its chance even when empty.
        for (var rarity = Rarity.CHAMPION_5; rarity > Rarity.COMMON_1; rarity--)
        {
            // This probe draws a unit only to see whether one exists; the reward itself is drawn
            // again below.
            if (string.IsNullOrEmpty(GetRandomUnitOfRarity(rarity)))
            {
                chances[(int)rarity - 1] += chances[(int)rarity];
                chances[(int)rarity] = 0;
            }
        }

        var roll = GlobalRandom.Range(0, 100);
        var total = 0;
        for (var rarity = Rarity.COMMON_1; rarity <= Rarity.CHAMPION_5; rarity++)
        {
            total += (int)MathF.Floor(chances[(int)rarity] * 100);
            if (roll <= total)
            {
                return GetRandomUnitOfRarity(rarity);
            }
        }

        // Reached when the roll exceeds the summed chances: five chances of 0.1 total 50, so a
        // roll of 70 gives no unit.
        return null;
    }

    public string? GetRandomUnitOfRarity(Rarity rarity)
    {
        var candidates = units.Where(entry => entry.Value.Rarity == rarity && IsUnitOwned(entry.Key)).ToList();
        if (candidates.Count == 0)
        {
            Log.Error($"Failed to get a unit of rarity: {rarity}");
            Log.Error("The player owns no unit of that rarity");
            return null;
        }

        return candidates[GlobalRandom.Range(0, candidates.Count)].Key;
    }

    /// <summary>The milestone that opens the arena in which a unit becomes available.</summary>
    public ArenaProgressionDataSub? GetArenaProgressionRequiredToUnlock(string heroId) => arenas
        .Where(arena => arena.Value.UnitsUnlocked.Contains(heroId))
        .SelectMany(arena => Milestones.Where(milestone => milestone.Rewards.Any(reward => reward.UnlockArenaId == arena.Key)))
        .FirstOrDefault();
}
