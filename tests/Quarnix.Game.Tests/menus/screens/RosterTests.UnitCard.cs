/*
 * Covers the unit card that opens from the roster: using a unit, levelling it up, and the
 * refusals. Some tests take the popup's data from the roster and call its handlers directly, which
 * tests the rules without the popup. Others open the card with a click through ShowCard and watch
 * its labels, sparks and sounds as time passes. OpenRoster sets the starting record, with a fixed
 * team of Archer, Skeleton, Knight and Wizard. The direct calls need the world's scope, so the
 * tests enter it once the roster is open.
 */
namespace Quarnix.Game.Tests;

public sealed partial class RosterTests
{
    [Fact]
    public void UseMovesTheUnitToTheEndOfTheTeamInPlaceOfItsColour()
    {
        OpenRoster(record => Own(record, "Yeti"));
        using var scope = Menu.World.Enter();
        var data = Roster.GetUnitCardPopupData("Yeti")!;
        Assert.True(data.IsUseButtonActive);
        // The Knight is already in the team, so there is nothing to use.
        Assert.False(Roster.GetUnitCardPopupData("Knight")!.IsUseButtonActive);

        data.OnUseClick!();
        // The Yeti takes the Knight's colour, so the Knight leaves, the units behind it move up,
        // and the Yeti goes to the end.
        Assert.Equal(["Archer", "Skeleton", "Wizard", "Yeti"], PlayerData.Instance.IdsInTeam);
        Assert.Equal("Yeti", Slot("Yeti").Data!.HeroData!.id);
    }

    [Fact]
    public void TheCardShowsTheStatsThatABattleAtItsLevelGivesAndALevelUpRaisesThem()
    {
        OpenRoster(record =>
        {
            Own(record, "Druid", level: 7);
            // Three shards and 100 gold are enough for the step from level 1 to 2, which takes 2
            // shards and 20 gold.
            record._heroProgressionData["Archer"] = new() { CurrentLevel = 1, Shards = 3 };
        }, gold: 100);
        using var scope = Menu.World.Enter();

        var druid = ShowCard(Roster.Others.SpawnedCards["Druid"]);
        Assert.Equal((IconText.PowerIcon + " 8", IconText.ShieldIcon + " 5"), (druid.UnitPowerText.Text, druid.UnitShieldText.Text));
        CloseAll();

        var archer = ShowCard(Slot("Archer"));
        Assert.Equal(IconText.PowerIcon + " 2", archer.UnitPowerText.Text);
        Menu.Click((RectObject)archer.LevelUpButton.Object);
        // Longer than the count of the risen numbers, so the label is read at its final value.
        Menu.Game.Wait(1.5);
        Assert.Equal(IconText.PowerIcon + " 3", archer.UnitPowerText.Text);
    }

    [Fact]
    public void ALevelUpCountsItsRisenNumbersUpWithABurstAndTheRewardSoundAndARefusalDoesNot()
    {
        OpenRoster(record => record._heroProgressionData["Archer"] = new() { CurrentLevel = 1, Shards = 3 }, gold: 100);
        using var scope = Menu.World.Enter();
        var sounds = SoundService.Instance.Object;
        // Counts the sources that are playing the reward clip at this moment, so it has to be
        // asked soon after the press.
        int Rewards() => sounds.Components.OfType<AudioSource>().Count(source => source is { IsPlaying: true, Clip.Name: SoundNames.Reward });
        int Sparks(UIPopupUnitCard card) => card.Object.FindDeep("Burst")!.Children.Count(child => child.Name == "Spark");

        // The Skeleton was given no shards, so this press is refused and must show neither sparks
        // nor the reward sound.
        var skeleton = ShowCard(Slot("Skeleton"));
        Menu.Click((RectObject)skeleton.LevelUpButton.Object);
        Menu.Game.Step();
        Assert.Equal((0, 0), (Rewards(), Sparks(skeleton)));
        CloseAll();

        var archer = ShowCard(Slot("Archer"));
        // The resting colour is read before the press, to tell the numbers that rise from those
        // that do not.
        var white = archer.UnitPowerText.Color;
        Menu.Click((RectObject)archer.LevelUpButton.Object);
        Menu.Game.Step();
        Assert.Equal((1, true), (Rewards(), Sparks(archer) > 0));
        Assert.Equal(Theme.GoldText, archer.UnitPowerText.Color);
        // The Archer's shield does not grow with this level, so its label keeps its colour and is
        // missing from the rises below.
        Assert.Equal(white, archer.UnitShieldText.Color);
        Assert.Equal([archer.UILevelXpBar.LevelText, archer.UnitCard.LevelXpBar.LevelText, archer.UnitPowerText], archer.Rises.Select(rise => rise.Label));

        // Half a second on, the moment is at its height: the new level on a big badge at its heart, the numbers
        // still counting in gold, and a light that reaches from one side of the card to the other.
        Menu.Game.Wait(0.5);
        var newLevel = (RectObject)archer.Object.FindDeep("NewLevel")!;
        var window = (RectObject)archer.Object.FindDeep("Window")!;
        var rays = (RectObject)archer.Object.FindDeep("Rays")!;
        Assert.Equal(("2", Theme.GoldText), (newLevel.FindDeep("Level")!.Get<Label>()!.Text, archer.UnitPowerText.Color));
        // The badge is measured against the parent of the small level label, which is the card's
        // own badge, and not against the label's text.
        Assert.True(newLevel.ScreenRect.Width > 2 * ((RectObject)archer.UnitCard.LevelXpBar.LevelText.Object.Parent!).ScreenRect.Width);
        Assert.True(rays.ScreenRect.Width >= window.ScreenRect.Width, "the light reaches across the card");

        // And about a second after the press it is over, the new level in the card's own badge.
        Menu.Game.Wait(1);
        Assert.Equal((white, 0, "2"), (archer.UnitPowerText.Color, Sparks(archer), archer.UILevelXpBar.LevelText.Text));
        Assert.Equal((null, 0), (archer.Object.FindDeep("NewLevel"), archer.Object.FindDeep("Shine")!.Children.Count));

        // Too few shards for the next one: the press after a level-up celebrates nothing again.
        Menu.Click((RectObject)archer.LevelUpButton.Object);
        // One shard is left of the three, which is too few for level 3.
        Menu.Game.Step();
        Assert.Equal((0, 0), (Rewards(), Sparks(archer)));
    }

