namespace Quarnix.Engine;

/// <summary>One clip being played.</summary>
internal sealed class Voice(AudioClip clip, float volume, bool isLooping)
{
    private long _position;

    public bool IsOver => clip.Samples.Length == 0 || (!isLooping && _position >= clip.Samples.Length);

    public void Skip(float seconds) => _position += (long)(seconds * AudioClip.SampleRate);

    public void MixInto(Span<float> output, float gain)
    {
        for (var i = 0; i < output.Length && !IsOver; i++)
        {
            output[i] += clip.Samples[_position++ % clip.Samples.Length] * volume * gain;
        }
    }
}
