using System.Globalization;

namespace Quarnix.Game;

/// <summary>
/// The arena road: every milestone from the bottom up, with the crowns each needs and what it gives. It opens at the
/// bottom, lets the milestones pop in from there, and glides to the last one reached; an arrow brings it back there.
/// </summary>
public sealed class UIPopupArenaProgression : UIPopup
{
    private const float StartDelay = 0.05f;
    private const float SnapSeconds = 0.2f;

    /// <summary>How near the view must stand to where the arrow leads for the arrow to step aside, in canvas pixels.</summary>
    private const float ArrivedDistance = 12;

    private InputData? _data;
    private UIMilestoneSegmentSmall? _nextMilestone;
    private float _currentMSPos = -1;
    private int _indexOfLatestMilestone = -1;

    public required Template MilestoneSegmentSmallPrefab { get; init; }

    public required Template MilestoneSegmentBigPrefab { get; init; }

    public required Button ScrollToCurrentButton { get; init; }

    /// <summary>Holds a fixed header first, then the segments, top of the road first.</summary>
    public required RectObject ScrollContent { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public int AnimationOffsetMS { get; init; } = 60;

    public override UIPopupLayerType Layer => UIPopupLayerType.Windowed;

    public InputData? Data => _data;

    /// <summary>The top-most milestone reached, where the view snaps to.</summary>
    public UIMilestoneSegmentSmall? NextMilestone => _nextMilestone;

    public float CurrentMSPos => _currentMSPos;

    public int IndexOfLatestMilestone => _indexOfLatestMilestone;

    /// <summary>Where the snap target lies in the scroll view.</summary>
    public Vector2 CurrentMSPosLocal { get; private set; }

    /// <summary>The road is the whole picture, so the resource bar steps aside.</summary>
    public override void SetHudState() => OnToggleResourceVisibility?.Invoke(true, null);

    public override void SetData(IUIPopupData data)
    {
        if (Expect<InputData>(data, "[UI] Wrong input") is not { } own)
        {
            return;
        }

        _data = own;
        _currentMSPos = -1;
        SetMilestones();
        Tween.Delay(Object, StartDelay, () =>
        {
            ScrollRect.NormalizedPosition = 0;
            PlayAnimation().Forget();
        }).IgnoreTimeScale();
    }

    public Task SetMilestones()
    {
        foreach (var child in ScrollContent.Children.Skip(1).ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }

        _nextMilestone = null;
        var milestones = _data?.MilestoneUIData ?? [];
        _indexOfLatestMilestone = milestones.Count(milestone => milestone.IsCollected);
        foreach (var milestone in milestones)
        {
            var template = milestone.IsBigArenaPrefab ? MilestoneSegmentBigPrefab : MilestoneSegmentSmallPrefab;
            var segment = template.Instantiate(ScrollContent).Get<UIMilestoneSegmentSmall>()!;
            segment.SetData(milestone);
            if (milestone.IsCollected && _nextMilestone is null)
            {
                _nextMilestone = segment;
            }
        }

        return Task.CompletedTask;
    }

    /// <summary>Pops the segments in from the bottom up, and glides to the top-most one reached when it comes.</summary>
    public async Task PlayAnimation()
    {
        for (var i = ScrollContent.Children.Count - 1; i >= 0; i--)
        {
            if (i >= ScrollContent.Children.Count)
            {
                continue;
            }

            if (ScrollContent.Children[i].Get<UIMilestoneSegmentSmall>() is { } segment)
            {
                segment.PlaySpawnAnimation();
                await Time.Delay(AnimationOffsetMS);
            }

            if (i == ScrollContent.Children.Count - _indexOfLatestMilestone)
            {
                Snap(false);
            }
        }
    }

    public void Snap(bool isInstant)
    {
        var target = _nextMilestone?.Object as RectObject;
        if (target is null)
        {
            Log.Info("No next milestone");
            target = ScrollContent.Children.Count > 0 ? ScrollContent.Children[^1] as RectObject : null;
        }

        if (target is not null)
        {
            SnapTo(target, isInstant);
        }
    }

    /// <summary>Brings the target as near the middle of the view as the road allows.</summary>
    public void SnapTo(RectObject target, bool isInstant)
    {
        var pos = ScrollRect.PositionOf(target);
        Log.Info($"POS: {pos.ToString(CultureInfo.InvariantCulture)}");
        if (_currentMSPos < 0)
        {
            _currentMSPos = pos;
        }

        if (isInstant)
        {
            ScrollRect.NormalizedPosition = pos;
        }
        else
        {
            ScrollRect.TweenNormalizedPosition(pos, SnapSeconds);
        }
    }

    public void SetArrowImageUp(bool isUp) =>
        ScrollToCurrentButton.Object.LocalEulerAngles = isUp ? Vector3.Zero : new Vector3(0, 0, -180);

    public void OnScrollToCurrentClick() => Snap(false);

    protected override void Awake()
    {
        base.Awake();
        ScrollToCurrentButton.OnClick += OnScrollToCurrentClick;
    }

    // The arrow points the way back to the last milestone reached.
    protected override void FixedUpdate()
    {
        if (_nextMilestone?.Object is RectObject target && !target.IsDestroyed)
        {
            var pos = ScrollRect.PositionOf(target);

            // Said only when it moves, or the log would fill at fifty lines a second while the road is open.
            if (pos != _currentMSPos)
            {
                Log.Info($"CURRENT MS POS: {pos.ToString(CultureInfo.InvariantCulture)}");
            }

            _currentMSPos = pos;
            CurrentMSPosLocal = ((RectObject)ScrollRect.Object).ScreenToLocal(target.ScreenRect.Center);
        }

        SetArrowImageUp(ScrollRect.NormalizedPosition < _currentMSPos);
        ScrollToCurrentButton.Object.SetActive(!IsAtSnapTarget());
    }

    /// <summary>Whether the view already stands where the arrow would take it: the last milestone reached, or the road's start.</summary>
    public bool IsAtSnapTarget()
    {
        var target = _nextMilestone is null || _currentMSPos < 0 ? 0 : _currentMSPos;
        return MathF.Abs(ScrollRect.NormalizedPosition - target) * ScrollRect.Range <= ArrivedDistance;
    }

    public sealed class InputData : IUIPopupData
    {
        public ArenaProgressionData? ProgressionData { get; set; }

        /// <summary>Top of the road first.</summary>
        public List<UIMilestoneSegmentSmall.InputData> MilestoneUIData { get; set; } = [];

        public int CrownsCurrent { get; set; }

        public int CrownsMaxAchieved { get; set; }

        public string UILocation => "";
    }
}
