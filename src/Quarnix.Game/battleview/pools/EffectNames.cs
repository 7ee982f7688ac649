namespace Quarnix.Game;

/// <summary>The names under which the <see cref="ObjectPool"/> holds its effects.</summary>
public static class EffectNames
{
    /// <summary>The resource folder of the pooled and the flown effects.</summary>
    public const string Folder = "Tovalen/Effects/";

    public const string UnitHit = "FX_Character_Hit";
    public const string UnitDeath = "FX_Character_Death";
    public const string UnitSummon = "FX_Character_Spawn";
    public const string TowerHit = "FX_Tower_Hit";

    /// <summary>The blow that brings a tower down, in place of its hit.</summary>
    public const string TowerFall = "FX_Tower_Fall";

    /// <summary>A strike that lands on a plain tile and does nothing.</summary>
    public const string TileMiss = "FX_Matchable_Miss";

    // Each colour's names are put together once, as blasts ask for them tile by tile.
    private static readonly string[] Blasts = EachColor("FX_Matchable_Glow_");
    private static readonly string[] Energies = EachColor("FX_Matchable_Energy_");
    private static readonly string[] Manas = EachColor("FX_Matchable_Mana_");
    private static readonly string[] GroundReadyGlows = EachColor("FX_Matchable_SAGlow_");
    private static readonly string[] UnitReadyGlows = EachColor("FX_Character_SAGlow_");

    public static string Blast(MatchableColor color) => Blasts[(int)color];

    public static string Energy(MatchableColor color) => Energies[(int)color];

    public static string Mana(MatchableColor color) => Manas[(int)color];

    public static string GroundReadyGlow(MatchableColor color) => GroundReadyGlows[(int)color];

    public static string UnitReadyGlow(MatchableColor color) => UnitReadyGlows[(int)color];

    private static string[] EachColor(string prefix) => [.. Enum.GetValues<MatchableColor>().Select(color => prefix + ColorWord(color))];

    // The fourth colour goes by "Yellow" in asset names; it is still drawn purple.
    private static string ColorWord(MatchableColor color) => color == MatchableColor.Purple ? "Yellow" : color.ToString();
}
