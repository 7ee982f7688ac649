/*
 * Turns a unit id into the data of the unit card popup and carries out the popup's buttons. A
 * tapped card reaches ShowUnitCard, which builds the data and shows it; the data holds closures
 * that later run LevelUpFlow or EquipUnit with the values read at build time. After a level-up the
 * data is built again and set on the open popup, and the roster is asked to refresh. Refusals open
 * a second, generic popup over the same manager.
 */
namespace Quarnix.Game;

// The unit card popup: what it shows, and what its Level Up and Use buttons do.
public sealed partial class UnitRosterController
{
    private const string TraitTitle = "Trait description";

    /// <summary>
    /// Set when a card is shown; the Use and Level Up closures read it when pressed, so they act on
    /// the card popup shown last.
    /// </summary>
    private UIPopup? _uiUnitCardPopup;
    private UIPopup? _uiGenericPopup;

    partial void ShowUnitCard(string id)
    {
        if (GetUnitCardPopupData(id) is { } data)
        {
            _uiUnitCardPopup = Popups.Show(data);
        }
    }

    /// <summary>The popup's data for an owned unit; null for one the player doesn't have.</summary>
    public UIPopupUnitCard.InputData? GetUnitCardPopupData(string unitId)
    {
        if (Player.GetHeroProgression(unitId) is not { } progression)
        {
            Log.Info("This unit is not unlocked yet");
            return null;
        }

        // The indexer has no fallback, so an owned unit must also be in the game data.
        var hero = GameData.units[unitId];
        var level = progression.GetCurrentLevel(unitId);
        // A cost of -1 stands for no next level; both numbers are tested for it below.
        var (shardsNeeded, goldCost) = LevelUp.GetNextLevelCost(level, hero.Rarity);
        var (power, bonusPower, shield, manaSpeed) = LevelUp.GetStatsAtLevel(unitId, level);
        Log.Info($"Dynamic stat: {power}");
        Log.Info($"Shards: {progression.Shards}");
        Log.Info($"CARD LEVEL: {level} _ {unitId}");
        var portrait = AssetService.Instance.GetUnitPortraitSprites(unitId).Result;
        // A unit without a key, or with a key that has no record, gets null here, and the name and
        // description then become empty text.
        var specialAttack = hero.SpecialAttackKey is { } key ? GameData.specialAttacks.GetValueOrDefault(key) : null;
        var isMax = goldCost == -1;
        // With 15 shards of 50 the bar reads "15/50" at 0.3; the cast to float keeps the division
        // from rounding down to 0. The progress isn't capped, so 60 of 50 gives 1.2, and a need
        // below 1 gives 0 without dividing. The special attack's sprite is looked up by its name
        // without whitespace, "Fire Ball" as "FireBall". The button test starts with !isMax
        // because any gold would cover a cost of -1.
        var data = new UIPopupUnitCard.InputData
        {
            UnitId = unitId,
            UnitName = hero.Name ?? "",
            PortraitData = new UIUnitCard.InputData(
                hero.CopyAtLevel(level), portrait, UIUnitCard.State.Available, "", level, progression.Shards, shardsNeeded, null, null),
            SASprite = AssetService.Instance.GetSASprite(string.Concat((specialAttack?.itemName ?? "").Where(c => !char.IsWhiteSpace(c)))).Result,
            SAName = specialAttack?.itemName ?? "",
            SADesc = specialAttack?.DescriptionKey ?? "",
            Level = level,
            RarityString = GetRarityString(hero.Rarity),
            Rarity = hero.Rarity,
            XP = progression.Shards,
            LevelXPBarData = new UILevelXPBar.InputData
            {
                Level = $"{level}",
                XPString = shardsNeeded == -1 ? "MAX" : $"{progression.Shards}/{shardsNeeded}",
                XPProgress = shardsNeeded >= 1 ? (float)progression.Shards / shardsNeeded : 0,
            },
            XPProgressToNextLevel = 0.85f,
            IsUseButtonActive = !Player.IdsInTeam.Contains(unitId),
            Power = power,
            BonusPower = bonusPower,
            Shield = shield,
            MPSpeed = ManaSpeeds.GetManaSpeed(manaSpeed),
            LevelUpCost = isMax ? "MAX" : $"{goldCost}",
            IsLvlUpButtonActive = !isMax && Player.GetData().Gold >= goldCost && progression.Shards >= shardsNeeded && !LevelUp.IsMaxLevel(unitId, level),
            IsLvlMax = isMax,
            OnUnitShieldTextClick = () => StatTooltip("Shield", "The Unit’s shield when summoned"),
            OnUnitPowerTextClick = () => StatTooltip("Power", "The units base Power when summoned"),
            OnUnitPowerBonusTextClick = () => StatTooltip("BPI", "The Power bonus for each tile"),
            OnMPSpeedTextClick = () => StatTooltip("Special Attack Speed", "Special Attack charging speed"),
        };
        // The closure keeps this build's level and costs, so the popup needs fresh data after a
        // level-up before the next press can use the new ones.
        data.OnLevelUpClick = () => LevelUpFlow(unitId, hero, progression, level, shardsNeeded, goldCost);
        data.OnUseClick = () =>
        {
            EquipUnit(unitId);
            _uiUnitCardPopup?.Close();
        };
        AddTraits(data, hero);
        return data;
    }

