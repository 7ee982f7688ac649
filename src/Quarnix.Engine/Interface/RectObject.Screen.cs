namespace Quarnix.Engine;

public sealed partial class RectObject
{
    /// <summary>Takes a point of this object to the screen, also under a world-anchored canvas.</summary>
    public Matrix3x2 LocalToScreen => Get<Canvas>() is { IsWorldAnchored: true } canvas
        ? canvas.Billboard
        : LocalToParent2D(this) * ((Parent as RectObject)?.LocalToScreen ?? Matrix3x2.Identity);

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen.Translation;
        set => LocalPosition = new Vector3((Parent as RectObject)?.ScreenToLocal(value) ?? value, LocalPosition.Z);
    }

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect ScreenRect => Bounds(Rect, LocalToScreen);

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    /// <summary>An object's own transform, seen flat from the front.</summary>
    internal static Matrix3x2 LocalToParent2D(SceneObject item)
    {
        var scale = item.LocalScale;
        var position = item.LocalPosition;
        var right = new Vector3(scale.X, 0, 0);
        var up = new Vector3(0, scale.Y, 0);
        if (!item.LocalRotation.IsIdentity)
        {
            right = Vector3.Transform(right, item.LocalRotation);
            up = Vector3.Transform(up, item.LocalRotation);
        }

        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    internal static Rect Bounds(Rect rect, in Matrix3x2 transform)
    {
        var size = Vector2.Abs(transform.X * rect.Width) + Vector2.Abs(transform.Y * rect.Height);
        return new Rect(Vector2.Transform(rect.Center, transform) - size / 2, size);
    }
}
