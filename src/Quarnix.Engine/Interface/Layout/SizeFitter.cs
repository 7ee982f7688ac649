namespace Quarnix.Engine;

/// <summary>Makes an object as large as its text or its group's children.</summary>
public sealed class SizeFitter : Fitter
{
    public bool FitWidth { get; init; }

    public bool FitHeight { get; init; }

    internal override bool FollowsContent(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;

    internal override void Fit(Axis axis)
    {
        if (FollowsContent(axis) && RectObject.PreferredSize(axis) is { } size)
        {
            RectObject.SetSize(axis, size);
        }
    }
}
