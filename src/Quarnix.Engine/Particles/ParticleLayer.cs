/*
 * Turns a particle's index, birth time and place into a quad, keeping nothing from one frame to
 * the next. Add rolls the particle's dice, drops it if its life is over, takes its geometry from
 * Fly and Axes, or from BeamLink for a beam, and appends the result to the caller's list. The
 * order of the rolls is part of a particle's identity: an extra roll in the middle changes those
 * after it.
 */
namespace Quarnix.Engine;

/// <summary>One emitter at one moment: works out where each of its particles is and how it looks.</summary>
internal readonly struct ParticleLayer(ParticleEmitter emitter, Matrix4x4 toWorld, ViewAxes view, List<ParticleQuad> quads)
{
    private const float OnTopLift = 4;
    private const float GroundLift = 0.03f;
    private const float CracklesPerSecond = 18;

    /// <summary>
    /// Length of the object's upright axis in the world, so sizes, gravity and drift follow its
    /// vertical scale even when its axes are scaled unequally.
    /// </summary>
    private readonly float _scale = new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length();

    public int Seed { get; init; }

    public float Now { get; init; }

    public Vector4 Tint { get; init; }

    public PositionHistory? History { get; init; }

    public Vector3? BeamStart { get; init; }

    public Vector3? BeamEnd { get; init; }

    /// <summary>Adds one particle, if it is still alive.</summary>
    /// <param name="place">Its place around a ring or along a beam, 0 to 1.</param>
    public void Add(int index, float birth, float place)
    {
        var dice = new ParticleDice(Seed, index);
        var age = MathF.Max(0, Now - birth);
        var progress = age / dice.Pick(emitter.Life);
        // Negated so that NaN is dropped too: a life of 0 at age 0 gives 0 / 0. Past this point
        // progress lies in [0, 1), which Locate relies on.
        if (!(progress < 1))
        {
            return;
        }

        var halfWidth = dice.Pick(emitter.Size) * Sample(emitter.SizeOverLife, progress) * _scale / 2;
        var color = ColorAt(progress, dice.Next());
        Vector3 center, right, up;
        if (emitter.Shape == EmitShape.Beam)
        {
            (center, right, up) = BeamLink(place, halfWidth);
        }
        else
        {
            var angle = float.DegreesToRadians(dice.Pick(emitter.Rotation) + (dice.Pick(emitter.Spin) * age));
            (center, var velocity) = Fly(ref dice, place, age);
            // Fly has already added the object's present translation; this swaps it for the one at
            // birth. Rotation and scale still follow the object as it is now.
            center += History is null ? default : History.At(birth) - toWorld.Translation;
            (right, up) = Axes(velocity, angle);
            right *= halfWidth;
            up *= (halfWidth * emitter.Aspect) + (emitter.Stretch * velocity.Length() / 2);
            center += emitter.Facing == ParticleFacing.Upright ? up : default;
        }

        var lift = emitter.OnTop ? OnTopLift : emitter.Facing == ParticleFacing.Ground ? GroundLift : halfWidth;
        quads.Add(new ParticleQuad(center, right, up, color, emitter.Sprite, emitter.Additive, lift));
    }

    private static (int Index, int Next, float Fraction) Locate(int keyCount, float progress)
    {
        // With 3 keys and progress 0.75, position is 1.5: halfway between keys 1 and 2. A single
        // key gives 0, and Math.Min keeps next at 0 as well. At least one key is needed.
        var position = progress * (keyCount - 1);
        var index = (int)position;
        return (index, Math.Min(index + 1, keyCount - 1), position - index);
    }

    private static float Sample(float[] keys, float progress)
    {
        var (index, next, fraction) = Locate(keys.Length, progress);
        return float.Lerp(keys[index], keys[next], fraction);
    }

    private Vector4 ColorAt(float progress, float roll)
    {
        var keys = emitter.ColorOverLife;
        var (index, next, fraction) = Locate(keys.Length, progress);
        var color = Vector4.Lerp(keys[index].ToVector4(), keys[next].ToVector4(), fraction) * Tint;
        if (emitter.Palette.Length > 0)
        {
            // The roll is below 1, so the index stays in range: 0.8 with 4 colours gives 3. It
            // repeats in each frame, so a particle keeps its pick.
            color *= emitter.Palette[(int)(roll * emitter.Palette.Length)].ToVector4();
        }

        color.W *= Sample(emitter.AlphaOverLife, progress);
        return color;
    }

    private (Vector3 Position, Vector3 Heading) Launch(ref ParticleDice dice, float place)
    {
        switch (emitter.Shape)
        {
            case EmitShape.Ring:
                var (sin, cos) = MathF.SinCos(place * MathF.Tau);
                var outwards = new Vector3(cos, 0, sin);
                return (outwards * emitter.Radius, outwards);
            case EmitShape.Cone:
                // The square root spreads particles evenly over the area: a quarter of the rolls
                // fall below 0.25 and land within half the radius, which holds a quarter of the
                // disc. The cube root below does the same for a volume.
                var onDisc = dice.AroundUp(0) * MathF.Sqrt(dice.Next()) * emitter.Radius;
                return (onDisc, dice.InCone(Vector3.UnitY, emitter.Spread));
            case EmitShape.Box:
                var inBox = new Vector3(dice.Signed(), dice.Signed(), dice.Signed()) * emitter.Box / 2;
                return (inBox, dice.InCone(Vector3.UnitY, emitter.Spread));
            default:
                var heading = emitter.Shape == EmitShape.Dome ? dice.AroundUp(dice.Next()) : dice.OnSphere();
                var depth = emitter.Shape == EmitShape.Shell ? 1 : MathF.Cbrt(dice.Next());
                return (heading * emitter.Radius * depth, heading);
        }
    }

    private (Vector3 Position, Vector3 Velocity) Fly(ref ParticleDice dice, float place, float age)
    {
        var (position, heading) = Launch(ref dice, place);
        var velocity = heading * dice.Pick(emitter.Speed);

        // Motion under linear drag and steady gravity, solved exactly.
        var hasDrag = emitter.Drag > 0.01f;
        // glide is the integral of slowdown over age, and fall the integral of glide. With drag 2
        // at age 1 the three are about 0.135, 0.432 and 0.284. The plain formulas for tiny drag
        // avoid dividing by a value near zero.
        var slowdown = hasDrag ? MathF.Exp(-emitter.Drag * age) : 1;
        var glide = hasDrag ? (1 - slowdown) / emitter.Drag : age;
        var fall = hasDrag ? (age - glide) / emitter.Drag : age * age / 2;
        position += velocity * glide;
        velocity *= slowdown;

        if (emitter.Orbit != 0)
        {
            var rate = float.DegreesToRadians(emitter.Orbit);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, rate * age);
            position = Vector3.Transform(position, turn);
            // The second term is the speed of the circling itself, taken from the already turned
            // position; without it, sprites that face their velocity would ignore the orbit.
            velocity = Vector3.Transform(velocity, turn) + (Vector3.Cross(Vector3.UnitY, position) * rate);
        }

        if (emitter.Wander != 0)
        {
            // These rolls come last, so switching wander on changes none of the others.
            var phase = new Vector3(dice.Next(), dice.Next(), dice.Next()) * MathF.Tau;
            position += Vector3.Sin(phase + (new Vector3(2.1f, 1.3f, 1.7f) * age)) * emitter.Wander;
        }

        var gravity = -Vector3.UnitY * emitter.Gravity;
        // Gravity and drift are added after the transform, so they keep to world axes when the
        // object is tilted and take just its scale.
        return (
            Vector3.Transform(position + emitter.Offset, toWorld) + (((gravity * fall) + (emitter.Drift * age)) * _scale),
            Vector3.TransformNormal(velocity, toWorld) + (((gravity * glide) + emitter.Drift) * _scale));
    }

    private (Vector3 Right, Vector3 Up) Axes(Vector3 velocity, float angle)
    {
        var (right, up) = emitter.Facing switch
        {
            ParticleFacing.Ground => (view.Right, Vector3.Cross(view.Right, Vector3.UnitY)),
            ParticleFacing.Upright => (view.Right, Vector3.UnitY),
            ParticleFacing.Velocity => PointingAlong(velocity),
            _ => (view.Right, view.Up),
        };
        var (sin, cos) = MathF.SinCos(angle);
        return ((right * cos) + (up * sin), (up * cos) - (right * sin));
    }

    private (Vector3 Right, Vector3 Up) PointingAlong(Vector3 direction)
    {
        // The cross product vanishes for a particle at rest or flying along the line of sight.
        // Normalizing it would give NaN, so the camera's own axes step in.
        var across = Vector3.Cross(direction, view.Forward);
        if (across.LengthSquared() < 1e-8f)
        {
            return (view.Right, view.Up);
        }

        across = Vector3.Normalize(across);
        return (across, Vector3.Cross(view.Forward, across));
    }

    private (Vector3 Center, Vector3 Right, Vector3 Up) BeamLink(float place, float halfWidth)
    {
        // Sprites fade towards their ends, so links overlap to look like one line.
        const float overlap = 1.4f;
        var links = Math.Max(1, emitter.Burst);
        // Undoes the i / Burst of a burst's place; rounding absorbs float error that truncation
        // would turn into the previous link. A stream's place can round up to links, hence the
        // cap: 0.97 of 8 links gives 8, then 7.
        var link = Math.Min(links - 1, (int)MathF.Round(place * links));
        var from = BeamJoint(link, links);
        var half = (BeamJoint(link + 1, links) - from) / 2;
        return (from + half, PointingAlong(half).Right * halfWidth, half * overlap);
    }

    private Vector3 BeamJoint(int joint, int links)
    {
        var start = BeamStart ?? Vector3.Transform(emitter.Offset, toWorld);
        var end = BeamEnd ?? Vector3.Transform(emitter.BeamEnd, toWorld);
        var point = Vector3.Lerp(start, end, joint / (float)links);
        // Seeded by time step and joint, not by particle, so neighbouring links compute the same
        // joint and stay connected. The shape holds for 1/18 second, then jumps.
        var dice = new ParticleDice((int)(Now * CracklesPerSecond), joint);
        return joint == 0 || joint == links ? point : point + (dice.OnSphere() * emitter.Radius * _scale);
    }
}
