namespace Quarnix.Game;

// The attack phase: a side's units strike row by row, from the middle line backwards.
public sealed partial class TovalenCore
{
    /// <summary>Passed as an attack's power to use the attacker's own.</summary>
    public const int OwnPower = -1;

    private const int AttackingRows = 5;
    private const int OneHitKillPower = 15;
    private const float UnitAttackDelay = 0.1f;
    private const float DelayAttackOnEmptyRow = 0.5f;
    private const float DeathSeconds = 0.3f;

    // One attack phase runs at a time, and each settles its rows afresh.
    private readonly List<Matchable>[] _rowAttackers = [.. Enumerable.Range(0, AttackingRows).Select(_ => new List<Matchable>())];

    /// <summary>Raised when a kill leaves damage over, with the rule that decides where it goes.</summary>
    public event Action<DamageOverflow>? OnDamageOverflow;

    public IEnumerator MatchableAttack(bool isFromPlayer)
    {
        CommonCanvas.PhaseText.Show("Battle Phase");
        UnitAttackLogic.LogAttackOrder(isFromPlayer);

        // Every kill shifts the board, so who attacks in which row is settled before the first one.
        var rows = _rowAttackers;
        for (var row = 0; row < rows.Length; row++)
        {
            FillAttackersInRow(rows[row], row, isFromPlayer);
        }

        for (var row = 0; row < rows.Length; row++)
        {
            if (rows[row].Count == 0)
            {
                Board.SetInactiveTilesButOneRow(Board.RelativeToAbsoluteRow(isFromPlayer, row));
                yield return Wait.Seconds(DelayAttackOnEmptyRow);
            }

            foreach (var unit in rows[row])
            {
                // An earlier attack of the phase may have left this one unable to act.
                if (!unit.IsCanAct())
                {
                    continue;
                }

                Board.SetInactiveTilesButOneRow(unit);
                if (UnitAttackLogic.GetBestTarget(unit, isFromPlayer) is { } target)
                {
                    yield return UnitAttackUnit(unit, target, isFromPlayer, isCarryOverDisabled: false, OwnPower);
                }
                else
                {
                    yield return UnitAttackTower(unit, isFromPlayer);
                    if (CheckGameOver())
                    {
                        yield break;
                    }
                }

                yield return Board.ShiftBoardAndSpawn(isFromPlayer);
            }
        }

        IsFTUEOneHitKill = false;
    }

    public IEnumerator UnitAttackTower(Matchable attacker, bool isFromPlayer)
    {
        var tower = DefendingScreenTower(isFromPlayer);
        int power = Tuning.IsNoUnitDamage ? 0 : attacker.GetAP();

        tower.SetTargetIndicator(true);
        yield return Shoot(attacker, tower.TargetPoint, ShotTiming.AtTower);
        yield return Wait.Seconds(UnitAttackDelay);
        tower.SetTargetIndicator(false);

        Side(!isFromPlayer).TakeDamage(power);
        yield return Wait.Seconds(Tuning.TimeDelayBetweenUnitAttacks);
    }

    public IEnumerator UnitAttackUnit(Matchable attacker, Matchable targetUnit, bool isFromPlayer, bool isCarryOverDisabled, int overrideAP)
    {
        int power = overrideAP != OwnPower ? overrideAP : IsFTUEOneHitKill ? OneHitKillPower : attacker.GetAP();

        MarkTarget(targetUnit);
        yield return Shoot(attacker, targetUnit.TargetPoint, ShotTiming.AtUnit);
        var hit = Strike(targetUnit, power);
        if (IsKilled(targetUnit))
        {
            yield return RemoveKilled(targetUnit);
        }

        if (hit.Leftover > 0 && !isCarryOverDisabled && !IsFTUEOneHitKill)
        {
            yield return CarryOver(attacker, hit, isFromPlayer);
        }

        yield return Wait.Seconds(UnitAttackDelay);
    }

    private static void MarkTarget(Matchable unit)
    {
        unit.SetTargetIndicator(true);
        unit.SetActive();
    }

    /// <summary>Lists the units of a seat's row that can act, right to left.</summary>
    private void FillAttackersInRow(List<Matchable> attackers, int row, bool isPlayer)
    {
        var half = Board.Rows / 2;
        var first = (isPlayer ? half + row : half - 1 - row) * Board.Cols;
        attackers.Clear();
        for (var index = first + Board.Cols - 1; index >= first; index--)
        {
            if (Board.GetMatchable(index) is { MatchableType: MatchableType.Soldier } unit && unit.IsCanAct())
            {
                attackers.Add(unit);
            }
        }
    }

