using System.Collections;
using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game;

/// <summary>
/// Runs the special attacks of units and bomb tiles. An attack lives inside the tap that fired it, and leaves the
/// gaps that it makes for that tap to close.
/// </summary>
public sealed partial class BoardSpecialAttacks : Component
{
    private Board? _board;

    /// <summary>Raised as an attack begins.</summary>
    public event Action<SpecialType>? OnFired;

    public required SpecialAttacksVFX Effects { get; init; }

    private Board Board => _board ?? throw new InvalidOperationException("The board has not been set up.");

    public void Init(Board board) => _board = board;

    /// <summary>Announces and runs an attack of the unit or special tile at an index.</summary>
    public IEnumerator ResolveSpecialAttack(int index, bool isPlayerBoard, SpecialAttackItemData sa)
    {
        Log.Info($"ResolveSpecialAttack {index} isPlayerBoard {isPlayerBoard} {sa.id}");
        var caster = Board.CellAt(index);
        HasLapsedPick = false;
        OnFired?.Invoke(sa.type);

        // A teleport asks for a cell first, and the name would hide some.
        if (sa.type != SpecialType.Teleport)
        {
            ShowName(caster, sa);
        }

        yield return sa.type switch
        {
            SpecialType.ClearLine => ClearLine(index, isPlayerBoard, sa),
            SpecialType.Assassinate => Assassinate(index, isPlayerBoard, sa),
            SpecialType.StepBack => StepBack(index, isPlayerBoard, sa),
            SpecialType.Teleport => Teleport(index, isPlayerBoard),
            SpecialType.BombTile when caster.IsUnit => MegaAttackTileSpawn(index, isPlayerBoard, sa),
            SpecialType.BombTile when caster.IsSpecialTile => MegaAttackTileExplode(index, isPlayerBoard),
            SpecialType.MultiTargetAttack => MultiTargetAttack(index, isPlayerBoard, sa),
            SpecialType.Paralysis => CastParalysis(index, isPlayerBoard, sa),
            SpecialType.IncreasePower => CastIncreasePower(index, isPlayerBoard, sa),
            SpecialType.BlockAttack => CastBlockAttack(index, isPlayerBoard, sa),
            SpecialType.RandomAttacks => CastRandomAttacks(index, isPlayerBoard, sa),
            _ => null,
        };
    }

    /// <summary>The strongest few of some units. Equals keep their order.</summary>
    private static List<Matchable> Strongest(IEnumerable<Matchable> units, float count) =>
        [.. units.OrderByDescending(unit => unit.GetAP()).Take(Rounding.Down(count))];

    private static bool HasTargetColor(Matchable unit, SpecialAttackItemData sa) =>
        sa.target?.color.Contains(unit.Color) ?? true;

    /// <summary>Damages a cell, and removes it when it has no power left. A special tile has none to begin with.</summary>
    private void Strike(Matchable target, int damage)
    {
        target.TakeDamage(damage);
        if (target.GetRawAP() <= 0)
        {
            Kill(target);
        }
    }

    private void Kill(Matchable target)
    {
        target.MatchableVFX.PlayUnitDeathVFX();
        Board.DestroyMatchable(Board.GetIndex(target));
    }
}
