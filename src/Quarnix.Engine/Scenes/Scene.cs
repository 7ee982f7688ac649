/*
 * Holds a world's root objects and drives their components. An enabled component is enlisted in
 * the hook lists and, until it has started, in a queue that RunStarts empties. Run reaches a
 * component only after its start, so starts must come before the hooks that should see it.
 * Destruction is queued by Doom and carried out by DestroyDoomed.
 */
namespace Quarnix.Engine;

/// <summary>A world's live objects, and the calls to their components.</summary>
public sealed class Scene
{
    private readonly World _world;
    private readonly List<SceneObject> _roots = [];
    /// <summary>
    /// Hook values run from 0 without gaps, so a hook's number is its index here.
    /// </summary>
    private readonly HookList[] _hooks = [.. Enum.GetValues<Hook>().Select(hook => new HookList(hook))];
    private readonly Queue<Component> _starting = [];
    private readonly Queue<SceneObject> _doomed = [];

    internal Scene(World world) => _world = world;

    public IReadOnlyList<SceneObject> Roots => _roots;

    public int ObjectCount { get; internal set; }

    /// <summary>Brings an object and its children to life at the top of the scene.</summary>
    public T Add<T>(T root)
        where T : SceneObject
    {
        root.BecomeRoot(_world);
        return root;
    }

    /// <summary>The first component of that type on an active object.</summary>
    public T? Find<T>()
        where T : class => _roots.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public SceneObject? FindByTag(string tag) => FindActive(candidate => candidate.Tag == tag);

    public SceneObject? FindByName(string name) => FindActive(candidate => candidate.Name == name);

    /// <summary>In the next frame, replaces every object that does not survive loads by the template's.</summary>
    public async Task LoadAsync(Template content, Action<float>? onProgress = null)
    {
        onProgress?.Invoke(0);
        await Time.Delay(0);
        // The old roots go first, or the new ones would be destroyed with them. Only a root's own
        // flag counts, not its children's.
        DestroyRoots(root => !root.SurvivesSceneLoads);
        content.Instantiate();
        onProgress?.Invoke(1);
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Enlist(Component component)
    {
        // A component may be queued twice if it is switched off and on before starting; RunStart
        // ignores the second.
        if (!component.HasStarted)
        {
            _starting.Enqueue(component);
        }

        foreach (var list in _hooks)
        {
            list.Add(component);
        }
    }

    internal void RunStarts()
    {
        // Components enabled by a Start join the queue and start in this same call.
        while (_starting.TryDequeue(out var component))
        {
            component.RunStart();
        }
    }

    internal void Run(Hook hook) => _hooks[(int)hook].Run();

    internal void Doom(SceneObject doomed) => _doomed.Enqueue(doomed);

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }
    }

    internal void DestroyAll() => DestroyRoots(_ => true);

    private void DestroyRoots(Func<SceneObject, bool> isDoomed)
    {
        // DestroyNow takes the root out of the list, so the loop needs a copy.
        foreach (var root in _roots.Where(isDoomed).ToArray())
        {
            root.DestroyNow();
        }
    }

    private SceneObject? FindActive(Func<SceneObject, bool> isWanted) =>
        _roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(candidate => candidate.ActiveInHierarchy && isWanted(candidate));
}
