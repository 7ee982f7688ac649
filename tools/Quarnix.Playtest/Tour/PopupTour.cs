/*
 * Photographs popups without playing the game: it fills their data by hand and shows them one
 * after another over a plain menu sheet. For each window size, Run makes a new world and window,
 * Build puts the menu and the popup layer into the scene, and Visit passes each popup to Show.
 * Show opens it, steps the world until it has settled, takes the picture and hides it again. The
 * fields hold the current window's world, popup manager and camera, so they must be set before
 * Show runs.
 */
using Quarnix.Desktop;
using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>Opens every popup over the menu pattern, in a phone-shaped window and in a wide one, and has its picture taken.</summary>
public sealed class PopupTour(TourAlbum album)
{
    /// <summary>
    /// Sixteen characters, used on the unit card and in the registration field to show how a long
    /// name fits.
    /// </summary>
    private const string LongName = "Maximiliana_Wolf";

    /// <summary>
    /// The name is a suffix for the pictures, which keeps the two windows' files apart:
    /// popup-end-win and popup-end-win-wide.
    /// </summary>
    private static readonly (string Name, (int Width, int Height) Size)[] Windows = [("", (540, 960)), ("-wide", (1280, 720))];

    /// <summary>
    /// These three are replaced for each window and are of no use once that window's world is
    /// disposed.
    /// </summary>
    private UIPopupManager _manager = null!;
    private World _world = null!;
    private Action<string> _photograph = null!;

    public void Run()
    {
        foreach (var (suffix, size) in Windows)
        {
            using var profile = new TemporaryProfile();
            // Both windows get the same seed and start time but a profile of their own, so nothing
            // stored in the first shows up in the second.
            using var world = new World(new WorldOptions { Seed = album.Seed, StartTime = TourAlbum.StartTime(album.Seed), ProfileDirectory = profile.Path });
            using var host = new DesktopHost(world, new HostOptions { Size = size });
            _world = world;
            _photograph = name => album.Save(host, $"popup-{name}{suffix}");
            Build();
            // Visit reads the game data through service instances while it builds its arguments,
            // so the world must be entered around all of it and not just inside Show. Declared
            // last, the scope is also left first, before the window, the world and the profile go.
            using var scope = world.Enter();
            Visit();
        }
    }

    private void Build()
    {
        using var scope = _world.Enter();
        GameResources.Register(_world.Resources);
        StaticDataService.Instance.Init();
        _world.Scene.Add(new RectObject("Menu", Place.Fill()).With(new Canvas()).Holding(MenuPieces.Sheet()));
        _manager = PopupLayer.Build();
        _world.Scene.Add(_manager.Object);
        _manager.Init((_, _) => { }, null);
    }

