/*
 * Checks that the resource bar shows gold alone of the kinds asked for, and that a saved layout
 * replaces the default one again.
 */
namespace Quarnix.Game.Tests;

public sealed class ResourceBarTests
{
    [Fact]
    public void OnlyGoldTakesAPlaceAndASavedLayoutComesBack()
    {
        using var world = new World(new WorldOptions());
        using var scope = world.Enter();
        var bar = ResourceBar.Build().UIResourceBar;
        var gold = bar.BarGold.Object;

        bar.ShowSomeAtPosition(UIResourceBar.DisplayPosition.Left, [new(UIResourceBar.BarType.Energy, 0), new(UIResourceBar.BarType.Spacer, 1)]);
        Assert.False(gold.ActiveSelf);

        bar.ShowSomeAtPosition(UIResourceBar.DisplayPosition.Left, [new(UIResourceBar.BarType.Gold, 0)]);
        // Must come before ShowDefault, which moves gold to the other row and would otherwise be
        // what is saved.
        bar.SaveBar();
        bar.ShowDefault();
        Assert.Equal((true, bar.RowBottom.Object, Alignment.MiddleRight), (gold.ActiveSelf, gold.Parent, bar.RowTop.ChildAlignment));

        bar.ShowBarsSaved();
        // The alignment is read from the row without gold, so that row has to follow the layout
        // too.
        Assert.Equal((true, bar.RowTop.Object, Alignment.MiddleLeft), (gold.ActiveSelf, gold.Parent, bar.RowBottom.ChildAlignment));
    }
}
