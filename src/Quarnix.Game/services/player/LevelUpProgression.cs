namespace Quarnix.Game;

/// <summary>What a unit's next level costs, and how it is bought.</summary>
public sealed class LevelUpProgression : Singleton<LevelUpProgression>
{
    private static readonly (int Shards, int Gold) NoNextLevel = (-1, -1);

    private static GameData Data => StaticDataService.Instance.GameData;

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>The cost of leaving a level; (-1, -1) when there is no higher one.</summary>
    public (int Shards, int Gold) GetNextLevelCost(int lvl, Rarity r)
    {
        if (r == Rarity.NONE)
        {
            Log.Warning("[LevelUpProgression] Looking for Rarity.NONE level progression");
            return NoNextLevel;
        }

        var rows = Costs(r);
        Log.Info($"DATA!!! {rows.Count} . LVL: {lvl}");
        return lvl >= 1 && lvl < rows.Count ? (rows[lvl - 1].xp, rows[lvl - 1].gold) : NoNextLevel;
    }

    /// <summary>Whether the player's unit has reached its rarity's last level. The level is read from the record, not from the caller.</summary>
    public bool IsMaxLevel(string unitId, int lvl) => Player.GetHeroProgression(unitId)?.GetCurrentLevel(unitId) >= MaxLevel(unitId);

    /// <summary>Returns whether the level rose. A unit not owned, or at its last level, stays as it is. The caller checks the gold.</summary>
    public bool DoLevelUp(string unitId, Rarity r)
    {
        Log.Info("Level up flow: ");
        if (Player.GetHeroProgression(unitId) is not { } unit)
        {
            return false;
        }

        var cost = GetNextLevelCost(unit.GetCurrentLevel(unitId), r);
        if (cost == NoNextLevel)
        {
            return false;
        }

        if (unit.Shards < cost.Shards)
        {
            Log.Info($"NOT ENOUGH SHARDS: {unit.Shards} / {cost.Shards}");
            return false;
        }

        unit.CurrentLevel++;
        Player.AddSubtractUnit(unitId, -cost.Shards);
        Player.AddSubtractGold(-cost.Gold, "unit_upgrade", unitId);
        return true;
    }

    /// <summary>The stats that a battle gives the unit at that level.</summary>
    public (int IP, int BPI, int Shield, int ManaSPD) GetStatsAtLevel(string unitId, int lvl)
    {
        var row = Data.units[unitId].GetStatsAt(lvl);
        return ((int)row.IP, (int)row.BPI, (int)row.Shield, (int)row.ManaSPD);
    }

    public void SetLevelDebug(string unitId, int level)
    {
        Log.Info($"Debug - set {unitId} level to {level}");
        if (level > MaxLevel(unitId))
        {
            Log.Info($"MAX LEVEL FOR THIS RARITY IS: {MaxLevel(unitId)}");
        }
        else if (Player.IsHeroUnlocked(unitId))
        {
            Player.SetHeroProgressionData(unitId, shards: 0, level);
        }
    }

    private static List<XpData> Costs(Rarity rarity) => Data.levelUpXp[$"{(int)rarity}"].XpData;

    private static int MaxLevel(string unitId) => Costs(Data.units[unitId].Rarity).Count;
}
