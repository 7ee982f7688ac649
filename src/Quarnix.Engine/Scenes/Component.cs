using System.Collections;

namespace Quarnix.Engine;

/// <summary>One piece of an object's behaviour or looks.</summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _enabled = true;
    private bool _isAwake;

    protected Component() => Hooks = HookList.HooksOf(GetType());

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public bool IsAttached => _object is not null;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => _object is { IsDestroyed: true };

    internal int Hooks { get; }
    internal int ListedHooks { get; set; }
    internal bool HasStarted { get; private set; }

    /// <summary>Rises whenever all routines are stopped; a routine of an earlier generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the steps up to their first wait, and on from there every frame while the object is active.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineGeneration++;

    internal void Attach(SceneObject owner) => _object = owner;

    /// <summary>Catches up with the object's state, calling the hooks that the change asks for.</summary>
    internal void Refresh()
    {
        if (_object?.World is not { } world)
        {
            return;
        }

        if (!_object.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!_isAwake)
        {
            _isAwake = true;
            world.Guard(this, static self => self.Awake());
        }

        if (IsActiveAndEnabled == (_enabled && _object.ActiveInHierarchy))
        {
            return;
        }

        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled)
        {
            world.Scene.Enlist(this);
            world.Guard(this, static self => self.OnEnable());
        }
        else
        {
            world.Guard(this, static self => self.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (IsActiveAndEnabled && !HasStarted)
        {
            HasStarted = true;
            World.Current.Guard(this, static self => self.Start());
        }
    }

    internal void Run(Hook hook)
    {
        if (HasStarted)
        {
            Object.World!.Guard((Self: this, Hook: hook), static call => call.Self.Call(call.Hook));
        }
    }

    internal void RunDestroy()
    {
        if (_isAwake)
        {
            World.Current.Guard(this, static self => self.OnDestroy());
        }
    }

    /// <summary>Runs once, when the object is first active in a scene.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Runs every frame after routines and tweens.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    private void Call(Hook hook)
    {
        switch (hook)
        {
            case Hook.FixedUpdate:
                FixedUpdate();
                break;
            case Hook.Update:
                Update();
                break;
            case Hook.LateUpdate:
                LateUpdate();
                break;
            default:
                OnApplicationPause(hook == Hook.Pause);
                break;
        }
    }
}
