namespace Quarnix.Game;

/// <summary>One milestone of the arena road: the crowns it needs, its rewards and its piece of the bar; or an arena, bigger.</summary>
public sealed class UIMilestoneSegmentSmall : Component
{
    public const string DoSpawn = "DoSpawn";

    /// <summary>The one child of the reward container that stays when the rewards are rebuilt.</summary>
    public const string FixedChildName = "Checkbox&CoinContainer";

    public required UIAnimationTriggers Animator { get; init; }

    public required Image CollectedCheckbox { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Sprite? BackgroundCollected { get; init; }

    public required Sprite? BackgroundNotCollected { get; init; }

    public required UIProgressBarMilestone ProgressBar { get; init; }

    public required Label MilestoneCrownsText { get; init; }

    public required Template UnitRewardPrefab { get; init; }

    public required RectObject UnitRewardContainer { get; init; }

    public required Label GoldRewardText { get; init; }

    public Image? ArenaImage { get; init; }

    public Label? ArenaNameText { get; init; }

    /// <summary>Shifts the segment's contents so that neighbours overlap.</summary>
    public required VerticalLayoutGroup Layout { get; init; }

    public InputData? Data { get; private set; }

    public void SetData(InputData data)
    {
        Data = data;
        MilestoneCrownsText.Text = data.MilestoneCrownValue;
        GoldRewardText.Text = "+" + data.GoldReward + "<size=140px><space=10><sprite=\"CommonIcons\" name=Coin>";
        CollectedCheckbox.Object.SetActive(data.IsCollected);
        BackgroundImage.Sprite = data.IsCollected ? BackgroundCollected : BackgroundNotCollected;
        foreach (var child in UnitRewardContainer.Children.Where(child => child.Name != FixedChildName).ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }

        foreach (var unit in data.UnitRewardData)
        {
            UnitRewardPrefab.Instantiate(UnitRewardContainer).Get<UIUnitReward>()!.SetData(unit);
        }

        ProgressBar.SetData(data.Progress, data.GhostProgress, (int)data.Position);
        if (data.IsBigArenaPrefab)
        {
            if (data.ArenaSprite is not null)
            {
                ArenaImage?.Sprite = data.ArenaSprite;
            }

            if (!string.IsNullOrEmpty(data.ArenaName))
            {
                ArenaNameText?.Text = data.ArenaName;
            }
        }
    }

    public void PlaySpawnAnimation() => Animator.SetTrigger(DoSpawn);

    /// <summary>
    /// Stretches the segment's piece of the bar from its own milestone down to the one below, so that the bar's fill
    /// between two milestones is the progress towards the upper one. The lowest piece runs down to the road's start.
    /// </summary>
    public IEnumerator AdjustOffset()
    {
        yield return null;

        // A segment made in the frame its road was rebuilt has no height of its own until the layout has run.
        Engine.Layout.Flush();
        var own = (RectObject)Object;
        var half = (float)Math.Round(own.Height * 0.5f, MidpointRounding.ToEven);
        var below = BelowNeighbour(own);
        var bottom = below is null ? 0 : -(float)Math.Round(below.Height * 0.5f, MidpointRounding.ToEven);
        Layout.Padding = Layout.Padding with { Top = half, Bottom = bottom };
    }

    /// <summary>The road lists its top milestone first, so the milestone below is the next segment in the list.</summary>
    private static RectObject? BelowNeighbour(RectObject own)
    {
        if (own.Parent is not { } list)
        {
            return null;
        }

        return list.Children.Skip(own.SiblingIndex + 1).OfType<RectObject>()
            .FirstOrDefault(next => !next.IsDestroyed && next.ActiveSelf && next.Get<UIMilestoneSegmentSmall>() is not null);
    }

    protected override void OnEnable() => StartRoutine(AdjustOffset());

    public sealed class InputData
    {
        public enum SegmentPosition
        {
            Top = 0,
            Middle = 1,
            Bottom = 2,
        }

        public SegmentPosition Position { get; set; }

        public bool IsBigArenaPrefab { get; set; }

        public bool IsCollected { get; set; }

        public string MilestoneCrownValue { get; set; } = "";

        public float Progress { get; set; }

        public float GhostProgress { get; set; }

        public string GoldReward { get; set; } = "";

        public Sprite? ArenaSprite { get; set; }

        public string ArenaName { get; set; } = "Arena 2";

        /// <summary>The arena segment is the neighbour above.</summary>
        public bool IsArenaItemNext { get; set; }

        /// <summary>The arena segment is the neighbour below.</summary>
        public bool IsArenaItemPrev { get; set; }

        public List<UIUnitReward.InputData> UnitRewardData { get; set; } = [];
    }
}
