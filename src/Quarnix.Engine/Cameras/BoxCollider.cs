namespace Quarnix.Engine;

/// <summary>A box about a centre, in the object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override float? Intersect(Ray ray) =>
        ToLocal(ray) is { } local ? Enter(local, Center - Size / 2, Center + Size / 2) : null;
}
