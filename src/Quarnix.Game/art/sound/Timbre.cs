namespace Quarnix.Game;

/// <summary>What a note sounds like: the strength of its overtones, and how it swells and dies away.</summary>
/// <param name="Attack">The seconds in which the note swells. Never 0, which would click.</param>
/// <param name="Decay">How fast the note dies away; overtones die faster.</param>
public sealed record Timbre(float Attack, float Decay, params float[] Overtones)
{
    public static Timbre Pure { get; } = new(0.005f, 9, 1);
    public static Timbre Marimba { get; } = new(0.004f, 7, 1, 0, 0, 0.3f);
    public static Timbre Bell { get; } = new(0.004f, 3.5f, 1, 0.45f, 0.15f, 0.2f);
    public static Timbre Pluck { get; } = new(0.006f, 5, 1, 0.5f, 0.25f);
    public static Timbre Flute { get; } = new(0.05f, 0.9f, 1, 0.18f, 0.08f);
    public static Timbre Horn { get; } = new(0.03f, 0.8f, 1, 0.6f, 0.4f, 0.2f);
    public static Timbre Pad { get; } = new(0.35f, 0.3f, 1, 0.2f);
}
