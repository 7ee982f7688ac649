namespace Quarnix.Game;

// Power, shield and blocks. A unit's power is its health as well as its damage.
public sealed partial class Matchable
{
    private int _ip;
    private int _passiveIPBonus;
    private int _currentApMax = NewBarScale;
    private int _shield;
    private int _initialShield;
    private int _turnBlockAttacks;
    private int _permanentBlockAttacks;

    /// <summary>The power that the unit attacks with: its own plus its passive bonus.</summary>
    public int GetAP() => _ip + _passiveIPBonus;

    /// <summary>The power that hits wear down. At 0 or below, whoever dealt the hit removes the unit.</summary>
    public int GetRawAP() => _ip;

    /// <summary>The power that the bar is measured against: the unit's power when it was made.</summary>
    public int GetMaxAP() => _currentApMax;

    public int GetShield() => _shield;

    public bool IsBlockAttack() => _permanentBlockAttacks > 0 || _turnBlockAttacks > 0;

    public void SetAP(int ap)
    {
        _ip = Math.Min(ap, DebugData.MaxAPValue);
        UpdateText();
    }

    public void SetPassiveBonus(int bonus)
    {
        _passiveIPBonus = bonus;
        UpdateText();
    }

    public void SetShield(int shield)
    {
        _shield = shield;
        _initialShield = Math.Max(_initialShield, shield);
        ShowShield(isVisible: shield > 0);
    }

    /// <summary>A permanent block stops that many hits; any other stops every hit for that many turns.</summary>
    public void AddAttackBlock(float value, bool isPermanent)
    {
        var amount = Rounding.Down(value);
        if (isPermanent)
        {
            _permanentBlockAttacks += amount;
        }
        else
        {
            // The end of the turn in which the block is cast uses up the extra one.
            _turnBlockAttacks += amount + 1;
        }
    }

    /// <summary>Takes a hit on blocks, then shield, then power. Returns the damage beyond the unit's power.</summary>
    public int TakeDamage(int dmg)
    {
        var damage = DebugData.IsNoUnitDamage ? 0 : dmg;
        if (IsBlockAttack())
        {
            Log.Info($"Negate damage {damage}");
            damage = 0;
            SpendBlock();
        }

        var overflow = 0;
        var rest = TakeShieldDamage(damage);
        if (rest > 0)
        {
            _ip -= rest;
            overflow = Math.Max(0, -_ip);
        }

        ShowHit();
        return overflow;
    }

    /// <summary>Takes a hit on the shield and returns the damage that gets through.</summary>
    public int TakeShieldDamage(int dmg)
    {
        if (_shield <= 0)
        {
            return dmg;
        }

        var left = _shield - dmg;
        _shield = Math.Max(0, left);
        ShowShield(isVisible: left >= 0);
        return Math.Max(0, -left);
    }

    private void SpendBlock()
    {
        // Hits don't wear a timed block down, and it covers the permanent ones while it lasts.
        if (_turnBlockAttacks == 0)
        {
            _permanentBlockAttacks--;
            EndSpentBlockEffect();
        }
    }

    private void EndSpentBlockEffect()
    {
        if (!IsBlockAttack())
        {
            MatchableVFX.EndVisualEffectLoop(SpecialAttackItemData.SpecialType.BlockAttack);
        }
    }

    private void ResetCombatState()
    {
        _actionCooldown = 0;
        _paralysisTurns = 0;
        _currentApMax = _ip;

        var shield = Rounding.Nearest(_unitData?.GetStats().Shield ?? 0);
        Log.Info($"UNIT HAS SHIELD:{shield}");
        if (shield > 0)
        {
            _shield = shield;
            _initialShield = shield;
        }
    }
}
