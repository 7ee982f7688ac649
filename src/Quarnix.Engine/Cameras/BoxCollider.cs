namespace Quarnix.Engine;

/// <summary>A box in its object's space that rays can hit.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far along the ray the box begins, if the ray meets it.</summary>
    internal float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Object.LocalToWorld, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var low = (-Size / 2 - origin) / direction;
        var high = (Size / 2 - origin) / direction;
        var (entries, exits) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var entry = MathF.Max(0, MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z)));
        return entry <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)) ? entry : null;
    }

    protected override void OnEnable() => Registry<BoxCollider>.Add(this);

    protected override void OnDisable() => Registry<BoxCollider>.Remove(this);
}
