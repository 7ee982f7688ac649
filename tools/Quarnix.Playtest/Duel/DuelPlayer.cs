using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// Plays one device of a duel through the pointer, a frame at a time: fires what is ready, mostly blasts the biggest
/// group, and now and then lets the timer run out, taps in the turn's last second or picks a target in it.
/// </summary>
public sealed class DuelPlayer(OnlineClient client, int seed)
{
    private const double TimeOutChance = 0.08;
    private const double LastSecondChance = 0.15;

    /// <summary>Picks come seldom, so more of them are left to the last second than taps are.</summary>
    private const double LastSecondPickChance = 0.3;

    private readonly Random _random = new(seed);
    private bool _wasDeciding;
    private double _actAt = double.MaxValue;
    private float _actBelow;
    private double _holdUntil;
    private int? _framesSentBeforePick;

    public int LastSecondTaps { get; private set; }

    /// <summary>Target picks made in the turn's last second that the game took and sent to the opponent.</summary>
    public int LastSecondPicks { get; private set; }

    public int TimedOutTurns { get; private set; }

    private Board Board => client.Board;

    private TurnCounterUI TurnCounter => client.Core.GameCanvas.GetCommonCanvas.Turncounter;

    /// <summary>Looks at the board after a frame, and taps before the next when the time has come.</summary>
    public void Act() => client.On(ActOnWorld);

    private void ActOnWorld()
    {
        CountSentPick();
        bool isMyTurn = client.IsInBattle && client.Core.BState == (client.Seat ? TovalenCore.BattleState.WaitForPlayerInput : TovalenCore.BattleState.WaitForEnemyInput);
        bool isPicking = isMyTurn && Board.WaitingForOtherTappedTile;
        bool canMove = isMyTurn && Board.IsInputEnabled && !Board.IsTapUnderWay;
        bool isDeciding = (isPicking || canMove) && Time.RealTime >= _holdUntil;
        if (isDeciding && !_wasDeciding)
        {
            Plan(isPicking);
        }

        _wasDeciding = isDeciding;
        if (!isDeciding || (Time.RealTime < _actAt && TurnCounter.GetTimer() >= _actBelow))
        {
            return;
        }

        if (_actBelow > 0 && !isPicking)
        {
            LastSecondTaps++;
        }

        if (UIToolTip.Instance.IsTooltipOpen())
        {
            Tap(0);
        }
        else if ((isPicking ? MoveChoice.Target(Board, _random) : MoveChoice.Cell(Board, client.Seat, _random)) is { } index)
        {
            _framesSentBeforePick = isPicking && _actBelow > 0 ? SentFrames.Count : null;
            Tap(index);
        }

        // What the tap changes shows in a frame or two; until then this is no new decision.
        _wasDeciding = false;
        _holdUntil = Time.RealTime + 0.1;
        _actAt = double.MaxValue;
        _actBelow = 0;
    }

    private List<int> SentFrames => ((LineTap)client.Transport).SentCodes;

    /// <summary>The frame after a last-second pick: the game has taken it only if it told the opponent.</summary>
    private void CountSentPick()
    {
        if (_framesSentBeforePick is int before && SentFrames.Skip(before).Contains((int)MessageCodeEnum.TAP_MATCHABLE))
        {
            LastSecondPicks++;
        }

        _framesSentBeforePick = null;
    }

    private void Plan(bool isPicking)
    {
        _actAt = double.MaxValue;
        _actBelow = 0;
        double roll = _random.NextDouble();
        if (roll < TimeOutChance)
        {
            TimedOutTurns++;
        }
        else if (roll < TimeOutChance + (isPicking ? LastSecondPickChance : LastSecondChance))
        {
            // A tap around the last moment that the battle takes one, a pick anywhere in the second before time is up.
            _actBelow = (float)(isPicking ? 0.05 + 0.9 * _random.NextDouble() : 0.9 + 0.8 * _random.NextDouble());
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
