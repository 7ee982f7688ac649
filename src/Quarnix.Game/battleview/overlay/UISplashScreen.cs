namespace Quarnix.Game;

/// <summary>The loading screen's progress bar.</summary>
public sealed class UISplashScreen : Component
{
    public required UIProgressBar ProgressBar { get; init; }

    public void SetData(float progressValue) => UpdateProgress(progressValue);

    /// <summary>Shows a progress between 0 and 1.</summary>
    public void UpdateProgress(float progressValue)
    {
        ProgressBar.SetValue(progressValue, 1);
        ProgressBar.SetText($"{(int)MathF.Round(progressValue * 100)}%");
    }
}
