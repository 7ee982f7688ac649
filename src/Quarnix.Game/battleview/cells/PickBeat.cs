namespace Quarnix.Game;

/// <summary>
/// How one cell of a pick beats: how strongly, and how far its beat trails the board's first cell. A pick among a
/// few allies beats boldly, so that the choices catch the eye; a pick of almost any cell beats softly, and its beats
/// roll across the board as a wave, so that the board never flares all at once and its symbols stay readable.
/// </summary>
public readonly record struct PickBeat(float Strength, float Lag)
{
    /// <summary>Seconds from a beat's rest to its height and back.</summary>
    public const float Period = 0.9f;

    /// <summary>A pick of no more than this share of the board beats at full strength.</summary>
    private const float FewShare = 0.2f;

    /// <summary>The strength of a pick of the whole board.</summary>
    private const float Softest = 0.38f;

    /// <summary>Seconds that each step along the board's diagonal trails the one before.</summary>
    private const float LagPerStep = 0.06f;

    public static PickBeat Bold { get; } = new(1, 0);

    /// <summary>The beat of the cell on a row and column, in a pick of a number of choices out of the board's cells.</summary>
    public static PickBeat Of(int choices, int cells, int row, int column)
    {
        var share = cells <= 0 ? 0 : (float)choices / cells;
        var softening = Math.Clamp((share - FewShare) / (1 - FewShare), 0, 1);
        return softening == 0
            ? Bold
            : new PickBeat(float.Lerp(1, Softest, softening), (row + column) * LagPerStep * softening);
    }

    /// <summary>How far the beat stands towards its height, from 0 to 1, at a time of its loop.</summary>
    public float At(float seconds) => Strength * (0.5f - (0.5f * MathF.Cos(MathF.Tau * (seconds - Lag) / Period)));
}
