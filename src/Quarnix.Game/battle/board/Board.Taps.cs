using System.Collections;

namespace Quarnix.Game;

// One tap from start to end, whoever made it: the local player, a bot, the peer or the tutorial.
public sealed partial class Board
{
    /// <summary>The short pause between the steps of a move.</summary>
    private const float Beat = 0.1f;

    private readonly List<TapUnderWay> _tapsUnderWay = [];

    // The opponent's units as a move began, for the move to settle against.
    private readonly List<Matchable> _opposingUnits = [];
    private bool _isOpposingListInUse;

    /// <summary>
    /// True while a tap is changing the board. It is false again by the time the move is reported, and also once a
    /// tap has died of a fault, so that nobody waits for it for ever.
    /// </summary>
    public bool IsTapUnderWay
    {
        get
        {
            _tapsUnderWay.RemoveAll(static tap => tap.Routine is { IsRunning: false });
            return _tapsUnderWay.Count > 0;
        }
    }

    public IEnumerator OnMatchableTapped(Matchable matchable, bool isPlayerBoard) =>
        OnMatchableTapped(GetIndex(matchable), isPlayerBoard);

    /// <summary>
    /// Plays a seat's tap and waits for its end. The tap itself runs on the board: stopping the routine that waits
    /// for it never leaves a move half made, and <see cref="Halt"/> ends it whoever started it.
    /// </summary>
    public IEnumerator OnMatchableTapped(int index, bool isPlayerBoard)
    {
        if (IsHalted || GetMatchable(index) is not { } tapped)
        {
            yield break;
        }

        if (!IsOnPlayersBoard(index, isPlayerBoard))
        {
            Log.Info("Don't click on other player's tile");
            yield break;
        }

        // Listed before it starts, as its first steps run at once.
        var tap = new TapUnderWay();
        _tapsUnderWay.Add(tap);
        tap.Routine = StartRoutine(ResolveTap(tapped, isPlayerBoard, tap));
        yield return tap.Routine;
    }

    /// <summary>Fires the special attack of the unit at an index, and fills the board again.</summary>
    public IEnumerator ResolveSpecialAttack(int index, bool isPlayerBoard)
    {
        if (GetMatchable(index) is not { } caster)
        {
            yield break;
        }

        if (caster.SpecialAttackData.type == SpecialAttackItemData.SpecialType.None)
        {
            Log.Error("Special attack is null!");
        }
        else
        {
            Log.Info($"Resolve special: {caster.SpecialAttackData}");
            caster.MatchableAnimations.PlayAttackSpecialAnimation();
            yield return SpecialAttacks.ResolveSpecialAttack(index, isPlayerBoard, caster.SpecialAttackData);
        }

        yield return ShiftBoardAndSpawn(isPlayerBoard);
    }

    public static IEnumerator DoAfterDelay(float delay, Action callback)
    {
        yield return Wait.Seconds(delay);
        callback();
    }

    private IEnumerator ResolveTap(Matchable tapped, bool isPlayerBoard, TapUnderWay tap)
    {
        // The bombs may take the tapped cell, and the refill after them give it out again as another.
        var life = tapped.Life;
        var isSpecialAttackAMove = Tuning.IsSAShouldEndTurn;
        BeginTap();

        if (tapped.IsSpecialTile && !tapped.IsUnit)
        {
            yield return FireSpecialTile(tapped, isPlayerBoard);
            EndMove(tap, isPlayerBoard);
            yield break;
        }

        var specialTiles = SpecialTilesTouching(tapped, isPlayerBoard);
        if (specialTiles.Count > 0)
        {
            yield return FireSpecialTiles(specialTiles, isPlayerBoard);
        }

        if (IsReadyUnit(tapped) && tapped.IsInLife(life) && GetIndex(tapped) >= 0)
        {
            yield return FireReadyUnit(tapped, isPlayerBoard);
            if (!isSpecialAttackAMove)
            {
                EndFreeTap(tap, isPlayerBoard, mayTapAgain: !HasTurnEnded(isPlayerBoard));
                yield break;
            }
        }
        else if (specialTiles.Count == 0)
        {
            var isLegal = IsLegalMatch(tapped, isPlayerBoard);
            var color = tapped.Color;
            yield return TryMatch(tapped, GetIndex(tapped), isPlayerBoard, count => ReportBlast(isPlayerBoard, count, color));
            if (!isLegal)
            {
                // The tutorial takes taps outside the input states, where every turn counts as over.
                EndFreeTap(tap, isPlayerBoard, mayTapAgain: IsFTUE || !HasTurnEnded(isPlayerBoard));
                yield break;
            }
        }

        yield return SettleMove(isPlayerBoard);
        Log.Info("MOVE COMPLETED, INPUTDONE");
        EndMove(tap, isPlayerBoard);
    }

