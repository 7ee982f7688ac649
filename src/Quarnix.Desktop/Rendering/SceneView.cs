namespace Quarnix.Desktop;

/// <summary>The camera and light of one picture.</summary>
internal readonly record struct SceneView
{
    public SceneView(Matrix4x4 view, Matrix4x4 projection, Lighting lighting)
    {
        Matrix4x4.Invert(view, out var cameraToWorld);
        ViewProjection = view * projection;
        Eye = cameraToWorld.Translation;
        Axes = ViewAxes.Of(view);
        SunColor = lighting.SunColor;
        ShadeColor = lighting.ShadeColor;

        var away = Vector3.Cross(Axes.Right, Vector3.UnitY);
        ToSun = Vector3.Normalize((Axes.Right * lighting.ToSun.X) + (Vector3.UnitY * lighting.ToSun.Y) + (away * lighting.ToSun.Z));
    }

    public Matrix4x4 ViewProjection { get; }

    public Vector3 Eye { get; }

    public ViewAxes Axes { get; }

    public Vector3 ToSun { get; }

    public Color SunColor { get; }

    public Color ShadeColor { get; }

    /// <summary>The way a surface faces when it mirrors the sun into the camera.</summary>
    public Vector3 ToGlint => Vector3.Normalize(ToSun - Axes.Forward);
}
