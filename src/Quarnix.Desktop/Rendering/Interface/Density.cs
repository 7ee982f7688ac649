namespace Quarnix.Desktop;

/// <summary>How finely to rasterise a graphic.</summary>
/// <param name="PixelsPerUnit">Raster pixels per unit of the graphic's own space.</param>
/// <param name="IsResizing">Whether its rectangle has another size than in the last frame.</param>
internal readonly record struct Density(float PixelsPerUnit, bool IsResizing)
{
    public bool IsVisible => PixelsPerUnit > 0.001f && float.IsFinite(PixelsPerUnit);
}
