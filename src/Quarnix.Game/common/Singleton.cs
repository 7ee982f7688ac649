namespace Quarnix.Game;

/// <summary>A service that lives in the scene, once in each world, and outlasts scene loads.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    /// <summary>The registered instance; else the scene's; else a new one on an object of its own.</summary>
    public static T Instance => Registered ??= World.Current.Scene.Find<T>() ?? Create();

    private static T? Registered
    {
        get => World.Current.Local<Slot>().Instance is { IsDestroyed: false } live ? live : null;
        set => World.Current.Local<Slot>().Instance = value;
    }

    protected override void Awake()
    {
        if (Registered is { } first && !ReferenceEquals(first, this))
        {
            Object.Destroy();
            return;
        }

        Registered = this as T;
        Object.SurvivesSceneLoads = true;
    }

    // A new() constraint would shut out the services that the scene wires with required references.
    private static T Create() => World.Current.Scene.Add(new SceneObject(typeof(T).Name)).Add(Activator.CreateInstance<T>());

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
