namespace Quarnix.Engine;

/// <summary>A picture of a 3D template. The host renders it once, when it is first shown.</summary>
public sealed class ModelSprite(Template template, CameraPose pose, Vector2 size) : Sprite(template.Name, size)
{
    public Template Template { get; } = template;

    public CameraPose Pose { get; } = pose;

    /// <summary>What lies behind the model; transparent unless set.</summary>
    public Color Background { get; init; }
}
