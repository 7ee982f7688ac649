namespace Quarnix.Game;

/// <summary>Shows whose turn it is, the moves made in it and the time it has left.</summary>
/// <remarks>The count runs on real time from a shared time stamp, so that both devices of an online match agree.</remarks>
public sealed class TurnCounterUI : Component
{
    private const string PlayerTurnText = "Your Turn";
    private const string EnemyTurnText = "Enemy's Turn";
    private const string WaitingText = "WAITING FOR ENEMY";

    private Tween? _animationTween;
    private bool _isTimerOn = true;
    private float _maxTurnTimer;
    private long _multiplayerTimeStamp;
    private double _countStartedAt;
    private int? _shownSeconds;
    private bool _isWaitingForOpponent;

    /// <summary>Raised every frame from the moment time is up until a new turn begins or the timer is switched off.</summary>
    public event Action? OnTimerEnded;

    /// <summary>Lets the counter's look follow the side to move: true for the local player.</summary>
    public event Action<bool>? OnSideShown;

    public required UIProgressBar TimerBar { get; init; }

    public required Label TurnText { get; init; }

    /// <summary>The lights of the move pips, in the order of the moves.</summary>
    public required IReadOnlyList<SceneObject> MovePips { get; init; }

    /// <summary>Seconds left in this turn.</summary>
    public float Timer { get; private set; }

    private bool HasTimer => _maxTurnTimer > 0;

    public void Init(float turnTimer, bool isPlayerTurn, long endTurnTimestamp)
    {
        _maxTurnTimer = turnTimer;
        TimerBar.Object.SetActive(HasTimer);
        RestartCount(endTurnTimestamp);
        SetTimer(true);
        UpdateUI(isPlayerTurn, 0);
        Log.Info($"MP TIME STAMP INIT: {endTurnTimestamp}");
    }

    /// <summary>Reports a move, or with no moves completed a new turn, which restarts the count.</summary>
    public void OnTurnEnd(bool isPlayerTurn, int movesCompleted, long endTurnTimeStamp)
    {
        if (movesCompleted == 0)
        {
            RestartCount(endTurnTimeStamp);
        }

        SetTimer(true);
        UpdateUI(isPlayerTurn, movesCompleted);
        Log.Info($"MP TIME STAMP EndTurn: {endTurnTimeStamp}, movesCompleted: {movesCompleted}");
    }

    public void UpdateUI(bool isPlayerTurn, int movesCompleted)
    {
        Log.Info($"==> UPDATE UI; is player turn: {isPlayerTurn} moves: {movesCompleted}");
        ShowTimeLeft();
        for (var move = 0; move < MovePips.Count; move++)
        {
            MovePips[move].SetActive(movesCompleted > move);
        }

        TurnText.Text = isPlayerTurn ? PlayerTurnText : EnemyTurnText;
        OnSideShown?.Invoke(isPlayerTurn);
    }

    /// <summary>
    /// The opponent's time is up here, but online only their own device ends their turn: until it says so, the bar
    /// says that this one waits for it rather than sit at nothing left. A new turn takes the sign away.
    /// </summary>
    public void ShowWaitingForOpponent()
    {
        if (!_isWaitingForOpponent)
        {
            _isWaitingForOpponent = true;
            ShowTimeLeft();
        }
    }

    public void SetTimer(bool enable) => _isTimerOn = enable && HasTimer;

    /// <summary>Unfolds the counter, or folds it away.</summary>
    public void SetActive(bool isActive)
    {
        _animationTween?.Kill();
        if (isActive)
        {
            Object.SetActive(true);
            _animationTween = TweenHeight(1, 0.75f).SetEase(Ease.OutBack);
        }
        else
        {
            _animationTween = TweenHeight(0, 0.65f).SetEase(Ease.InBack).OnComplete(() => Object.SetActive(false));
        }
    }

    /// <summary>Brings <see cref="Timer"/> up to date without touching the display.</summary>
    public float GetTimer() => Timer = _maxTurnTimer - (GetLocalTimestampMs() - _multiplayerTimeStamp) / 1000f;

    /// <summary>The shared clock as this device has counted it on since the turn began.</summary>
    public long GetLocalTimestampMs() => _multiplayerTimeStamp + (long)Math.Round((World.Current.Clock.RealTime - _countStartedAt) * 1000);

    protected override void Update()
    {
        if (!HasTimer || !_isTimerOn)
        {
            return;
        }

        GetTimer();
        ShowTimeLeft();
        if (Timer <= 0)
        {
            Log.Info("Timer is over");
            Timer = _maxTurnTimer;
            OnTimerEnded?.Invoke();
        }
    }

    private void RestartCount(long timeStamp)
    {
        _multiplayerTimeStamp = timeStamp;
        _countStartedAt = World.Current.Clock.RealTime;
        Timer = _maxTurnTimer;
        _isWaitingForOpponent = false;
    }

    private void ShowTimeLeft()
    {
        var left = Math.Max(Timer, 0);
        TimerBar.SetFill(_isWaitingForOpponent ? 0 : left, _maxTurnTimer);

        // No count of seconds is ever negative, so this one stands for the sign.
        int shown = _isWaitingForOpponent ? -1 : (int)left;
        if (_shownSeconds != shown)
        {
            _shownSeconds = shown;
            TimerBar.SetText(_isWaitingForOpponent ? WaitingText : $"TIME LEFT: {shown}s");
        }
    }

    private Tween TweenHeight(float scale, float seconds) => Object.TweenScale(Object.LocalScale with { Y = scale }, seconds);
}
