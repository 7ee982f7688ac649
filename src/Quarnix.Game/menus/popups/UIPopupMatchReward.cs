/*
 * Fills the milestone popup from its InputData and leaves the showing, collecting and closing to
 * UIPopupReward. SetData stores the data, then runs the base's steps in a fixed order around its
 * own crowns heading.
 */
using System.Globalization;

namespace Quarnix.Game;

/// <summary>A milestone of the arena road reached: the crowns, the gold and the unit shards it brings.</summary>
public sealed class UIPopupMatchReward(UIPopupReward.Parts parts) : UIPopupReward(parts)
{
    private const string GoldFormat = "+{0} <space=20><size=120><sprite=\"CommonIcons\" name=Coin></size>";
    private const string CrownsFormat = "<size=120><voffset=-20><sprite=\"CommonIcons\" name=Crown></voffset></size><space=20>{0}<color=white>\nCrowns Reached";

    private InputData? _data;

    public required Label CrownsReachedText { get; init; }

    public InputData? Data => _data;

    public override void SetData(IUIPopupData data)
    {
        if (Expect<InputData>(data, "[UI] UIPopupMatchReward wrong input") is not { } own)
        {
            return;
        }

        _data = own;
        var rewards = own.Rewards ?? [];
        // BeginShow must precede SpawnRewards, as it destroys the tiles in the container, and
        // FinishShow comes last because it starts the fade-in. With null rewards and 0 gold the
        // reward block is hidden; with null rewards and 50 gold it shows the gold alone, as +50.
        BeginShow(hasRewards: rewards.Count > 0 || own.Gold != 0);
        SetGold(own.Gold, GoldFormat);
        SetCrowns(own.Crowns);
        SpawnRewards(rewards);
        FinishShow();
    }

    public void SetCrowns(int crowns) => CrownsReachedText.Text = string.Format(CultureInfo.InvariantCulture, CrownsFormat, crowns);

    public sealed class InputData(bool isWin, int crowns, int gold, List<UIRewardItem.InputData>? rewards, string uiLocation = "") : IUIPopupData
    {
        private readonly string _uiLocation = uiLocation;

        public bool IsWin { get; } = isWin;

        /// <summary>The crowns reached.</summary>
        public int Crowns { get; } = crowns;

        public int Gold { get; } = gold;

        public List<UIRewardItem.InputData>? Rewards { get; } = rewards;

        public string UILocation => _uiLocation;
    }
}