    // Special tiles go off only through straight links, even when diagonal matching is on.
    private List<(Matchable Tile, int Life)> SpecialTilesTouching(Matchable tapped, bool isPlayerBoard)
    {
        List<(Matchable Tile, int Life)> tiles = [];
        foreach (var member in GroupOnHalf(GetIndex(tapped), isPlayerBoard, isDiagonal: false))
        {
            if (CellAt(member) is { IsSpecialTile: true } tile)
            {
                tiles.Add((tile, tile.Life));
            }
        }

        return tiles;
    }

    private IEnumerator FireSpecialTiles(List<(Matchable Tile, int Life)> tiles, bool isPlayerBoard)
    {
        yield return Wait.Seconds(2 * Beat);

        // All bombs of a half explode together, so the first one usually takes the others with it; each refill
        // may give a gone one's cell out again as a new tile.
        foreach (var (tile, life) in tiles)
        {
            if (tile.IsInLife(life) && GetIndex(tile) >= 0)
            {
                yield return Wait.Seconds(Beat);
                yield return FireSpecialTile(tile, isPlayerBoard);
            }
        }
    }

    private IEnumerator FireSpecialTile(Matchable tile, bool isPlayerBoard)
    {
        yield return SpecialAttacks.ResolveSpecialAttack(GetIndex(tile), isPlayerBoard, tile.SpecialAttackData);
        yield return ShiftBoardAndSpawn(isPlayerBoard);
        yield return Wait.Seconds(Beat);
    }

    private IEnumerator FireReadyUnit(Matchable unit, bool isPlayerBoard)
    {
        // Noted first: by the end the unit's cell may be another's.
        var color = unit.Color;
        OnSAUsed?.Invoke(isPlayerBoard, color);
        yield return ResolveSpecialAttack(GetIndex(unit), isPlayerBoard);

        // An attack whose turn ran out while it waited for its target did nothing, and must not cost the bar.
        if (SpecialAttacks.HasLapsedPick)
        {
            OnSALapsed?.Invoke(isPlayerBoard, color);
        }

        yield return ShiftBoardAndSpawn(isPlayerBoard);
        OnAfterSAUsed?.Invoke(isPlayerBoard, color);
        yield return Wait.Seconds(Beat);
    }

    /// <summary>Closes the gaps that a move left, which may pull the opponent's units over the middle line.</summary>
    private IEnumerator SettleMove(bool isPlayerBoard)
    {
        // The kept list, unless another move is settling with it.
        var opposingUnits = _isOpposingListInUse ? [] : _opposingUnits;
        _isOpposingListInUse = true;
        opposingUnits.Clear();
        foreach (var unit in SoldiersOn(!isPlayerBoard))
        {
            opposingUnits.Add(unit);
        }

        yield return Wait.Seconds(Beat);
        ShiftBoard(isPlayerBoard, isInstant: false);
        SetUnitCooldown(isPlayerBoard, opposingUnits);
        if (opposingUnits == _opposingUnits)
        {
            _isOpposingListInUse = false;
        }

        yield return Wait.Seconds(Beat);
        yield return Wait.While(BoardMoving);
        yield return Wait.Seconds(Beat);

        DrawPreferredColor();
        yield return ShiftBoardAndSpawn(isPlayerBoard);
    }

    private void ReportBlast(bool isPlayerBoard, int count, MatchableColor color)
    {
        Log.Info($"Total matches made: {count}");
        OnGainMP?.Invoke(isPlayerBoard, count);
        OnMatchMade?.Invoke(isPlayerBoard, count, color);
    }

    private void BeginTap()
    {
        OnInputProcessing?.Invoke(true);
        IsInputEnabled = false;
    }

    private void EndTap(TapUnderWay tap)
    {
        _tapsUnderWay.Remove(tap);
        OnInputProcessing?.Invoke(false);
    }

    /// <summary>Ends a tap that cost no move. Only the local player's own taps give them their input back.</summary>
    private void EndFreeTap(TapUnderWay tap, bool isPlayerBoard, bool mayTapAgain)
    {
        EndTap(tap);
        if (IsLocalSeat(isPlayerBoard) && !IsTapUnderWay)
        {
            IsInputEnabled = mayTapAgain;
        }
    }

    /// <summary>Ends a tap that cost a move. Input stays off until the battle engine opens the next one.</summary>
    private void EndMove(TapUnderWay tap, bool isPlayerBoard)
    {
        EndTap(tap);
        (isPlayerBoard ? OnPlayerInputDone : OnEnemyInputDone)?.Invoke();
    }

    private sealed class TapUnderWay
    {
        public Routine? Routine { get; set; }
    }
}
