/*
 * Searches the tree below or above an object by name or by component type. Name searches ignore
 * whether objects are active, while the downward type searches skip inactive branches unless told
 * otherwise. A path search takes the first matching child at each step and never goes back to try
 * a namesake.
 */
namespace Quarnix.Engine;

public partial class SceneObject
{
    /// <summary>The child at a path such as "Body/Head".</summary>
    public SceneObject? Find(string path) => path
        .Split('/')
        .Aggregate((SceneObject?)this, (parent, name) => parent?.Children.Items.Find(child => child.Name == name));

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var child in Children)
        {
            // A child's whole branch is searched before its next sibling, so a deep match in the
            // first child beats the second child itself.
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // Tests the object's own switch, not its ancestors', so the search also works in a
        // detached tree.
        if (!_activeSelf && !includeInactive)
        {
            return null;
        }

        var found = Get<T>();
        for (var i = 0; found is null && i < Children.Count; i++)
        {
            found = Children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Evaluated lazily and includes inactive objects; adding or removing children while
    /// enumerating makes the enumeration throw.
    /// </summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (_activeSelf || includeInactive)
        {
            found.AddRange(Components.Items.OfType<T>());
            foreach (var child in Children)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
