namespace Quarnix.Engine;

/// <summary>Plays one clip, which may loop, and any number of one-shot clips over it.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spareVoices = [];

    public AudioClip? Clip { get; set; }
    public AudioGroup? Group { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPlaying => _voices.Count > 0;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            _voices.Add((_spareVoices.TryPop(out var voice) ? voice : new Voice()).Begin(Clip, 1, Loop));
        }
    }

    public void Stop()
    {
        foreach (var voice in _voices)
        {
            _spareVoices.Push(voice);
        }

        _voices.Clear();
    }

    internal void MixInto(Span<float> output, float masterVolume)
    {
        foreach (var voice in _voices)
        {
            voice.MixInto(output, masterVolume * Volume * (Group?.Volume ?? 1));
        }
    }

    protected override void OnEnable() => Registry<AudioSource>.Add(this);

    protected override void OnDisable()
    {
        Registry<AudioSource>.Remove(this);
        Stop();
    }

    protected override void Update()
    {
        // With no device to pull samples, the world's clock plays the sounds out.
        if (AudioListener.Current is { HasOutput: false, IsPaused: false })
        {
            _voices.ForEach(static voice => voice.Skip(Time.UnscaledDelta));
        }

        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsOver)
            {
                _spareVoices.Push(_voices[i]);
                _voices.RemoveAt(i);
            }
        }
    }
}