    private void Visit()
    {
        // The callbacks are null because nothing here presses a button. Several popups come twice,
        // with common values and with very long ones, to show whether the text still fits.
        Show("end-win", new UIPopupEndBattle.InputData(isWin: true, 31, 120, "", null));
        Show("end-win-large", new UIPopupEndBattle.InputData(isWin: true, 48, 1234567, "", null));
        Show("end-loss", new UIPopupEndBattle.InputData(isWin: false, -8, 5, "", null));
        Show("generic", new UIPopupGeneric.InputData { TitleText = "Disconnected", BodyString = "Connection has been lost" });
        Show("generic-two", new UIPopupGeneric.InputData
        {
            Type = UIPopupGeneric.GenericPopupType.TWO_BUTTONS,
            TitleText = "Not Enough Gold",
            BodyString = "You need 12,345,678 more gold to level up this unit. Win battles and climb the arena road to earn more.",
        });
        Show("core-settings-no-surrender", new UIPopupCoreSettings.InputData
        {
            SettingsMusic = new() { Text = CommonUIController.MusicText, IsActive = true },
            SettingsSounds = new() { Text = CommonUIController.SoundText, IsActive = true },
            TextReturnToGame = "Return to the game",
            IsAllowSurrender = false,
        });
        Show("core-settings", new UIPopupCoreSettings.InputData
        {
            SettingsMusic = new() { Text = "<size=150pt><sprite=\"CommonIcons\" name=Music_icon><voffset=50pt><size=100%>        MUSIC", IsActive = true },
            SettingsSounds = new() { Text = "<size=150pt><sprite=\"CommonIcons\" name=Sound_icon><voffset=50pt><size=100%>   SOUNDS" },
            TextReturnToGame = "Return to the game",
        });
        Show("match-reward", new UIPopupMatchReward.InputData(isWin: true, 160, 150, [UnitTile("Archer", 10), UnitTile("Wizard", 5)]));
        // One tile for each unit in the data, with falling amounts of varied width: 125000, 62500,
        // 41666 and so on by whole division.
        Show("match-reward-large", new UIPopupMatchReward.InputData(isWin: true, 123456, 9876543, [.. Data.units.Keys.Select((id, i) => UnitTile(id, 125000 / (i + 1)))]));
        Show("match-reward-gold", new UIPopupMatchReward.InputData(isWin: true, 60, 40, []));
        Show("arena-unlocked", new UIPopupArenaUnlocked.InputData(
            isWin: true, 400, 250, [ArenaTile("Arena2"), UnitTile("Viking", 3)], [.. Data.arenas["Arena2"].UnitsUnlocked.Select(id => UnitReward(id))], null));
        Show("arena-road", Road(crowns: 230), seconds: 3);

        // Scrolled away from the last milestone reached, the arrow comes back to lead there.
        Show("arena-road-away", Road(crowns: 230), seconds: 3, () => _manager.GetPopupOfType<UIPopupArenaProgression>()!.ScrollRect.NormalizedPosition = 1);
        Show("arena-road-start", Road(crowns: 0), seconds: 3);
        ShowRegistration();
        Show("unit-card", UnitCard("Dragon", level: 2, shards: 6, name: null, isMax: false));
        Show("unit-card-large", UnitCard("Knight", level: 9, shards: 123456, name: LongName, isMax: true));
        Show("configurable", UIPopupConfigurable.InputData.PresetTextTwoButtons(
            "New Arena", "The road goes on: a new arena waits for you, with tougher towers and richer gold.", "Later", "Go", null, null, null));
    }

    private static GameData Data => StaticDataService.Instance.GameData;

    /// <summary>
    /// Every tile stands at level 3 with 20 shards to the next. Ten shards fill half the bar;
    /// 125000 fill it once, as the progress is capped at 1, while the text keeps the full number.
    /// </summary>
    private static UIRewardItem.InputData UnitTile(string id, int shards) => new(
        Portrait(id), isArena: false, new UILevelXPBar.InputData { Level = "3", XPString = $"{shards}/20", XPProgress = Math.Min(1, shards / 20f) }, id, $"x{shards}", null, id);

    private static UIRewardItem.InputData ArenaTile(string id) =>
        new(Preview(id), isArena: true, null, ArenaName(id));

    private static UIUnitReward.InputData UnitReward(string id) => UnitReward(id, 1);

    private static UIUnitReward.InputData UnitReward(string id, int amount) =>
        new() { UnitPortraitSprite = Portrait(id), UnitName = Data.units[id].Name ?? id, UnitCountString = $"x{amount}", Color = Data.units[id].Color };

    /// <summary>"DesertBoard" reads as "Desert Arena".</summary>
    private static string ArenaName(string arenaId) => Data.arenas[arenaId].NameKey!.Replace("Board", " Arena", StringComparison.Ordinal);

    // Straight from the resources: the asset service hands previews over a frame late.
    private static Sprite? Preview(string arenaId) => Resources.Load<Sprite>("Tovalen/ArenaPreviews/" + Data.arenas[arenaId].NameKey);

    /// <summary>
    /// The result is read on the spot, with no frame stepped in between, so the portrait is in the
    /// data before the popup opens.
    /// </summary>
    private static Sprite? Portrait(string id) => AssetService.Instance.GetUnitPortraitSprites(id).Result;

