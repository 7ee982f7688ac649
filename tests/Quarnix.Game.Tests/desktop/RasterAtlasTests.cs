using Quarnix.Desktop;

namespace Quarnix.Game.Tests;

public sealed class RasterAtlasTests
{
    [Fact]
    public void ARasterGoesInWithItsEdgesRepeatedOnceAllRound()
    {
        // A 3 by 2 corner of rows 4 pixels apart; what lies beyond it stays out.
        uint[] source = [1, 2, 3, 99, 4, 5, 6, 99, 99, 99, 99, 99];
        var padded = new uint[5 * 4];

        RasterAtlas.Pad(source, stride: 4, width: 3, height: 2, padded);

        Assert.Equal(
            [
                1, 1, 2, 3, 3,
                1, 1, 2, 3, 3,
                4, 4, 5, 6, 6,
                4, 4, 5, 6, 6,
            ],
            padded);
    }
}
