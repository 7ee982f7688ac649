namespace Quarnix.Engine;

public enum AspectMode
{
    WidthControlsHeight,
    HeightControlsWidth,

    /// <summary>As large as fits inside the parent.</summary>
    FitInParent,

    /// <summary>As small as still covers the parent.</summary>
    CoverParent,
}
