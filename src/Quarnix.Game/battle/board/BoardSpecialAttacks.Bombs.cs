using System.Collections;
using AttackTargetType = Quarnix.Game.SpecialAttackItemData.AttackTarget.AttackTargetType;
using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game;

// Bomb tiles: a unit lays one, and a later tap throws all that lie on the half.
public sealed partial class BoardSpecialAttacks
{
    private const float StepAsideSeconds = 0.35f;
    private const float BombFlightSeconds = 1.25f;
    private const float BombArcHeight = 2;

    /// <summary>The caster steps back and leaves a bomb where it stood, or else puts one on a free neighbour.</summary>
    private IEnumerator MegaAttackTileSpawn(int index, bool isPlayerBoard, SpecialAttackItemData sa)
    {
        var caster = Board.CellAt(index);
        var (casterPlace, bombPlace) = FindBombPlace(index, isPlayerBoard);

        caster.MatchableAnimations.PlayAttackSpecialAnimation();
        ShowCast(caster);
        yield return Wait.RealSeconds(0.6f);
        yield return caster.Object.TweenMove(Board.CellAt(casterPlace).Object.Position, StepAsideSeconds);

        if (casterPlace != index)
        {
            Board.SwapPositions(casterPlace, index, playAppearAnimation: false);
        }

        if (bombPlace >= 0)
        {
            Board.DestroyMatchable(bombPlace);
            var bomb = Board.SpawnMatchable(bombPlace, caster.Color, MatchableType.SpecialColored);
            bomb.SetSpecialTileType(sa);
            bomb.LoadSAVFX().Forget();
        }

        yield return Wait.RealSeconds(0.2f);
        yield return Wait.Seconds(1);
    }

    /// <summary>Where the caster and its bomb end up. The bomb's place is -1 when there is no room for one.</summary>
    private (int Caster, int Bomb) FindBombPlace(int index, bool isPlayerBoard)
    {
        Direction[] preferences = isPlayerBoard
            ? [Direction.Down, Direction.Up, Direction.Right, Direction.Left]
            : [Direction.Up, Direction.Down, Direction.Left, Direction.Right];

        foreach (var direction in TovalenDebugService.Instance.Data.IsSpecialTileOnAdjacent ? preferences : [])
        {
            var neighbor = Board.GetTargetDirectionIndex(index, direction);
            if (Board.GetMatchable(neighbor)?.SpecialAttackData.type == SpecialType.None)
            {
                return direction == Board.Backward(isPlayerBoard) ? (neighbor, index) : (index, neighbor);
            }
        }

        return (index, -1);
    }

    private IEnumerator MegaAttackTileExplode(int index, bool isPlayerBoard)
    {
        Log.Info("MegaAttackTileExplode");
        if (!IsBomb(Board.CellAt(index)))
        {
            Log.Info("Special tile not found");
            yield break;
        }

        var bombs = Board.GetAllMatchables(isPlayerBoard).Select(Board.CellAt).Where(IsBomb).ToList();
        Log.Info($"Bomb tiles total: {bombs.Count}");

        // All are aimed before the first one lands, so two may go for a unit that one is enough to kill.
        var throws = bombs.ConvertAll(bomb => (Bomb: bomb, Target: Aim(bomb, isPlayerBoard)));
        foreach (var (bomb, target) in throws)
        {
            var destination = target?.Object.Position ?? Board.TowerPosition(!isPlayerBoard);
            bomb.Object.TweenJump(destination, BombArcHeight, 1, BombFlightSeconds);
        }

        yield return Wait.Seconds(BombFlightSeconds);

        // A bomb that fells the tower ends the battle, and those behind it do no more harm.
        foreach (var (bomb, target) in throws.TakeWhile(next => !Board.IsHalted && Board.GetIndex(next.Bomb) >= 0))
        {
            Detonate(bomb, target, isPlayerBoard);
        }

        yield return Wait.Seconds(0.2f);
        bombs.ForEach(bomb => Board.DestroyMatchable(Board.GetIndex(bomb)));
        yield return Wait.Seconds(0.1f);
    }

    private static bool IsBomb(Matchable cell) => cell.IsSpecialTile && cell.SpecialAttackData.type == SpecialType.BombTile;

    /// <summary>The unit that a bomb flies to, or null for the tower.</summary>
    private Matchable? Aim(Matchable bomb, bool isPlayerBoard)
    {
        if (bomb.SpecialAttackData.target?.type == AttackTargetType.CLOSEST)
        {
            return Board.GetMatchable(Board.GetClosestEnemyUnit(isPlayerBoard, Board.GetIndex(bomb)));
        }

        var enemies = Board.GetAllSoldiers(!isPlayerBoard);
        var draw = Board.ReliableRandom.Next(0, enemies.Count + 1);
        Log.Info(draw == enemies.Count ? "[Bomb] ATTACK TOWER" : $"[Bomb] Attack unit: {draw}");
        return enemies.ElementAtOrDefault(draw);
    }

    private void Detonate(Matchable bomb, Matchable? target, bool isPlayerBoard)
    {
        var damage = Rounding.Nearest(bomb.SpecialAttackData.GetStats().Value);
        ShowImpact(bomb, bomb);
        bomb.Object.SetActive(false);

        if (target is null)
        {
            Board.OnDoPlayerDamage?.Invoke(!isPlayerBoard, damage);
        }
        else if (Board.GetIndex(target) >= 0)
        {
            Strike(target, damage);
        }
    }
}
