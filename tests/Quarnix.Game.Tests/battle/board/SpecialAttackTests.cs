/*
 * Runs the special attacks on a small, hand-placed board and checks which cells end up empty, what
 * power is left and what is shown. Most tests build an attack record, give it to a caster and let
 * Fire play it out, while two start the routine themselves to look at the screen midway. The
 * player's casters stand in the lower half and strike upwards. Fractions in sizes, damage and
 * target counts are part of the cases, since the attacks turn them into whole numbers.
 */
using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game.Tests;

public sealed class SpecialAttackTests : BoardTest
{
    /// <summary>
    /// Cell 38 is the player's and 20 the opponent's. Input comes back only in the first case: in
    /// the second the opponent cast, and in the third the attack used up the move.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void AnAttackCostsAMoveOnlyWhenTunedToAndOnlyThePlayersOwnGivesInputBack(bool isPlayer, bool isMove, bool isInputOn)
    {
        Tuning.IsSAShouldEndTurn = isMove;
        var index = isPlayer ? 38 : 20;
        PlaceCaster(index, Attack(SpecialType.StepBack, value: 1));

        Tap(index, isPlayer);

        Assert.Equal(isMove ? 1 : 0, Moves.Count);
        Assert.Equal(isInputOn, Board.IsInputEnabled);
        Assert.Empty(EmptyPlaces());
    }

    /// <summary>
    /// The width grows to the right from the caster's column, but stays on the board: from 29, in
    /// the last column, 2.9 counts as 2 and takes columns 4 and 5. The lines run away from the
    /// caster, so the opponent's 29 clears rows 5 to 9.
    /// </summary>
    [Theory]
    [InlineData(32, 1, new[] { 2, 8, 14, 20, 26 })]
    [InlineData(30, 2, new[] { 0, 1, 6, 7, 12, 13, 18, 19, 24, 25 })]
    [InlineData(29, 2.9f, new[] { 34, 35, 40, 41, 46, 47, 52, 53, 58, 59 })]
    public void ClearLineEmptiesTheColumnsAhead(int caster, float size, int[] cleared)
    {
        Fire(PlaceCaster(caster, Attack(SpecialType.ClearLine, size: size)));

        Assert.Equal(cleared, EmptyPlaces());
    }

    /// <summary>
    /// With both flags on, the strike takes 5 from an enemy: the unit at 6 dies and the one at 12
    /// drops from 9 to 4. With both off, units and the bomb stay and only the plain tiles at 0, 24
    /// and 30 go. The ally at 36 stands in the line and is spared either way.
    /// </summary>
    [Theory]
    [InlineData(true, 4, new[] { 0, 6, 18, 24, 30 })]
    [InlineData(false, 9, new[] { 0, 24, 30 })]
    public void ClearLineHurtsEnemiesAndClearsBombsOnlyWhenItMay(bool isAllowed, int strongPower, int[] cleared)
    {
        var attack = Attack(SpecialType.ClearLine, value: 5.9f, size: 1);
        attack.isUsePower = attack.isClearSpecialTiles = isAllowed;
        Place(6, 5);
        var strong = Place(12, 9);
        PlaceBomb(18, Attack(SpecialType.BombTile));
        var ally = Place(36, 2);

        Fire(PlaceCaster(42, attack));

        Assert.Equal(cleared, EmptyPlaces());
        Assert.Equal((strongPower, 2), (strong.GetRawAP(), ally.GetRawAP()));
    }

    /// <summary>
    /// A target count of 2.9 gives 2 and 0.9 gives none. Three green units share the top power of
    /// 9, and the lower indices win, so 0 and 4 go despite block and shield while 8 stays. The red
    /// unit of 20 is the strongest but has the wrong colour.
    /// </summary>
    [Theory]
    [InlineData(2.9f, new[] { 0, 4 })]
    [InlineData(0.9f, new int[0])]
    public void AssassinateRemovesTheStrongestOfItsColoursThroughAnyDefence(float targets, int[] removed)
    {
        var attack = Attack(SpecialType.Assassinate, targets: targets);
        attack.target!.color = [Green];
        Place(0, 9).AddAttackBlock(1, isPermanent: true);
        Place(2, 5);
        Place(4, 9).SetShield(50);
        Place(8, 9);
        Place(10, 20).SetColor(Red);

        Fire(PlaceCaster(44, attack));

        Assert.Equal(removed, EmptyPlaces());
    }

