namespace Quarnix.Game;

/// <summary>A new arena opened: its picture and name, the gold and shards that come with it, and the units it unlocks.</summary>
public sealed class UIPopupArenaUnlocked(UIPopupReward.Parts parts) : UIPopupReward(parts)
{
    private const string GoldFormat = "+{0} <voffset=12.5><sprite=\"CommonIcons\" name=Coin>";

    private InputData? _data;

    public required Image ArenaImage { get; init; }

    public required Label ArenaNameText { get; init; }

    public required RectObject UnlockedUnitsContent { get; init; }

    public required Template UnlockUnitPrefab { get; init; }

    public InputData? Data => _data;

    public override void SetData(IUIPopupData data)
    {
        if (Expect<InputData>(data, "[UI] Wrong input") is not { } own)
        {
            return;
        }

        _data = own;
        OnConfirm = own.OnClose;
        var rewards = own.Rewards ?? [];
        DestroyTiles(UnlockedUnitsContent);

        // Gold alone does not make a reward block here: the arena and its units are the news.
        BeginShow(hasRewards: rewards.Count > 0);
        SetGold(own.Gold, GoldFormat);
        SpawnRewards(rewards.Where(reward => !reward.IsArena));
        foreach (var unit in own.UnlockedUnits ?? [])
        {
            UnlockUnitPrefab.Instantiate(UnlockedUnitsContent).Get<UIUnitReward>()!.SetData(unit);
        }

        if (rewards.FirstOrDefault(reward => reward.IsArena) is { } arena)
        {
            ArenaImage.Sprite = arena.Icon;
            ArenaNameText.Text = arena.Text;
        }

        FinishShow();
    }

    public sealed class InputData(
        bool isWin, int crowns, int gold, List<UIRewardItem.InputData>? rewards, List<UIUnitReward.InputData>? unlockedUnits, Action? onClose, string uiLocation = "")
        : IUIPopupData
    {
        private readonly string _uiLocation = uiLocation;

        public bool IsWin { get; } = isWin;

        public int Crowns { get; } = crowns;

        public int Gold { get; } = gold;

        /// <summary>The first arena entry names the arena; the others are reward tiles.</summary>
        public List<UIRewardItem.InputData>? Rewards { get; } = rewards;

        public List<UIUnitReward.InputData>? UnlockedUnits { get; } = unlockedUnits;

        /// <summary>Called when the player collects.</summary>
        public Action? OnClose { get; } = onClose;

        public string UILocation => _uiLocation;
    }
}
