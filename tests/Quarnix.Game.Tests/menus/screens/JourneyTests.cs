/*
 * Plays one long session through the driver, from an empty profile to the second arena, then
 * restarts on the same profile and compares. The steps build on each other: the name prompt leads
 * into the practice, the rated wins bring the crowns and the rewards, and the team and level
 * changes come after them. The helpers return what they left behind, namely the rewards seen, the
 * team and the levels, and the last two are checked again after the restart. A few steps write to
 * the record directly, inside the world's scope, to set up a refusal or a level-up.
 */
using Newtonsoft.Json;
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>A player's way from the first start to the second arena, with the mouse alone, and what of it a restart keeps.</summary>
public sealed class JourneyTests : MenuTest
{
    /// <summary>
    /// The crowns in the player's history at which the loop of rated battles stops.
    /// </summary>
    private const int SecondArena = 250;

    [Fact]
    public void FromTheFirstStartToTheSecondArenaAndBackAfterARestart()
    {
        var menu = Start();
        menu.ReturnHome();
        Assert.Equal(FTUEController.END_STRING, menu.Record.FTUEStep);

        // The tutorial's crowns rise on the bar after it, and bring the first milestone.
        menu.Game.Wait(2.5);
        menu.ReturnHome();

        // The first battle asks for a name; the practice begins once it is chosen.
        menu.Click("PlayForFunButton");
        menu.Game.Wait(0.5);
        var register = Assert.Single(menu.Popups.GetOpenPopups().OfType<UIPopupFirstTimeRegister>());
        menu.Click((RectObject)register.InputField.Object);
        menu.Game.Press(Key.End);
        // The caret was moved to the end first, since Backspace removes what stands before it. The
        // length is read once, so there is one press for each letter of the suggested name.
        for (var i = register.InputField.Text.Length; i > 0; i--)
        {
            menu.Game.Press(Key.Backspace);
        }

        menu.World.Input.Post(InputEvent.Typed("Juniper Vale"));
        menu.Click("Confirm");
        const string name = "Juniper Vale";
        Assert.Equal(name, menu.Record.GetPlayerName());
        // Confirming the name has already started the practice, so the button must not be clicked
        // again.
        PracticeAndSurrender(menu, isStarted: true);
        var rewardsSeen = WinUntilTheSecondArena(menu);
        Assert.Contains(nameof(UIPopupMatchReward), rewardsSeen);
        Assert.Contains(nameof(UIPopupArenaUnlocked), rewardsSeen);
        Assert.Equal("Arena 2", menu.Home.ArenaLabelText.Text);

        menu.Click("Arena");
        menu.Game.Wait(1);
        Assert.Single(menu.Popups.GetOpenPopups().OfType<UIPopupArenaProgression>());
        menu.Click("Close");
        menu.WaitForHome();

        // Both results are kept as copies from before the restart, to be compared with what the
        // next run loads.
        var team = EditTheTeam(menu);
        var levels = LevelUpAndBeRefused(menu);

        menu.Click("SettingsButton");
        menu.Game.Wait(0.5);
        menu.Click((RectObject)menu.Find("MusicRow").FindDeep("Switch")!);
        Assert.Equal(0, SoundService.Instance.GetBGMVolume());

        // Closes the first run, which also fails the test if the world recorded faults. The next
        // start uses the same profile folder without preparing it, so what it shows has come from
        // the saved files.
        Stop();
        menu = StartVeteranless();
        Assert.Equal(name, menu.Record.GetPlayerName());
        Assert.Equal(team, PlayerData.Instance.IdsInTeam);
        Assert.Equal(levels, menu.Record._heroProgressionData.ToDictionary(unit => unit.Key, unit => unit.Value.CurrentLevel));
        Assert.True(menu.Record.GetHistoryCrowns() >= SecondArena, $"history {menu.Record.GetHistoryCrowns()}");
        Assert.Equal("Arena 2", menu.Home.ArenaLabelText.Text);
        Assert.Equal(0, SoundService.Instance.GetBGMVolume());
    }

    /// <summary>
    /// Compares the whole record as text before and after, so a practice that is given up may
    /// change nothing in it, be it gold, skill or progress.
    /// </summary>
    private static void PracticeAndSurrender(MenuDriver menu, bool isStarted)
    {
        var before = JsonConvert.SerializeObject(menu.Record);
        if (!isStarted)
        {
            menu.Click("PlayForFunButton");
        }

        menu.WaitForBattle();
        menu.Click("MenuButton");
        menu.Game.Wait(0.4);
        menu.Click("Surrender");
        menu.WaitForHome();
        Assert.Equal(before, JsonConvert.SerializeObject(menu.Record));
    }

    /// <summary>Rated battles, won against the bot that stands in for an opponent, until the road opens the second arena.</summary>
    private List<string> WinUntilTheSecondArena(MenuDriver menu)
    {
        var seen = new List<string>();
        // The history decides, not the present crowns, and it is read again after each battle.
        for (var battle = 0; menu.Record.GetHistoryCrowns() < SecondArena; battle++)
        {
            // Ends the test with a message if the wins stop bringing crowns, where the loop would
            // otherwise run on without end.
            Assert.True(battle < 40, "The second arena is too far away");
            var skill = menu.Record.Skill;
            menu.Click("PlayMatchButton");
            menu.WaitForBattle(timeout: 15);
            menu.EndBattle(isWin: true);
            Assert.True(menu.Record.Skill > skill);
            menu.Click("Confirm");
            // Waits for the menu and not yet for home, because reward popups may still lie over
            // it.
            menu.WaitForMenu();
            // The bar counts up to the new crowns over time. Only when it has caught up with the
            // record is it worth looking for the rewards it brings.
            menu.Game.WaitUntil(() => menu.Home.ProgressBar.Data!.CurrentVal == menu.Record.GetCrowns(), 5);
            menu.Game.Wait(1);
            // One win can bring several rewards in a row. The last open popup is the one on top,
            // and collecting goes on until that is no longer a reward.
            while (menu.Popups.GetOpenPopups().LastOrDefault() is UIPopupReward reward)
            {
                seen.Add(reward.GetType().Name);
                menu.Click("Collect");
                menu.Game.Wait(1);
            }

            menu.WaitForHome();
        }

        return seen;
    }

