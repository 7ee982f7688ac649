namespace Quarnix.Engine;

/// <summary>One running game. A host steps it; every static that holds game state resolves through it.</summary>
public sealed class World : IDisposable
{
    private const int MaxFaultsKept = 100;

    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _locals = [];
    private readonly List<ILayoutPass> _layoutPasses = [];
    private readonly List<Exception> _faults = [];

    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        Clock = new Clock(Options.StartTime);
        Random = new Random(Options.Seed);
        Queue = new MainThreadQueue(this);
        Scene = new Scene(this);
        Input = new InputState(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Resources = new ResourceLibrary(Path.Combine(Options.AssetsDirectory, "resources"));
        using (Enter())
        {
            Settings = new StoredSettings(Options.ProfileDirectory);
        }
    }

    /// <summary>The world that this thread is stepping or has entered.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world is being stepped on this thread.");

    public WorldOptions Options { get; }
    public Clock Clock { get; }
    public Scene Scene { get; }
    public InputState Input { get; }
    public MainThreadQueue Queue { get; }
    public ResourceLibrary Resources { get; }
    public StoredSettings Settings { get; }

    /// <summary>The most frames a second that the host should step.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The first exceptions that callbacks, routines, tweens and tasks have thrown.</summary>
    public IReadOnlyList<Exception> Faults => _faults;

    public int FaultCount { get; private set; }

    /// <summary>Set by a host that draws this world. Without one, work that only the eye would notice is skipped.</summary>
    public bool IsDrawn { get; set; }

    public int LiveTweenCount => Tweens.Count;

    internal static World? CurrentOrNull => _current;
    internal Random Random { get; set; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use.</summary>
    public T Local<T>()
        where T : class, new()
    {
        if (_locals.TryGetValue(typeof(T), out var known))
        {
            return (T)known;
        }

        var local = new T();
        _locals.Add(typeof(T), local);
        if (local is ILayoutPass pass)
        {
            _layoutPasses.Add(pass);
        }

        if (local is IPointerLayer layer)
        {
            Input.Interface = layer;
        }

        return local;
    }

    /// <summary>Makes this the current world until the scope is disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>Runs one frame. This is the frame order.</summary>
    public void Step(float delta)
    {
        using var scope = Enter();
        Clock.Advance(delta);
        Input.Dispatch();
        Queue.Run();
        Clock.CompleteDelays();
        Scene.RunStarts();
        while (Clock.TakeFixedStep())
        {
            Scene.Run(Hook.FixedUpdate);
        }

        Scene.Run(Hook.Update);
        Routines.Step();
        Tweens.Step();
        Scene.RunStarts();
        Scene.Run(Hook.LateUpdate);
        for (var i = 0; i < _layoutPasses.Count; i++)
        {
            Guard(_layoutPasses[i], static pass => pass.Layout());
        }

        Scene.DestroyDoomed();
    }

    /// <summary>Tells the game that the system has suspended or resumed it.</summary>
    public void SetPaused(bool isPaused)
    {
        using var scope = Enter();
        Scene.Run(isPaused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>Runs game code so that an exception ends only that call. Returns whether it ran through.</summary>
    public bool Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
            return true;
        }
        catch (Exception exception)
        {
            ReportFault(exception);
            return false;
        }
    }

    private void ReportFault(Exception exception)
    {
        if (++FaultCount <= MaxFaultsKept)
        {
            _faults.Add(exception);
        }

        Options.Log?.Invoke(LogLevel.Error, exception.ToString());
    }

    public void Dispose()
    {
        using var scope = Enter();
        Scene.DestroyAll();
    }

    public readonly struct Scope : IDisposable
    {
        private readonly World? _outerWorld;
        private readonly SynchronizationContext? _outerContext;

        internal Scope(World world)
        {
            _outerWorld = _current;
            _outerContext = SynchronizationContext.Current;
            _current = world;
            SynchronizationContext.SetSynchronizationContext(world.Queue);
        }

        public void Dispose()
        {
            _current = _outerWorld;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }
}
