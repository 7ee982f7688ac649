using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>A player who fires whatever is ready and mostly blasts the biggest group, using only the pointer.</summary>
public sealed class SimplePlayer(BattleDriver battle, int seed)
{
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
        else if (MoveChoice.Cell(Board, battle.Seat, _random) is { } index)
        {
            battle.TapCell(index);

            // Online, the last second of a turn takes no taps.
            if (battle.CanMove && !battle.Core.IsMultiplayerMatch)
            {
                throw new PlaytestException($"A tap on cell {index} did not reach the board.");
            }
        }
    }

    private void FinishTap()
    {
        Game.WaitUntil(() => !Board.IsTapUnderWay || Board.WaitingForOtherTappedTile);
        if (Board.WaitingForOtherTappedTile)
        {
            Think();
            if (battle.IsMyTurn && MoveChoice.Target(Board, _random) is { } target)
            {
                battle.TapCell(target);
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
}