    /// <summary>Target markers keep to their end of the screen, whichever seat is shown there.</summary>
    private TovalenPlayer DefendingScreenTower(bool isFromPlayer) => IsLocalSeat(isFromPlayer) ? Enemy : Player;

    private Hit Strike(Matchable unit, int damage)
    {
        var hit = new Hit(Board.GetIndex(unit), unit.Object.Position, unit.TakeDamage(damage));
        unit.SetInactive();
        unit.SetTargetIndicator(false);
        return hit;
    }

    private static bool IsKilled(Matchable unit) => unit.GetRawAP() <= 0;

    // Asked for a kill only, so that a unit that lives through a hit costs its attacker no steps.
    private IEnumerator RemoveKilled(Matchable unit)
    {
        unit.MatchableVFX.PlayUnitDeathVFX();
        yield return Wait.Seconds(DeathSeconds);
        Board.DestroyMatchable(Board.GetIndex(unit));
    }

    private IEnumerator CarryOver(Matchable attacker, Hit hit, bool isFromPlayer)
    {
        Log.Info($"CARRYOVER: {hit.Leftover}");
        var rule = attacker.GetUnitData()?.DamageOverflow ?? DamageOverflow.Discard;
        OnDamageOverflow?.Invoke(rule);

        if (rule == DamageOverflow.Tower)
        {
            Log.Info("!Carry over to player");
            yield return CarryOverToTower(tower => Shoot(attacker, tower, ShotTiming.OnToTower), hit.Leftover, isFromPlayer);
        }
        else if (rule is DamageOverflow.Unit or DamageOverflow.AdjacentUnit)
        {
            yield return CarryOverToUnits(attacker, hit, isFromPlayer, isAdjacentOnly: rule == DamageOverflow.AdjacentUnit);
        }
    }

    private IEnumerator CarryOverToUnits(Matchable attacker, Hit hit, bool isFromPlayer, bool isAdjacentOnly)
    {
        while (hit.Leftover > 0)
        {
            Log.Info($"LEFTOVER DMG: {hit.Leftover}");
            yield return Wait.Seconds(0.1f);
            yield return Board.ShiftBoardAndSpawn(isFromPlayer);
            yield return Wait.Seconds(0.1f);

            var (next, inRange) = FirstInRange(hit.Index, !isFromPlayer, isAdjacentOnly);
            Log.Info($"CARRYOVER - Units in range: {inRange}");
            if (next is null)
            {
                break;
            }

            MarkTarget(next);
            yield return Bounce(attacker, hit.Position, next.TargetPoint);
            hit = Strike(next, hit.Leftover);
            if (IsKilled(next))
            {
                yield return RemoveKilled(next);
            }
        }

        if (hit.Leftover > 0 && !isAdjacentOnly)
        {
            yield return CarryOverToTower(tower => Bounce(attacker, hit.Position, tower), hit.Leftover, isFromPlayer);
        }
    }

    /// <summary>The first of a seat's units that leftover damage can reach from where it struck, and how many it can.</summary>
    private (Matchable? First, int Count) FirstInRange(int struck, bool isPlayer, bool isAdjacentOnly)
    {
        Matchable? first = null;
        var count = 0;
        foreach (var unit in Board.SoldiersOn(isPlayer))
        {
            if (!isAdjacentOnly || Board.GetDistance(struck, Board.GetIndex(unit), isDiagonal: true) <= 1)
            {
                first ??= unit;
                count++;
            }
        }

        return (first, count);
    }

    /// <summary>A tower that falls to this is only noticed at the next tower attack or when the phase ends.</summary>
    private IEnumerator CarryOverToTower(Func<SceneObject, IEnumerator> shotAt, int damage, bool isFromPlayer)
    {
        var tower = DefendingScreenTower(isFromPlayer);
        tower.SetTargetIndicator(true);
        yield return shotAt(tower.TargetPoint);
        tower.SetTargetIndicator(false);
        Side(!isFromPlayer).TakeDamage(damage);
    }

    /// <summary>Where a unit was struck, and the damage it could not absorb.</summary>
    private readonly record struct Hit(int Index, Vector3 Position, int Leftover);
}
