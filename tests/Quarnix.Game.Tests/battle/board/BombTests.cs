/*
 * Checks how bombs are laid beside their caster, how they pick targets and how their blasts fit
 * into a tap. Fire runs one special attack alone, which keeps the gaps open for inspection, while
 * Tap runs the whole move with falling and refilling. Each hit takes 6 from a unit or the tower.
 */
using AttackTargetType = Quarnix.Game.SpecialAttackItemData.AttackTarget.AttackTargetType;
using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game.Tests;

public sealed class BombTests : BoardTest
{
    /// <summary>
    /// The value 6.5 lands as 6 damage. Tests may change its target type because xUnit builds a new
    /// instance of the class for each case.
    /// </summary>
    private readonly SpecialAttackItemData _bomb = Attack(SpecialType.BombTile, value: 6.5f);

    /// <summary>
    /// The first seat tries below, above, right, then left; the second seat's order is mirrored. If
    /// the cell behind is free, the caster steps back into it and the bomb takes its place: from 44
    /// the caster goes to 50. Otherwise the caster stays, and with all four taken no bomb is laid.
    /// </summary>
    [Theory]
    [InlineData(44, new int[0], 50, 44)]
    [InlineData(44, new[] { 50 }, 44, 38)]
    [InlineData(44, new[] { 50, 38 }, 44, 45)]
    [InlineData(44, new[] { 50, 38, 45 }, 44, 43)]
    [InlineData(44, new[] { 50, 38, 45, 43 }, 44, -1)]
    [InlineData(14, new int[0], 8, 14)]
    [InlineData(2, new[] { 8 }, 2, 1)]
    public void ABombGoesToTheFirstFreeNeighbour(int start, int[] taken, int casterPlace, int bombPlace)
    {
        var caster = PlaceCaster(start, _bomb);
        var earlier = taken.Select(index => PlaceBomb(index, _bomb)).ToList();

        Fire(caster);

        Assert.Same(caster, Cell(casterPlace));
        Assert.Equal(0, Vector3.Distance(Board.GetCellPosition(casterPlace), caster.Object.LocalPosition), tolerance: 0.001);
        var laid = Enumerable.Range(0, Board.TotalSize).Where(index => Cell(index).IsSpecialTile && !earlier.Contains(Cell(index)));
        Assert.Equal(bombPlace, laid.SingleOrDefault(-1));
    }

    [Fact]
    public void AllBombsOfAHalfExplodeTogetherWithOneDrawEach()
    {
        Matchable[] enemies = [Place(0, 30), Place(2, 30), Place(4, 30)];
        PlaceBomb(59, _bomb);
        PlaceBomb(9, _bomb);

        Fire(PlaceBomb(40, _bomb));

        // A draw of 0 to 2 picks an enemy and 3 the tower. The bomb on 9 is in the other half, so
        // it neither draws nor explodes.
        int[] draws = [Twin.Next(0, 4), Twin.Next(0, 4)];
        int Damage(int target) => 6 * draws.Count(draw => draw == target);
        Assert.Equal(enemies.Select((_, target) => 30 - Damage(target)), enemies.Select(unit => unit.GetRawAP()));
        Assert.Equal(TowerHP - Damage(enemies.Length), Core.Enemy.GetHP());
        Assert.Equal([40, 59], EmptyPlaces());
        AssertNoOtherDraws();
    }

    [Fact]
    public void AimedBombsTakeTheLastOfTheNearestAndMayBothHitOneUnit()
    {
        _bomb.target!.type = AttackTargetType.CLOSEST;
        // Cells 25 and 27 are equally near, and the later one is chosen. Both bombs strike it, and
        // the surplus reaches neither the other unit nor the tower.
        var spared = Place(25, 3);
        Place(27, 3);
        PlaceBomb(50, _bomb);

        Fire(PlaceBomb(44, _bomb));

        Assert.Equal([spared], Board.GetAllSoldiers(false));
        Assert.Equal(TowerHP, Core.Enemy.GetHP());
        AssertNoOtherDraws();
    }

    [Fact]
    public void AnAimedBombWithNoUnitToAimAtHitsTheTower()
    {
        _bomb.target!.type = AttackTargetType.CLOSEST;

        Fire(PlaceBomb(44, _bomb));

        Assert.Equal(TowerHP - 6, Core.Enemy.GetHP());
        AssertNoOtherDraws();
    }

    [Fact]
    public void TappingTheGroupOfTwoBombsFiresThemOnceAndNotTheUnitThatFallsIntoTheirPlace()
    {
        Paint(Green, 55);
        PlaceBomb(54, _bomb);
        PlaceBomb(56, _bomb);
        // It falls from 50 to 56 while ready to cast; power still at 5, not 14, shows that it did
        // not.
        var bystander = PlaceCaster(50, Attack(SpecialType.IncreasePower, value: 9, targets: 1));
        bystander.SetColor(Red);

        Tap(55);

        Assert.Equal([bystander], Board.GetAllSoldiers(true));
        Assert.Equal((56, 5), (Board.GetIndex(bystander), bystander.GetRawAP()));
        Assert.Equal(TowerHP - 12, Core.Enemy.GetHP());
        Assert.Equal([true], Moves);
    }

    [Fact]
    public void AReadyUnitThatItsBombLetsFallStillCasts()
    {
        var caster = PlaceCaster(48, Attack(SpecialType.IncreasePower, value: 9, targets: 1));
        PlaceBomb(54, _bomb);

        Tap(48);

        // The tapped caster is followed to its new cell, where its attack adds 9 to 5.
        Assert.Equal((54, 14), (Board.GetIndex(caster), caster.GetRawAP()));
    }

    [Fact]
    public void ABombThatFellsTheTowerEndsTheBattleOnTheSpot()
    {
        // With 1 left, the first hit wins, so the second bomb must not strike and no move is
        // recorded.
        Core.Enemy.TakeDamage(TowerHP - 1);
        var hits = 0;
        Core.Enemy.OnPlayerHPChange = (_, _) => hits++;
        PlaceBomb(40, _bomb);
        PlaceBomb(59, _bomb);

        Tap(40);
        Game.Wait(3);

        Assert.True(Assert.Single(Battle.Results).IsWin);
        Assert.Equal(1, hits);
        Assert.Empty(Moves);
    }

    [Fact]
    public void LeavingWhileBombsFlyHarmsNothing()
    {
        PlaceBomb(40, _bomb);
        Battle.TapCell(40);
        Game.Wait(0.5);

        Core.Clear();
        Game.Wait(3);

        Assert.Equal(TowerHP, Core.Enemy.GetHP());
    }
}
