namespace Quarnix.Game;

// What the tutorial battle reports back: its end, and the first hit on the enemy tower.
public sealed partial class FTUEController
{
    /// <summary>Once the enemy tower is first hit, the battle stands still this long after, behind the next tooltip.</summary>
    private const float TowerHitPauseSeconds = 0.1f;

    private Tween? _towerHitPause;

    public void OnCoreActionComplete() => Log.Info("Core action complete");

    /// <summary>A tutorial battle is over: each free part of it is followed by its victory.</summary>
    public void OnCoreGameOver()
    {
        Log.Info("[FTUE] Core GameOver");
        if (!IsTutorial())
        {
            return;
        }

        if (_currentId == nameof(FTUEItem.StepID.CORE_FREEPLAY1))
        {
            StartTutorial(nameof(FTUEItem.StepID.CORE_WIN), isKeepGameState: false);
        }
        else if (_currentId == nameof(FTUEItem.StepID.CORE_FREEPLAY2))
        {
            StartTutorial(nameof(FTUEItem.StepID.CORE_WIN2), isKeepGameState: false);
        }
    }

    /// <summary>The first arrow on the enemy tower: the battle freezes under the tooltip that explains the tower.</summary>
    public void OnCoreEnemyTowerDamage()
    {
        if (!IsTutorial() || _currentId != nameof(FTUEItem.StepID.CORE24))
        {
            return;
        }

        OnFinishTutorialStep(isKeepGameState: true);

        // A player who closes the next tooltip at once has already set the battle going again.
        _towerHitPause = After(TowerHitPauseSeconds, () => Time.Scale = 0);
    }

    public void PauseTimeScale(bool isPause) => Time.Scale = isPause ? 0 : 1;

    private void CancelTowerHitPause()
    {
        _towerHitPause?.Kill();
        _towerHitPause = null;
    }
}
