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
        Assert.False(Roster.GetUnitCardPopupData("Knight")!.IsUseButtonActive);

        data.OnUseClick!();
        Assert.Equal(["Archer", "Skeleton", "Wizard", "Yeti"], PlayerData.Instance.IdsInTeam);
        Assert.Equal("Yeti", Slot("Yeti").Data!.HeroData!.id);
    }

    [Fact]
    public void TheCardShowsTheStatsThatABattleAtItsLevelGivesAndALevelUpRaisesThem()
    {
        OpenRoster(record =>
        {
            Own(record, "Druid", level: 7);
            record._heroProgressionData["Archer"] = new() { CurrentLevel = 1, Shards = 3 };
        }, gold: 100);
        using var scope = Menu.World.Enter();

        var druid = ShowCard(Roster.Others.SpawnedCards["Druid"]);
        Assert.Equal((IconText.PowerIcon + " 8", IconText.ShieldIcon + " 5"), (druid.UnitPowerText.Text, druid.UnitShieldText.Text));
        druid.Close();
        Menu.Game.Wait(0.5);

        var archer = ShowCard(Slot("Archer"));
        Assert.Equal(IconText.PowerIcon + " 2", archer.UnitPowerText.Text);
        Menu.Click((RectObject)archer.LevelUpButton.Object);
        Menu.Game.Step();
        Assert.Equal(IconText.PowerIcon + " 3", archer.UnitPowerText.Text);
    }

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
        Assert.Equal("3/2", data.LevelXPBarData!.XPString);

        data.OnLevelUpClick!();

        Assert.Equal((2, 1, 80), (PlayerData.Instance.GetHeroProgression("Archer")!.CurrentLevel, PlayerData.Instance.GetHeroProgression("Archer")!.Shards, Menu.Record.Gold));
        Assert.Equal(2, Slot("Archer").Data!.CardLevel);
    }

    private UIPopupUnitCard ShowCard(UIUnitCard card)
    {
        Menu.Click(card.RectObject);
        Menu.Game.Wait(0.5);
        return Assert.Single(Menu.Popups.GetOpenPopups().OfType<UIPopupUnitCard>());
    }
}
