using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>A player who fires whatever is ready and mostly blasts the biggest group, using only the pointer.</summary>
public sealed class SimplePlayer(BattleDriver battle, int seed)
{
    private const double GreedyChance = 0.5;

    private readonly Random _random = new(seed);

    /// <summary>
    /// The chance, at each move, of each of its bad habits: letting the timer run out, tapping at the
    /// last moment, and poking at any cell at all. The first two need a turn timer.
    /// </summary>
    public double Carelessness { get; init; }

    private GameDriver Game => battle.Game;

    private Board Board => battle.Board;

    private static bool IsTooltipOpen => UIToolTip.Instance.IsTooltipOpen();

    public void PlayToTheEnd()
    {
        while (!battle.IsOver)
        {
            PlayMove();
        }
    }

    /// <summary>Waits for its turn, then taps once and sees that tap through.</summary>
    public void PlayMove()
    {
        Game.WaitUntil(() => battle.CanMove || battle.IsOver, timeout: 300);
        Think();
        CloseTooltip();
        if (battle.CanMove)
        {
            Tap();
            FinishTap();
        }
    }

    private void Think()
    {
        if (Chance(Carelessness))
        {
            Game.WaitUntil(() => !battle.IsMyTurn);
        }
        else if (Chance(Carelessness))
        {
            double lastMoment = 1.5 * _random.NextDouble();
            Game.WaitUntil(() => !battle.IsMyTurn || battle.TurnCounter.Timer < lastMoment);
        }
        else
        {
            Game.Wait(0.4 + _random.NextDouble());
        }
    }

    private void Tap()
    {
        if (Chance(Carelessness))
        {
            battle.TapCell(_random.Next(Board.Rows * Board.Cols), holdSeconds: _random.NextDouble());
        }
        else if (ChooseCell() is { } index)
        {
            battle.TapCell(index);

            // Online, the last second of a turn takes no taps.
            if (battle.CanMove && !battle.Core.IsMultiplayerMatch)
            {
                throw new PlaytestException($"A tap on cell {index} did not reach the board.");
            }
        }
    }

    private int? ChooseCell()
    {
        // A tap on a resting unit only says how long it still has to rest.
        var cells = Board.GetAllMatchables(battle.Seat).FindAll(index => !Board.GetMatchable(index)!.IsOnCooldown());
        var specials = cells.FindAll(index => Board.GetMatchable(index) is { } cell && (cell.GetIsSaReady() || cell.IsSpecialTile));
        if (specials.Count > 0)
        {
            return Any(specials);
        }

        var groups = Board.GetLegalMatches(battle.Seat);
        var moves = cells.FindAll(groups.ContainsKey);
        return moves.Count == 0 ? null : Chance(GreedyChance) ? moves.MaxBy(index => groups[index].Size) : Any(moves);
    }

    private void FinishTap()
    {
        Game.WaitUntil(() => !Board.IsTapUnderWay || Board.WaitingForOtherTappedTile);
        if (Board.WaitingForOtherTappedTile)
        {
            Think();
            var targets = Board.SpecialAttacks.Choices.Where(cell => !cell.IsOnCooldown()).ToList();
            if (battle.IsMyTurn && targets.Count > 0)
            {
                battle.TapCell(Board.GetIndex(Any(targets)));
            }

            Game.WaitUntil(() => !Board.IsTapUnderWay);
        }
    }

    private void CloseTooltip()
    {
        if (battle.CanMove && IsTooltipOpen)
        {
            battle.TapCell(0);
            Game.WaitUntil(() => !IsTooltipOpen || battle.IsOver, timeout: 2);
        }
    }

    private bool Chance(double chance) => _random.NextDouble() < chance;

    private T Any<T>(List<T> items) => items[_random.Next(items.Count)];
}
