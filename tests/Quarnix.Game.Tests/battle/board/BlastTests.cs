/*
 * Plays taps on the chequered board and checks what a blast leaves behind: the merged unit, the
 * fallen columns, the recorded moves and the random draws. Two theories call the blast rules
 * directly, without a tap. The others paint or place a group, tap it and read the board once the
 * tap is over. Draws are compared with the twin generator, so a test must take them in the board's
 * own order.
 */
namespace Quarnix.Game.Tests;

public sealed class BlastTests : BoardTest
{
    /// <summary>
    /// The totals fit rounding half to even before adding, with at least 1 for each plain tile: 4.5
    /// and 1.5 give 4 + 3 x 2 = 10, and 3.5 and 0.4 give 4 + 3 x 1 = 7. Merged power replaces the
    /// base: 7 + 2 x 2 = 11.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 1.5f, new[] { 0, 0, 0 }, 10)]
    [InlineData(3.5f, 0.4f, new[] { 0, 0, 0 }, 7)]
    [InlineData(4, 2.5f, new[] { 0, 7, 0 }, 11)]
    [InlineData(4, 2, new[] { 7, 1 }, 8)]
    public void PowerStartsFromTheMergedUnitsAndGrowsWithEveryTile(float basePower, float perTile, int[] group, int power) =>
        Assert.Equal(power, BlastRules.Power(new() { IP = basePower, BPI = perTile }, group));

    /// <summary>
    /// Power decides only when both kinds are merged: 5 against 5 stays with own, 6 goes to foe. A
    /// lone foe unit wins even at 1 against 5.
    /// </summary>
    [Theory]
    [InlineData(9, "", "own")]
    [InlineData(9, "own", "own")]
    [InlineData(1, "foe", "foe")]
    [InlineData(5, "own foe", "own")]
    [InlineData(6, "own foe", "foe")]
    public void AStolenUnitKeepsItsKindAloneOrWhenItIsTheStronger(float foePower, string merged, string chosen)
    {
        TovalenHeroData own = new() { id = "own", LevelUpData = [new() { IP = 5 }] };
        TovalenHeroData foe = new() { id = "foe", LevelUpData = [new() { IP = foePower }] };

        Assert.Equal(chosen, BlastRules.ChooseUnit(own, foe, [.. new[] { own, foe }.Where(unit => merged.Contains(unit.id))]).id);
    }

    [Fact]
    public void ABlastTakesOnlyItsOwnHalfEvenWhereTheGroupIsLinkedThroughTheOther()
    {
        // Cells 30, 32 and 38 are in the tapping half, joined only through 24, 25 and 26 in the
        // other. The count reported is 2 because the tapped cell becomes the unit.
        Paint(Green, 30, 24, 25, 26, 32, 38);
        var link = Cell(25);
        var reported = -1;
        Board.OnMatchMade = (_, count, _) => reported = count;

        Battle.TapCell(30);
        Game.WaitUntil(() => !Board.IsTapUnderWay);

        Assert.Equal(("Archer", 5), (Cell(30).Key, Cell(30).GetRawAP()));
        Assert.Equal(2, reported);
        Assert.Same(link, Cell(25));
        Assert.Equal([true], Moves);
        Assert.False(Board.IsInputEnabled);

        // One draw for the preferred colour, then the refill from the top.
        Twin.Next();
        Assert.Equal([Twin.Next(0, 4), Twin.Next(0, 4)], [(int)Cell(2).Color, (int)Cell(8).Color]);
        AssertNoOtherDraws();
    }

    [Fact]
    public void ADiagonalBombMakesATapAMoveButIsNeitherBlastedNorFired()
    {
        // Cell 51 is one row down and one column right of 44, so no straight neighbour shares the
        // colour.
        Tuning.IsDiagonalMatching = true;
        var bomb = PlaceBomb(51, Attack(SpecialAttackItemData.SpecialType.BombTile, value: 5));
        Paint(Green, 44);

        Tap(44);

        Assert.Equal([true], Moves);
        Assert.Equal((bomb, Green), (Cell(51), Cell(44).Color));
        Assert.Empty(Board.GetAllSoldiers(true));
        Assert.Equal(TowerHP, Core.Enemy.GetHP());
    }

