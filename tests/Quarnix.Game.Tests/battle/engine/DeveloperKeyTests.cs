/*
 * Presses one developer key in a seeded battle and checks that it fills the mana bars only for a
 * developer, offline, with no text field in focus. Each case after the first breaks one of these
 * conditions.
 */
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class DeveloperKeyTests
{
    [Theory]
    [InlineData(true, false, false, 4)]
    [InlineData(false, false, false, 0)]
    [InlineData(true, true, false, 0)]
    [InlineData(true, false, true, 0)]
    public void TheKeysWorkOnlyForADeveloperOfflineWhileNothingIsTyped(bool isDeveloper, bool isOnline, bool isTyping, int fullBars)
    {
        using var battle = BattleDriver.Headless(isDeveloper: isDeveloper);
        var input = BattlePlan.FromSeed(1);
        input.IsMultiplayer = isOnline;
        battle.Start(input);
        if (isTyping)
        {
            FocusedField(battle).Focus();
        }

        battle.Game.Press(Key.M);

        Assert.Equal(fullBars, battle.Core.Player.GetColorsMPFull().Count);
    }

    /// <summary>
    /// Puts a labelled text field on the battle's canvas and returns it still without focus, which
    /// the caller then gives it.
    /// </summary>
    private static TextInput FocusedField(BattleDriver battle)
    {
        var label = new Label();
        var field = new TextInput { Label = label };
        var box = new RectObject("Name", Place.Fill()) { Components = { field } };
        box.AddChild(new RectObject("Text", Place.Fill()) { Components = { label } });
        battle.Core.GameCanvas.Object.AddChild(box);
        return field;
    }
}