    [Theory]
    [InlineData(SpecialType.ClearLine, "ClearLine!")]
    [InlineData(SpecialType.Paralysis, "Paralysis!")]
    [InlineData(SpecialType.Teleport, null)]
    public void EveryAttackButATeleportAnnouncesItsName(SpecialType type, string? announced)
    {
        var caster = PlaceCaster(44, Attack(type));
        using (Game.World.Enter())
        {
            Board.SpecialAttacks.StartRoutine(Board.SpecialAttacks.ResolveSpecialAttack(44, true, caster.SpecialAttackData));
        }

        // One frame is enough for the name to appear, so the attack need not be played to its end.
        Game.Step();

        var texts = Core.GameCanvas.GetCommonCanvas.Object.GetAllInChildren<UIFloatingText>().Select(text => text.Text);
        Assert.Equal(announced is null ? [] : [announced], texts);
    }

    /// <summary>
    /// A reach of 1.5 moves the caster two rows, from 30 to 42, so it is not cut down to 1. A reach
    /// of 9 ends at 54 on the last row, or at 36 when an ally holds 42.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 59, 42)]
    [InlineData(9, 59, 54)]
    [InlineData(9, 42, 36)]
    public void StepBackStopsAtItsReachTheEdgeOrAUnit(float steps, int ally, int end)
    {
        Place(ally, 3);
        var caster = PlaceCaster(30, Attack(SpecialType.StepBack, value: steps));

        Fire(caster);

        Assert.Same(caster, Cell(end));
    }

    [Fact]
    public void MultiTargetAttackHitsTheFirstTargetsInReach()
    {
        var attack = Attack(SpecialType.MultiTargetAttack, value: 1.9f, targets: 2);
        attack.isUsePower = true;
        // Column 2 is searched from the caster outwards. The flying unit at 26 is passed over and
        // does not use up a target, so 20 and 14 are hit and 2 is out of count. The damage is
        // power 5 plus 1.9 cut to 1, which is 6.
        Matchable[] survivors = [Place(2, 10), Place(14, 10), Place(26, 10, traits: [Trait.Flying])];
        Place(20, 6);

        Fire(PlaceCaster(44, attack, power: 5));

        Assert.Equal([10, 4, 10], survivors.Select(unit => unit.GetRawAP()));
        Assert.Equal([20], EmptyPlaces());
    }

    [Fact]
    public void ParalysisWithoutALimitHoldsEveryTargetForItsTurns()
    {
        List<Matchable> enemies = [Place(2, 3), Place(20, 3)];

        Fire(PlaceCaster(44, Attack(SpecialType.Paralysis, value: 2)));

        // The value of 2 is counted in turn ends: still held after the first, free after the
        // second.
        enemies.ForEach(unit => unit.OnTurnEnd());
        Assert.DoesNotContain(enemies, unit => unit.IsCanAct());
        enemies.ForEach(unit => unit.OnTurnEnd());
        Assert.All(enemies, unit => Assert.True(unit.IsCanAct()));
    }

