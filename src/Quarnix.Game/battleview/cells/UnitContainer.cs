namespace Quarnix.Game;

/// <summary>Holds a cell's unit model, and knows the parts of it that effects aim at and tint.</summary>
public sealed class UnitContainer : Component
{
    private SceneObject? _model;
    private float _step;

    public required SceneObject UnitModelContainer { get; init; }

    public SceneObject? ProjectileSpawnPoint { get; private set; }

    public SceneObject? TargetPoint { get; private set; }

    /// <summary>The ring on the ground.</summary>
    public MeshRenderer? UnitCircle { get; private set; }

    public IReadOnlyList<MeshRenderer> Mesh { get; private set; } = [];

    /// <summary>The materials of the figure itself, without its ring and shadow.</summary>
    public IReadOnlyList<Material> Materials { get; private set; } = [];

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

    public void InstantiateUnit(Template prefab)
    {
        _model = prefab.Instantiate(UnitModelContainer);
        _model.LocalPosition = new Vector3(0, 0, _step);
        FindPoints(_model);
        Mesh = [.. _model.GetAllInChildren<MeshRenderer>()];
        Materials = [.. Mesh.Select(mesh => mesh.Material).Where(material => material.Blend == BlendMode.Opaque).Distinct()];
    }

    public void DestroyUnit()
    {
        _model?.Destroy();
        _model = ProjectileSpawnPoint = TargetPoint = null;
        UnitCircle = null;
        Mesh = [];
        Materials = [];
    }

    /// <summary>Leaves the holder as it was built: no model, standing in the middle.</summary>
    public void Empty()
    {
        DestroyUnit();
        _step = 0;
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
}
