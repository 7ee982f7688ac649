namespace Quarnix.Engine;

/// <summary>Plays one clip, which may loop, and any number of one-shot clips over it.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _voices = [];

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
            _voices.Add(new Voice(Clip, 1, Loop));
        }
    }

    public void Stop() => _voices.Clear();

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

        _voices.RemoveAll(static voice => voice.IsOver);
    }
}
