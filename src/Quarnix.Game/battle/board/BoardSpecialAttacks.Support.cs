/*
 * Coroutines that strengthen the caster's own units, either with power or with an attack block.
 * Both start from the strongest allies and may hand the choice over through BeginPick and
 * AwaitPick, after which _picked holds the answer. A null there ends the attack without changing
 * any unit.
 */
using System.Collections;
using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game;

// The attacks that help the caster's own side.
public sealed partial class BoardSpecialAttacks
{
    private IEnumerator CastIncreasePower(int index, bool isPlayerBoard, SpecialAttackItemData sa)
    {
        Log.Info("Calling CastIncreasePower");
        var caster = Board.CellAt(index);
        var stats = sa.GetStats();
        var allies = Board.GetAllSoldiers(isPlayerBoard);
        var targets = Strongest(allies, stats.Targets);

        // Asks only when there is one target to give and a real choice: a count of 1.8 rounds down
        // to 1 and asks, but a lone ally is taken at once.
        if (sa.isPickTarget && Rounding.Down(stats.Targets) == 1 && allies.Count > 1)
        {
            BeginPick(allies, isPlayerBoard);
            yield return AwaitPick();
            if (_picked is null)
            {
                yield break;
            }

            targets = [_picked];
        }

        ShowCast(caster);
        yield return Volley(targets, (target, onArrive) => caster.MatchableAnimations.PlayAttackAnimation(target, onArrive));
        yield return Wait.Seconds(0.2f);

        foreach (var target in targets)
        {
            ShowImpact(caster, target);
            // Builds on the raw power: 4 with a Value of 2.6 becomes 6.
            target.SetAP(target.GetRawAP() + Rounding.Down(stats.Value));
        }
    }

    private IEnumerator CastBlockAttack(int index, bool isPlayerBoard, SpecialAttackItemData sa)
    {
        yield return null;
        var caster = Board.CellAt(index);
        var stats = sa.GetStats();
        // BotBehaviour.BlockCandidates applies the same filter to decide whether a bot should wait
        // for a pick, so the two must change together.
        var allies = Board.GetAllSoldiers(isPlayerBoard).FindAll(unit => sa.isTargetSelf || unit != caster);
        if (allies.Count == 0)
        {
            yield break;
        }

        yield return Effects.PlayVFXCast(BlockEffect(caster, allies));

        var targets = Strongest(allies, stats.Targets);
        if (sa.isPickTarget)
        {
            BeginPick(allies, isPlayerBoard);
            yield return AwaitPick();
            if (_picked is null)
            {
                yield break;
            }

            // The pick replaces the whole list, so one unit is blocked whatever the target count
            // says.
            targets = [_picked];
            caster.MatchableAnimations.PlayAttackSpecialAnimation();
        }

        yield return Effects.PlayLoopVFX(BlockEffect(caster, targets));
        yield return Wait.Seconds(0.1f);
        // Duration only decides permanence: 0.9 rounds down to 0 and is not permanent, 1 is.
        targets.ForEach(target => target.AddAttackBlock(stats.Value, isPermanent: Rounding.Down(stats.Duration) > 0));
    }

    private static SAVFXCastData BlockEffect(Matchable caster, List<Matchable> targets) =>
        GetVFXSACastData(caster, targets, SpecialType.BlockAttack, 1, 0.03f, 1);
}
