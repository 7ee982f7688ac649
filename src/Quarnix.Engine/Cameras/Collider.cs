namespace Quarnix.Engine;

/// <summary>A shape that a ray from the pointer can meet.</summary>
public abstract class Collider : Component
{
    /// <summary>How far along the ray the shape begins, if the ray meets it.</summary>
    internal abstract float? Intersect(Ray ray);

    /// <summary>The ray in the object's own space; an affine map keeps distances along it the same.</summary>
    protected Ray? ToLocal(Ray ray) => Matrix4x4.Invert(Object.LocalToWorld, out var toLocal)
        ? new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
        : null;

    /// <summary>Where a local ray enters an axis-aligned box, if it meets it.</summary>
    protected static float? Enter(Ray ray, Vector3 low, Vector3 high)
    {
        var near = (low - ray.Origin) / ray.Direction;
        var far = (high - ray.Origin) / ray.Direction;
        var (entries, exits) = (Vector3.Min(near, far), Vector3.Max(near, far));
        var entry = MathF.Max(0, MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z)));
        return entry <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)) ? entry : null;
    }

    protected override void OnEnable() => Registry<Collider>.Add(this);

    protected override void OnDisable() => Registry<Collider>.Remove(this);
}
