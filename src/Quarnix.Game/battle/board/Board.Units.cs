namespace Quarnix.Game;

// The unit states that depend on where a unit stands.
public sealed partial class Board
{
    /// <summary>Puts those of the opponent's units on cooldown that a shift has pulled over to the acting side.</summary>
    public void SetUnitCooldown(bool isPlayerBoard, IReadOnlyList<Matchable> unitsOnTurnStart)
    {
        // Asked after every move, so it walks the list without a query.
        for (var i = 0; i < unitsOnTurnStart.Count; i++)
        {
            var unit = unitsOnTurnStart[i];
            var index = GetIndex(unit);
            var isStillOpposing = index >= 0 && unit.IsSoldier && IsOnPlayersBoard(index, !isPlayerBoard);
            if (index >= 0 && !isStillOpposing && unit.GetUnitData() is { } unitData)
            {
                unit.SetIsOnCooldown(unitData.SwitchSideAttackCooldown);
            }
        }
    }

    /// <summary>Gives every unit the bonus that its passive ability earns in its present row.</summary>
    public void ApplyAllPassiveEffects()
    {
        for (var index = 0; index < _matchables.Count; index++)
        {
            if (_matchables[index] is { IsSoldier: true } unit)
            {
                unit.SetPassiveBonus(RowBonus(unit, index));
            }
        }
    }

    /// <summary>Readies a seat's units of the given colours, if they can act, and no others on the board.</summary>
    public void SetSAReadyUnitGlow(bool isPlayer, IReadOnlyCollection<MatchableColor>? onlyColors, bool isMultiplayerMatch)
    {
        // Asked at the start of every move: the other half first, then the moving one, each in the board's order.
        foreach (var unit in SoldiersOn(!isPlayer))
        {
            unit.SetSaReady(isReady: false, isShouldGlow: true);
        }

        foreach (var unit in SoldiersOn(isPlayer))
        {
            // A bot's units get ready without showing it.
            var isReady = onlyColors?.Contains(unit.Color) == true && unit.IsCanAct();
            unit.SetSaReady(isReady, isShouldGlow: isPlayer || isMultiplayerMatch);
        }
    }

    private int RowBonus(Matchable unit, int index)
    {
        var isPlayer = IsOnPlayersBoard(index);
        var row = GetRelativeMatchableRow(isPlayer, index);
        var bonus = 0;

        // Asked for every unit after each move, so the list is walked by index, without an enumerator.
        var passives = unit.PassiveAttackData;
        for (var i = 0; i < passives.Count; i++)
        {
            var passive = passives[i];
            if (passive.Ability is not (PassiveAbility.MeleeDmgUp or PassiveAbility.RearAttack))
            {
                continue;
            }

            var isMelee = passive.Ability == PassiveAbility.MeleeDmgUp;
            var value = passive.GetStats().Value;
            Log.Info($"UNIT ON ROW {(isMelee ? "" : "RANGED")}{row} isPlayer: {isPlayer} SET AP+ : {value}");

            var firstBonusRow = isMelee ? 0 : Half - 2;
            if (row == firstBonusRow || row == firstBonusRow + 1)
            {
                bonus = Rounding.Up(value);
            }
        }

        return bonus;
    }
}