    /// <summary>A green unit dragged onto the green slot, then a red one put in by its card's Use.</summary>
    private List<string> EditTheTeam(MenuDriver menu)
    {
        menu.Click("RosterButton");
        menu.Game.Wait(0.5);
        var roster = menu.Roster.Roster;
        var goblin = roster.Others.SpawnedCards["Goblin"];
        // Picks the slot by the colour of the unit in it, since a card can be dropped only on a
        // slot of its own colour.
        var greenSlot = roster.Team.Cards.First(card => card.Data!.HeroData!.Color == MatchableColor.Green);
        menu.Drag(goblin.RectObject.ScreenRect.Center, greenSlot.RectObject.ScreenRect.Center);
        Assert.Contains("Goblin", PlayerData.Instance.IdsInTeam);

        menu.Click(roster.Others.SpawnedCards["Viking"].RectObject);
        menu.Game.Wait(0.5);
        menu.Click("Use");
        menu.Game.Wait(0.5);
        // Use puts the new unit at the end of the team, unlike a drag, which keeps the place of
        // the slot.
        Assert.Equal("Viking", PlayerData.Instance.IdsInTeam[^1]);
        Assert.Empty(menu.Popups.GetOpenPopups());
        return [.. PlayerData.Instance.IdsInTeam];
    }

    /// <summary>
    /// Runs through the three refusals, then a level-up that succeeds, and returns the levels as
    /// they stand at the end.
    /// </summary>
    private Dictionary<string, int> LevelUpAndBeRefused(MenuDriver menu)
    {
        var roster = menu.Roster.Roster;
        // Nine shards are enough, so the missing gold is the reason given.
        Refused("Skeleton", "Not Enough Gold!", record => (record.Gold, record._heroProgressionData["Skeleton"].Shards) = (0, 9));
        Refused("Skeleton", "Not enough XP to Level Up!", record => (record.Gold, record._heroProgressionData["Skeleton"].Shards) = (500, 0));
        // Gold 500 and no shards are left from the case before, so this also shows that the top
        // level is named ahead of the missing shards.
        Refused("Skeleton", "Unit is MAX LEVEL", record => record._heroProgressionData["Skeleton"].CurrentLevel = 8);

        using (menu.World.Enter())
        {
            (menu.Record.Gold, menu.Record._heroProgressionData["Skeleton"].Shards, menu.Record._heroProgressionData["Skeleton"].CurrentLevel) = (500, 9, 1);
            // Level 8 from the last refusal is set back to 1 and stored before the card is opened,
            // so that the press has a level to rise from.
            PlayerData.Instance.Save();
        }

        OpenCard("Skeleton");
        menu.Click("LevelUp");
        menu.Game.Wait(1);
        Assert.Equal(2, menu.Record._heroProgressionData["Skeleton"].CurrentLevel);
        // The roster's own card must show the new level too, not just the record.
        Assert.Equal(2, roster.Team.Cards.Concat(roster.Others.SpawnedCards.Values).First(card => card.Data!.HeroData!.id == "Skeleton").Data!.CardLevel);
        CloseAll();
        return menu.Record._heroProgressionData.ToDictionary(unit => unit.Key, unit => unit.Value.CurrentLevel);

        // The snapshot is taken after the set-up has been applied and saved, so the comparison at
        // the end covers the refused press alone.
        void Refused(string unit, string title, Action<PlayerData.SaveData> setUp)
        {
            using (menu.World.Enter())
            {
                setUp(menu.Record);
                PlayerData.Instance.Save();
            }

            var before = JsonConvert.SerializeObject(menu.Record);
            OpenCard(unit);
            menu.Click("LevelUp");
            menu.Game.Wait(0.5);
            Assert.Equal(title, menu.Popups.GetOpenPopups().OfType<UIPopupGeneric>().Single().TitleText.Text);
            Assert.Equal(before, JsonConvert.SerializeObject(menu.Record));
            CloseAll();
        }

        void OpenCard(string unit)
        {
            // A fresh roster, so that the card shows the record as it now stands.
            menu.Click("MainButton");
            menu.Game.Wait(0.5);
            menu.Click("RosterButton");
            menu.Game.Wait(0.5);
            // The team is searched first, because a unit in the team also has a card in the
            // collection, which is hidden and cannot be clicked.
            var card = roster.Team.Cards.Concat(roster.Others.SpawnedCards.Values).First(each => each.Data!.HeroData!.id == unit);
            menu.Click(card.RectObject);
            menu.Game.Wait(0.5);
        }

        void CloseAll()
        {
            while (menu.Popups.GetOpenPopups().Count > 0)
            {
                // Closes from the top down, as the popup on top is the one that takes the clicks.
                // A popup without an Ok button is closed by its Close button instead.
                menu.Click(menu.Popups.GetOpenPopups()[^1].Object.FindDeep("Ok") as RectObject ?? (RectObject)menu.Popups.GetOpenPopups()[^1].Object.FindDeep("Close")!);
                menu.Game.Wait(0.4);
            }
        }
    }

    /// <summary>
    /// Starts without storing a veteran first, so the profile stays as the run before left it.
    /// </summary>
    private MenuDriver StartVeteranless()
    {
        var menu = Start();
        menu.WaitForHome();
        return menu;
    }
}
