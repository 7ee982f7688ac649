/*
 * Init rebuilds everything from one InputData: it empties the bar, refills the sprite lookup, then
 * sets the fills and creates reward and tick markers. UpdateFillBar, AddRewards and AddMeter all
 * read Data, so it must be set before they run. XOf turns crowns into an x along the bar for them
 * and for AnimateCrownGain, which slides the existing markers to their places in the next window
 * and then calls Init again. LateUpdate shows or hides each marker by where it currently stands.
 */
namespace Quarnix.Game;

/// <summary>The crowns bar: a window of the arena road around the player's crowns, with its rewards and crown ticks.</summary>
public sealed partial class UIMainScreenProgressBar : Component
{
    public const float CrownGainSeconds = 0.65f;
    private const int CrownGainPauseMilliseconds = 600;

    private readonly List<UIProgressBarReward> _allRewards = [];
    private readonly List<UIProgressBarMeter> _allMeters = [];
    private readonly Dictionary<RewardInputData.RewardType, (Sprite? Uncollected, Sprite? Collected)> _spritesPerReward = [];

    /// <summary>The current crowns' fill; the window slides under it and it never moves.</summary>
    public required Slider FillTransformSlider { get; init; }

    /// <summary>The best-ever crowns' fill, behind the current one.</summary>
    public required Slider HistoryFillSlider { get; init; }

    public required RectObject RewardsParent { get; init; }

    public required RectObject MeterParent { get; init; }

    public required Func<SceneObject, UIProgressBarReward> RewardTemplate { get; init; }

    public required Func<SceneObject, UIProgressBarMeter> MeterTemplate { get; init; }

    public required Label FillText { get; init; }

    public required IReadOnlyList<RewardTypeSprites> Rewards { get; init; }

    public IReadOnlyDictionary<RewardInputData.RewardType, (Sprite? Uncollected, Sprite? Collected)> SpritesPerReward => _spritesPerReward;

    public IReadOnlyList<UIProgressBarReward> AllRewards => _allRewards;

    public IReadOnlyList<UIProgressBarMeter> AllMeters => _allMeters;

    public InputData? Data { get; private set; }

    public RectObject RectTransform => (RectObject)Object;

    private float Width => RectTransform.Width;

    /// <summary>
    /// Null leaves a bar without markers, while the fills and the number keep their last values.
    /// Sprites are loaded before AddRewards, which looks them up.
    /// </summary>
    public void Init(InputData? inputData)
    {
        Data = inputData;
        Clear();
        _spritesPerReward.Clear();
        foreach (var entry in Rewards)
        {
            Log.Info($"Add sprite per reward: {entry.Type}");
            _spritesPerReward[entry.Type] = (entry.UncollectedSprite, entry.CollectedSprite);
        }

        if (inputData is not null)
        {
            UpdateFillBar();
            AddRewards();
            AddMeter();
        }
    }

    /// <summary>
    /// Both fills are shares of the same window, so MaxVal must lie above MinVal. With a window of
    /// 200 to 400, 300 crowns give 0.5.
    /// </summary>
    public void UpdateFillBar()
    {
        var data = Data!;
        FillTransformSlider.Value = (data.CurrentVal - data.MinVal) / (data.MaxVal - data.MinVal);
        HistoryFillSlider.Value = (data.HistoryVal - data.MinVal) / (data.MaxVal - data.MinVal);
        FillText.Text = $"{MathF.Floor(data.CurrentVal)}";
    }

    public void AddRewards()
    {
        var data = Data!;
        var hasNext = false;
        // Rewards below the window get no marker, but those past MaxVal do: they wait hidden
        // beyond the right end until a crown gain slides them in.
        foreach (var reward in data.Rewards.Where(reward => reward.CrownRequirement >= data.MinVal))
        {
            var marker = RewardTemplate(RewardsParent);
            // Unlocking follows the best-ever crowns, so a reward stays collected when the current
            // crowns drop.
            var isUnlocked = reward.CrownRequirement <= data.HistoryVal;
            var sprites = _spritesPerReward.GetValueOrDefault(reward.Type);
            marker.Init(XOf(reward.CrownRequirement, data.MinVal, data.MaxVal), isUnlocked ? sprites.Collected : sprites.Uncollected,
                reward.Type, reward.CrownRequirement, isUnlocked);

            // Only the next reward to reach calls for attention.
            var isNext = !hasNext && reward.CrownRequirement > data.HistoryVal;
            hasNext |= isNext;
            marker.SetAnimator(isNext);
            _allRewards.Add(marker);
        }
    }

