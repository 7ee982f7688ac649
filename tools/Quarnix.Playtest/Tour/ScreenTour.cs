using Quarnix.Desktop;
using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>Visits every menu screen and popup in a tall and in a wide window, as a new and as a far-advanced player.</summary>
public sealed class ScreenTour(TourAlbum album)
{
    private const string LongName = "Wilhelmina Stormbringer";

    private static readonly (string Name, (int Width, int Height) Size)[] Windows = [("tall", (540, 960)), ("wide", (1600, 900))];

    private DesktopHost? _host;
    private string _window = "";

    public void Run()
    {
        foreach (var (name, size) in Windows)
        {
            _window = name;
            Visit(size, "", Offline(() => MenuDriver.StoreVeteran(gold: 140, skill: 560, adjust: Collection)), Journey);
            Visit(size, "-large", Offline(() => MenuDriver.StoreVeteran(LongName, gold: 9_876_543, skill: 15_870, adjust: Everything)), Journey);
            Visit(size, "", null, menu =>
            {
                // Past the menu's fade into the tutorial's first battle.
                menu.Game.Wait(1.5);
                Save("tutorial-start");
            });
            Visit(size, "", () => MenuDriver.StoreVeteran("", adjust: record => record.NumSessions = 1), menu => Save("choose-name"));
            ShowFailedStart(size);
            Visit(size, "", () => MenuDriver.StoreVeteran(skill: 560), menu => ShowBattleEnd(menu, isWin: false));
            Visit(size, "", () => MenuDriver.StoreVeteran(skill: 560), menu => ShowBattleEnd(menu, isWin: true));
            Visit(size, "", () => MenuDriver.StoreVeteran(skill: 900, adjust: record => record.LastUnresolvedBattleSkill = -120), menu => Save("lost-on-start"));

            // The first team only: the Goblin is on its way, and has no shards yet.
            Visit(size, "", () => MenuDriver.StoreVeteran(), menu =>
            {
                menu.Click("RosterButton");
                menu.Game.Wait(0.5);
                Save("roster-new");

                // A tap on a card not yet owned opens nothing, and the card sways to say it heard: caught at its widest.
                menu.Click(menu.Roster.Roster.Others.SpawnedCards["Goblin"].RectObject);
                menu.Game.Step();

                Save("roster-refused");
            });
        }
    }

    /// <summary>The journeys search for an opponent: with no line to a relay, as every run finds nobody alike.</summary>
    private static Action Offline(Action prepare) => () =>
    {
        WebSocketService.Instance.Init(new NoLine(), "");
        prepare();
    };

    private static void Collection(PlayerData.SaveData record)
    {
        record._team = ["Archer", "Skeleton", "Knight", "Wizard"];
        foreach (var (unit, level, shards) in new[] { ("Archer", 2, 3), ("Skeleton", 1, 0), ("Knight", 3, 7), ("Wizard", 1, 1), ("Goblin", 1, 2), ("Viking", 2, 0) })
        {
            record._heroProgressionData[unit] = new() { CurrentLevel = level, Shards = shards };
        }
    }

    private static void Everything(PlayerData.SaveData record)
    {
        record._team = ["Druid", "Ghost", "Valkyrie", "Dragon"];
        foreach (var unit in new[] { "Archer", "Knight", "Skeleton", "Wizard", "Goblin", "Viking", "Yeti", "Rogue", "Druid", "Valkyrie", "Ghost", "Dragon" })
        {
            record._heroProgressionData[unit] = new() { CurrentLevel = unit == "Dragon" ? 8 : 7, Shards = 999 };
        }
    }

    private void Journey(MenuDriver menu)
    {
        var suffix = menu.Record.Gold > 1_000_000 ? "-large" : "";
        Save("home" + suffix);
        menu.Click("Arena");
        menu.Game.Wait(1);
        Save("arena-road" + suffix);
        CloseTopPopup(menu);
        Save("road-closed" + suffix);
        menu.Click("RosterButton");
        menu.Game.Wait(0.5);
        Save("roster" + suffix);
        ShowDrag(menu, suffix);
        ShowUnitCard(menu, suffix);
        ShowLevelUp(menu, suffix);
        menu.Click("SettingsButton");
        menu.Game.Wait(0.5);
        Save("settings" + suffix);
        menu.Click("MainButton");
        menu.Game.Wait(0.5);
        menu.Click("PlayMatchButton");
        menu.Game.Wait(0.4);
        Save("matchmaking" + suffix);

        // Nobody answers: the search gives up by itself, and a bot stands in.
        var search = menu.Home.GetMatchmakeScreen();
        menu.Game.WaitUntil(() => search.TitleText.Text == UIMatchmakeScreen.FoundTitle, QuarnixCoreMultiplayer.GetMatchmakeTimeout() / 1000.0 + 1);
        menu.Game.Wait(0.5);
        Save("opponent-found" + suffix);

        // Halfway from the search screen into the battle.
        menu.Game.Wait(HUDController.FoundOpponentSeconds - 0.5 + (HUDController.FadeSeconds / 2));
        Save("into-battle" + suffix);
        menu.WaitForBattle();
        menu.Click("MenuButton");
        menu.Game.Wait(0.4);
        Save("battle-menu" + suffix);
        menu.Click("ReturnToGame");
        menu.Game.Wait(0.4);
        menu.EndBattle(isWin: true);
        menu.Game.Wait(1.2);
        Save("battle-won" + suffix);
        menu.Click("Confirm");
        menu.Game.Wait(1.1);
        Save("crown-gain" + suffix);
        menu.Game.Wait(2);
        Save("milestone" + suffix);
        CloseTopPopup(menu);
        menu.Game.Wait(1);
        Save("after-battle" + suffix);
    }

