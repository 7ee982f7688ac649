namespace Quarnix.Engine.Tests;

public sealed class ParticleAtlasTests
{
    [Fact]
    public void AHalfAveragesPairsAcrossThenThePairsRoundingHalvesUp()
    {
        // Two squares of four texels side by side; one channel of each is set, the others stay clear.
        byte[] sheet =
        [
            0, 0, 0, 0, /**/ 1, 0, 0, 0, /**/ 0, 0, 200, 0, /**/ 0, 0, 201, 0,
            0, 0, 0, 0, /**/ 0, 0, 0, 0, /**/ 0, 0, 202, 0, /**/ 0, 0, 204, 0,
        ];

        // A plain average of the first square, 1/4, would round to 0; the pairs give 1 and 0, and those 1.
        Assert.Equal([1, 0, 0, 0, /**/ 0, 0, 202, 0], ParticleAtlas.Halve(sheet, 4, 2));
    }

    [Fact]
    public void TheSheetsPaintedAheadAreThePaintedSheetAndItsHalves()
    {
        ParticleAtlas.PaintAhead();
        var levels = ParticleAtlas.Painted();

        Assert.Equal(ParticleAtlas.Levels, levels.Length);
        Assert.Equal(ParticleAtlas.Paint(), levels[0]);
        for (var level = 1; level < levels.Length; level++)
        {
            var (width, height) = (ParticleAtlas.Width >> (level - 1), ParticleAtlas.Height >> (level - 1));
            Assert.Equal(ParticleAtlas.Halve(levels[level - 1], width, height), levels[level]);
        }

        Assert.Same(levels, ParticleAtlas.Painted());
    }
}
