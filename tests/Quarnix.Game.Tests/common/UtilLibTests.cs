/*
 * Checks the number, ordinal and duration formatting at the values where the output changes form.
 */
namespace Quarnix.Game.Tests;

public class UtilLibTests
{
    /// <summary>
    /// A value with more digits than allowed is cut, not rounded, to thousands, so 1999 becomes 1K.
    /// Negative values stay as they are.
    /// </summary>
    [Theory]
    [InlineData(999, 3, "999")]
    [InlineData(1999, 3, "1K")]
    [InlineData(-5000, 3, "-5000")]
    [InlineData(99999, 5, "99999")]
    [InlineData(100000, 5, "100K")]
    public void LargeValuesAreShownInThousands(int value, int digits, string expected) =>
        Assert.Equal(expected, UtilLib.GetFormattedValue(value, digits));

    [Fact]
    public void TeensAreTheExceptionAmongOrdinals() => Assert.Equal(
        "1st 2nd 3rd 4th 11th 13th 21st 22nd 111th -1th",
        string.Join(' ', new[] { 1, 2, 3, 4, 11, 13, 21, 22, 111, -1 }.Select(UtilLib.GetOrdinal)));

    /// <summary>
    /// Negative durations count as zero. 86460 is a day and a minute: the zero hours are left out,
    /// and the minute is not a neighbour of the day, so only 1d remains.
    /// </summary>
    [Theory]
    [InlineData(-5, "0s", "0m")]
    [InlineData(59, "59s", "0m")]
    [InlineData(90, "1m 30s", "1m")]
    [InlineData(3725, "1h 2m", "1h 2m")]
    [InlineData(86460, "1d", "1d")]
    [InlineData(90000, "1d 1h", "1d 1h")]
    public void DurationsShowTwoNeighbouringUnitsAtMost(int seconds, string full, string withoutSeconds)
    {
        Assert.Equal(full, UtilLib.GetFormattedTime(seconds));
        Assert.Equal(withoutSeconds, UtilLib.GetFormattedTimeNoSeconds(seconds));
    }
}
