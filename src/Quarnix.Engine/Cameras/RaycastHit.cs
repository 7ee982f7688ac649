/*
 * Pairs the object a ray met with where it did.
 */
namespace Quarnix.Engine;

public readonly record struct RaycastHit(SceneObject Object, Vector3 Point, float Distance);
