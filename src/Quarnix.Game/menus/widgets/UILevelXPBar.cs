namespace Quarnix.Game;

/// <summary>A unit's level beside the bar of shards it has toward the next one.</summary>
public sealed class UILevelXPBar : Component
{
    public required Label LevelText { get; init; }

    public required UIProgressBar ProgressBar { get; init; }

    public void SetData(InputData data)
    {
        LevelText.Text = data.Level;
        ProgressBar.SetText(data.XPString);
        ProgressBar.SetValue(data.XPProgress, 1, data.XPString);
    }

    public sealed class InputData
    {
        public string Level { get; set; } = "";

        public string XPString { get; set; } = "";

        /// <summary>From 0 to 1.</summary>
        public float XPProgress { get; set; }
    }
}
