namespace Quarnix.Engine;

/// <summary>Mono sound, as samples from -1 to 1.</summary>
public sealed record AudioClip(string Name, float[] Samples)
{
    public const int SampleRate = 44100;
}
