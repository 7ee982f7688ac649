using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// Tuning records beside the shipped one, each changing one thing that the developer menu can change, so that a
/// series can show that battles still play to their end under it.
/// </summary>
public static class TuningVariants
{
    public const string Default = "default";

    /// <summary>Takes every other variant in turn, seed by seed.</summary>
    public const string All = "all";

    private static readonly (string Name, Action<TovalenDebugData> Change)[] Changes =
    [
        ("big-board", tuning => (tuning.BoardSizeV, tuning.BoardSizeH) = (12, 8)),
        ("odd-board", tuning => (tuning.BoardSizeV, tuning.BoardSizeH) = (9, 5)),
        ("diagonal", tuning => tuning.IsDiagonalMatching = true),
        ("scoring", tuning => (tuning.IsScoringEnabled, tuning.MaxScore, tuning.TurnLimit) = (true, 4, 12)),
        ("turn-limit", tuning => tuning.TurnLimit = 8),
        ("time-limit", tuning => tuning.TimerLimit = 150),
        ("attack-is-move", tuning => tuning.IsSAShouldEndTurn = true),
        ("one-move", tuning => (tuning.NumMovesPerTurn, tuning.NumTurnsBeforeUnitAttack) = (1, 1)),
        ("favoured-colour", tuning => (tuning.CustomSpawnChance, tuning.CustomSpawnMaxTiles) = (60, 3)),
        ("no-adjacent-bombs", tuning => tuning.IsSpecialTileOnAdjacent = false),
    ];

    public static IReadOnlyList<string> Names => [Default, .. Changes.Select(change => change.Name), All];

    /// <summary>The variant that a battle of a series plays.</summary>
    public static string ForSeed(string preset, int seed) =>
        preset == All ? Changes[(int)((uint)seed / 5 % Changes.Length)].Name : preset;

    /// <summary>Puts a variant in force through the presets, as the developer menu does. The default needs nothing.</summary>
    public static void PutInForce(string name)
    {
        if (name == Default)
        {
            return;
        }

        var tuning = TovalenDebugData.Create();
        var change = Changes.FirstOrDefault(change => change.Name == name).Change
            ?? throw new PlaytestException($"There is no tuning variant {name}.");
        change(tuning);
        TovalenDebugService.Instance.AddNewPreset(name, tuning);
    }
}
