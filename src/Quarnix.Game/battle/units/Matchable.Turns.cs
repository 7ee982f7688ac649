namespace Quarnix.Game;

// The states that run out with the turns of the unit's own side.
public sealed partial class Matchable
{
    private int _turnAlive;
    private int _actionCooldown;
    private int _paralysisTurns;

    /// <summary>Whether the unit is old enough to attack.</summary>
    public bool IsCanAttack => _turnAlive >= DebugData.NumTurnsBeforeUnitAttack;

    public bool IsCanAct() => !IsOnCooldown() && !IsParalyzed() && IsCanAttack;

    public bool IsOnCooldown() => _actionCooldown > 0;

    public bool IsParalyzed() => _paralysisTurns > 0;

    /// <summary>Makes a unit that has changed sides sit out that many turns.</summary>
    public void SetIsOnCooldown(int duration)
    {
        _actionCooldown = duration;
        ShowCooldown();
    }

    public void SetParalyzed(int duration)
    {
        _paralysisTurns = duration;
        if (duration <= 0)
        {
            MatchableVFX.EndVisualEffectLoop(SpecialAttackItemData.SpecialType.Paralysis);
        }
    }

    public void OnTurnBegin()
    {
        SetIsOnCooldown(_actionCooldown);
        SetParalyzed(_paralysisTurns);
    }

    public void OnTurnEnd()
    {
        _turnAlive++;
        if (_turnBlockAttacks > 0)
        {
            _turnBlockAttacks--;
            EndSpentBlockEffect();
        }

        SetIsOnCooldown(Math.Max(0, _actionCooldown - 1));
        SetParalyzed(Math.Max(0, _paralysisTurns - 1));
    }

    /// <summary>Lets the tutorial age a unit, so that it attacks at once.</summary>
    public void FTUESetTurnAlive(int turnsAlive) => _turnAlive = turnsAlive;
}
