namespace Quarnix.Game;

// The scripted attack phases: the rows light up one by one from the middle line, and only the listed units strike.
public sealed partial class FTUEController
{
    private const int AttackingRows = 5;
    private const float EmptyRowSeconds = 0.5f;

    /// <summary>Plays the listed attacks row by row, as the attack phase would, and then calls back.</summary>
    public IEnumerator HandleCoreAttackData(List<CoreStepAttackData> data, bool isPlayerTurn, bool isNoDamage, Action OnAllDone, int skipHighlightRows)
    {
        var board = Core.Board;
        UnitAttackLogic.GetAttackingSoldiersOrdered(isPlayerTurn);

        // Who stands in which row is settled before the first attack, as every kill shifts the board.
        var rows = Enumerable.Range(0, AttackingRows)
            .Select(row => board.GetRelativeToPlayerRowMatchables(row, isPlayerTurn, [MatchableType.Soldier]).OfType<Matchable>().ToList())
            .ToList();

        for (var row = 0; row < rows.Count; row++)
        {
            if (skipHighlightRows > 0)
            {
                skipHighlightRows--;
                continue;
            }

            if (rows[row].Count == 0)
            {
                Core.SetInactiveTilesButOneRow(board.RelativeToAbsoluteRow(isPlayerTurn, row));
                yield return Wait.Seconds(EmptyRowSeconds);
                continue;
            }

            foreach (var unit in rows[row])
            {
                var attackerId = board.GetIndex(unit);
                if (data.FirstOrDefault(attack => attack.AttackerId == attackerId) is not { } attack)
                {
                    continue;
                }

                Core.SetInactiveTilesButOneRow(unit);
                Log.Info($"[FTUE] CORE ATTACK: {unit.Object.Name}_ID: {attack.AttackerId}");
                if (attack.IsTargetTower)
                {
                    yield return Core.UnitAttackTower(unit, isPlayerTurn);
                    continue;
                }

                if (Core.GetMatchableObject(attack.TargetId) is { } target)
                {
                    int overrideAP = isNoDamage ? 0 : TovalenCore.OwnPower;
                    yield return Core.UnitAttackUnit(unit, target, isPlayerTurn, attack.IsDisableCarryOver, overrideAP);
                }

                yield return Core.FTUEShiftBoard(isPlayerTurn);
            }
        }

        OnAllDone();
    }
}
