/*
 * Covers what a hit does to a unit: blocks are asked first, then the shield absorbs, then power
 * drops, and the damage beyond that is returned. It also covers the counters that keep a unit from
 * acting or attacking, which run down as OnTurnBegin and OnTurnEnd are called in pairs.
 */
namespace Quarnix.Game.Tests;

public sealed class DamageTests : BoardTest
{
    /// <summary>
    /// The shield starts at 5. Damage 8 against power 2 loses 5 to the shield and leaves 3, so
    /// power ends at -1 and 1 is returned; damage 7 brings power to exactly 0 and returns nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 2, 10, 0)]
    [InlineData(10, 5, 0, 10, 0)]
    [InlineData(2, 7, 0, 0, 0)]
    [InlineData(2, 8, 0, -1, 1)]
    public void AHitWearsTheShieldThenThePowerAndReportsTheRest(int power, int damage, int shieldLeft, int powerLeft, int overflow)
    {
        var unit = Place(40, power);
        unit.SetShield(5);

        Assert.Equal(overflow, unit.TakeDamage(damage));
        Assert.Equal((shieldLeft, powerLeft), (unit.GetShield(), unit.GetRawAP()));
    }

    [Theory]
    [InlineData(500, 200)]
    [InlineData(-3, -3)]
    public void PowerIsCappedFromAboveOnly(int power, int kept)
    {
        var unit = Place(40, 5);
        unit.SetAP(power);

        Assert.Equal(kept, unit.GetRawAP());
    }

    [Fact]
    public void WithUnitDamageOffAHitChangesNothingButStillSpendsAPermanentBlock()
    {
        Tuning.IsNoUnitDamage = true;
        var unit = Place(40, 10);
        unit.SetShield(3);
        unit.AddAttackBlock(1, isPermanent: true);

        // This hit uses up the block although damage is off; the next one meets no block and still
        // leaves shield and power alone.
        unit.TakeDamage(8);
        Assert.False(unit.IsBlockAttack());
        Assert.Equal(0, unit.TakeDamage(8));
        Assert.Equal((3, 10), (unit.GetShield(), unit.GetRawAP()));
    }

    [Fact]
    public void ATimedBlockStopsEveryHitAndSavesThePermanentOneForLater()
    {
        var unit = Place(40, 10);
        unit.AddAttackBlock(1, isPermanent: false);
        // The fraction is dropped: 1.9 stops one hit, not two.
        unit.AddAttackBlock(1.9f, isPermanent: true);

        // A timed block of 1 outlasts this first turn end and goes with the second. The third hit
        // then spends the permanent block, and only the fourth lands, 10 - 4 = 6.
        unit.OnTurnEnd();
        unit.TakeDamage(4);
        unit.TakeDamage(4);
        unit.OnTurnEnd();
        unit.TakeDamage(4);
        Assert.Equal(10, unit.GetRawAP());

        unit.TakeDamage(4);
        Assert.Equal(6, unit.GetRawAP());
    }

    [Fact]
    public void ABlocksEffectEndsWithItsLastHit()
    {
        var attack = Attack(SpecialAttackItemData.SpecialType.BlockAttack, value: 2, targets: 1, duration: 1);
        attack.isTargetSelf = true;
        var unit = PlaceCaster(40, attack);
        unit.MatchableVFX.LoopEffects[attack.type] = unit.Object.AddChild(new SceneObject("Bubble"));
        Fire(unit);

        unit.TakeDamage(1);
        Assert.NotEmpty(unit.MatchableVFX.LoopEffects);
        unit.TakeDamage(1);
        Assert.Empty(unit.MatchableVFX.LoopEffects);
    }

    [Theory]
    [InlineData(1, 0, 0, false, true)]
    [InlineData(0, 2, 0, false, true)]
    [InlineData(0, 0, 1, false, false)]
    public void RestParalysisAndYouthWearOffWithTheTurnsOfTheUnitsSide(int cooldown, int paralysis, int turnsBeforeAttack, bool canActAtOnce, bool canAttackAtOnce)
    {
        Tuning.NumTurnsBeforeUnitAttack = turnsBeforeAttack;
        var unit = Place(40, 5);
        unit.SetIsOnCooldown(cooldown);
        unit.SetParalyzed(paralysis);
        Assert.Equal((canActAtOnce, canAttackAtOnce), (unit.IsCanAct(), unit.IsCanAttack));

        // Runs as many turns as the longest counter. The unit still cannot act between the last
        // OnTurnBegin and OnTurnEnd, so the counters must expire at the end of a turn.
        for (var turn = 0; turn < Math.Max(cooldown, Math.Max(paralysis, turnsBeforeAttack)); turn++)
        {
            unit.OnTurnBegin();
            Assert.False(unit.IsCanAct());
            unit.OnTurnEnd();
        }

        Assert.True(unit.IsCanAct() && unit.IsCanAttack);
        Assert.False(unit.IsOnCooldown() || unit.IsParalyzed());
    }
}
