namespace Quarnix.Engine;

/// <summary>The directions of the viewer's screen, in the world.</summary>
public readonly record struct ViewAxes(Vector3 Right, Vector3 Up, Vector3 Forward)
{
    public static ViewAxes Of(in Matrix4x4 view)
    {
        var right = Vector3.Normalize(new Vector3(view.M11, view.M21, view.M31));
        var up = Vector3.Normalize(new Vector3(view.M12, view.M22, view.M32));
        return new ViewAxes(right, up, Vector3.Cross(right, up));
    }
}
