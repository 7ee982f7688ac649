/*
 * Sets attacks up by hand and checks where the damage left over from a kill goes, what suppresses
 * it, the order in which units strike the tower, and when a fallen tower ends the battle. Each
 * test places units by cell number and runs an attack routine to its end, or sets the battle state
 * and waits. On the 10 by 6 board a cell is row times 6 plus column, and the player's half starts
 * at cell 30.
 */
namespace Quarnix.Game.Tests;

public sealed class AttackPhaseTests : BattleTest
{
    private const int Killed = -1;

    // The victim stands on cell 24, in the enemy's front row. Its death pulls the cells behind it one row forward.
    [Theory]
    [InlineData(DamageOverflow.Discard, 25, 5, TowerHP)]
    [InlineData(DamageOverflow.Tower, 25, 5, TowerHP - 20)]
    [InlineData(DamageOverflow.Unit, 5, 0, TowerHP - 15)]
    [InlineData(DamageOverflow.AdjacentUnit, 19, 0, TowerHP)]
    [InlineData(DamageOverflow.AdjacentUnit, 12, 0, TowerHP)]
    [InlineData(DamageOverflow.AdjacentUnit, 26, 5, TowerHP)]
    public void SpareDamageFollowsTheAttackersRule(DamageOverflow rule, int bystanderCell, int bystanderPower, int towerHP)
    {
        Start(input => input.turnTimer = 0);
        var attacker = Place(57, 30, overflow: rule);
        // Power 30 against 10 leaves 20 spare. Unit spends 5 on the bystander and 15 on the tower.
        // Cell 19 touches cell 24 diagonally and cell 12 is pulled up to 18, but cell 26 is two
        // columns away.
        var victim = Place(24, 10);
        var victimLife = victim.Life;
        var bystander = Place(bystanderCell, 5);

        Run(Core.UnitAttackUnit(attacker, victim, isFromPlayer: true, isCarryOverDisabled: false, TovalenCore.OwnPower));

        // The refills on the way may have given the victim's cell out again.
        Assert.False(victim.IsInLife(victimLife));
        Assert.Equal((bystanderPower, towerHP), (bystander.GetRawAP(), Core.Enemy.GetHP()));
    }

    // A power-30 attacker whose spare damage would go to the tower. Only a unit attack feels the tutorial's mode
    // or an overridden power; the tuning switch takes the damage out of units and towers alike.
    [Theory]
    [InlineData("one hit kill", 20, 5, TowerHP - 30)]
    [InlineData("one hit kill", 10, Killed, TowerHP - 30)]
    [InlineData("harmless", 20, 20, TowerHP - 30)]
    [InlineData("no unit damage", 20, 20, TowerHP)]
    public void ScriptedAndSwitchedOffHitsCarryNothingOn(string mode, int victimPower, int victimPowerAfter, int towerAfterItsOwnHit)
    {
        Start(input => input.turnTimer = 0);
        var attacker = Place(57, 30, overflow: DamageOverflow.Tower);
        var victim = Place(24, victimPower);
        Core.IsFTUEOneHitKill = mode == "one hit kill";
        Tuning.IsNoUnitDamage = mode == "no unit damage";

        Run(Core.UnitAttackUnit(attacker, victim, isFromPlayer: true, isCarryOverDisabled: false, mode == "harmless" ? 0 : TovalenCore.OwnPower));
        // One hit kill leaves a victim of 20 with 5 and kills one of 10; the tower is untouched in
        // every case.
        Assert.Equal((victimPowerAfter, TowerHP), (Board.GetIndex(victim) < 0 ? Killed : victim.GetRawAP(), Core.Enemy.GetHP()));

        Run(Core.UnitAttackTower(attacker, isFromPlayer: true));
        Assert.Equal(towerAfterItsOwnHit, Core.Enemy.GetHP());
    }

    [Fact]
    public void RowsAttackFromTheFrontAndAFallenTowerEndsThePhase()
    {
        var towerAfterEachHit = new List<int>();
        Start(input => (input.turnTimer, input.TowerHP) = (0, 10));
        Core.Enemy.OnPlayerHPChange += (hp, _) => towerAfterEachHit.Add(hp);
        // In the front row cell 35 strikes before cell 30: 10 - 1 = 9, then 7. The paralysed 50 is
        // skipped, cell 44 takes the last 7, and cell 57 finds the tower down.
        Place(30, 2);
        Place(35, 1);
        Place(37, 50).SetParalyzed(1);
        Place(44, 7);
        Place(57, 4);

        Run(Core.MatchableAttack(isFromPlayer: true));
        Game.Wait(5);

        Assert.Equal([9, 7, 0], towerAfterEachHit);
        Assert.True(Assert.Single(Battle.Results).IsWin);
    }

    [Fact]
    public void OnATallerBoardASidesRowsBeyondTheFifthNeverAttack()
    {
        (Tuning.BoardSizeV, Tuning.BoardSizeH) = (12, 8);
        Start(input => input.turnTimer = 0);
        // Row 11 is the sixth row of the player's half, row 10 the fifth.
        Place((11 * 8) + 3, 9);
        Place((10 * 8) + 3, 2);

        Run(Core.MatchableAttack(isFromPlayer: true));

        Assert.Equal(TowerHP - 2, Core.Enemy.GetHP());
    }

    [Fact]
    public void ATowerFelledBySpareDamageIsNoticedWhenThePhaseEnds()
    {
        Start(input => (input.turnTimer, input.TowerHP) = (0, 10));
        Place(30, 30, overflow: DamageOverflow.Tower);
        Place(24, 1);
        // The opening turn has no attack, so the battle is moved past it.
        Core.Turn = 2;

        Core.SetState(TovalenCore.BattleState.PlayerAction);
        Game.WaitUntil(() => !Core.Enemy.IsAlive());
        Assert.Empty(Battle.Results);

        Game.WaitUntil(() => Battle.IsOver);
        Assert.Equal(3, Core.Turn);
    }
}
