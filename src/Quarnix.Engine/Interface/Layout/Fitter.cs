namespace Quarnix.Engine;

/// <summary>Sets the size of its own object. An object has at most one.</summary>
public abstract class Fitter : InterfaceComponent
{
    internal abstract void Fit(Axis axis);

    /// <summary>Whether the object is going to take its content's size, which a group around it must allow for.</summary>
    internal virtual bool FollowsContent(Axis axis) => false;

    protected override void OnEnable()
    {
        RectObject.Fitter = this;
        InvalidateLayout();
    }

    protected override void OnDisable() => RectObject.Fitter = null;
}
