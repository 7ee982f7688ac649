namespace Quarnix.Engine;

/// <summary>
/// The random numbers of one particle. The same particle rolls the same numbers in every frame, so it needs
/// no stored state, and drawing never disturbs the game's own random source.
/// </summary>
internal struct ParticleDice(int seed, int index)
{
    private uint _state = unchecked(((uint)seed * 0x85EBCA6Bu) ^ ((uint)index * 0xC2B2AE35u));

    /// <summary>From 0 up to, but excluding, 1.</summary>
    public float Next()
    {
        var bits = _state += 0x9E3779B9u;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAADu;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97u;
        return (bits >> 8) / (float)(1 << 24);
    }

    public float Signed() => (Next() * 2) - 1;

    public float Pick(FloatRange range) => range.At(Next());

    public Vector3 OnSphere() => AroundUp(Signed());

    /// <summary>A unit vector at most <paramref name="degrees"/> away from <paramref name="axis"/>.</summary>
    public Vector3 InCone(Vector3 axis, float degrees)
    {
        var local = AroundUp(float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Next()));
        axis = Vector3.Normalize(axis);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
        return (side * local.X) + (axis * local.Y) + (Vector3.Cross(side, axis) * local.Z);
    }

    /// <summary>A unit vector of the given height, turned any way about the upright axis.</summary>
    public Vector3 AroundUp(float height)
    {
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        var reach = MathF.Sqrt(MathF.Max(0, 1 - (height * height)));
        return new Vector3(cos * reach, height, sin * reach);
    }
}
