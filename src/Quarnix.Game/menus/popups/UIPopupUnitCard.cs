using System.Globalization;

namespace Quarnix.Game;

/// <summary>One unit of the roster in full: its card, level and shards, numbers, traits, special attack, and the Level Up and Use buttons.</summary>
public sealed class UIPopupUnitCard : UIPopup
{
    public const string DoLevelUp = "DoLevelUp";

    private InputData? _data;

    public required Label UnitNameText { get; init; }

    /// <summary>The ribbon under the name, in the colours of the unit's rarity.</summary>
    public required Ribbon RarityBgImage { get; init; }

    public required Label RarityText { get; init; }

    public required UIUnitCard UnitCard { get; init; }

    public required UILevelBar UILevelBar { get; init; }

    public required UILevelXPBar UILevelXpBar { get; init; }

    public required Label UnitPowerText { get; init; }

    public required Label UnitPowerBonusText { get; init; }

    public required Label UnitShieldText { get; init; }

    public required Label UnitMPSpeedText { get; init; }

    /// <summary>The trait rows laid out in the card, filled from the first.</summary>
    public required IReadOnlyList<UITraitItem> Traits { get; init; }

    public required Label SpecialAttackNameText { get; init; }

    public required Label SpecialAttackDescriptionText { get; init; }

    public required Image SaIcon { get; init; }

    public required Label MoneyCostText { get; init; }

    public required UIButton LevelUpButton { get; init; }

    public required UIButton UseUnitButton { get; init; }

    public required UIAnimationTriggers Animator { get; init; }

    /// <summary>One ribbon colouring per rarity, the commonest first.</summary>
    public required IReadOnlyList<Swatch> RarityRibbons { get; init; }

    public InputData? Data => _data;

    /// <summary>The numbers that the last refresh raised; none unless it showed the same unit at a higher level.</summary>
    public IReadOnlyList<StatRise> Rises { get; private set; } = [];

    /// <summary>A number as the card shows it, after its icon when it has one.</summary>
    public static string StatText(string icon, int value) =>
        icon.Length == 0 ? value.ToString(CultureInfo.InvariantCulture) : icon + " " + value.ToString(CultureInfo.InvariantCulture);

    public override void SetHudState() => OnToggleResourceVisibility?.Invoke(true, []);

    public override void SetData(IUIPopupData data)
    {
        if (Expect<InputData>(data, "[UI] Wrong input") is not { } own)
        {
            return;
        }

        Rises = FindRises(_data, own);
        _data = own;
        UnitNameText.Text = own.UnitName;
        RarityText.Text = own.RarityString;
        UnitCard.Init(own.PortraitData);
        UILevelXpBar.SetData(own.LevelXPBarData);
        UILevelBar.Setup(own.XP, own.XP.ToString(CultureInfo.InvariantCulture));
        var rarity = (int)own.Rarity - 1;
        if (rarity >= 0 && rarity < RarityRibbons.Count)
        {
            RarityBgImage.Paint(RarityRibbons[rarity]);
        }

        SaIcon.Sprite = own.SASprite;
        Listen(UnitPowerText, OnUnitPowerTextClickHandler);
        Listen(UnitPowerBonusText, OnUnitPowerBonusTextClickHandler);
        Listen(UnitShieldText, OnUnitShieldTextClickHandler);
        Listen(UnitMPSpeedText, OnMPSpeedTextClickHandler);
        UnitPowerText.Text = StatText(IconText.PowerIcon, own.Power);
        UnitPowerBonusText.Text = StatText(IconText.BPIIcon, own.BonusPower);
        UnitShieldText.Text = StatText(IconText.ShieldIcon, own.Shield);
        UnitMPSpeedText.Text = IconText.ManaSpeedIcon + " " + own.MPSpeed;
        FillTraits(own);
        SpecialAttackNameText.Text = own.SAName;
        SpecialAttackDescriptionText.Text = "<size=150%>" + own.SAName + "\n\n<size=100%>" + own.SADesc;
        LevelUpButton.SetText(own.IsLvlMax ? "MAX" : "Level Up");
        MoneyCostText.Text = "<size=80%>x</size>" + own.LevelUpCost;
        UseUnitButton.SetText("Use");
        LevelUpButton.SetOnButton(() =>
        {
            // Only a level-up refreshes the card and so finds numbers that rose; a refusal leaves none to celebrate.
            Rises = [];
            _data?.OnLevelUpClick?.Invoke();
            Animator.SetTrigger(DoLevelUp);
        });
        UseUnitButton.SetOnButton(() => _data?.OnUseClick?.Invoke());
        UseUnitButton.SetInteractable(own.IsUseButtonActive, shouldApplyButton: true);

        // A level-up that can't happen looks it but still takes the click, so that the player hears why.
        LevelUpButton.SetInteractable(own.IsLvlUpButtonActive, shouldApplyButton: false);
    }

