/*
 * Composes the menu and battle loops in code and renders them through a Synth. Each method sizes
 * the strip to exactly eight bars, lays down the accompaniment bar by bar, adds the melody with
 * Tune and scales the result to a peak of 0.26. Volumes therefore only matter relative to one
 * another. Notes that ring past the last bar wrap round to the first, which keeps the loop
 * seamless. Every call renders anew; Sounds holds each loop in a Lazy.
 */
namespace Quarnix.Game;

/// <summary>The two loops, each eight bars of four beats.</summary>
public static class Music
{
    private const int Rest = 0;
    /// <summary>
    /// Lengthens the note before it by one step. Both marks lie below the range of pitches, which
    /// start at 1.
    /// </summary>
    private const int Hold = -1;

    /// <summary>A slow flute tune in F over a marimba.</summary>
    public static AudioClip Menu()
    {
        const float beat = 60f / 88;
        int[][] chords = [[53, 57, 60], [50, 53, 57], [46, 50, 53], [48, 52, 55], [53, 57, 60], [45, 48, 52], [46, 50, 53], [48, 52, 55]];
        var synth = new Synth(chords.Length * 4 * beat);
        foreach (var (bar, chord) in chords.Index())
        {
            var start = bar * 4 * beat;
            var (root, third, fifth) = (chord[0] + 12, chord[1] + 12, chord[2] + 12);
            // An interval of 0 strikes the chord's notes together. They last 4.2 beats, so each
            // chord overlaps the next bar a little.
            synth.Run(Timbre.Pad, start, 0, 4.2f * beat, 0.13f, chord)
                .Run(Timbre.Pluck, start, 2 * beat, 1.5f * beat, 0.4f, chord[0] - 12, chord[2] - 12)
                .Run(Timbre.Marimba, start, beat / 2, beat, 0.2f, root, fifth, third, fifth, root + 12, fifth, third, fifth);
        }

        // 32 entries of one beat fill the eight bars. Entries beyond that would wrap round and
        // sound over the opening.
        Tune(synth, Timbre.Flute, beat, 0.3f,
            72, Hold, 77, 79, 81, Hold, 77, 74, 74, Hold, 77, 74, 72, Hold, Hold, Rest,
            72, 77, 81, 84, 84, Hold, 81, 76, 77, 74, 77, 81, 79, Hold, Hold, Rest);
        return synth.ToClip(SoundNames.MenuMusic, 0.26f);
    }

    /// <summary>A march in D minor with drums.</summary>
    public static AudioClip Battle()
    {
        const float beat = 60f / 116;
        int[][] chords = [[50, 53, 57], [50, 53, 57], [46, 50, 53], [48, 52, 55], [50, 53, 57], [53, 57, 60], [43, 46, 50], [45, 49, 52]];
        var synth = new Synth(chords.Length * 4 * beat);
        foreach (var (bar, chord) in chords.Index())
        {
            var start = bar * 4 * beat;
            var (bass, fifth) = (chord[0] - 12, chord[2] - 12);
            synth.Run(Timbre.Pad, start, 0, 4.1f * beat, 0.1f, chord)
                .Run(Timbre.Pluck, start, beat / 2, beat / 2, 0.36f, bass, bass, fifth, bass, bass + 12, bass, fifth, bass)
                .Run(Timbre.Marimba, start + beat / 2, beat, beat, 0.18f, chord[2] + 12, chord[1] + 12, chord[2] + 12, chord[0] + 24);
            // Two passes, at beats 0 and 2. The limit lies a full beat past the second, so
            // rounding cannot let in a third.
            for (var half = start; half < start + 3 * beat; half += 2 * beat)
            {
                synth.Note(Timbre.Pure, half, 0.2f, 45, 0.6f, glide: -16)
                    .Noise(half + beat, 0.13f, 0.3f, 0.5f, 0.2f)
                    .Noise(half + 1.5f * beat, 0.05f, 0.08f, 0.9f, 0.9f);
            }
        }

        // Half-beat steps here, so the eight bars take 64 entries.
        Tune(synth, Timbre.Horn, beat / 2, 0.17f,
            62, Hold, Hold, 69, 69, Hold, 67, 65, 67, Hold, 69, Hold, 62, Hold, Rest, Rest,
            65, Hold, Hold, 67, 70, Hold, 69, 67, 67, Hold, 64, Hold, 60, Hold, Rest, Rest,
            62, Hold, 65, 69, 74, Hold, Hold, 72, 72, Hold, 69, 65, 69, Hold, Hold, Rest,
            70, Hold, 69, 67, 62, Hold, 67, 70, 69, Hold, 64, Hold, 61, Hold, Rest, Rest);
        return synth.ToClip(SoundNames.BattleMusic, 0.26f);
    }

    private static void Tune(Synth synth, Timbre timbre, float step, float volume, params int[] notes)
    {
        // Index comes before Where, so each pitch keeps its place in the full list and rests still
        // take up time.
        foreach (var (i, pitch) in notes.Index().Where(note => note.Item > Rest))
        {
            // In 72, Hold, 77 the first note starts at step 0 and lasts two steps, and 77 starts
            // at step 2. A repeated pitch is struck again.
            var steps = 1 + notes.Skip(i + 1).TakeWhile(next => next == Hold).Count();
            synth.Note(timbre, i * step, steps * step, pitch, volume);
        }
    }
}
