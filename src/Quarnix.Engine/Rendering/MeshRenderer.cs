namespace Quarnix.Engine;

/// <summary>Shows a mesh at its object. Renderers that share a mesh are drawn in one batch.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = new();

    protected override void OnEnable() => Registry<MeshRenderer>.Add(this);

    protected override void OnDisable() => Registry<MeshRenderer>.Remove(this);
}
