using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// Plays one device of a duel through the pointer, a frame at a time: fires what is ready, mostly blasts the biggest
/// group, and now and then lets the timer run out or taps in the turn's last second.
/// </summary>
public sealed class DuelPlayer(OnlineClient client, int seed)
{
    private const double TimeOutChance = 0.08;
    private const double LastSecondChance = 0.15;

    private readonly Random _random = new(seed);
    private bool _wasDeciding;
    private double _actAt = double.MaxValue;
    private float _actBelow;
    private double _holdUntil;

    public int LastSecondTaps { get; private set; }

    public int TimedOutTurns { get; private set; }

    private Board Board => client.Board;

    private TurnCounterUI TurnCounter => client.Core.GameCanvas.GetCommonCanvas.Turncounter;

    /// <summary>Looks at the board after a frame, and taps before the next when the time has come.</summary>
    public void Act() => client.On(ActOnWorld);

    private void ActOnWorld()
    {
        bool isMyTurn = client.IsInBattle && client.Core.BState == (client.Seat ? TovalenCore.BattleState.WaitForPlayerInput : TovalenCore.BattleState.WaitForEnemyInput);
        bool isPicking = isMyTurn && Board.WaitingForOtherTappedTile;
        bool canMove = isMyTurn && Board.IsInputEnabled && !Board.IsTapUnderWay;
        bool isDeciding = (isPicking || canMove) && Time.RealTime >= _holdUntil;
        if (isDeciding && !_wasDeciding)
        {
            Plan();
        }

        _wasDeciding = isDeciding;
        if (!isDeciding || (Time.RealTime < _actAt && TurnCounter.GetTimer() >= _actBelow))
        {
            return;
        }

        if (_actBelow > 0)
        {
            LastSecondTaps++;
        }

        if (UIToolTip.Instance.IsTooltipOpen())
        {
            Tap(0);
        }
        else if ((isPicking ? MoveChoice.Target(Board, _random) : MoveChoice.Cell(Board, client.Seat, _random)) is { } index)
        {
            Tap(index);
        }

        // What the tap changes shows in a frame or two; until then this is no new decision.
        _wasDeciding = false;
        _holdUntil = Time.RealTime + 0.1;
        _actAt = double.MaxValue;
        _actBelow = 0;
    }

    private void Plan()
    {
        _actAt = double.MaxValue;
        _actBelow = 0;
        double roll = _random.NextDouble();
        if (roll < TimeOutChance)
        {
            TimedOutTurns++;
        }
        else if (roll < TimeOutChance + LastSecondChance)
        {
            _actBelow = (float)(0.9 + 0.8 * _random.NextDouble());
        }
        else
        {
            _actAt = Time.RealTime + 0.2 + _random.NextDouble();
        }
    }

    private void Tap(int index)
    {
        if (Board.GetMatchable(index) is not { } cell || Camera.Main is not { } camera)
        {
            return;
        }

        var position = camera.WorldToScreen(cell.Object.Position + Vector3.UnitY * 0.25f);
        World.Current.Input.Post(InputEvent.Down(position));
        World.Current.Input.Post(InputEvent.Up(position));
    }
}
