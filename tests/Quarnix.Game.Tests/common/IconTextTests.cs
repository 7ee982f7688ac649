/*
 * Checks that an icon and a number are joined into one cached string per pair.
 */
namespace Quarnix.Game.Tests;

public class IconTextTests
{
    [Fact]
    public void AnIconWithANumberIsPutTogetherOnceAndKeepsToItsIcon()
    {
        using var world = new World();
        using var scope = world.Enter();
        var first = IconText.WithNumber(IconText.BPIIcon, 12);

        Assert.Equal(IconText.BPIIcon + "12", first);
        Assert.Same(first, IconText.WithNumber(IconText.BPIIcon, 12));
        // The same number with another icon must not return the string cached for the first.
        Assert.Equal(IconText.PowerIcon + "12", IconText.WithNumber(IconText.PowerIcon, 12));
        Assert.Equal(IconText.BPIIcon + "-3", IconText.WithNumber(IconText.BPIIcon, -3));
    }
}
