using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class DeveloperKeyTests
{
    [Theory]
    [InlineData(true, false, 4)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void TheKeysWorkOnlyForADeveloperOffline(bool isDeveloper, bool isOnline, int fullBars)
    {
        using var battle = BattleDriver.Headless(isDeveloper: isDeveloper);
        var input = BattlePlan.FromSeed(1);
        input.IsMultiplayer = isOnline;
        battle.Start(input);

        battle.Game.Press(Key.M);

        Assert.Equal(fullBars, battle.Core.Player.GetColorsMPFull().Count);
    }
}