    [Fact]
    public void AReadyUnitWithoutASpecialAttackOnlyReportsIt()
    {
        Place(44, 5).SetSaReady(isReady: true, isShouldGlow: true);

        Tap(44);

        Assert.Equal(1, TimesLogged("Special attack is null!"));
        Assert.Empty(Moves);
        Assert.Empty(EmptyPlaces());
    }

    [Fact]
    public void MergedPowerIsCapped()
    {
        Place(54, 150);
        Place(55, 150);

        Tap(54);

        Assert.Equal(Tuning.MaxAPValue, Assert.Single(Board.GetAllSoldiers(true)).GetRawAP());
    }

    /// <summary>
    /// The tap empties the cell between the unit and the tapped one, and each seat's columns close
    /// towards its own edge: 27 drops to 33, or 33 rises to 27.
    /// </summary>
    [Theory]
    [InlineData(true, 27, 33, 39, 45)]
    [InlineData(false, 33, 27, 21, 15)]
    public void AUnitPulledOverTheMiddleChangesSidesAndRests(bool isPlayer, int from, int to, int blasted, int tapped)
    {
        var stolen = Place(from, 4);
        Paint(Red, blasted, tapped);

        Tap(tapped, isPlayer);

        Assert.Same(stolen, Cell(to));
        Assert.Equal(Board.GetCellPosition(to), stolen.Object.LocalPosition);
        Assert.False(stolen.IsCanAct());
        stolen.OnTurnEnd();
        Assert.True(stolen.IsCanAct());
    }

    /// <summary>
    /// Cell 40 has no group and cell 10 lies in the second seat's half, so the last row is a player
    /// tapping the wrong side.
    /// </summary>
    [Theory]
    [InlineData(40, true, true)]
    [InlineData(10, false, false)]
    [InlineData(10, true, false)]
    public void AnIllegalTapIsFreeAndOnlyThePlayersOwnGivesInputBack(int index, bool isPlayer, bool isInputOn)
    {
        Board.IsInputEnabled = false;

        Tap(index, isPlayer);

        Assert.Empty(Moves);
        Assert.Equal(isInputOn, Board.IsInputEnabled);
        AssertNoOtherDraws();
    }

    [Fact]
    public void ATapOutlivesTheRoutineThatStartedItButNotAHalt()
    {
        Paint(Red, 54, 55, 4, 5);
        // Stopping the outer routine leaves the tap running to its recorded move; Halt ends the
        // tap itself and also refuses the next one.
        Core.StartRoutine(Board.OnMatchableTapped(4, false)).Stop();
        Game.WaitUntil(() => !Board.IsTapUnderWay);
        Assert.Equal([false], Moves);

        Core.StartRoutine(Board.OnMatchableTapped(54, true));
        Board.Halt();
        Tap(4, isPlayer: false);
        Game.Wait(3);

        Assert.False(Board.IsTapUnderWay);
        Assert.Equal([false], Moves);
        Assert.Empty(Board.GetAllSoldiers(true));
    }

    [Fact]
    public void NeitherALongPressNorTheClickThatClosesItsTooltipIsATap()
    {
        Place(44, 3);
        Paint(Green, 45);
        Game.Step();

        Battle.TapCell(44, holdSeconds: 0.6);
        Assert.True(UIToolTip.Instance.IsTooltipOpen());
        Battle.TapCell(45, holdSeconds: 0.1);
        Assert.False(Board.IsTapUnderWay);

        // The closing click is swallowed only for its own frame, so a step must pass before the
        // same cell can be tapped.
        Game.Step();
        Battle.TapCell(45);
        Assert.True(Board.IsTapUnderWay);
    }
}
