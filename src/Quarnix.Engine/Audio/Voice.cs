/*
 * Adds a clip's samples to a shared output buffer while a position counts forward. Begin must come
 * first, as there is no clip until then.
 */
namespace Quarnix.Engine;

/// <summary>One clip being played. A source keeps its finished voices for its next clips.</summary>
internal sealed class Voice
{
    private AudioClip _clip = null!;
    private float _volume;
    private bool _isLooping;
    private long _position;

    public bool IsOver => _clip.Samples.Length == 0 || (!_isLooping && _position >= _clip.Samples.Length);

    public Voice Begin(AudioClip clip, float volume, bool isLooping)
    {
        (_clip, _volume, _isLooping, _position) = (clip, volume, isLooping, 0);
        return this;
    }

    /// <summary>
    /// Moves on without sound: half a second skips 22050 samples.
    /// </summary>
    public void Skip(float seconds) => _position += (long)(seconds * AudioClip.SampleRate);

    public void MixInto(Span<float> output, float gain)
    {
        for (var i = 0; i < output.Length && !IsOver; i++)
        {
            // The remainder wraps a looping clip: position 1000 of 1000 samples reads sample 0.
            output[i] += _clip.Samples[_position++ % _clip.Samples.Length] * _volume * gain;
        }
    }
}
