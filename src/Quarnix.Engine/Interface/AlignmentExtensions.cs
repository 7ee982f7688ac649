namespace Quarnix.Engine;

public static class AlignmentExtensions
{
    /// <summary>The point in a rectangle that runs from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 ToPoint(this Alignment alignment) =>
        new((int)alignment % 3 * 0.5f, 1 - (int)alignment / 3 * 0.5f);
}
