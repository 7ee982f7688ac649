namespace Quarnix.Game;

/// <summary>Chooses a unit's level-up table and how often rewards draw it.</summary>
public enum Rarity
{
    NONE,
    COMMON_1,
    RARE_2,
    LEGENDARY_3,
    EPIC_4,
    CHAMPION_5,
}
