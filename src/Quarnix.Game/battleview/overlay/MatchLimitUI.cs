/*
 * Follows one limit at a time, counted in turns or in seconds. Either Init first clears the last
 * battle's limit through Show and Hide, then listens to the core's turns or starts a countdown
 * routine. Both ways end in OnMatchLimitReached.
 */
namespace Quarnix.Game;

/// <summary>Shows a battle's turn limit as a row of icons or its time limit as a clock, and says when it is reached.</summary>
public sealed class MatchLimitUI : Component
{
    private TovalenCore? _core;
    private Routine? _countdown;
    private int _turnLimit;
    private float _timerLimit;

    public event Action? OnMatchLimitReached;

    public required SceneObject Container { get; init; }

    public required Label Label { get; init; }

    /// <summary>
    /// The type of the second argument picks the limit: 30 means thirty turns, 30f thirty seconds.
    /// </summary>
    public void Init(TovalenCore core, int maxTurns)
    {
        Show(core, maxTurns, timerLimit: 0);
        core.OnTurnPassed += OnTurnPassed;
        UpdateTurnText(0);
    }

    public void Init(TovalenCore core, float maxTimer)
    {
        Show(core, turnLimit: 0, maxTimer);
        StartTimer();
    }

    /// <summary>For a battle without a limit: the last battle's limit neither shows nor fires.</summary>
    public void Hide()
    {
        StopCountdown();
        StopFollowingTurns();
        Container.SetActive(false);
    }

    public void StartTimer()
    {
        // Ends a countdown already running, so that two never race to the limit; the new one
        // starts from the full time.
        StopCountdown();
        _countdown = StartRoutine(CountDown());
    }

    public void UpdateTurnText(int turnCount) =>
        Label.Text = IconText.Tally(turnCount, _turnLimit, IconText.CompleteTurnSprite, IconText.EmptyTurnSprite);

    private void Show(TovalenCore core, int turnLimit, float timerLimit)
    {
        // Must come before the new core is stored, because Hide unsubscribes from the core held in
        // _core.
        Hide();
        _core = core;
        _turnLimit = turnLimit;
        _timerLimit = timerLimit;
        Container.SetActive(true);
    }

    private void OnTurnPassed(int turnCount)
    {
        UpdateTurnText(turnCount);
        if (turnCount >= _turnLimit)
        {
            // Unsubscribes before raising the event, so that later turns do not raise it again.
            StopFollowingTurns();
            OnMatchLimitReached?.Invoke();
        }
    }

    private IEnumerator CountDown()
    {
        var left = _timerLimit;
        // No clock reading is -1, so the first frame always writes the label; after that it
        // changes only when the whole second does.
        var shownSeconds = -1;
        while (left > 0)
        {
            left -= Time.Delta;
            // Rounds up, so 59.2 seconds left reads 01:00 and 00:00 appears only once the time is
            // used up.
            var seconds = Math.Max((int)MathF.Ceiling(left), 0);
            if (seconds != shownSeconds)
            {
                ShowClock(shownSeconds = seconds);
            }

            yield return null;
        }

        ShowClock(0);
        OnMatchLimitReached?.Invoke();
    }

    private void ShowClock(int seconds) => Label.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";

    private void StopFollowingTurns() => _core?.OnTurnPassed -= OnTurnPassed;

    public void StopCountdown()
    {
        if (_countdown is not null)
        {
            StopRoutine(_countdown);
            _countdown = null;
        }
    }
}
