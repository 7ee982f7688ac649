namespace Quarnix.Game;

/// <summary>
/// The battle's grid of cells, row by row from the second seat's back row. Wherever a flag is called
/// <c>isPlayer</c> or <c>isPlayerBoard</c>, true means the first seat and the lower half, false the second seat
/// and the upper half, whichever of them the local player holds.
/// </summary>
public sealed partial class Board : Component
{
    private readonly List<Matchable?> _matchables = [];

    // The cells that have left the board, switched off, to be given out again before any new one is built.
    private readonly Stack<Matchable> _spareCells = new();
    private TovalenCore? _core;
    private int _spawnIndex;

    public required Template CellTemplate { get; init; }

    /// <summary>The corner of the board's area at which the first cell stands.</summary>
    public required SceneObject StartPoint { get; init; }

    /// <summary>The opposite corner.</summary>
    public required SceneObject EndPoint { get; init; }

    /// <summary>The parent of every cell.</summary>
    public required SceneObject CellContainer { get; init; }

    public required BoardSpecialAttacks SpecialAttacks { get; init; }

    /// <summary>
    /// The battle's shared generator. The devices of an online match seed it alike and exchange only their taps,
    /// so both must draw from it in the same order, or their boards drift apart.
    /// </summary>
    public Random ReliableRandom { get; private set; } = new(0);

    /// <summary>True from <see cref="Halt"/> until the next <see cref="Init"/>.</summary>
    public bool IsHalted { get; private set; }

    private static TovalenDebugData Tuning => TovalenDebugService.Instance.Data;

    private bool IsLocalSecondSeat => _core is { IsEnemyPlayer: true };

    /// <summary>Builds a fresh board of the tuned size, drawing one colour for each cell.</summary>
    public void Init(Random random)
    {
        ReliableRandom = random;
        SetSize(Tuning.BoardSizeV, Tuning.BoardSizeH);
        Clear();
        Setup();
    }

    public void Setup()
    {
        _core = World.Current.Scene.Find<TovalenCore>();
        IsHalted = false;

        for (var index = 0; index < TotalSize; index++)
        {
            var color = DrawColor();
            Log.Info($"[RANDOM] SETUP {(int)color}");
            _matchables.Add(null);
            SpawnMatchable(index, color, MatchableType.Normal);
        }

        SpecialAttacks.Init(this);
    }

    /// <summary>Ends the tap under way, with its special attack and its bombs, and refuses any further one.</summary>
    public void Halt()
    {
        IsHalted = true;
        StopAllRoutines();
        SpecialAttacks.EndPick();
        _tapsUnderWay.Clear();
        _isOpposingListInUse = false;
    }

    public void Clear()
    {
        Halt();
        _spawnIndex = 0;
        _preferredColorToSpawn = null;

        foreach (var cell in _matchables)
        {
            cell?.Object.Destroy();
        }

        // The battle's spare cells go with it.
        while (_spareCells.TryPop(out var spare))
        {
            spare.Object.Destroy();
        }

        _matchables.Clear();
    }

    /// <summary>The cell at an index, or null when that place is empty or off the board.</summary>
    public Matchable? GetMatchable(int index) => index >= 0 && index < _matchables.Count ? _matchables[index] : null;

    /// <summary>Where a cell stands now, or -1 when it has left the board.</summary>
    public int GetIndex(Matchable matchable) => _matchables.IndexOf(matchable);

    /// <summary>Creates a cell on an empty place. A unit starts with the base power of its level.</summary>
    public Matchable SpawnMatchable(int idx, MatchableColor color, MatchableType type, TovalenHeroData? unitData = null)
    {
        return type == MatchableType.Soldier && unitData is not null
            ? SpawnUnit(idx, color, unitData, Rounding.Nearest(unitData.GetStats().IP))
            : Place(CreateCell(), idx, color, type);
    }

    /// <summary>Empties a place. With a target, a plain tile sends a spark of mana there.</summary>
    public void DestroyMatchable(int idx, SceneObject? particleTarget = null)
    {
        if (GetMatchable(idx) is not { } cell)
        {
            return;
        }

        if (particleTarget is not null && cell.MatchableType == MatchableType.Normal)
        {
            SendManaSpark(cell, particleTarget);
        }

        cell.SetAP(0);
        _matchables[idx] = null;
        TakeBack(cell);
    }

    public void SwapPositions(int first, int other, bool playAppearAnimation)
    {
        (_matchables[first], _matchables[other]) = (_matchables[other], _matchables[first]);

        foreach (var index in (ReadOnlySpan<int>)[first, other])
        {
            var cell = CellAt(index);
            MoveToCell(cell, index);
            if (playAppearAnimation)
            {
                cell.MatchableAnimations.PlayAppearAnimation();
            }
        }
    }

    /// <summary>The cell on a place that is known to be filled.</summary>
    internal Matchable CellAt(int index) =>
        GetMatchable(index) ?? throw new InvalidOperationException($"Cell {index} is empty.");

    private MatchableColor DrawColor() => (MatchableColor)ReliableRandom.Next(0, TovalenCore.ColorCount);

    private Matchable SpawnUnit(int index, MatchableColor color, TovalenHeroData unitData, int power)
    {
        var cell = CreateCell();
        cell.SetUnitData(unitData);
        cell.SetAP(power);
        return Place(cell, index, color, MatchableType.Soldier);
    }

    /// <summary>A cell to place: one that the board has taken back if there is one, else a newly built one.</summary>
    private Matchable CreateCell()
    {
        Matchable cell;
        if (_spareCells.TryPop(out var spare))
        {
            // Last among the cells, like a new one.
            cell = spare;
            cell.Object.SetParent(CellContainer);
            cell.Object.SetActive(true);
        }
        else
        {
            cell = CellTemplate.Instantiate(CellContainer).Get<Matchable>()
                ?? throw new InvalidOperationException("The cell template has no cell component.");
        }

        cell.SetSize(new Vector3(CellSize), IsLocalSecondSeat);
        return cell;
    }

    /// <summary>Ends the life of a cell that has left the board, and keeps it, switched off, for the next one.</summary>
    private void TakeBack(Matchable cell)
    {
        cell.EndLife();
        cell.Object.SetActive(false);
        cell.Object.SetParent(Object);
        _spareCells.Push(cell);
    }

    private Matchable Place(Matchable cell, int index, MatchableColor color, MatchableType type)
    {
        // Placed first, so that the effects of its appearance play in the right spot.
        MoveToCell(cell, index);
        cell.Object.SetActive(true);
        cell.SetData(color, type, index);
        _matchables[index] = cell;
        return cell;
    }
}