    /// <summary>
    /// The end of a practice battle: the fallen tower bursting as the result opens, the result springing in over it,
    /// and the result as it stands. A loss is played out from a tower left one hit point. The practice bot outplays
    /// the tour's plain taps, so a win comes by the developer menu's win, which brings the other tower down the same way.
    /// </summary>
    private void ShowBattleEnd(MenuDriver menu, bool isWin)
    {
        menu.Click("PlayForFunButton");
        menu.WaitForBattle();
        var (mine, theirs) = (menu.Core.GetMyPlayer(), menu.Core.GetOpponent());
        if (isWin)
        {
            // Once the turn's banner has gone, as after a first move.
            menu.Game.WaitUntil(() => menu.Battle.CanMove, 10);
            menu.Game.Wait(1.5);
            menu.EndBattle(isWin: true);
        }
        else
        {
            mine.TakeDamage(mine.GetHP() - 1);
            for (var end = menu.Game.Seconds + 900; !menu.Popups.GetOpenPopups().OfType<UIPopupEndBattle>().Any(); menu.Game.Step())
            {
                if (menu.Game.Seconds > end)
                {
                    throw new PlaytestException($"The battle went on for {end} s from a tower of one hit point; {menu.Whereabouts}");
                }
            }
        }

        var result = isWin ? "won" : "lost";
        if (isWin == theirs.IsAlive() || isWin != mine.IsAlive())
        {
            album.Fail($"menu-battle-end-{result}-{_window}", $"the battle meant to be {result} ended the other way");
            return;
        }

        foreach (var (seconds, name) in new[] { (0.15, "-burst"), (0.3, "-entrance"), (0.75, "") })
        {
            menu.Game.Wait(seconds);
            Save($"battle-end-{result}{name}");
        }
    }

    private void ShowDrag(MenuDriver menu, string suffix)
    {
        var roster = menu.Roster.Roster;
        if (roster.Others.SpawnedCards.Values.FirstOrDefault(card => card.Object.ActiveSelf && card.Data!.State == UIUnitCard.State.Available) is not { } card)
        {
            album.Fail($"menu-roster-drag{suffix}-{_window}", "the collection shows no unit that could be dragged onto the team");
            return;
        }

        var slot = roster.Team.Cards.First(each => each.Data?.HeroData?.Color == card.Data!.HeroData!.Color);
        var (from, to) = (card.RectObject.ScreenRect.Center, slot.RectObject.ScreenRect.Center + new Vector2(70, -90));
        menu.World.Input.Post(InputEvent.Down(from));
        menu.Game.Step();
        for (var i = 1; i <= 10; i++)
        {
            menu.World.Input.Post(InputEvent.Move(Vector2.Lerp(from, to, i / 10f)));
            menu.Game.Step();
        }

        Save("roster-drag" + suffix);
        menu.World.Input.Post(InputEvent.Up(from + new Vector2(0, -2000)));
        menu.Game.Step();
    }

    private void ShowUnitCard(MenuDriver menu, string suffix)
    {
        var slot = menu.Roster.Roster.Team.Cards[0];
        menu.Click(slot.RectObject);
        menu.Game.Wait(0.6);
        Save("unit-card" + suffix);
        CloseTopPopup(menu);
    }

    /// <summary>A level-up on the card of the first unit in the collection that can have one, while its numbers count up.</summary>
    private void ShowLevelUp(MenuDriver menu, string suffix)
    {
        var roster = menu.Roster.Roster;
        if (roster.Others.SpawnedCards.Values.FirstOrDefault(card => card.Object.ActiveSelf && card.Data!.State == UIUnitCard.State.Available
            && roster.GetUnitCardPopupData(card.Data.HeroData!.id)!.IsLvlUpButtonActive) is not { } card)
        {
            album.Fail($"menu-unit-levelup{suffix}-{_window}", "no unit in the collection can level up");
            return;
        }

        menu.Click(card.RectObject);
        menu.Game.Wait(0.6);
        var popup = menu.Popups.GetOpenPopups().OfType<UIPopupUnitCard>().Single();
        menu.Click((RectObject)popup.LevelUpButton.Object);
        menu.Game.Wait(0.25);
        Save("unit-levelup" + suffix);

        // The height of the moment: the new level's badge at its heart, before it drops into the card.
        menu.Game.Wait(0.35);
        Save("unit-levelup-height" + suffix);
        menu.Game.Wait(0.9);
        Save("unit-levelup-after" + suffix);
        CloseTopPopup(menu);
    }

    private static void CloseTopPopup(MenuDriver menu)
    {
        if (menu.Popups.GetOpenPopups().LastOrDefault() is { } popup)
        {
            popup.Close();
            menu.Game.Wait(0.4);
        }
    }

    /// <summary>The notice of a start without the game's data.</summary>
    private void ShowFailedStart((int Width, int Height) size)
    {
        using var assets = new TemporaryProfile();
        var source = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(assets.Path, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        File.WriteAllText(Path.Combine(assets.Path, "streaming", "Quarnix", "units.json"), "{}");
        Visit(size, "", null, menu => Save("start-failed"), assets.Path);
    }

    private void Visit((int Width, int Height) size, string suffix, Action? prepare, Action<MenuDriver> look, string? assets = null)
    {
        using var profile = new TemporaryProfile();
        using var menu = MenuDriver.Start(
            profile.Path,
            album.Seed,
            prepare: prepare,
            assets: assets,
            onCreated: world => _host = new DesktopHost(world, new HostOptions { Size = size }),
            startTime: TourAlbum.StartTime(album.Seed));
        try
        {
            menu.Game.Wait(0.6);
            look(menu);
        }
        finally
        {
            _host?.Dispose();
            _host = null;
        }
    }

    private void Save(string name) => album.Save(_host!, $"menu-{name}-{_window}");
}
