namespace Quarnix.Engine;

/// <summary>A perspective view along its object's +z, filling the canvas.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Registry<Camera>.Items is [var first, ..] ? first : null;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 100;
    public Color Background { get; set; } = Color.Black;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>Maps depth to 0 at the near plane and 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Screen.Width / Screen.Height, Near, Far);

    /// <summary>Where a point shows, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2;
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size;

    public Ray ScreenToRay(Vector2 point)
    {
        var slope = (point - Screen.Size / 2) * (MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) / (Screen.Height / 2));
        return new Ray(Object.Position, Vector3.Normalize(Vector3.Transform(new Vector3(slope, 1), Object.Rotation)));
    }

    protected override void OnEnable() => Registry<Camera>.Add(this);

    protected override void OnDisable() => Registry<Camera>.Remove(this);
}
