/*
 * Init places and scales the marker, then leaves its locked or unlocked look to ShowUnlocked,
 * which keeps the flag, background and achieved image in step. AnimateToPos slides the marker and
 * may unlock it on arrival, while SetAnimator switches the highlight independently.
 */
namespace Quarnix.Game;

/// <summary>A reward on the crowns bar: a gift or an arena, collected or still ahead.</summary>
public sealed class UIProgressBarReward : Component
{
    public const float ArenaScale = 1.125f;
    public const float GiftScale = 0.9f;

    public required Shape BgImage { get; init; }

    public required Image IconImage { get; init; }

    public required RectObject AlreadyAchievedImage { get; init; }

    /// <summary>Draws the eye to the next reward to reach.</summary>
    public required Component Animator { get; init; }

    public required ShapeStyle UncompletedBG { get; init; }

    public required ShapeStyle CompletedBG { get; init; }

    public float CrownValue { get; private set; }

    public bool IsUnlocked { get; private set; }

    private RectObject Rect => (RectObject)Object;

    public void Init(float xPos, Sprite? icon, UIMainScreenProgressBar.RewardInputData.RewardType type, float crownValue, bool isUnlocked)
    {
        CrownValue = crownValue;
        Rect.AnchoredPosition = new Vector2(xPos, 0);
        IconImage.Sprite = icon;
        // Every type other than Arena gets the gift scale.
        Object.LocalScale = new Vector3(type == UIMainScreenProgressBar.RewardInputData.RewardType.Arena ? ArenaScale : GiftScale);
        ShowUnlocked(isUnlocked);
    }

    public Task AnimateToPos(float newXPos, float duration, bool isUnlocked) =>
        Rect.TweenAnchoredPosition(new Vector2(newXPos, 0), duration).OnComplete(() =>
        {
            // False means leave the look alone, not lock it: a reward unlocked by the best-ever
            // crowns stays unlocked even when the current crowns are below its requirement.
            if (isUnlocked)
            {
                ShowUnlocked(true);
            }
        }).Completion;

    public void SetAnimator(bool enable) => Animator.Enabled = enable;

    private void ShowUnlocked(bool isUnlocked)
    {
        IsUnlocked = isUnlocked;
        BgImage.Style = isUnlocked ? CompletedBG : UncompletedBG;
        AlreadyAchievedImage.SetActive(isUnlocked);
    }
}
