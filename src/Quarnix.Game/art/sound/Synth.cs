namespace Quarnix.Game;

/// <summary>Writes notes and noise onto a strip of samples. What runs over the end wraps round, so loops have no seam.</summary>
public sealed class Synth(float length)
{
    private const int Rate = AudioClip.SampleRate;
    private const float Release = 0.04f;
    private const int WaveSize = 4096;

    private static readonly float[] Sine = [.. Enumerable.Range(0, WaveSize).Select(i => MathF.Sin(MathF.Tau * i / WaveSize))];

    private readonly float[] _samples = new float[(int)(length * Rate)];
    private readonly Random _noise = new(1);

    /// <summary>A note, in semitones with middle C at 60, that may glide by some semitones while it lasts.</summary>
    public Synth Note(Timbre timbre, float start, float seconds, float pitch, float volume = 1, float glide = 0)
    {
        var count = (int)(seconds * Rate);
        var bend = Math.Pow(2, glide / 12.0 / count);
        for (var overtone = 1; overtone <= timbre.Overtones.Length; overtone++)
        {
            var step = 440 * Math.Pow(2, (pitch - 69) / 12.0) * overtone * WaveSize / Rate;
            var fade = MathF.Exp(-timbre.Decay * MathF.Sqrt(overtone) / Rate);
            var level = volume * timbre.Overtones[overtone - 1];
            var phase = 0.0;
            for (var i = 0; i < count && level > 0; i++, phase += step, step *= bend, level *= fade)
            {
                Add(start, i, Sine[(long)phase % WaveSize] * level * Envelope(i, count, timbre.Attack));
            }
        }

        return this;
    }

    /// <summary>Notes one after another, each ringing on for <paramref name="seconds"/>.</summary>
    public Synth Run(Timbre timbre, float start, float interval, float seconds, float volume, params int[] pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            Note(timbre, start + i * interval, seconds, pitches[i], volume);
        }

        return this;
    }

    /// <summary>A fading rush of noise whose brightness, from 0 to 1, sweeps from one value to another.</summary>
    public Synth Noise(float start, float seconds, float volume, float fromBrightness, float toBrightness, float attack = 0.005f)
    {
        var count = (int)(seconds * Rate);
        var smoothed = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            smoothed += (_noise.NextSingle() * 2 - 1 - smoothed) * float.Lerp(fromBrightness, toBrightness, t);
            Add(start, i, smoothed * volume * (1 - t) * (1 - t) * Envelope(i, count, attack));
        }

        return this;
    }

    /// <summary>The finished clip, with its loudest sample at <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        var gain = peak / _samples.Max(Math.Abs);
        return new AudioClip(name, Array.ConvertAll(_samples, sample => sample * gain));
    }

    private static float Envelope(int i, int count, float attack) => Math.Min(1, Math.Min(i / (attack * Rate), (count - i) / (Release * Rate)));

    private void Add(float start, int offset, float value) => _samples[((int)(start * Rate) + offset) % _samples.Length] += value;
}
