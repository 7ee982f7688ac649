namespace Quarnix.Game;

/// <summary>Keeps the effects that have landed for their next flight, one queue for each template.</summary>
public sealed class A2BPool : Singleton<A2BPool>
{
    private readonly Dictionary<Template, Queue<SceneObject>> _pools = [];
    private readonly Dictionary<SceneObject, Template> _spawnedItems = [];

    /// <summary>A copy at the given place. A reused one has the rotation and scale of its last flight.</summary>
    public SceneObject Spawn(Template prefab, Vector3 position, SceneObject? parent)
    {
        var item = SearchInPool(prefab) ?? InstantiatePoolMember(prefab);
        item.SetParent(parent, keepWorld: true);
        item.Position = position;
        item.SetActive(true);
        return item;
    }

    /// <summary>Rests a copy of this pool; anything else is destroyed.</summary>
    public void Despawn(SceneObject item)
    {
        if (!_spawnedItems.TryGetValue(item, out var prefab))
        {
            item.Destroy();
            return;
        }

        item.SetParent(Object, keepWorld: true);
        item.SetActive(false);
        _pools[prefab].Enqueue(item);
    }

    private SceneObject? SearchInPool(Template prefab)
    {
        if (!_pools.TryGetValue(prefab, out var resting))
        {
            _pools[prefab] = resting = [];
        }

        while (resting.TryDequeue(out var item))
        {
            if (!item.IsDestroyed)
            {
                return item;
            }

            _spawnedItems.Remove(item);
        }

        return null;
    }

    private SceneObject InstantiatePoolMember(Template prefab)
    {
        var item = prefab.Instantiate(null);
        _spawnedItems[item] = prefab;
        return item;
    }
}
