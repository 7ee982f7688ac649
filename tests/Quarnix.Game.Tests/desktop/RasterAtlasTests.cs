using Quarnix.Desktop;
using SkiaSharp;

namespace Quarnix.Game.Tests;

/// <summary>What the atlas sends for each raster: where its block goes, the pixels in it, and where the raster lies.</summary>
public sealed class RasterAtlasTests
{
    [Fact]
    public void ARasterGoesInWithItsEdgesRepeatedOnceAllRound()
    {
        // A 3 by 2 corner of rows 4 pixels apart; what lies beyond it stays out.
        uint[] source = [1, 2, 3, 99, 4, 5, 6, 99, 99, 99, 99, 99];
        var layout = new AtlasLayout(side: 64, largest: new SKSizeI(16, 16));

        Assert.True(layout.TryPlace(source, stride: 4, width: 3, height: 2, out var upload));

        Assert.Equal(SKRectI.Create(0, 0, 5, 4), upload.Block);
        Assert.Equal(
            [
                1, 1, 2, 3, 3,
                1, 1, 2, 3, 3,
                4, 4, 5, 6, 6,
                4, 4, 5, 6, 6,
            ],
            upload.Pixels.ToArray());
        Assert.Equal(SKRect.Create(1, 1, 3, 2), upload.Area);
    }

    [Fact]
    public void RastersShareAShelfOfTheirHeightUntilItIsFullAndTheAtlasTakesNoneBeyondItsSide()
    {
        var pixels = new uint[16 * 16];
        var layout = new AtlasLayout(side: 32, largest: new SKSizeI(16, 16));
        SKRectI Place(int width, int height) =>
            layout.TryPlace(pixels, stride: 16, width, height, out var upload) ? upload.Block : SKRectI.Empty;

        // Padded to 12 by 8 and 8 by 6, both on one shelf of 8; a third does not fit beside them and opens a shelf below.
        Assert.Equal(SKRectI.Create(0, 0, 12, 8), Place(10, 6));
        Assert.Equal(SKRectI.Create(12, 0, 8, 6), Place(6, 4));
        Assert.Equal(SKRectI.Create(0, 8, 14, 8), Place(12, 6));

        // A taller raster has a shelf of its own, 16 high; the next does not fit beside it, and no room is left below.
        Assert.Equal(SKRectI.Create(0, 16, 18, 16), Place(16, 14));
        Assert.False(layout.TryPlace(pixels, stride: 16, width: 16, height: 14, out _));

        // A shelf with room left still takes what fits; once cleared, the atlas starts again at the top left.
        Assert.Equal(SKRectI.Create(14, 8, 6, 4), Place(4, 2));
        layout.Clear();
        Assert.Equal(SKRectI.Create(0, 0, 6, 4), Place(4, 2));
    }
}
