namespace Quarnix.Engine;

/// <summary>Shows a mesh at its object. Renderers that share a mesh are drawn in one batch.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = new();

    /// <summary>
    /// Promises that the mesh seldom moves and never changes or takes another material while it is shown, like an
    /// arena's scenery or a tower: a renderer may then draw it once and keep the picture for as long as neither it nor
    /// the camera moves.
    /// </summary>
    public bool IsStill { get; init; }

    protected override void OnEnable() => Registry<MeshRenderer>.Add(this);

    protected override void OnDisable() => Registry<MeshRenderer>.Remove(this);
}
