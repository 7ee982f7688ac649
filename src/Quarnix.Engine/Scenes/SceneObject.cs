namespace Quarnix.Engine;

/// <summary>
/// A node of the scene. A new one is detached, so that a whole tree can be wired before any hook runs;
/// it comes to life under a live parent or through <see cref="Scene.Add"/>.
/// </summary>
public partial class SceneObject
{
    private bool _activeSelf = true;

    public SceneObject(string name)
    {
        Name = name;
        Children = new(this, static (owner, child) => child.SetParent(owner));
        Components = new(this, static (owner, component) => owner.Add(component));
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public bool SurvivesSceneLoads { get; set; }
    public SceneObject? Parent { get; private set; }
    public OwnedList<SceneObject> Children { get; }
    public OwnedList<Component> Components { get; }

    /// <summary>The world that this object lives in; none while it is detached.</summary>
    public World? World { get; private set; }

    public bool ActiveSelf
    {
        get => _activeSelf;
        set => SetActive(value);
    }

    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.Children.Items.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.Children.Items is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        Components.Items.Add(component);
        component.Refresh();
        return component;
    }

    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this object to the end of a parent's children, or with none to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        var pose = keepWorld ? (Position, Rotation, WorldScale) : default;
        LeaveParent();
        Parent = parent;
        if (parent is null)
        {
            World?.Scene.AddRoot(this);
        }
        else
        {
            parent.Children.Items.Add(this);
            parent.OnChildrenChanged();
        }

        InvalidateTransform();
        OnParentChanged();
        if (keepWorld)
        {
            (Position, Rotation, WorldScale) = pose;
        }

        if (parent is { IsDestroyed: true })
        {
            DestroyNow();
        }
        else
        {
            Join(parent?.World);
            RefreshActive();
        }
    }

    public void SetActive(bool isActive)
    {
        if (_activeSelf != isActive)
        {
            _activeSelf = isActive;
            Parent?.OnChildrenChanged();
            RefreshActive();
        }
    }

    /// <summary>Destroys this object and its children at the end of the frame, or of the delay.</summary>
    public void Destroy(float delay = 0)
    {
        if (World is null)
        {
            DestroyNow();
        }
        else if (delay > 0)
        {
            // Not owned by the object, so that killing its tweens does not save it.
            Tween.Delay(null, delay, () => Destroy());
        }
        else
        {
            World.Scene.Doom(this);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeRoot(World world)
    {
        Join(world);
        SetParent(null);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        while (Children.Count > 0)
        {
            Children[^1].DestroyNow();
        }

        LeaveParent();
        Parent = null;
        IsDestroyed = true;
        World?.Scene.ObjectCount -= 1;
        for (var i = 0; i < Components.Count; i++)
        {
            Components[i].RunDestroy();
        }
    }

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed places or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    private void LeaveParent()
    {
        if (Parent is null)
        {
            World?.Scene.RemoveRoot(this);
        }
        else
        {
            Parent.Children.Items.Remove(this);
            Parent.OnChildrenChanged();
        }
    }

    private void Join(World? world)
    {
        if (World is null && world is not null)
        {
            World = world;
            world.Scene.ObjectCount++;
            foreach (var child in Children)
            {
                child.Join(world);
            }
        }
    }

    // The whole tree learns its state before any hook runs, so a hook can rely on its relatives.
    private void RefreshActive()
    {
        if (UpdateActiveFlags())
        {
            RefreshComponents();
        }
    }

    private bool UpdateActiveFlags()
    {
        var isActive = _activeSelf && !IsDestroyed && World is not null && (Parent?.ActiveInHierarchy ?? true);
        if (isActive == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = isActive;
        foreach (var child in Children)
        {
            child.UpdateActiveFlags();
        }

        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < Components.Count; i++)
        {
            Components[i].Refresh();
        }

        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (child._activeSelf)
            {
                child.RefreshComponents();
            }

            // A hook may have moved the child away; its next sibling then stands in its place.
            if (child.Parent != this)
            {
                i--;
            }
        }
    }
}
