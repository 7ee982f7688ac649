namespace Quarnix.Engine;

/// <summary>The glyphs from <paramref name="Start"/> up to but excluding <paramref name="End"/>, laid out in a row.</summary>
public readonly record struct TextLine(int Start, int End, float Width, float Ascent, float Descent)
{
    /// <summary>The left end of the baseline, from the box's top left corner with y down.</summary>
    public Vector2 Origin { get; init; }

    public float Top => Origin.Y - Ascent;

    public float Bottom => Origin.Y + Descent;
}