    /// <summary>
    /// The Loyal and overflow rows are found by dictionary key, the unit's own traits by their
    /// TraitEnum. A missing record is replaced by a blank TraitData, so a row is still made and its
    /// tap has an object to read.
    /// </summary>
    private void AddTraits(UIPopupUnitCard.InputData data, TovalenHeroData hero)
    {
        // Only a cooldown above zero gives a row; the number is put after the trait's name.
        if (hero.SwitchSideAttackCooldown > 0)
        {
            var loyal = GameData.traits.GetValueOrDefault("Loyal") ?? new TraitData();
            data.SwitchSideCooldown = TraitRow($"{loyal.NameKey}   {hero.SwitchSideAttackCooldown}", loyal, logsTap: true);
        }

        if (hero.DamageOverflow != DamageOverflow.Discard)
        {
            Log.Info($"Overflow: {hero.DamageOverflow}");
            // The key joins a fixed prefix and the enum member's name, so renaming a member breaks
            // the lookup unless the data is renamed with it.
            var overflow = GameData.traits.FirstOrDefault(trait => trait.Key == $"DamageOverflow.{hero.DamageOverflow}").Value ?? new TraitData();
            data.DamageOverflow = TraitRow(overflow.NameKey, overflow, logsTap: true);
        }

        // Three things must hold for a row: the unit has a passive key, the key has a record, and
        // the record's ability isn't None.
        if (hero.PassiveAbilityKey is { } passiveKey && GameData.passiveAbilities.GetValueOrDefault(passiveKey) is { Ability: not PassiveAbility.None } passive)
        {
            data.Passive = new UITraitItem.InputData
            {
                TraitText = passive.NameKey ?? "",
                OnInfoClick = () =>
                {
                    Log.Info("TOOLTIP CLICK");
                    StatTooltip(TraitTitle, passive.DescKey ?? "");
                },
            };
        }

        // A null list counts as empty. The rows are added to data built for this call, so repeated
        // builds don't pile them up.
        foreach (var trait in hero.Traits ?? [])
        {
            Log.Info($"SHOW TRAIT: {trait}");
            var record = GameData.traits.Values.FirstOrDefault(each => each.TraitEnum == trait) ?? new TraitData();
            data.Traits.Add(TraitRow(record.NameKey, record, logsTap: false));
        }
    }

    private UITraitItem.InputData TraitRow(string? text, TraitData trait, bool logsTap) => new()
    {
        TraitText = text ?? "",
        OnInfoClick = () =>
        {
            if (logsTap)
            {
                Log.Info("TOOLTIP CLICK");
            }

            StatTooltip(TraitTitle, trait.DescKey ?? "");
        },
    };

    /// <summary>
    /// The tooltip is given the controller's own object, which therefore has to be a RectObject.
    /// </summary>
    private void StatTooltip(string title, string text) => UIToolTip.Instance.SetStandardTooltip(title, text, (RectObject)Object);

    /// <summary>Levels a unit up, or says why it can't: the highest level, too little gold, too few shards, in that order.</summary>
    private void LevelUpFlow(string unitId, TovalenHeroData hero, PlayerData.SaveData.HeroData progression, int level, int shardsNeeded, int goldCost)
    {
        var gold = Player.GetData().Gold;
        // This check has to come first: at a cost of -1 neither later check would refuse, since no
        // gold of 0 or more is below -1 and shards of 0 or more reach -1.
        if (LevelUp.IsMaxLevel(unitId, level))
        {
            ShowRefusal("Unit is MAX LEVEL", "This unit has reached max level and cannot be leveled up further", isShowPurplePanel: false);
        }
        else if (gold < goldCost)
        {
            Log.Info($"Not enough gold: {gold} / {goldCost}");
            ShowRefusal("Not Enough Gold!", "You do not have enough Gold to complete the action");
        }
        else if (progression.Shards >= shardsNeeded)
        {
            var result = LevelUp.DoLevelUp(unitId, hero.Rarity);
            Log.Info($"LEVEL UP RESULT: {result}");
            // Reads level, shards and costs again, which also replaces the closures that still
            // hold the old level.
            if (GetUnitCardPopupData(unitId) is { } fresh)
            {
                _uiUnitCardPopup?.SetData(fresh);
            }

            // Runs after the popup update and rebuilds the cards behind it, if the roster was
            // given a callback.
            Data?.RefreshRoster?.Invoke();
        }
        else
        {
            Log.Info($"Not enough gold: {gold} / {goldCost}");
            ShowRefusal("Not enough XP to Level Up!", "This unit does not have enough XP to level up. Gather more cards of the unit to increase XP");
        }
    }

    private void ShowRefusal(string title, string text, bool isShowPurplePanel = true)
    {
        var data = new UIPopupGeneric.InputData { TitleText = title, BodyString = text, IsShowPurplePanel = isShowPurplePanel };
        _uiGenericPopup = Popups.Show(data);
        // The local copy ties the OK button to this popup, even if a later refusal has replaced
        // the field. The handler can only be set after Show, which returns the popup to close.
        var popup = _uiGenericPopup;
        data.OnOkClick = () => popup?.Close();
    }
}
