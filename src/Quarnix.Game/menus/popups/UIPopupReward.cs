using System.Globalization;

namespace Quarnix.Game;

/// <summary>
/// The life cycle that the two reward popups share: the rewards appear, the close buttons wake once the start is
/// over, and collecting plays a short pause before the popup closes.
/// </summary>
public abstract class UIPopupReward : UIPopup
{
    public const float CollectSeconds = 0.4f;

    private bool _isBusy;
    private Routine? _claimRewardsRoutine;

    /// <summary>Both reward popups are made of the same pieces; each adds its own heading above them.</summary>
    protected UIPopupReward(Parts parts)
    {
        Title = parts.Title;
        CloseButtons = [parts.CloseButton];
        RewardContent = parts.RewardContent;
        GoldRewardText = parts.GoldRewardText;
        GoldRewardContent = parts.GoldRewardContent;
        OtherRewardsContent = parts.OtherRewardsContent;
        RewardPrefab = parts.RewardPrefab;
        CollectButton = parts.CollectButton;
        CollectAnimation = parts.CollectAnimation;
    }

    /// <summary>Raised once when the player collects.</summary>
    public Action? OnConfirm { get; set; }

    /// <summary>The block of rewards, faded in by the start.</summary>
    public CanvasGroup RewardContent { get; }

    public Label GoldRewardText { get; }

    public SceneObject GoldRewardContent { get; }

    /// <summary>Holds the reward tiles.</summary>
    public RectObject OtherRewardsContent { get; }

    public Template RewardPrefab { get; }

    public UIButton CollectButton { get; }

    /// <summary>Plays while collecting, when the popup has something to show for it.</summary>
    public Action<SceneObject>? CollectAnimation { get; }

    public bool PlayingCollectAnimation { get; private set; }

    public bool PlayingStartAnimation { get; private set; }

    public override UIPopupLayerType Layer => UIPopupLayerType.Windowed;

    public override void SetHudState() => OnToggleResourceVisibility?.Invoke(true, []);

    /// <summary>Only collecting raises <see cref="OnConfirm"/>; a close button just closes, once the start is over.</summary>
    public override void Close()
    {
        if (TryClose())
        {
            base.Close();
        }
    }

    public void ClosePopup()
    {
        var confirm = OnConfirm;
        OnConfirm = null;
        confirm?.Invoke();
        Close();
        RewardContent.Alpha = 0;
    }

    public bool TryClose() => !_isBusy && !PlayingStartAnimation;

    public void SetBusy(bool isBusy)
    {
        base.SetBusy(isBusy, null);
        _isBusy = isBusy;
        CollectButton.SetInteractable(!isBusy, shouldApplyButton: true);
    }

    public void InterruptStartAnimation() => StopRoutine(_claimRewardsRoutine);

    public async Task ShowStartAnimation()
    {
        OtherRewardsContent.SetActive(true);
        await Tween.Value(RewardContent.Object, RewardContent.Alpha, 1, 0, alpha => RewardContent.Alpha = alpha).OnComplete(OnStartAnimationDone).Completion;
    }

    public void OnStartAnimationDone()
    {
        PlayingStartAnimation = false;
        if (!_isBusy)
        {
            SetCloseButtonsInteractable(true);
        }
    }

    public void SetGold(int gold, string format)
    {
        GoldRewardContent.SetActive(gold > 0);
        GoldRewardText.Text = string.Format(CultureInfo.InvariantCulture, format, gold);
    }

    /// <summary>Clears the last show's tiles and starts this one's; the reward block is shown or hidden anew at every show.</summary>
    protected void BeginShow(bool hasRewards)
    {
        DestroyTiles(OtherRewardsContent);
        PlayingCollectAnimation = false;
        PlayingStartAnimation = true;
        RewardContent.Alpha = 0;
        OtherRewardsContent.SetActive(false);
        RewardContent.Object.SetActive(hasRewards);
    }

    protected void SpawnRewards(IEnumerable<UIRewardItem.InputData> rewards)
    {
        foreach (var reward in rewards)
        {
            RewardPrefab.Instantiate(OtherRewardsContent).Get<UIRewardItem>()!.SetData(reward);
        }
    }

    /// <summary>Readies the buttons and starts the show.</summary>
    protected void FinishShow()
    {
        CollectButton.UpdateButton();
        SetCloseButtonsInteractable(false);
        CollectButton.SetInteractable(true, shouldApplyButton: true);
        CollectButton.SetOnButton(Collect);
        ShowStartAnimation().Forget();
    }

    protected static void DestroyTiles(SceneObject content)
    {
        foreach (var tile in content.Children.ToArray())
        {
            // Out of the layout at once, though it is only gone at the end of the frame.
            tile.SetActive(false);
            tile.Destroy();
        }
    }

    private void SetCloseButtonsInteractable(bool interactable)
    {
        foreach (var button in CloseButtons)
        {
            button.Interactable = interactable;
        }
    }

    private void Collect()
    {
        CollectButton.SetInteractable(false, shouldApplyButton: true);
        _claimRewardsRoutine = StartRoutine(ClaimRewards());
    }

    private IEnumerator ClaimRewards()
    {
        PlayingCollectAnimation = true;
        CollectAnimation?.Invoke(RewardContent.Object);
        yield return Wait.Seconds(CollectSeconds);
        PlayingCollectAnimation = false;
        ClosePopup();
    }

    /// <summary>What a reward popup is made of.</summary>
    public sealed class Parts
    {
        public required Label Title { get; init; }

        public required Button CloseButton { get; init; }

        public required CanvasGroup RewardContent { get; init; }

        public required Label GoldRewardText { get; init; }

        public required SceneObject GoldRewardContent { get; init; }

        public required RectObject OtherRewardsContent { get; init; }

        public required Template RewardPrefab { get; init; }

        public required UIButton CollectButton { get; init; }

        public Action<SceneObject>? CollectAnimation { get; init; }
    }
}
