namespace Quarnix.Game;

/// <summary>Where a flight is ordered.</summary>
public sealed class A2BManager : Singleton<A2BManager>
{
    public A2B GetA2B(Template prefab, Vector3 from, Vector3 to, SceneObject? parent = null) => new(prefab, from, to, parent);
}
