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
    private const double GreedyChance = 0.5;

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
        else if ((isPicking ? ChooseTarget() : ChooseCell()) is { } index)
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

    private int? ChooseTarget()
    {
        var targets = Board.SpecialAttacks.Choices.Where(cell => !cell.IsOnCooldown()).ToList();
        return targets.Count == 0 ? null : Board.GetIndex(Any(targets));
    }

    private int? ChooseCell()
    {
        // A tap on a resting unit only says how long it still has to rest.
        var cells = Board.GetAllMatchables(client.Seat).FindAll(index => !Board.GetMatchable(index)!.IsOnCooldown());
        var specials = cells.FindAll(index => Board.GetMatchable(index) is { } cell && (cell.GetIsSaReady() || cell.IsSpecialTile));
        if (specials.Count > 0)
        {
            return Any(specials);
        }

        var groups = Board.GetLegalMatches(client.Seat);
        var moves = cells.FindAll(groups.ContainsKey);
        return moves.Count == 0 ? null : _random.NextDouble() < GreedyChance ? moves.MaxBy(index => groups[index].Size) : Any(moves);
    }

    private T Any<T>(List<T> items) => items[_random.Next(items.Count)];
}
