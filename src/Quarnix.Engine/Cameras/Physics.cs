/*
 * Finds what a ray meets first by asking each registered collider for its distance and keeping the
 * smallest; null means that nothing was met.
 */
namespace Quarnix.Engine;

public static class Physics
{
    /// <summary>The nearest collider along a ray.</summary>
    public static RaycastHit? Raycast(Ray ray)
    {
        RaycastHit? nearest = null;
        foreach (var collider in Registry<Collider>.Items)
        {
            if (collider.Intersect(ray) is { } distance && distance < (nearest?.Distance ?? float.MaxValue))
            {
                nearest = new RaycastHit(collider.Object, ray.At(distance), distance);
            }
        }

        return nearest;
    }
}
