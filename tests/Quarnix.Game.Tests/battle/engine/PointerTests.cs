namespace Quarnix.Game.Tests;

public sealed class PointerTests : BattleTest
{
    // Cell 44 is on the player's half; the cells around it are the fill's own tiles.
    private const int UnitCell = 44;

    public PointerTests()
        : base(isDeveloper: true)
    {
        Start(input => input.turnTimer = 0);
        Place(UnitCell, 3);
        Game.Step();
    }

    [Fact]
    public void ALongPressShowsTheUnitsTooltipEvenWhileTheGameStandsStill()
    {
        // The tutorial stops the game's clock while it explains a unit.
        Game.World.Clock.Scale = 0;
        Battle.TapCell(UnitCell, holdSeconds: 0.6);

        Assert.True(UIToolTip.Instance.IsTooltipOpen());
    }

    [Fact]
    public void WithInputOffTheBoardFeelsNoPointerButTheDeveloperKeysStillWork()
    {
        Core.IsInputEnabled = false;

        Battle.TapCell(UnitCell, holdSeconds: 0.6);
        Assert.False(UIToolTip.Instance.IsTooltipOpen());
        TapGroup();
        Assert.False(Board.IsTapUnderWay);

        Game.Press(Key.M);
        Assert.Equal(TovalenCore.ColorCount, Core.Player.GetColorsMPFull().Count);
    }
}
