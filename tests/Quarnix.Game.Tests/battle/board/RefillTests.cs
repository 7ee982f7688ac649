/*
 * Checks how the board closes gaps, draws new tile colours, reshuffles a half, applies passive
 * bonuses and restores a saved state. The tests about draws ask Twin for the same ranges in the
 * same order as the board should have, then call AssertNoOtherDraws, so a draw added, dropped or
 * moved in the board breaks them. Cells count row by row from the top, six to a row, with the
 * opponent's half at 0 to 29 and the player's at 30 to 59.
 */
namespace Quarnix.Game.Tests;

public sealed class RefillTests : BoardTest
{
    /// <summary>
    /// Cells 12 and 36 stand in column 0 but in different halves, yet both gaps end up together at
    /// one end: a shift runs through the whole column.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 6)]
    [InlineData(false, 48, 54)]
    public void AColumnKeepsItsOrderAsItFalls(bool isDown, int firstGap, int secondGap)
    {
        Board.DestroyMatchable(12);
        Board.DestroyMatchable(36);
        var column = Board.GetColumnMatchables(0, false).OfType<Matchable>().ToList();

        Board.ShiftBoard(isDown, isInstant: true);

        Assert.Equal([firstGap, secondGap], EmptyPlaces());
        Assert.Equal(column, Board.GetColumnMatchables(0, false).OfType<Matchable>());
    }

    [Fact]
    public void AFavouredColourFillsTheFirstGapsAndCostsOneDraw()
    {
        Tuning.CustomSpawnChance = 100;
        Tuning.CustomSpawnMaxTiles = 2;
        Paint(Red, 54, 55, 56, 57);

        Tap(54);

        // The gaps are 1, 2 and 3; the first of them has purple below it and blue to its left.
        var favoured = Twin.Next(0, 2) == 0 ? MatchableColor.Purple : MatchableColor.Blue;
        // The chance roll follows the colour pick. Its result does not matter here, but it must be
        // taken to keep Twin in step.
        Twin.Next(0, 101);
        Assert.Equal([favoured, favoured, (MatchableColor)Twin.Next(0, 4)], [Cell(1).Color, Cell(2).Color, Cell(3).Color]);
        AssertNoOtherDraws();
    }

    [Fact]
    public void AReshuffleDrawsOnlyForThePlainTilesOfItsHalf()
    {
        var unit = Place(30, 3);
        var bomb = PlaceBomb(59, Attack(SpecialAttackItemData.SpecialType.BombTile));

        Board.ReshuffleTillLegalMatch(true);

        // This holds only if one pass was enough, since a second pass would overwrite these
        // colours with later draws.
        Assert.All(Enumerable.Range(31, 28), index => Assert.Equal(Twin.Next(0, 4), (int)Cell(index).Color));
        Assert.Equal((Green, Green), (unit.Color, bomb.Color));
        AssertNoOtherDraws();
    }

    [Fact]
    public void AHalfWithNothingToReshuffleGivesUpAfterAThousandTries()
    {
        for (var index = Board.TotalSize / 2; index < Board.TotalSize; index++)
        {
            // Read first, because Place puts a unit in this cell.
            var color = Cell(index).Color;
            Place(index, 3).SetColor(color);
        }

        Board.ReshuffleTillLegalMatch(true);

        Assert.Equal(1000, TimesLogged("Reshuffle! (Blast)"));
        AssertNoOtherDraws();
    }

    [Theory]
    [InlineData(PassiveAbility.MeleeDmgUp, new[] { 3, 4, 5, 6 })]
    [InlineData(PassiveAbility.RearAttack, new[] { 0, 1, 8, 9 })]
    public void APassiveBonusIsRoundedUpAndHoldsInTwoRowsOfEachHalf(PassiveAbility passive, int[] rows)
    {
        var units = Enumerable.Range(0, Board.Rows).Select(row => Place(row * Board.Cols, 5, passive: passive)).ToList();
        // Written through the first unit only, though rows it does not stand in expect the bonus
        // too, so the test counts on the units sharing this record. 5 plus 2.2 is 7.2, rounded up
        // to 8.
        units[0].PassiveAttackData[0].GetStats().Value = 2.2f;

        Board.ApplyAllPassiveEffects();

        Assert.Equal(units.Select((_, row) => rows.Contains(row) ? 8 : 5), units.Select(unit => unit.GetAP()));
    }

    [Fact]
    public void ASnapshotRestoresColoursAndUnits()
    {
        Place(32, 9).SetShield(4);
        var snapshot = Board.GetBoardStateJson();
        Assert.StartsWith("""[{"idx":0,"color":2,"type":0,"unitData":null,"unitShortData":null},""", snapshot);
        Assert.Contains("""{"Level":0,"AP":9,"Shield":4}""", snapshot);

        using var scope = Game.World.Enter();
        Board.SetBoardStateFromJson(snapshot);

        Assert.Equal(snapshot, Board.GetBoardStateJson());
        Assert.Same(Cell(32), Assert.Single(Board.GetAllSoldiers(true)));
    }

    [Fact]
    public void AShortSnapshotLeavesTheRestToTheDrawAndAUnitWithoutPowerUncounted()
    {
        using var scope = Game.World.Enter();
        // Entries go to cells by position, not by idx: the first lands in cell 0 and its 7 becomes
        // only the ID. Without unitData the Wizard has power 0, so GetAllSoldiers leaves it out.
        Board.SetBoardStateFromJson("""[{"idx":7,"color":0,"type":1},{"idx":1,"color":3,"type":2}]""");

        Assert.Equal(("Wizard", MatchableType.Soldier, 0, 7), (Cell(0).Key, Cell(0).MatchableType, Cell(0).GetRawAP(), Cell(0).ID));
        Assert.Empty(Board.GetAllSoldiers(false));
        Assert.Equal((MatchableColor.Purple, MatchableType.SpecialColored), (Cell(1).Color, Cell(1).MatchableType));
        Assert.All(Enumerable.Range(2, Board.TotalSize - 2), index => Assert.Equal(MatchableType.Normal, Cell(index).MatchableType));
    }
}
