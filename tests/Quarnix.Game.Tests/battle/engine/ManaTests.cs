/*
 * Blasts a painted group and checks that the bar of its colour gains one mana per tile for the
 * player and none for the enemy.
 */
namespace Quarnix.Game.Tests;

public sealed class ManaTests : BoardTest
{
    [Theory]
    [InlineData(42, 43)]
    [InlineData(42, 43, 44, 45, 46, 47, 48)]
    public void ABlastFillsItsColoursBarByOneForEveryTile(params int[] group)
    {
        Core.Player.SetMultiBarSprites(Enum.GetValues<MatchableColor>().ToDictionary(color => color, _ => ((Sprite?)null, 99)));
        Paint(Green, group);

        Tap(group[^1]);

        Assert.Equal(group.Length, Core.Player.GetMana(Green));
        Assert.Equal(0, Core.Enemy.GetMana(Green));
    }
}