    /// <summary>
    /// The cases also fix which reason comes first. With neither gold nor shards the gold is named,
    /// one shard of the two needed gives the XP message, and at level 8 the top level is named
    /// although gold is missing as well.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "Not Enough Gold!")]
    [InlineData(1, 1, 100, "Not enough XP to Level Up!")]
    [InlineData(8, 10, 0, "Unit is MAX LEVEL")]
    public void ALevelUpIsRefusedWithTheReason(int level, int shards, int gold, string title)
    {
        OpenRoster(record =>
        {
            record.Gold = gold;
            record._heroProgressionData["Archer"] = new() { CurrentLevel = level, Shards = shards };
        }, gold);
        using var scope = Menu.World.Enter();
        var data = Roster.GetUnitCardPopupData("Archer")!;
        Assert.False(data.IsLvlUpButtonActive);

        // The handler is there even when the button counts as inactive. It opens the popup with
        // the reason and leaves level and gold alone.
        data.OnLevelUpClick!();
        Menu.Game.Step();

        var refusal = Assert.Single(Menu.Popups.GetOpenPopups().OfType<UIPopupGeneric>());
        Assert.Equal(title, refusal.TitleText.Text);
        Assert.Equal(level, PlayerData.Instance.GetHeroProgression("Archer")!.CurrentLevel);
        Assert.Equal(gold, Menu.Record.Gold);
    }

    [Fact]
    public void ALevelUpSpendsShardsAndGoldAndRefreshesTheRoster()
    {
        OpenRoster(record => record._heroProgressionData["Archer"] = new() { CurrentLevel = 1, Shards = 3 }, gold: 100);
        using var scope = Menu.World.Enter();
        var data = Roster.GetUnitCardPopupData("Archer")!;
        Assert.True(data.IsLvlUpButtonActive);
        // The shards held stand before the shards needed, so the text can go past the full bar.
        Assert.Equal("3/2", data.LevelXPBarData!.XPString);

        data.OnLevelUpClick!();

        // 3 shards less 2 leaves 1, and 100 gold less 20 leaves 80.
        Assert.Equal((2, 1, 80), (PlayerData.Instance.GetHeroProgression("Archer")!.CurrentLevel, PlayerData.Instance.GetHeroProgression("Archer")!.Shards, Menu.Record.Gold));
        Assert.Equal(2, Slot("Archer").Data!.CardLevel);
    }

    private void CloseAll()
    {
        // Closes the topmost popup first. Reverse copies the list before it hands out the first
        // item, so popups leaving the list meanwhile do not disturb the loop.
        foreach (var popup in Enumerable.Reverse(Menu.Popups.GetOpenPopups()))
        {
            popup.Close();
        }

        // Gives the popups time to leave, since ShowCard expects to find a single unit card
        // afterwards.
        Menu.Game.Wait(0.5);
    }

    /// <summary>
    /// Clicks the card as a player would and waits for the popup to open. It fails if another unit
    /// card is still open.
    /// </summary>
    private UIPopupUnitCard ShowCard(UIUnitCard card)
    {
        Menu.Click(card.RectObject);
        Menu.Game.Wait(0.5);
        return Assert.Single(Menu.Popups.GetOpenPopups().OfType<UIPopupUnitCard>());
    }
}
