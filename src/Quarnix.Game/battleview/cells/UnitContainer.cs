namespace Quarnix.Game;

/// <summary>Holds a cell's unit model, and knows the parts of it that effects aim at and tint.</summary>
public sealed class UnitContainer : Component
{
    // Kept from model to model, so that a model lent again lists its parts without building new lists.
    private readonly List<MeshRenderer> _meshes = [];
    private readonly List<Material> _materials = [];

    // Every material of the model as it came, to be put back before the model goes back to the pool: the cell
    // tints and dims what it shows, and the model's next cell must find it as new.
    private readonly List<(Material Material, MaterialLook Look)> _asLent = [];

    // The model's own objects, to tell them from what play hangs on it.
    private readonly List<SceneObject> _modelParts = [];

    private SceneObject? _model;
    private float _step;

    public required SceneObject UnitModelContainer { get; init; }

    public SceneObject? ProjectileSpawnPoint { get; private set; }

    public SceneObject? TargetPoint { get; private set; }

    /// <summary>The ring on the ground.</summary>
    public MeshRenderer? UnitCircle { get; private set; }

    public IReadOnlyList<MeshRenderer> Mesh => _meshes;

    /// <summary>The materials of the figure itself, without its ring and shadow.</summary>
    public IReadOnlyList<Material> Materials => _materials;

    /// <summary>How far the model stands from the middle of its holder, along the way that the holder faces.</summary>
    public float Step
    {
        get => _step;
        set
        {
            _step = value;
            _model?.LocalPosition = new Vector3(0, 0, value);
        }
    }

    /// <summary>Shows a model of the unit: one that the effect pool lends, as models come and go with units.</summary>
    public void InstantiateUnit(Template prefab)
    {
        _model = ObjectPool.Current is { } pool ? pool.Lend(prefab, UnitModelContainer) : prefab.Instantiate(UnitModelContainer);
        _model.LocalPosition = new Vector3(0, 0, _step);

        // A model lent again idles from where a model built in this frame would.
        if (_model.GetInChildren<Animator>() is { } animator)
        {
            animator.Rewind();
            animator.LoopOffset = UnitModels.IdleOffset();
        }

        FindPoints(_model);
        NoteParts(_model);
        CollectMeshes(_model);
        foreach (var mesh in _meshes)
        {
            var material = mesh.Material;
            if (!HasNoted(material))
            {
                _asLent.Add((material, MaterialLook.Of(material)));
            }

            if (material.Blend == BlendMode.Opaque && !_materials.Contains(material))
            {
                _materials.Add(material);
            }
        }
    }

    public void DestroyUnit()
    {
        if (_model is { } model)
        {
            foreach (var (material, look) in _asLent)
            {
                look.Restore(material);
            }

            foreach (var part in _modelParts)
            {
                part.KillTweens();
            }

            DropAdded(model);
            GiveBack(model);
        }

        _model = ProjectileSpawnPoint = TargetPoint = null;
        UnitCircle = null;
        _meshes.Clear();
        _materials.Clear();
        _asLent.Clear();
        _modelParts.Clear();
    }

    /// <summary>Leaves the holder as it was built: no model, standing in the middle.</summary>
    public void Empty()
    {
        DestroyUnit();
        _step = 0;
    }

    // Whatever effects play put on the model go as they would with it; the pool then switches it off until it is lent again.
    private static void GiveBack(SceneObject model)
    {
        if (ObjectPool.Current is not { } pool || model.IsDestroyed)
        {
            model.Destroy();
            return;
        }

        pool.GiveBack(model);
    }

    private void NoteParts(SceneObject part)
    {
        _modelParts.Add(part);
        foreach (var child in part.Children)
        {
            NoteParts(child);
        }
    }

    // An effect that landed on the model is destroyed, as it would be with a model that goes.
    private void DropAdded(SceneObject part)
    {
        for (var i = part.Children.Count - 1; i >= 0; i--)
        {
            var child = part.Children[i];
            if (_modelParts.Contains(child))
            {
                DropAdded(child);
            }
            else
            {
                child.SetParent(null, keepWorld: true);
                child.Destroy();
            }
        }
    }

    // The renderers of the parts that are switched on, in the order of the tree.
    private void CollectMeshes(SceneObject part)
    {
        if (!part.ActiveSelf)
        {
            return;
        }

        foreach (var component in part.Components)
        {
            if (component is MeshRenderer mesh)
            {
                _meshes.Add(mesh);
            }
        }

        foreach (var child in part.Children)
        {
            CollectMeshes(child);
        }
    }

    private bool HasNoted(Material material)
    {
        foreach (var (noted, _) in _asLent)
        {
            if (noted == material)
            {
                return true;
            }
        }

        return false;
    }

    private void FindPoints(SceneObject part)
    {
        switch (part.Name)
        {
            case "ProjectileSpawnPoint":
                ProjectileSpawnPoint = part;
                break;
            case "TargetPoint":
                TargetPoint = part;
                break;
            case "Circle":
                UnitCircle = part.Get<MeshRenderer>() ?? UnitCircle;
                break;
        }

        foreach (var child in part.Children)
        {
            FindPoints(child);
        }
    }

    /// <summary>Everything that a material shows, to put back.</summary>
    private readonly record struct MaterialLook(
        Color BaseColor,
        Color AlbedoTint,
        float AlbedoTintStrength,
        Color EmissionColor,
        float HighlightStrength,
        float DarkHighlightStrength,
        float Gloss,
        float OutlineWidth,
        bool Unlit,
        BlendMode Blend,
        int Order)
    {
        public static MaterialLook Of(Material material) => new(
            material.BaseColor,
            material.AlbedoTint,
            material.AlbedoTintStrength,
            material.EmissionColor,
            material.HighlightStrength,
            material.DarkHighlightStrength,
            material.Gloss,
            material.OutlineWidth,
            material.Unlit,
            material.Blend,
            material.Order);

        public void Restore(Material material)
        {
            material.BaseColor = BaseColor;
            material.AlbedoTint = AlbedoTint;
            material.AlbedoTintStrength = AlbedoTintStrength;
            material.EmissionColor = EmissionColor;
            material.HighlightStrength = HighlightStrength;
            material.DarkHighlightStrength = DarkHighlightStrength;
            material.Gloss = Gloss;
            material.OutlineWidth = OutlineWidth;
            material.Unlit = Unlit;
            material.Blend = Blend;
            material.Order = Order;
        }
    }
}
