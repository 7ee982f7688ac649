/*
 * Checks the component that scrolls a tiled image by changing its texture offset over time. Each
 * test enters a world of its own, adds the object, steps fixed frames and finally asserts that the
 * world recorded no faults.
 */
namespace Quarnix.Game.Tests;

public sealed class DecorationTests
{
    private const float Frame = 0.02f;

    /// <summary>
    /// The X offset runs between its starting 0.25 and 1 in two seconds, then starts again. At 2.5
    /// seconds a quarter of the second period is over: 0.25 + 0.1875 = 0.4375 when rising. With
    /// moveUp set it falls from 1, giving 1 - 0.1875 = 0.8125.
    /// </summary>
    [Theory]
    [InlineData(false, 0.625f, 0.4375f)]
    [InlineData(true, 0.625f, 0.8125f)]
    public void AScrollingPatternStartsAgainEachPeriodAndIsPutBackWhenItsObjectGoes(bool moveUp, float atOneSecond, float atTwoAndAHalf)
    {
        using var world = new World();
        using var scope = world.Enter();
        var image = new Image { Mode = ImageMode.Tiled, TextureOffset = new(0.25f, 0.5f) };
        var item = image.At("Pattern", Place.Fill()).With(new ImageMaterialOffsetMover { Image = image, TimePeriod = 2, MoveUp = moveUp, MoveY = false });
        world.Scene.Add(item);

        Run(world, 1);
        Assert.Equal(atOneSecond, image.TextureOffset.X, 0.02f);
        Assert.Equal(0.5f, image.TextureOffset.Y);
        Run(world, 1.5f);
        Assert.Equal(atTwoAndAHalf, image.TextureOffset.X, 0.02f);

        item.Destroy();
        // The offset is checked after one more frame, once the destruction has been processed.
        world.Step(Frame);
        Assert.Equal(new Vector2(0.25f, 0.5f), image.TextureOffset);
        Assert.Empty(world.Faults);
    }

    [Fact]
    public void AMoverWithoutAnImageDoesNothing()
    {
        using var world = new World();
        using var scope = world.Enter();
        var item = new SceneObject("Nothing") { Components = { new ImageMaterialOffsetMover() } };
        world.Scene.Add(item);
        Run(world, 0.5f);
        item.Destroy();
        world.Step(Frame);
        Assert.Empty(world.Faults);
    }

    private static void Run(World world, float seconds)
    {
        // Rounding keeps a quotient a hair off a whole number from adding or losing a frame.
        for (var i = 0; i < MathF.Round(seconds / Frame); i++)
        {
            world.Step(Frame);
        }
    }
}
