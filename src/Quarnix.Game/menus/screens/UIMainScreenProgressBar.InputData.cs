/*
 * Holds the values the crowns bar is drawn from: the range around the current crowns, the rewards
 * on it and the sprites for each reward type.
 */
namespace Quarnix.Game;

public sealed partial class UIMainScreenProgressBar
{
    /// <summary>A window of the road that always has the current crowns in its middle.</summary>
    public sealed class InputData(
        float currentVal, float historyVal, float minMaxRange, float meterDistance, List<RewardInputData> rewards, List<MeterInputData>? meters)
    {
        /// <summary>
        /// Not held at zero: 30 crowns with a range of 80 give a window from -50 to 110.
        /// </summary>
        public float MinVal { get; } = currentVal - minMaxRange;

        public float MaxVal { get; } = currentVal + minMaxRange;

        public float CurrentVal { get; } = currentVal;

        /// <summary>
        /// Plays no part in the range, so it can lie outside the window.
        /// </summary>
        public float HistoryVal { get; } = historyVal;

        public float MinMaxRange { get; } = minMaxRange;

        public float MeterDistance { get; } = meterDistance;

        public List<RewardInputData> Rewards { get; } = rewards;

        /// <summary>
        /// May be null, as it is when the home tab builds the bar.
        /// </summary>
        public List<MeterInputData>? Meters { get; } = meters;
    }

    public sealed record RewardInputData(RewardInputData.RewardType Type, float CrownRequirement)
    {
        public enum RewardType
        {
            Gift = 0,
            Arena = 1,
        }
    }

    public sealed record MeterInputData(float CrownValue);

    public sealed record RewardTypeSprites(RewardInputData.RewardType Type, Sprite? CollectedSprite, Sprite? UncollectedSprite);
}
