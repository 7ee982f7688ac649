namespace Quarnix.Game;

/// <summary>
/// Keeps copies of the battle's short effects, so that playing one builds nothing: the pooled effects by name, and
/// the effects of each unit's attack by template, lent and given back.
/// </summary>
public sealed class ObjectPool : Component
{
    // A copy is free exactly when it is inactive.
    private readonly Dictionary<string, List<SceneObject>> _copies = [];

    // The copies of effects that are lent by template, such as each unit's strike, that have played and wait to be lent again.
    private readonly Dictionary<Template, Stack<SceneObject>> _spares = [];

    // Every copy ever lent or readied by template, out or spare, so that leaving a battle leaves none behind.
    private readonly List<SceneObject> _lendable = [];

    /// <summary>The first pool of the scene.</summary>
    public static ObjectPool Instance =>
        World.Current.Local<Holder>().Pool ?? throw new InvalidOperationException("The scene has no effect pool.");

    /// <summary>The first pool of the scene, or null in a scene without one.</summary>
    public static ObjectPool? Current => World.Current.Local<Holder>().Pool is { IsDestroyed: false } pool ? pool : null;

    /// <summary>The effects on offer. One that is prepared zero times is built for each play and destroyed after it.</summary>
    public required IReadOnlyList<PooledEffect> Effects { get; init; }

    protected override void Awake()
    {
        var holder = World.Current.Local<Holder>();
        if (holder.Pool is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }

        holder.Pool = this;
        Init();
    }

    public void Init()
    {
        _copies.Clear();
        foreach (var (template, buffer) in Effects)
        {
            _copies[template.Name] = [];
            for (var i = 0; i < buffer; i++)
            {
                CreateObject(template, isReturnDirect: false, isUsePool: true);
            }
        }
    }

    /// <summary>Makes a copy at the scene root: active when it is wanted at once, listed when it is to be reused.</summary>
    public SceneObject CreateObject(Template template, bool isReturnDirect, bool isUsePool)
    {
        var copy = template.Instantiate(null);
        copy.Name = template.Name;
        copy.SetActive(isReturnDirect);
        if (isUsePool)
        {
            _copies.TryAdd(template.Name, []);
            _copies[template.Name].Add(copy);
        }

        return copy;
    }

    public SceneObject? CreateObject(string objectName, bool isReturnDirect, bool isUsePool) =>
        Find(objectName) is { } effect ? CreateObject(effect.Template, isReturnDirect, isUsePool) : null;

    public int GetBufferCount(string objectName) => Find(objectName)?.Buffer ?? 0;

    /// <summary>An active copy of the named effect, or null when there is no such effect.</summary>
    public SceneObject? GetObject(string name)
    {
        if (GetBufferCount(name) <= 0)
        {
            return CreateObject(name, isReturnDirect: true, isUsePool: false);
        }

        // A loop that was riding on a cell is destroyed with it.
        var copies = _copies[name];
        copies.RemoveAll(static copy => copy.IsDestroyed);
        foreach (var copy in copies)
        {
            if (!copy.ActiveSelf)
            {
                copy.SetActive(true);
                return copy;
            }
        }

        return CreateObject(name, isReturnDirect: true, isUsePool: true);
    }

    /// <summary>Plays an effect that returns by itself. Without a rotation the copy keeps the one it has.</summary>
    public SceneObject? PlayParticleOnce(string key, Vector3 position, Quaternion? rotation = null) =>
        Play(key, position, rotation, returnsByItself: true);

    /// <summary>Plays an effect until the caller ends it through its <see cref="ParticleReturn"/>.</summary>
    public SceneObject? PlayParticleLoop(string key, Vector3 position, Quaternion? rotation = null) =>
        Play(key, position, rotation, returnsByItself: false);

    /// <summary>Takes a copy back; false when it bears a pooled name but is not one of this pool's.</summary>
    public bool ReturnObject(SceneObject pooledObject)
    {
        if (GetBufferCount(pooledObject.Name) <= 0)
        {
            pooledObject.Destroy();
            return true;
        }

        if (!_copies[pooledObject.Name].Contains(pooledObject))
        {
            return false;
        }

        pooledObject.SetActive(false);
        return true;
    }

