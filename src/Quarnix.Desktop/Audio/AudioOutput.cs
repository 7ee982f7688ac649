using SDL;
using static SDL.SDL3;

namespace Quarnix.Desktop;

/// <summary>Keeps the sound device supplied. Mixing happens between frames, so game state needs no locks.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    // Long enough to ride out a slow frame, short enough that a hit still sounds on time.
    private const int SamplesAhead = AudioClip.SampleRate * 80 / 1000;

    private readonly SDL_AudioStream* _stream;
    private readonly float[] _buffer = new float[SamplesAhead];

    private AudioOutput(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Opens the default device; null when there is none.</summary>
    public static AudioOutput? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"[Audio] Playing without sound: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream);
    }

    public void TopUp(AudioListener listener)
    {
        var queued = Math.Clamp(SDL_GetAudioStreamQueued(_stream) / sizeof(float), 0, SamplesAhead);
        var missing = _buffer.AsSpan(queued);
        listener.Mix(missing);
        fixed (float* samples = missing)
        {
            SDL_PutAudioStreamData(_stream, (nint)samples, missing.Length * sizeof(float));
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
