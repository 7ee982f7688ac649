/*
 * Coroutines that hurt enemy units, one of which ResolveSpecialAttack starts according to the
 * attack's type. Each reads its caster and settles its targets and amounts before the first wait,
 * plays the visuals, and only then changes the board. Damage goes through Strike, which also
 * removes a target left without raw power, while Assassinate calls Kill directly. The gaps stay
 * open for the surrounding tap to close.
 */
using System.Collections;
using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game;

// The attacks that go for the opponent's units.
public sealed partial class BoardSpecialAttacks
{
    /// <summary>Removes the strongest enemies outright. Neither shields nor blocks help them.</summary>
    private IEnumerator Assassinate(int index, bool isPlayerBoard, SpecialAttackItemData sa)
    {
        Log.Info("Calling Assassinate");
        var caster = Board.CellAt(index);
        var candidates = Board.GetAllSoldiers(!isPlayerBoard).Where(unit => HasTargetColor(unit, sa));
        // Strongest returns a finished list, so the units shown under attack are the ones killed
        // below. A count of 0 picks nobody here, unlike in TargetsInReach.
        var targets = Strongest(candidates, sa.GetStats().Targets);

        ShowCast(caster);
        yield return Volley(targets, caster.MatchableAnimations.PlayAssassinateAnimation);

        foreach (var target in targets)
        {
            ShowImpact(caster, target);
            Kill(target);
        }
    }

    private IEnumerator MultiTargetAttack(int index, bool isPlayerBoard, SpecialAttackItemData sa)
    {
        Log.Info("Calling MultiTargetAttack");
        var caster = Board.CellAt(index);
        var targets = TargetsInReach(caster, isPlayerBoard, sa);
        // The sum is rounded once, after the raw power is added: a Value of 2.5 and a raw power of
        // 3 give 5.
        var damage = Rounding.Down(sa.GetStats().Value + (sa.isUsePower ? caster.GetRawAP() : 0));

        targets.ForEach(target => target.SetActive());
        yield return Wait.Seconds(0.65f);
        yield return PlayGenericVFX(caster, targets, SpecialType.MultiTargetAttack, 0, 1.55f, 0.3f);
        targets.ForEach(target => target.SetInactive());

        // Strike may take a target off the board, but this list is a separate copy and the loop is
        // not disturbed.
        targets.ForEach(target => Strike(target, damage));
    }

    private IEnumerator CastParalysis(int index, bool isPlayerBoard, SpecialAttackItemData sa)
    {
        Log.Info("Calling Paralysis");
        var caster = Board.CellAt(index);
        var targets = TargetsInReach(caster, isPlayerBoard, sa);
        var turns = Rounding.Down(sa.GetStats().Value);

        targets.ForEach(target => target.SetActive());
        yield return PlayGenericVFX(caster, targets, SpecialType.Paralysis, 1, 0.03f, 1);
        targets.ForEach(target => target.SetInactive());
        yield return Wait.Seconds(0.2f);

        targets.ForEach(target => target.SetParalyzed(turns));
    }

    /// <summary>Rains hits on random places of the other half. Those that land on a plain tile are wasted.</summary>
    private IEnumerator CastRandomAttacks(int index, bool isPlayerBoard, SpecialAttackItemData sa)
    {
        Log.Info("Calling CastRandomAttacks");
        var caster = Board.CellAt(index);
        var hits = DrawRandomHits(isPlayerBoard, sa);
        var damage = Rounding.Down(sa.GetStats().Value) + (sa.isUsePower ? caster.GetAP() : 0);

        List<int> firstWave = [.. hits.Distinct()];
        // The pool holds a place at most twice, so two waves cover all hits: 7, 3, 7 becomes a
        // first wave of 7, 3 and a second of 7.
        var secondWave = firstWave.FindAll(place => hits.Count(hit => hit == place) > 1);
        firstWave.ForEach(place => Board.CellAt(place).SetActive());

        yield return StrikeWave(caster, firstWave, damage);
        yield return StrikeWave(caster, secondWave, damage);
    }

    private List<int> DrawRandomHits(bool isPlayerBoard, SpecialAttackItemData sa)
    {
        var places = Board.GetAllMatchables(!isPlayerBoard);
        List<int> pool = sa.isRepeatTarget ? [.. places, .. places] : places;

        // One draw for every entry and a stable sort, so that both devices end up with the same hits.
        var keyed = pool.ConvertAll(place => (Place: place, Key: Board.ReliableRandom.Next(0, 10000)));
        // Keys 512, 40, 512 for places 4, 9, 6 and a count of 2 give 9, then 4. A count above the
        // pool's size takes the whole pool.
        return [.. keyed.OrderBy(entry => entry.Key).Take(Rounding.Nearest(sa.GetStats().Targets)).Select(entry => entry.Place)];
    }

    private IEnumerator StrikeWave(Matchable caster, List<int> places, int damage)
    {
        // Without repeated hits the second wave is empty, and must not cost another cast and its
        // waits.
        if (places.Count == 0)
        {
            yield break;
        }

        ShowCast(caster);
        yield return Wait.Seconds(1.2f);

        // The lookup is lazy, so each cell is fetched just before its hit, and a place where
        // GetMatchable finds nothing is passed over.
        foreach (var cell in places.Select(Board.GetMatchable).OfType<Matchable>())
        {
            cell.SetInactive();
            if (cell.MatchableType == MatchableType.Normal)
            {
                // A plain tile shrugs the hit off, and must not look as if it had taken one.
                ShowMiss(cell);
                continue;
            }

            ShowImpact(caster, cell);
            // Both values must be read before Strike, which changes the power and may destroy the
            // cell. A sum of 7 before and 4 after shows as 3.
            var isUnit = cell.IsUnit;
            var before = cell.GetShield() + cell.GetRawAP();
            Strike(cell, damage);
            if (isUnit)
            {
                ShowDamage(cell, before - (cell.GetShield() + cell.GetRawAP()));
            }
        }

        yield return Wait.Seconds(0.2f);
    }

    /// <summary>The enemies that the caster's ordinary attack could reach, best first. A target count of 0 means all.</summary>
    private static List<Matchable> TargetsInReach(Matchable caster, bool isPlayerBoard, SpecialAttackItemData sa)
    {
        // Colour is filtered before the limit, so units of other colours use up no target slots.
        var targets = UnitAttackLogic.GetTargetSoldiersOrdered(caster, isPlayerBoard).Where(unit => HasTargetColor(unit, sa));
        var limit = sa.GetStats().Targets;
        return [.. limit > 0 ? targets.Take(Rounding.Down(limit)) : targets];
    }
}
