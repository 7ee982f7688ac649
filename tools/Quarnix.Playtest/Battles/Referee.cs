/*
 * Checks the rules of a running battle through the events of the driver, the core and the board. A
 * broken rule seen in an event handler is only noted, and `CheckFrame` throws it as a
 * `PlaytestException` after a later step; the frame and board checks throw at once. Along the way
 * it gathers the turn record, special attacks and overflow rules that `BattleReport` passes on.
 * `CheckAftermath` comes last, once the battle has been played to its end.
 */
using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>Watches a battle frame by frame and fails at the first thing that must never happen in one.</summary>
public sealed class Referee
{
    private const double LongestBattle = 3600;

    private readonly BattleDriver _battle;
    private readonly List<string> _record = [];
    /// <summary>
    /// Set with `??=`, so the first foul is the one reported, even if others follow before the next
    /// frame check.
    /// </summary>
    private string? _foul;
    /// <summary>
    /// Whether a move was possible at the previous frame check; `CheckFrame` compares against it to
    /// find the start of a move.
    /// </summary>
    private bool _couldMove;
    private bool _isTapping;

    /// <summary>Call this before the battle starts, so that it hears of a timer's end before the engine acts on it.</summary>
    public Referee(BattleDriver battle)
    {
        _battle = battle;
        battle.Game.Stepped += CheckFrame;
        battle.TurnCounter.OnTimerEnded += OnTimerEnded;
        battle.Core.OnDamageOverflow += rule => Overflows.Add(rule);
        battle.Core.OnTurnPassed += _ => OnTurnPassed();
        Board.SpecialAttacks.OnFired += kind => SpecialKinds.Add(kind);
        Board.OnInputProcessing += OnTap;
    }

    public HashSet<SpecialAttackItemData.SpecialType> SpecialKinds { get; } = [];

    public HashSet<DamageOverflow> Overflows { get; } = [];

    /// <summary>The frame, towers and board after every turn. Two runs of one seed must have the same.</summary>
    public IReadOnlyList<string> Record => _record;

    private Board Board => _battle.Board;

    /// <summary>
    /// Evaluated anew on each enumeration, so it shows the board as it is at that moment; take a
    /// list to run several checks on one state.
    /// </summary>
    private IEnumerable<Matchable?> Cells => Enumerable.Range(0, Board.Rows * Board.Cols).Select(Board.GetMatchable);

    /// <summary>Lets a finished battle lie for a while, then leaves it: nothing may stir after either.</summary>
    public void CheckAftermath()
    {
        string atGameOver = Position();
        _battle.Game.Wait(3);
        Require(Position() == atGameOver, "The battle went on after game over.");

        _battle.Core.Clear();
        _battle.Game.Wait(0.5);
        Require(Board.CellContainer.GetInChildren<Matchable>() is null, "Cells were left on the cleared board.");
        // Catches a battle with no result as well as one that ended twice. `BattleReport.Play`
        // reads `Results[0]` after this.
        Require(_battle.Results.Count == 1, $"The battle ended {_battle.Results.Count} times.");
    }

    private static void Require(bool isTrue, string complaint)
    {
        if (!isTrue)
        {
            throw new PlaytestException(complaint);
        }
    }

    private void OnTimerEnded()
    {
        if (_battle.Core.Enemy.Type == TovalenPlayer.PlayerType.NPC && _battle.IsTurnOf(isPlayer: false))
        {
            _foul ??= "The bot was still at its turn when the timer ended.";
        }
    }

    private void OnTap(bool isBeginning)
    {
        if (isBeginning && _isTapping)
        {
            _foul ??= "Two taps ran at once.";
        }
        else if (isBeginning && !IsAnyonesTurn())
        {
            _foul ??= $"A tap began in {_battle.Core.BState}.";
        }

        // Holds true from a beginning to the matching end, so a second beginning with no end
        // between them is the foul above.
        _isTapping = isBeginning;
    }

    private void OnTurnPassed()
    {
        // The frame number makes a replay differ even if it reaches the same position a frame
        // later.
        _record.Add($"{Time.FrameCount}: {Position()}");
        if (Board.IsTapUnderWay)
        {
            _foul ??= "A tap outlasted an action phase.";
        }
    }

    private bool IsAnyonesTurn() => _battle.IsTurnOf(isPlayer: true) || _battle.IsTurnOf(isPlayer: false);

    private void CheckFrame()
    {
        Require(_foul is null, _foul!);
        Require(_battle.Game.Seconds < LongestBattle, "The battle does not end.");
        Require(!Board.IsInputEnabled || !_battle.IsTurnOf(!_battle.Seat), "The player's input is on in the opponent's turn.");

        bool canMove = IsAnyonesTurn() && !Board.IsTapUnderWay;
        // The board is checked only on the frame where moving becomes possible, since cells may be
        // empty while a tap is being worked out.
        if (canMove && !_couldMove)
        {
            CheckBoard();
        }

        _couldMove = canMove;
    }

    private void CheckBoard()
    {
        var cells = Cells.ToList();
        // This must stay first: the last check dereferences every cell.
        Require(!cells.Contains(null), $"Cell {cells.IndexOf(null)} is empty at the start of a move.");
        Require(cells.Distinct().Count() == cells.Count, "A cell is in the grid twice.");
        Require(Board.CellContainer.GetAllInChildren<Matchable>().All(cells.Contains), "A cell object is not in the grid.");
        Require(!cells.Exists(cell => cell!.MatchableType == MatchableType.Soldier && cell.GetRawAP() <= 0), "A dead unit is still standing.");
    }

    /// <summary>
    /// Gives tower health, then a word per cell: colour value 2, type value 1 and 12 AP read
    /// `2112`, and an empty cell reads `-`.
    /// </summary>
    private string Position() =>
        $"{_battle.Core.Player.GetHP()}-{_battle.Core.Enemy.GetHP()} "
        + string.Join(' ', Cells.Select(cell => cell is null ? "-" : $"{(int)cell.Color}{(int)cell.MatchableType}{cell.GetRawAP()}"));
}
