namespace Quarnix.Game;

/// <summary>Plays the music and the sound effects, and remembers how loud the player wants each.</summary>
public sealed class SoundService : Singleton<SoundService>
{
    public const string BgmVolumePrefName = "_bgmVolume";
    public const string SfxVolumePrefName = "_sfxVOlume";
    public const string BGMPATH = "Tovalen/Audio/BGM/";
    public const string SFXPATH = "Tovalen/Audio/SFX/";

    private readonly AudioSource _audioSourceBGM = new();
    private readonly List<AudioSource> _sourcesSFX = [];
    private readonly AudioGroup _mixerBGM = new("Music");
    private readonly AudioGroup _mixerSFX = new("Effects");
    private readonly Dictionary<string, AudioClip> _clipsSFX = [];
    private float _bgmVolume = 1;
    private float _sfxVolume = 1;

    private static StoredSettings Settings => World.Current.Settings;

    public void Init()
    {
        _bgmVolume = Settings.GetFloat(BgmVolumePrefName, 1);
        _sfxVolume = Settings.GetFloat(SfxVolumePrefName, 1);
        if (_sourcesSFX.Count == 0)
        {
            Object.Add(_audioSourceBGM);
            _sourcesSFX.Add(GenerateNewAudioSource());
        }
    }

    public float GetBGMVolume() => _bgmVolume;

    public float GetSFXVolume() => _sfxVolume;

    public void SetBGMVolume(float value)
    {
        _audioSourceBGM.Volume = _bgmVolume = value;
        Settings.SetFloat(BgmVolumePrefName, value);
    }

    public void SetSFXVolume(float value)
    {
        _sfxVolume = value;
        Settings.SetFloat(SfxVolumePrefName, value);
        _sourcesSFX.ForEach(source => source.Volume = value);
    }

    public void PlayBGM(string clipName)
    {
        if (Load(BGMPATH, "BGM", clipName) is { } clip)
        {
            PlayBGM(clip);
        }
    }

    public void PlayBGM(AudioClip clip)
    {
        _audioSourceBGM.Stop();
        _audioSourceBGM.Clip = clip;
        _audioSourceBGM.Volume = _bgmVolume;
        _audioSourceBGM.Loop = true;
        _audioSourceBGM.Group = _mixerBGM;
        _audioSourceBGM.Play();
    }

    public AudioSource? PlaySFX(string clipName) => PlaySFX(clipName, _sfxVolume);

    public AudioSource? PlaySFX(string clipName, float volume) => LoadSFX(clipName) is { } clip ? PlaySFX(clip, volume) : null;

    public AudioSource PlaySFX(AudioClip clip) => PlaySFX(clip, _sfxVolume);

    /// <summary>Plays a clip once on a free effects source, which is free again as soon as the clip is over.</summary>
    public AudioSource PlaySFX(AudioClip clip, float volume)
    {
        var source = GetAvailableSFXSource();
        source.Clip = clip;
        source.Loop = false;
        source.Volume = volume;
        source.Play();
        return source;
    }

    public AudioSource GetAvailableSFXSource()
    {
        var source = _sourcesSFX.Find(static candidate => !candidate.IsPlaying);
        if (source is null)
        {
            _sourcesSFX.Add(source = GenerateNewAudioSource());
        }

        source.Group = _mixerSFX;
        source.Volume = _sfxVolume;
        return source;
    }

    public AudioSource GenerateNewAudioSource() => Object.Add(new AudioSource { Volume = _sfxVolume, Group = _mixerSFX });

    // Not left until Start: the first sound may be asked for in the frame that creates the service.
    protected override void Awake()
    {
        base.Awake();
        Init();
    }

    // A finished effect lets go of its clip, without a routine to wait for each sound.
    protected override void Update()
    {
        foreach (var source in _sourcesSFX)
        {
            if (source.Clip is not null && !source.IsPlaying)
            {
                source.Clip = null;
            }
        }
    }

    private static AudioClip? Load(string folder, string kind, string clipName)
    {
        var clip = Resources.Load<AudioClip>(folder + clipName);
        if (clip is null)
        {
            Log.Warning($"Couldn't find {kind} {clipName}");
        }

        return clip;
    }

    // Effects play in the thick of a battle, so each clip's path is put together only once.
    private AudioClip? LoadSFX(string clipName)
    {
        if (!_clipsSFX.TryGetValue(clipName, out var clip) && Load(SFXPATH, "SFX", clipName) is { } loaded)
        {
            _clipsSFX.Add(clipName, clip = loaded);
        }

        return clip;
    }
}
