/*
 * Checks that each sound peaks between 0.1 and 0.9, neither inaudible nor clipped, and ends about
 * where it begins.
 */
namespace Quarnix.Game.Tests;

public class SoundsTests
{
    [Fact]
    public void NoClipClipsOrClicksAtItsEnds()
    {
        Assert.All(Sounds.Loops.Values.Concat(Sounds.Effects.Values).Select(clip => clip.Value.Samples), samples =>
        {
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
            Assert.InRange(samples[0] - samples[^1], -0.02f, 0.02f);
        });
    }
}
