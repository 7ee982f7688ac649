namespace Quarnix.Engine;

/// <summary>
/// The root of a tree of interface objects. It fills the screen, or floats over a point of the 3D
/// scene; inside another canvas it can lift its branch into another sorting layer.
/// </summary>
public sealed class Canvas : InterfaceComponent
{
    /// <summary>How many units of a world-anchored canvas span one unit of the scene.</summary>
    private const float PixelsPerUnit = 150;

    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>Whether a canvas inside another uses its own layer and order, free of the clipping around it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Whether the canvas follows its object's 3D position, always facing the viewer.</summary>
    public bool IsWorldAnchored { get; init; }

    internal bool IsRoot => IsWorldAnchored || Object.Parent?.GetInParent<Canvas>() is null;

    /// <summary>How far a world-anchored canvas is from the camera, so that near ones cover far ones.</summary>
    internal float Distance => IsWorldAnchored && Camera.Main is { } camera
        ? Vector3.Distance(camera.Object.Position, Object.Position)
        : 0;

    /// <summary>Takes a world-anchored canvas to the screen. It shrinks with distance and with the objects above it.</summary>
    internal Matrix3x2 Billboard
    {
        get
        {
            if (Camera.Main is not { } camera)
            {
                return default;
            }

            var toWorld = Object.LocalToWorld;
            var right = camera.Object.Right * toWorld.X.AsVector3().Length();
            var origin = camera.WorldToScreen(toWorld.Translation);
            var scale = (camera.WorldToScreen(toWorld.Translation + right).X - origin.X) / PixelsPerUnit;
            return new Matrix3x2(scale, 0, 0, scale, origin.X, origin.Y);
        }
    }

    protected override void OnEnable()
    {
        Registry<Canvas>.Add(this);
        PointerRouter.Install();
        if (IsRoot && !IsWorldAnchored)
        {
            RectObject.Place = Place.Center(Screen.Width, Screen.Height, Screen.Width / 2, Screen.Height / 2);
        }
    }

    protected override void OnDisable() => Registry<Canvas>.Remove(this);
}
