namespace Quarnix.Game;

/// <summary>One side's panel: name, tower hit points, trophies and the four mana bars.</summary>
public sealed class PlayerUICanvas : Component
{
    private readonly List<SceneObject> _segments = [];
    private bool _isPlayer;

    public required Label PlayerName { get; init; }

    /// <summary>The name with its backing, shown and hidden as one.</summary>
    public required SceneObject NamePlate { get; init; }

    public required UIProgressBar HPBar { get; init; }

    public required UIMultiBar MultiBar { get; init; }

    public required SceneObject HPSegmentRoot { get; init; }

    /// <summary>One trophy's share of the hit-point bar, with a divider on its left edge.</summary>
    public required Template HPSegment { get; init; }

    public required Label TrophiesText { get; init; }

    private static TovalenDebugData Tuning => TovalenDebugService.Instance.Data;

    public void Init(string playerName, bool isPlayer)
    {
        _isPlayer = isPlayer;
        MultiBar.Object.SetActive(true);
        PlayerName.Text = playerName;
        NamePlate.SetActive(!isPlayer);
        InitScoringSegments();
    }

    /// <summary>Divides the hit-point bar into one segment a trophy, when the battle is scored.</summary>
    public void InitScoringSegments()
    {
        _segments.ForEach(segment => segment.Destroy());
        _segments.Clear();
        var count = Tuning.IsScoringEnabled ? Tuning.MaxScore : 0;
        for (var i = 0; i < count; i++)
        {
            var segment = HPSegment.Instantiate(HPSegmentRoot);
            // The bar's own edge stands in for the first divider.
            segment.GetAllInChildren<Graphic>().ForEach(divider => divider.Enabled = i > 0);
            _segments.Add(segment);
        }

        UpdateTrophiesText(0, count);
    }

    public void UpdateTrophiesText(int trophies, int maxTrophies) =>
        TrophiesText.Text = Tuning.IsScoringEnabled
            ? IconText.Tally(trophies, maxTrophies, IconText.FullTrophyIcon, IconText.EmptyTrophyIcon)
            : "";

    public void UpdateHP(int currHp, int maxHp)
    {
        var heart = _isPlayer ? IconText.BlueHeartIcon : IconText.RedHeartIcon;
        HPBar.SetData(currHp, maxHp, TextMode.None);
        HPBar.SetText($"<size=100%><voffset=-5>{heart}</size></voffset><space=10> {currHp}/{maxHp}");
    }

    /// <summary>Gives each colour's mana bar its unit's portrait and the mana its special attack needs.</summary>
    public void SetMultiBarSprites(IReadOnlyDictionary<MatchableColor, (Sprite? Sprite, int Max)> barSprites) =>
        MultiBar.Init(barSprites);

    public void UpdateMultiBar(MatchableColor c, int value, int maxVal) => MultiBar.SetValue(c, value, maxVal);

    public UISaBar GetUIManaBar(MatchableColor c) => MultiBar.GetBar(c) ?? MultiBar.Red;
}