    /// <summary>The road as its logic lays it out: one segment a milestone, top first.</summary>
    private static UIPopupArenaProgression.InputData Road(int crowns)
    {
        var milestones = Data.arenaProgression.Values.First().ProgressionData;
        var segments = new List<UIMilestoneSegmentSmall.InputData>();
        // Milestones are taken to rise in crowns with their index, so counting down puts the
        // highest at the top.
        for (var i = milestones.Count - 1; i >= 0; i--)
        {
            // A segment spans from the milestone below it to its own, and the lowest one starts at
            // 0.
            var (milestone, below) = (milestones[i], i > 0 ? milestones[i - 1].Crowns : 0);
            var arenaId = milestone.GetUnlockedArenaId();
            // With 230 crowns, a segment from 200 to 300 is filled to 0.3, and its ghost, 20
            // crowns ahead, to 0.5. Segments below are clamped to 1 and those above to 0; a span
            // of 0 is divided by 1 instead. The neighbour flags follow the milestone index, so
            // next means the segment above. A lone milestone counts as the top, which is tested
            // first.
            segments.Add(new()
            {
                Position = i == milestones.Count - 1 ? UIMilestoneSegmentSmall.InputData.SegmentPosition.Top
                    : i == 0 ? UIMilestoneSegmentSmall.InputData.SegmentPosition.Bottom : UIMilestoneSegmentSmall.InputData.SegmentPosition.Middle,
                IsBigArenaPrefab = arenaId is not null,
                IsCollected = crowns >= milestone.Crowns,
                MilestoneCrownValue = $"{milestone.Crowns}",
                Progress = Math.Clamp((crowns - below) / (float)Math.Max(1, milestone.Crowns - below), 0, 1),
                GhostProgress = Math.Clamp((crowns + 20 - below) / (float)Math.Max(1, milestone.Crowns - below), 0, 1),
                GoldReward = $"{milestone.Rewards.Sum(reward => reward.Gold)}",
                ArenaSprite = arenaId is null ? null : Preview(arenaId),
                ArenaName = arenaId is null ? "" : ArenaName(arenaId),
                IsArenaItemNext = i + 1 < milestones.Count && milestones[i + 1].GetUnlockedArenaId() is not null,
                IsArenaItemPrev = i > 0 && milestones[i - 1].GetUnlockedArenaId() is not null,
                UnitRewardData =
                [
                    .. milestone.Rewards.SelectMany(reward => reward.UnitReward).Select(unit => UnitReward(unit.UnitId, unit.Amount)),
                    .. milestone.Rewards.Where(reward => reward.RndUnitAmount > 0).Select(reward => new UIUnitReward.InputData { UnitName = "Random", UnitCountString = $"x{reward.RndUnitAmount}" }),
                ],
            });
        }

        return new() { MilestoneUIData = segments, CrownsCurrent = crowns, CrownsMaxAchieved = crowns };
    }