    public void OnUnitPowerTextClickHandler() => _data?.OnUnitPowerTextClick?.Invoke();

    public void OnUnitPowerBonusTextClickHandler() => _data?.OnUnitPowerBonusTextClick?.Invoke();

    public void OnUnitShieldTextClickHandler() => _data?.OnUnitShieldTextClick?.Invoke();

    public void OnMPSpeedTextClickHandler() => _data?.OnMPSpeedTextClick?.Invoke();

    private IReadOnlyList<StatRise> FindRises(InputData? before, InputData after) =>
        before is null || before.UnitId != after.UnitId || after.Level <= before.Level
            ? []
            : [.. new StatRise[]
            {
                new(UILevelXpBar.LevelText, "", before.Level, after.Level),
                new(UnitCard.LevelXpBar.LevelText, "", before.Level, after.Level),
                new(UnitPowerText, IconText.PowerIcon, before.Power, after.Power),
                new(UnitPowerBonusText, IconText.BPIIcon, before.BonusPower, after.BonusPower),
                new(UnitShieldText, IconText.ShieldIcon, before.Shield, after.Shield),
            }.Where(rise => rise.To > rise.From)];

    /// <summary>Leaves exactly one handler on a stat's button, however often the card is refreshed.</summary>
    private static void Listen(Label stat, Action handler)
    {
        if (stat.Object.Get<Button>() is { } button)
        {
            button.RemoveAllListeners();
            button.OnClick += handler;
        }
    }

    private void FillTraits(InputData data)
    {
        foreach (var row in Traits)
        {
            row.Object.SetActive(false);
        }

        var filled = 0;
        IEnumerable<UITraitItem.InputData?> entries = [.. data.Traits, data.SwitchSideCooldown, data.DamageOverflow, data.Passive];
        foreach (var entry in entries.OfType<UITraitItem.InputData>().Take(Traits.Count))
        {
            Traits[filled].SetData(entry);
            Traits[filled++].Object.SetActive(true);
        }

        if (filled == 0 && Traits.Count > 0)
        {
            Traits[0].SetData(new UITraitItem.InputData { TraitText = "None" });
            Traits[0].Object.SetActive(true);
        }
    }

    /// <summary>A number that rose with the unit's level: the label that shows it, its icon, and its old and new values.</summary>
    public sealed record StatRise(Label Label, string Icon, int From, int To);

    public sealed class InputData : IUIPopupData
    {
        public string UnitId { get; set; } = "";

        public string UnitName { get; set; } = "";

        public UIUnitCard.InputData? PortraitData { get; set; }

        public int Level { get; set; }

        /// <summary>Shards owned.</summary>
        public int XP { get; set; }

        public float XPProgressToNextLevel { get; set; }

        public UILevelBar? LevelBar { get; set; }

        public UILevelXPBar.InputData LevelXPBarData { get; set; } = new();

        public string RarityString { get; set; } = "";

        public int Power { get; set; }

        public int BonusPower { get; set; }

        public int Shield { get; set; }

        /// <summary>The mana speed in words.</summary>
        public string MPSpeed { get; set; } = "";

        public string SAName { get; set; } = "";

        public string SADesc { get; set; } = "";

        public Sprite? SASprite { get; set; }

        public Rarity Rarity { get; set; }

        public List<UITraitItem.InputData> Traits { get; set; } = [];

        public UITraitItem.InputData? Passive { get; set; }

        public UITraitItem.InputData? DamageOverflow { get; set; }

        public UITraitItem.InputData? SwitchSideCooldown { get; set; }

        public bool IsUseButtonActive { get; set; } = true;

        public bool IsLvlUpButtonActive { get; set; } = true;

        public bool IsLvlMax { get; set; }

        public Action? OnUnitPowerTextClick { get; set; }

        public Action? OnUnitPowerBonusTextClick { get; set; }

        public Action? OnUnitShieldTextClick { get; set; }

        public Action? OnMPSpeedTextClick { get; set; }

        /// <summary>The gold a level-up costs, or "MAX".</summary>
        public string LevelUpCost { get; set; } = "";

        public Action? OnLevelUpClick { get; set; }

        public Action? OnUseClick { get; set; }

        public string UILocation => "";
    }
}
