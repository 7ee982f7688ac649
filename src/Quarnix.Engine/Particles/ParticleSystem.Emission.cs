/*
 * Works out from the clock which births can still be visible and hands each to a ParticleLayer.
 * Collect records the object's position before a world-space layer reads it, then runs the bursts
 * and the stream of each emitter. Births are cut off at the stop time while ages run on, so living
 * particles finish.
 */
namespace Quarnix.Engine;

// Which particles are alive at this moment.
public sealed partial class ParticleSystem
{
    /// <summary>Adds the living particles to <paramref name="quads"/>, layer by layer.</summary>
    public void Collect(in ViewAxes view, List<ParticleQuad> quads)
    {
        if (_startedAt is null)
        {
            return;
        }

        var now = Elapsed;
        var shownUntil = MathF.Min(now, _stoppedAfter);
        var toWorld = Object.LocalToWorld;
        for (var i = 0; i < Emitters.Length; i++)
        {
            var emitter = Emitters[i];
            if (emitter.WorldSpace)
            {
                _history!.Record(now, toWorld.Translation);
            }

            var layer = new ParticleLayer(emitter, toWorld, view, quads)
            {
                Seed = (_seed * 31) + i,
                Now = now,
                Tint = _tint,
                History = emitter.WorldSpace ? _history : null,
                BeamStart = _beamStart,
                BeamEnd = _beamEnd,
            };
            CollectBursts(layer, emitter, shownUntil);
            CollectStream(layer, emitter, shownUntil);
        }
    }

    private void CollectBursts(in ParticleLayer layer, ParticleEmitter emitter, float lastBirth)
    {
        if (emitter.Burst <= 0 || lastBirth < emitter.Delay)
        {
            return;
        }

        var cycle = Loop && Duration > 0 ? (int)((lastBirth - emitter.Delay) / Duration) : 0;
        // Goes from the newest cycle back until one is too old for even the longest life. With no
        // delay, Duration 2, Life.Max 3 and time 5, the cycle born at 4 is added and the one born
        // at 2 ends the search.
        for (; cycle >= 0; cycle--)
        {
            var birth = emitter.Delay + (cycle * Duration);
            if (layer.Now - birth >= emitter.Life.Max)
            {
                return;
            }

            for (var i = 0; i < emitter.Burst; i++)
            {
                layer.Add((cycle * emitter.Burst) + i, birth, i / (float)emitter.Burst);
            }
        }
    }

    private void CollectStream(in ParticleLayer layer, ParticleEmitter emitter, float lastBirth)
    {
        // Steps of the golden ratio spread a stream evenly around a ring, however many are alive.
        const double goldenRatio = 0.6180339887;
        if (emitter.Rate <= 0)
        {
            return;
        }

        if (!Loop)
        {
            // The + binds before ??, so a null EmitFor makes the whole sum null and the fallback
            // applies.
            var end = emitter.Delay + emitter.EmitFor ?? MathF.Max(emitter.Delay, Duration - emitter.Life.Max);
            lastBirth = MathF.Min(lastBirth, end);
        }

        // At rate 10, no delay, Life.Max 0.5 and time 2, births 15 to 20 are tried; Add drops
        // those whose own life was shorter.
        var first = Math.Max(0, (int)MathF.Ceiling((layer.Now - emitter.Life.Max - emitter.Delay) * emitter.Rate));
        var last = (int)MathF.Floor((lastBirth - emitter.Delay) * emitter.Rate);
        for (var i = first; i <= last; i++)
        {
            // ~i is negative, which keeps a stream's dice apart from those of the bursts, whose
            // indices count up from 0.
            layer.Add(~i, emitter.Delay + (i / emitter.Rate), (float)(i * goldenRatio % 1));
        }
    }
}