    public void AddMeter()
    {
        foreach (var crowns in TickValues(Data!))
        {
            var tick = MeterTemplate(MeterParent);
            tick.Init(XOf(crowns, Data!.MinVal, Data.MaxVal), crowns);
            _allMeters.Add(tick);
        }
    }

    /// <summary>Ticks at whole multiples of the distance, from two below the window to two past it, never below 0.</summary>
    public static IEnumerable<float> TickValues(InputData data)
    {
        // With a window of 230 to 430 and a distance of 50, 230 rounds down to 200 and two steps
        // back give 100; ticks then run from 100 to 500, the last below 530. The distance must be
        // positive, or the loop would not advance.
        var from = Math.Max(data.MinVal, 0);
        var start = Math.Max(from - (from == 0 ? 0 : from % data.MeterDistance) - 2 * data.MeterDistance, 0);
        for (var crowns = start; crowns < data.MaxVal + 2 * data.MeterDistance; crowns += data.MeterDistance)
        {
            yield return crowns;
        }
    }

    public void ClearMeter()
    {
        while (_allMeters.Count > 0)
        {
            // A marker destroyed elsewhere is only dropped from the list, not discarded again.
            if (!_allMeters[0].IsDestroyed)
            {
                _allMeters[0].Object.Discard();
            }

            _allMeters.RemoveAt(0);
        }
    }

    public void ClearRewards()
    {
        while (_allRewards.Count > 0)
        {
            if (!_allRewards[0].IsDestroyed)
            {
                _allRewards[0].Object.Discard();
            }

            _allRewards.RemoveAt(0);
        }
    }

    public void Clear()
    {
        ClearMeter();
        ClearRewards();
    }

    /// <summary>Slides the road under the fill from the old crowns to the new, then rebuilds the bar around them.</summary>
    public async Task AnimateCrownGain(int newCrownVal, int previousHistoryCrowns)
    {
        await Time.Delay(CrownGainPauseMilliseconds);
        // Read after the pause, so an Init made meanwhile decides which window and markers slide.
        var data = Data!;
        var newHistory = Math.Max(previousHistoryCrowns, newCrownVal);
        // The new window is centred on the new crowns, which is why the current fill needs no
        // tween. At 520 crowns with a range of 100 it runs from 420 to 620, and a best of 560
        // fills 0.7.
        var newMin = newCrownVal - data.MinMaxRange;
        var newMax = newCrownVal + data.MinMaxRange;
        var moves = new List<Task>();
        foreach (var reward in _allRewards)
        {
            moves.Add(reward.AnimateToPos(XOf(reward.CrownValue, newMin, newMax), CrownGainSeconds, reward.CrownValue <= newCrownVal));
        }

        foreach (var tick in _allMeters)
        {
            moves.Add(tick.AnimateToPos(XOf(tick.CrownValue, newMin, newMax), CrownGainSeconds));
        }

        moves.Add(HistoryFillSlider.TweenValue((newHistory - newMin) / (newMax - newMin), CrownGainSeconds).Completion);
        moves.Add(Tween.Value(Object, data.CurrentVal, newCrownVal, CrownGainSeconds, value => FillText.Text = $"{MathF.Floor(value)}").Completion);
        await Task.WhenAll(moves);
        // The bar may have been destroyed while the tweens ran. Otherwise the rebuild adds markers
        // for the new window and moves the highlight to the next reward.
        if (!IsDestroyed)
        {
            Init(new InputData(newCrownVal, newHistory, data.MinMaxRange, data.MeterDistance, data.Rewards, data.Meters));
        }
    }

    // Only what lies along the bar is shown, so that nothing hangs half cut off past either end.
    protected override void LateUpdate()
    {
        foreach (var reward in _allRewards)
        {
            ShowWithinBar(reward.Object);
        }

        foreach (var tick in _allMeters)
        {
            ShowWithinBar(tick.Object);
        }
    }

    private void ShowWithinBar(SceneObject marker)
    {
        var x = ((RectObject)marker).AnchoredPosition.X;
        // The half unit of slack keeps a marker at the very end visible despite rounding.
        marker.SetActive(x >= -0.5f && x <= Width + 0.5f);
    }

    /// <summary>
    /// Not clamped: crowns outside the window land below 0 or past Width, which is what
    /// ShowWithinBar tests. For example, 250 in a window of 200 to 400 on a bar 800 wide gives 200.
    /// </summary>
    private float XOf(float crowns, float min, float max) => (crowns - min) / (max - min) * Width;
}
