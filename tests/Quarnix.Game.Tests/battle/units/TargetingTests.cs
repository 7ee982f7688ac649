/*
 * Checks which enemies a unit may hit and in what order, through the full list of
 * GetTargetSoldiersOrdered and the single answer of GetBestTarget. Both must agree on the first
 * target. Traits filter and rank the targets, the targeting order ranks what traits leave open,
 * and passive abilities can override both.
 */
namespace Quarnix.Game.Tests;

public sealed class TargetingTests : BattleTest
{
    // The attacker stands on cell 35, at the right end of its front row.
    private const int FrontLeft = 24;
    /// <summary>
    /// Cells 23 and 24 are neighbours by index but lie at opposite ends of adjacent rows, so
    /// ClosestFirst prefers 23 for an attacker on the right.
    /// </summary>
    private const int SecondRowRight = 23;
    private const int WeakAtTheBack = 3;
    private const int StrongFlyer = 12;
    private const int WeakFlyer = 0;

    /// <summary>
    /// Flyers are left out for an attacker that is neither Flying nor Ranged, come first for a
    /// Ranged one and are the sole targets of a Flying one. AttackWeakest outranks ClosestFirst,
    /// which then settles the tie between the two units of power 5.
    /// </summary>
    [Theory]
    [InlineData(new Trait[0], TargetingOrder.Default, new[] { FrontLeft, SecondRowRight, WeakAtTheBack })]
    [InlineData(new Trait[0], TargetingOrder.ClosestFirst, new[] { SecondRowRight, FrontLeft, WeakAtTheBack })]
    [InlineData(new[] { Trait.AttackWeakest }, TargetingOrder.ClosestFirst, new[] { WeakAtTheBack, SecondRowRight, FrontLeft })]
    [InlineData(new[] { Trait.Ranged }, TargetingOrder.Default, new[] { StrongFlyer, WeakFlyer, FrontLeft, SecondRowRight, WeakAtTheBack })]
    [InlineData(new[] { Trait.Flying, Trait.Ranged }, TargetingOrder.Default, new[] { StrongFlyer, WeakFlyer })]
    [InlineData(new[] { Trait.Flying, Trait.AttackWeakest }, TargetingOrder.Default, new[] { WeakFlyer, StrongFlyer })]
    public void TraitsDecideWhomAUnitMayHitAndInWhatOrder(Trait[] traits, TargetingOrder order, int[] expected)
    {
        Start();
        Place(FrontLeft, 5);
        Place(SecondRowRight, 5);
        Place(WeakAtTheBack, 1);
        Place(StrongFlyer, 9, [Trait.Flying]);
        Place(WeakFlyer, 2, [Trait.Flying]);

        var attacker = Place(35, 5, traits);
        Assert.Equal(expected, UnitAttackLogic.GetTargetSoldiersOrdered(attacker, true, order).Select(Board.GetIndex));

        // An attack asks only for the best target, which is found without sorting.
        UnitAttackLogic.DefaultTargetingOrder = order;
        Assert.Equal(expected[0], Board.GetIndex(UnitAttackLogic.GetBestTarget(attacker, true)!));
    }

    [Fact]
    public void AggroDrawsEveryAttackButASiegeUnits()
    {
        Start();
        Place(FrontLeft, 1);
        // With power 9 in the far corner, the guard would lose to the unit of power 1 on every
        // count but Aggro.
        var guard = Place(0, 9, passive: PassiveAbility.Aggro);

        Assert.Same(guard, UnitAttackLogic.GetTargetSoldiersOrdered(Place(30, 5, [Trait.AttackWeakest]), true)[0]);
        Assert.Same(guard, UnitAttackLogic.GetTargetSoldiersOrdered(Place(31, 5, [Trait.Ranged]), true)[0]);
        Assert.Empty(UnitAttackLogic.GetTargetSoldiersOrdered(Place(32, 5, passive: PassiveAbility.AttackOnlyTower), true));
        Assert.Same(guard, UnitAttackLogic.GetBestTarget(Place(33, 5, [Trait.Ranged]), true));
        Assert.Null(UnitAttackLogic.GetBestTarget(Place(34, 5, passive: PassiveAbility.AttackOnlyTower), true));
    }
}
