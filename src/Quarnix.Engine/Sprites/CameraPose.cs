namespace Quarnix.Engine;

/// <summary>Where a picture is taken from, in the model's own space. The field of view is vertical, in degrees.</summary>
public readonly record struct CameraPose(Vector3 Position, Vector3 Target, float FieldOfView = 30);
