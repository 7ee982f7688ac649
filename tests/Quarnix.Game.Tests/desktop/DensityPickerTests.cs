using Quarnix.Desktop;

namespace Quarnix.Game.Tests;

/// <summary>When a graphic gets a raster of its own exact scale, and when it makes do with a shared one.</summary>
public sealed class DensityPickerTests
{
    private const float WindowScale = 0.5f;

    /// <summary>The shared size that a scale of 1.1 in a window of scale 0.5 is drawn from.</summary>
    private const float Shared = 1;

    private static readonly Vector2 Size = new(100, 40);

    private readonly DensityPicker _picker = new();
    private readonly Shape _graphic = new();

    [Fact]
    public void AScaleThatHasHeldForAFewFramesIsAtRestAndOneThatStillMovesIsNot()
    {
        // New on screen: taken as at rest at once.
        Assert.Equal(1, Pick(frame: 0, scale: 1).PixelsPerUnit);

        // It grows, and then holds still: shared sizes until it has held for long enough, then its very own.
        Assert.Equal(Shared, Pick(frame: 1, scale: 1.1f).PixelsPerUnit);
        for (var frame = 2; frame < 1 + DensityPicker.FramesToRest; frame++)
        {
            Assert.Equal(Shared, Pick(frame, scale: 1.1f).PixelsPerUnit);
        }

        Assert.Equal(1.1f, Pick(frame: 1 + DensityPicker.FramesToRest, scale: 1.1f).PixelsPerUnit, 3);

        // A slow creep that pauses for a frame or two between steps never counts as at rest.
        ReadOnlySpan<float> creep = [1.2f, 1.2f, 1.201f, 1.201f, 1.202f, 1.202f, 1.203f];
        for (var i = 0; i < creep.Length; i++)
        {
            Assert.Equal(Shared, Pick(frame: 10 + i, creep[i]).PixelsPerUnit);
        }
    }

    [Fact]
    public void FramesThatWereNotDrawnCountAsHeldAndAFrameDrawnAgainIsStill()
    {
        Pick(frame: 0, scale: 1);
        Assert.Equal(Shared, Pick(frame: 1, scale: 1.1f).PixelsPerUnit);
        Assert.Equal(1.1f, Pick(frame: 30, scale: 1.1f).PixelsPerUnit, 3);

        // The world didn't step between the two: nothing is in motion.
        Assert.Equal(Shared, Pick(frame: 31, scale: 1.2f).PixelsPerUnit);
        Assert.Equal(1.2f, Pick(frame: 31, scale: 1.2f).PixelsPerUnit, 3);

        // Out of sight for a while, it comes back as new: at rest, whatever its scale.
        Pick(frame: 40, scale: 1.1f, draw: false);
        Assert.Equal(1.3f, Pick(frame: 41, scale: 1.3f).PixelsPerUnit, 3);
    }

    [Fact]
    public void ARectangleOfAnotherSizeThanInTheLastFrameIsResizing()
    {
        Assert.False(Pick(frame: 0, scale: 1).IsResizing);
        Assert.True(Pick(frame: 1, scale: 1, Size * 2).IsResizing);
        Assert.False(Pick(frame: 2, scale: 1, Size * 2).IsResizing);
    }

    private Density Pick(int frame, float scale, Vector2? size = null, bool draw = true)
    {
        _picker.BeginFrame(WindowScale, frame);
        return draw ? _picker.Pick(_graphic, Matrix3x2.CreateScale(scale), size ?? Size) : default;
    }
}
