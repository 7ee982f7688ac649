/*
 * Checks how a team of unit ids and levels is carried over: into the unit that each colour makes
 * in battle, into the levels reported for online play, and into a copied battle input.
 */
namespace Quarnix.Game.Tests;

public sealed class TeamTests : BattleTest
{
    [Fact]
    public void ATeamTakesTheTablesOrderAndItsOwnLevelsAndFillsAtItsSpecialAttacksCost()
    {
        // Two red units: the first in the table's order is the one that red blasts make.
        Start(input => input.PlayerUnits = new Dictionary<string, int> { ["Viking"] = 4, ["Knight"] = 2, ["Wizard"] = 3 });
        using var scope = Game.World.Enter();

        var red = Board.GetUnitData!(true, MatchableColor.Red);
        Assert.Equal(("Wizard", 3), (red.id, red.DynamicLevel));
        // The level is set on the team's own record; the shared table entry must keep 0, or one
        // team's levels would show up in another's.
        Assert.Equal(0, StaticDataService.Instance.GameData.units["Wizard"].DynamicLevel);
        Assert.Equal(MatchableColor.Green, Board.GetUnitData(true, MatchableColor.Green).Color);

        // The bar's capacity is the unit's ManaSPD rounded down: one point less leaves it
        // unfilled, and the next point fills it.
        int cost = Rounding.Down(red.GetStats().ManaSPD);
        Core.Player.GainMP(MatchableColor.Red, cost - 1);
        Assert.DoesNotContain(MatchableColor.Red, Core.Player.GetColorsMPFull());
        Core.Player.GainMP(MatchableColor.Red, 1);
        Assert.Contains(MatchableColor.Red, Core.Player.GetColorsMPFull());
    }

    [Fact]
    public void TheTeamSentOnlineIsTheSavedOneWithItsLevelsInTeamOrder()
    {
        using var scope = Game.World.Enter();
        var player = PlayerData.Instance;
        player.IdsInTeam = ["Wizard", "Goblin", "Yeti", "Ghost"];
        // Wizard and Yeti are given no level here and come out at 1.
        player.SetHeroProgressionData("Goblin", shards: 0, level: 5);
        player.SetHeroProgressionData("Ghost", shards: 0, level: 2);

        var levels = Core.GetLocalPlayerTeamLevels();

        Assert.Equal(["Wizard", "Goblin", "Yeti", "Ghost"], levels.Keys);
        Assert.Equal([1, 5, 1, 2], levels.Values);
    }

    [Fact]
    public void ACopiedBattleInputHasTheSameTeamsInCollectionsOfItsOwn()
    {
        var input = new CoreInputData { PlayerUnits = FirstTeam, EnemyUnits = new Dictionary<string, int> { ["Yeti"] = 3 }, turnLimit = 7 };

        var copy = input.DeepCopy();

        Assert.Equal(input.PlayerUnits, copy.PlayerUnits);
        Assert.Equal(input.EnemyUnits, copy.EnemyUnits);
        Assert.Equal(7, copy.turnLimit);
        // Equal content is not enough: with a shared dictionary, a change to the copy would also
        // change the source.
        Assert.NotSame(input.PlayerUnits, copy.PlayerUnits);
    }
}
