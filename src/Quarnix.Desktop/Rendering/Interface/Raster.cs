namespace Quarnix.Desktop;

/// <summary>Pixels kept by the <see cref="RasterStore"/>, which knows where they are.</summary>
/// <param name="Slot">The store's number for them, good until the store is cleared.</param>
internal readonly record struct Raster(int Slot);