    /// <summary>
    /// A live copy of an effect under a parent, or at the top of the scene, standing exactly as a new one would:
    /// one that has been given back if there is one, else a new one that can be given back.
    /// </summary>
    public SceneObject Lend(Template template, SceneObject? parent)
    {
        if (_spares.TryGetValue(template, out var spares))
        {
            // A spare that its parent took down with it is gone.
            while (spares.TryPop(out var spare))
            {
                if (!spare.IsDestroyed && spare.Get<LentCopy>() is { } lent)
                {
                    spare.SetParent(parent);
                    lent.Renew();
                    spare.SetActive(true);
                    return spare;
                }
            }
        }

        var copy = template.Build();
        copy.Add(new LentCopy(this, template, copy));
        _lendable.Add(copy);
        return parent?.AddChild(copy) ?? World.Current.Scene.Add(copy);
    }

    /// <summary>Builds copies of an effect ahead, switched off, until that many are spare: as many plays then build nothing.</summary>
    public void Prepare(Template template, int count)
    {
        var spares = SparesOf(template);
        while (spares.Count < count)
        {
            var copy = template.Build();
            copy.Add(new LentCopy(this, template, copy) { IsOut = false });
            copy.SetActive(false);
            copy.SetParent(Object);
            copy.Get<LentCopy>()!.Ready();
            spares.Push(copy);
            _lendable.Add(copy);
        }
    }

    /// <summary>Destroys every copy lent by template, spare or still playing: the next battle readies its own.</summary>
    public void DropLendable()
    {
        foreach (var copy in _lendable)
        {
            if (!copy.IsDestroyed)
            {
                // One that is still playing must not be taken back in when it finishes.
                copy.Get<LentCopy>()!.IsOut = false;
                copy.Destroy();
            }
        }

        _lendable.Clear();
        _spares.Clear();
    }

    /// <summary>Switches a lent copy off and keeps it for the next play of its effect. Anything else is destroyed.</summary>
    public void GiveBack(SceneObject copy)
    {
        if (copy.Get<LentCopy>() is not { } lent)
        {
            copy.Destroy();
            return;
        }

        // Given back twice, it is kept once.
        if (!lent.IsOut || copy.IsDestroyed)
        {
            return;
        }

        lent.IsOut = false;

        copy.SetActive(false);
        copy.SetParent(Object);
        SparesOf(lent.Template).Push(copy);
    }

    /// <summary>A call that gives the copy back, the same one each time for a lent copy.</summary>
    public Action GiveBackCall(SceneObject copy) => copy.Get<LentCopy>()?.GiveBackCall ?? (() => GiveBack(copy));

    /// <summary>Gives a lent copy back after that many seconds of real time, unless it is destroyed before.</summary>
    public void GiveBack(SceneObject copy, float seconds)
    {
        if (copy.Get<LentCopy>() is not { } lent)
        {
            SpecialAttacksVFX.DestroyAfterDelay(copy, seconds);
        }
        else if (lent.IsOut)
        {
            lent.GiveBackAfter(seconds);
        }
    }

    private SceneObject? Play(string key, Vector3 position, Quaternion? rotation, bool returnsByItself)
    {
        if (GetObject(key) is not { } copy)
        {
            Log.Error($"No object found with that key: {key}");
            return null;
        }

        copy.Position = position;
        copy.Rotation = rotation ?? copy.Rotation;
        (copy.Get<ParticleReturn>() ?? copy.Add(new ParticleReturn())).Init(returnsByItself);
        return copy;
    }

    private Stack<SceneObject> SparesOf(Template template)
    {
        if (!_spares.TryGetValue(template, out var spares))
        {
            _spares[template] = spares = [];
        }

        return spares;
    }

    private PooledEffect? Find(string name)
    {
        for (var i = 0; i < Effects.Count; i++)
        {
            if (Effects[i].Template.Name == name)
            {
                return Effects[i];
            }
        }

        return null;
    }

    private sealed class Holder
    {
        public ObjectPool? Pool { get; set; }
    }
}