    /// <summary>A unit's card as the roster fills it in.</summary>
    private static UIPopupUnitCard.InputData UnitCard(string id, int level, int shards, string? name, bool isMax)
    {
        var hero = Data.units[id];
        // Levels past the end of the unit's table take its last entry: with 6 entries, level 9
        // reads index 5.
        var stats = hero.GetStatsAt(Math.Min(level, hero.LevelUpData!.Count - 1));
        var special = Data.specialAttacks[hero.SpecialAttackKey!];
        // For a unit at its highest level the numbers are made up and large, the bar is full and
        // the shards needed are -1. Rarity keeps the part before the first underscore with one
        // capital, so WORD_X would read Word. A trait without a record falls back to its enum
        // name, while a passive ability that is set must exist in the data, as its lookup throws
        // otherwise.
        return new()
        {
            UnitId = id,
            UnitName = name ?? hero.Name ?? id,
            PortraitData = new UIUnitCard.InputData(hero.CopyAtLevel(level), Portrait(id), UIUnitCard.State.Available, "", level, shards, isMax ? -1 : 20, null, null),
            Level = level,
            XP = shards,
            LevelXPBarData = new() { Level = $"{level}", XPString = isMax ? "MAX" : $"{shards}/20", XPProgress = isMax ? 1 : shards / 20f },
            RarityString = hero.Rarity.ToString().Split('_')[0].ToLowerInvariant() switch { var word => char.ToUpperInvariant(word[0]) + word[1..] },
            Rarity = hero.Rarity,
            Power = isMax ? 12345 : (int)stats.IP,
            BonusPower = isMax ? 999 : (int)stats.BPI,
            Shield = isMax ? 88888 : (int)stats.Shield,
            MPSpeed = ManaSpeeds.GetManaSpeed(stats.ManaSPD),
            SAName = special.itemName ?? "",
            SADesc = special.DescriptionKey ?? "",
            SASprite = Resources.Load<Sprite>("Tovalen/SpecialAttackIcons/" + special.type),
            Traits = [.. (hero.Traits ?? []).Select(trait => new UITraitItem.InputData { TraitText = Data.traits.Values.FirstOrDefault(record => record.TraitEnum == trait)?.NameKey ?? $"{trait}" })],
            DamageOverflow = hero.DamageOverflow == DamageOverflow.Discard ? null
                : new() { TraitText = Data.traits.GetValueOrDefault($"DamageOverflow.{hero.DamageOverflow}")?.NameKey ?? $"{hero.DamageOverflow}" },
            Passive = hero.PassiveAbilityKey is "None" or null ? null : new() { TraitText = Data.passiveAbilities[hero.PassiveAbilityKey].NameKey ?? "" },
            SwitchSideCooldown = hero.SwitchSideAttackCooldown > 0 ? new() { TraitText = $"Loyal   {hero.SwitchSideAttackCooldown}" } : null,
            IsUseButtonActive = !isMax,
            IsLvlUpButtonActive = !isMax,
            IsLvlMax = isMax,
            LevelUpCost = isMax ? "MAX" : "1,250",
        };
    }

    /// <summary>
    /// Registration is opened by its controller and not by data passed to Show, so Show gets null
    /// here and only waits, photographs and hides.
    /// </summary>
    private void ShowRegistration()
    {
        using (_world.Enter())
        {
            var controller = _manager.Object.Add(new CommonUIController());
            controller.Init(_manager);
            controller.ShowFirstTimeRegisterPopup();
        }

        Show("register", null);
        using (_world.Enter())
        {
            var popup = _manager.GetPopupOfType<UIPopupFirstTimeRegister>()!;
            // Show has hidden the popup by now, so it is opened again with the data it got from
            // the controller. The name and the error come after that, so that opening can't
            // overwrite them.
            _manager.Show<UIPopupFirstTimeRegister>(popup.Data!);
            popup.InputField.Text = LongName;
            popup.SetErrorMessage(CommonUIController.RefusedName);
        }

        Show("register-long", null);
    }

    /// <param name="arrange">What is done to the popup once it has settled, before the picture is taken.</param>
    private void Show(string name, IUIPopupData? data, float seconds = 1.5f, Action? arrange = null)
    {
        if (data is not null)
        {
            using (_world.Enter())
            {
                _manager.Show(data);
            }
        }

        // Time passes only in these steps, with no real waiting. A part of a frame counts as a
        // whole one: were a frame 0.4 s long, 1.5 s would take 4 steps.
        for (var i = 0; i < seconds / GameDriver.FrameSeconds; i++)
        {
            _world.Step(GameDriver.FrameSeconds);
        }

        if (arrange is not null)
        {
            using (_world.Enter())
            {
                arrange();
            }

            // Gives the arranged change two frames to reach the screen before the picture.
            _world.Step(GameDriver.FrameSeconds);
            _world.Step(GameDriver.FrameSeconds);
        }

        _photograph(name);
        using (_world.Enter())
        {
            _manager.HideAll();
        }

        // One more frame lets the hiding take effect before the next popup opens.
        _world.Step(GameDriver.FrameSeconds);
    }
}
