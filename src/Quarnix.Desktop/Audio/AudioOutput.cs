using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quarnix.Desktop;

/// <summary>Keeps the sound device supplied. Mixing happens between frames, so game state needs no locks.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    // Long enough to ride out a slow frame, short enough that a hit still sounds on time.
    private const int SamplesAhead = AudioClip.SampleRate * 80 / 1000;

    // A frame slower than the queue, such as one that builds a battle, would cut the sound off mid-wave, which clicks.
    // The device's own thread then fades the last sample out, and the sound that follows fades in.
    private const int FadeSamples = AudioClip.SampleRate * 6 / 1000;

    private readonly SDL_AudioStream* _stream;
    private readonly float[] _buffer = new float[SamplesAhead];
    private readonly float[] _fadeOut = new float[FadeSamples];
    private GCHandle _self;

    // Both are only touched with the stream locked, by the game's thread or by the device's.
    private float _lastSample;
    private bool _isStarved = true;

    private AudioOutput(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Opens the default device; null when there is none.</summary>
    public static AudioOutput? TryOpen()
    {
        SoundLibraryMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"[Audio] Playing without sound: {SDL_GetError()}");
            return null;
        }

        var output = new AudioOutput(stream);
        output._self = GCHandle.Alloc(output);
        SDL_SetAudioStreamGetCallback(stream, &OnDeviceHungry, GCHandle.ToIntPtr(output._self));
        SDL_ResumeAudioStreamDevice(stream);
        return output;
    }

    public void TopUp(AudioListener listener)
    {
        SDL_LockAudioStream(_stream);
        try
        {
            var queued = Math.Clamp(SDL_GetAudioStreamQueued(_stream) / sizeof(float), 0, SamplesAhead);
            var missing = _buffer.AsSpan(queued);
            listener.Mix(missing);
            if (missing.IsEmpty)
            {
                return;
            }

            if (_isStarved)
            {
                Ramp(missing[..Math.Min(FadeSamples, missing.Length)], rising: true);
                _isStarved = false;
            }

            _lastSample = missing[^1];
            Put(missing);
        }
        finally
        {
            SDL_UnlockAudioStream(_stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        if (_self.IsAllocated)
        {
            _self.Free();
        }
    }

    // Called by the device's thread with the stream locked, whenever it needs more than is queued.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDeviceHungry(nint self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (additionalBytes > 0 && GCHandle.FromIntPtr(self).Target is AudioOutput { _isStarved: false } output)
        {
            output._fadeOut.AsSpan().Fill(output._lastSample);
            Ramp(output._fadeOut, rising: false);
            output._isStarved = true;
            output.Put(output._fadeOut);
        }
    }

    private static void Ramp(Span<float> samples, bool rising)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var share = (i + 1f) / samples.Length;
            samples[i] *= rising ? share : 1 - share;
        }
    }

    private void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* start = samples)
        {
            SDL_PutAudioStreamData(_stream, (nint)start, samples.Length * sizeof(float));
        }
    }
}
