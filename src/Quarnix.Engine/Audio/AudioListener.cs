namespace Quarnix.Engine;

/// <summary>What a world's player hears: all of its sources, mixed.</summary>
public sealed class AudioListener
{
    public static AudioListener Current => World.Current.Local<AudioListener>();

    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }

    internal bool HasOutput { get; private set; }

    /// <summary>Fills the buffer with the next samples. The host calls this between steps, with the world entered.</summary>
    public void Mix(Span<float> output)
    {
        HasOutput = true;
        output.Clear();
        if (IsPaused)
        {
            return;
        }

        foreach (var source in Registry<AudioSource>.Items)
        {
            source.MixInto(output, Volume);
        }

        // Many sounds at once are rounded off instead of clipping.
        foreach (ref var sample in output)
        {
            sample = MathF.Tanh(sample);
        }
    }
}
