namespace Quarnix.Game;

// A cell's lives. The board takes back the cells that leave it and gives them out again for its next ones, so
// that a refill or a blast builds nothing; each time back, a cell becomes exactly what a newly built one is.
public sealed partial class Matchable
{
    private const int NewBarScale = 15;
    private const float NewAcceleration = 0.1f;

    // The names that the cells of each place have shown, so that naming a cell again makes no new text.
    private static readonly List<string> NormalNames = [];
    private static readonly List<string> UnitNames = [];

    /// <summary>
    /// Counts the times that the board has taken the cell back. Whoever holds a cell across a refill notes it, as
    /// the same cell may by then have come back as another one.
    /// </summary>
    public int Life { get; private set; }

    /// <summary>Whether the cell is still in the life that <paramref name="life"/> was noted in.</summary>
    public bool IsInLife(int life) => Life == life && !IsDestroyed;

    /// <summary>
    /// Ends the cell's life as destroying it would: its model, overlay, effects and motions go, and whoever holds
    /// it sees it gone. Every part is then as it was built, ready to be given out again.
    /// </summary>
    public void EndLife()
    {
        Life++;
        _highlightTween?.Kill();
        _readyPulse?.Kill();
        StopFlashing();

        // The model first: it goes back to the pool rather than with the rest of what play put on the cell.
        Parts.Unit.Empty();
        Parts.Renew(kept: _overlay?.Root);
        _overlay?.Renew();
        Parts.Animations.Forget();
        Parts.Effects.Forget();
        ForgetRules();
        ForgetLooks();
    }

    private static string NameAt(List<string> names, string kind, int id)
    {
        // Shared by every world, and tests run worlds side by side.
        lock (names)
        {
            while (names.Count <= id)
            {
                names.Add($"{kind}_{names.Count}");
            }

            return names[id];
        }
    }

    private void ForgetRules()
    {
        _unitData = null;
        _isSaReady = false;
        ID = 0;
        Key = null;
        Color = default;
        MatchableType = default;
        SpawnIndex = 0;
        SpecialAttackData = NoSpecialAttack;
        PassiveAttackData = [];

        _ip = 0;
        _passiveIPBonus = 0;
        _currentApMax = NewBarScale;
        _shield = 0;
        _initialShield = 0;
        _turnBlockAttacks = 0;
        _permanentBlockAttacks = 0;

        _turnAlive = 0;
        _actionCooldown = 0;
        _paralysisTurns = 0;
    }

    private void ForgetLooks()
    {
        _flashingRoutine = null;
        _isBoardTurned = false;
        _highlightTween = null;
        _readyPulse = null;
        _isDimmed = false;

        AttackVFXCastPrefab = null;
        AttackVFXProjectilePrefab = null;
        AttackVFXImpactPrefab = null;
        SaVFXCastPrefab = null;
        SaVFXProjectilePrefab = null;
        SaVFXImpactPrefab = null;
        SaVFXLoopPrefab = null;
        SaVFXEndPrefab = null;

        _acceleration = NewAcceleration;
        _targetPosition = default;
        _lastMovedFrame = -1;
        _currentSpeed = 0;
        IsMoving = false;
    }
}