    [Fact]
    public void RandomAttacksDrawOnceForEveryEntryOfThePool()
    {
        var attack = Attack(SpecialType.RandomAttacks, value: 3, targets: 24.5f);
        attack.isRepeatTarget = true;
        var enemies = Enumerable.Range(0, 30).Select(index => Place(index, 10)).ToList();

        Fire(PlaceCaster(44, attack));

        // With repeats the pool holds the 30 enemy cells twice, so entries 8 and 38 both mean cell
        // 8. Sorting asks for 60 keys though only 24 entries are used, and ToList keeps the query
        // from drawing again at each count. No unit can die, as two hits leave 10 - 6 = 4.
        var hits = Enumerable.Range(0, 60).OrderBy(_ => Twin.Next(0, 10000)).Take(24).Select(entry => entry % 30).ToList();
        Assert.Equal(enemies.Select((_, index) => 10 - 3 * hits.Count(hit => hit == index)), enemies.Select(unit => unit.GetRawAP()));
        AssertNoOtherDraws();
    }

    [Fact]
    public void RandomAttacksSpareTilesDestroyBombsAndSkipTheDead()
    {
        // With 60 targets the whole pool is used and each enemy cell comes up twice. The unit at 3
        // dies at the first hit, so the second must cope with an empty cell.
        var attack = Attack(SpecialType.RandomAttacks, value: 3, targets: 60);
        attack.isRepeatTarget = true;
        Place(3, 2);
        PlaceBomb(7, Attack(SpecialType.BombTile));

        Fire(PlaceCaster(44, attack));

        Assert.Equal([3, 7], EmptyPlaces());
    }

    [Fact]
    public void ARandomStrikeOnATileOnlyRaisesDustWhileOneOnAUnitHitsHardAndTellsWhatItTook()
    {
        var unit = Place(8, 10);
        unit.SetShield(1);
        // Without repeats, 30 strikes cover the 30 enemy cells once each: one hits the unit and 29
        // raise dust.
        var caster = PlaceCaster(44, Attack(SpecialType.RandomAttacks, value: 3, targets: 30));
        using (Game.World.Enter())
        {
            Board.SpecialAttacks.StartRoutine(Board.SpecialAttacks.ResolveSpecialAttack(44, true, caster.SpecialAttackData));
        }

        Game.WaitUntil(() => unit.GetRawAP() < 10);
        Game.Step();

        Assert.Equal(29, Showing(EffectNames.TileMiss).Count);
        var impact = Assert.Single(Showing("RandomAttacks_Impact"));
        Assert.InRange(Vector3.Distance(unit.TargetPoint.Position, impact.Position), 0, 0.2f);
        var text = Assert.Single(Core.GameCanvas.GetCommonCanvas.Object.GetAllInChildren<UIFloatingText>());
        // The number is the whole strike of 3, although the unit had a shield of 1.
        Assert.Equal("3!", text.Text);

        // The number goes with the unit it hit as the board moves, and stays where the unit was once it is gone.
        var gap = text.Object.Position - new Vector3(Camera.Main!.WorldToScreen(unit.TargetPoint.Position), 0);
        unit.Object.Position += new Vector3(0, 0, 2);
        Game.Step();
        var moved = new Vector3(Camera.Main.WorldToScreen(unit.TargetPoint.Position), 0) + gap;
        Assert.InRange(Vector3.Distance(moved, text.Object.Position), 0, 0.5f);
        using (Game.World.Enter())
        {
            Board.DestroyMatchable(8);
        }

        unit.Object.Position += new Vector3(0, 0, 2);
        Game.Step();
        Assert.InRange(Vector3.Distance(moved, text.Object.Position), 0, 0.5f);

        // Neither the dust nor the impact waits for a battle that the tutorial holds still.
        Game.World.Clock.Scale = 0;
        Game.Wait(1.6);
        Assert.Empty(Showing(EffectNames.TileMiss));
        Assert.Empty(Showing("RandomAttacks_Impact"));
        Game.World.Clock.Scale = 1;
    }

    /// <summary>
    /// Inactive objects are left out, so an effect that is switched off rather than removed counts
    /// as gone.
    /// </summary>
    private List<SceneObject> Showing(string name) =>
        [.. Game.World.Scene.Roots.SelectMany(root => root.SelfAndDescendants()).Where(part => part.Name == name && part.ActiveInHierarchy)];
}
