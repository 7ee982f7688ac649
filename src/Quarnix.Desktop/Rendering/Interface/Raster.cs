using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>Pixels kept by the <see cref="RasterStore"/>.</summary>
/// <param name="OwnImage">The image that holds them; null when they are in the atlas.</param>
/// <param name="Area">Where in that image they lie.</param>
internal readonly record struct Raster(SKImage? OwnImage, SKRect Area);
