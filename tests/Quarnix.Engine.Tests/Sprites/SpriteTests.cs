/*
 * Checks what a sprite reads from its SVG text: the size from the last two numbers of the view
 * box, split by blanks or commas, the border from the slice, and errors that name the sprite.
 */
namespace Quarnix.Engine.Tests;

public class SpriteTests
{
    [Fact]
    public void SizeAndBorderComeFromTheSource()
    {
        var sprite = new Sprite("Frame", """<!-- A frame. --><svg viewBox="-8 0 64.5,32" data-slice="1 2 3 4"/>""");

        Assert.Equal((new Vector2(64.5f, 32), new Insets(1, 2, 3, 4)), (sprite.Size, sprite.Border));
    }

    [Theory]
    [InlineData("<svg/>")]
    [InlineData("""<svg viewBox="0 0 0 8"/>""")]
    [InlineData("""<svg viewBox="0 0 8 8" data-slice="1 2"/>""")]
    public void AMalformedSpriteIsNamed(string svg) =>
        Assert.Contains("Frame", Assert.Throws<FormatException>(() => new Sprite("Frame", svg)).Message);
}
