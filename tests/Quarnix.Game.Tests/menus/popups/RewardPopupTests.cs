/*
 * Checks the popups that hand out rewards, for a match and for a newly reached arena, and the
 * tiles they build. A show fills the tile rows from lists in its data, and the same popup object
 * serves again, so several tests show it twice to catch leftovers. Buttons wake and layouts settle
 * only after frames have run, which is why steps stand between a show and its checks. Collecting
 * and closing are separate ways out, and only the first runs the callback.
 */
namespace Quarnix.Game.Tests;

public sealed class RewardPopupTests : PopupTest
{
    /// <summary>
    /// The unit's name goes in twice, and the second is the text the tile tests read back.
    /// </summary>
    private static UIRewardItem.InputData Shards(string unit) =>
        new(null, isArena: false, new UILevelXPBar.InputData { Level = "2", XPString = "4/10", XPProgress = 0.4f }, unit, "x4", null, unit);

    /// <summary>
    /// Arena rewards give the popup its arena name and get no tile among the other rewards.
    /// </summary>
    private static UIRewardItem.InputData Arena(string name) => new(null, isArena: true, null, name);

    /// <summary>
    /// Gold and tiles each suffice to show the block; only when both are missing does it stay
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(30, 0, true)]
    public void TheRewardBlockShowsAtEveryShowThatHasSomethingInIt(int gold, int tiles, bool isShown)
    {
        using var scope = World.Enter();
        var popup = Popup<UIPopupMatchReward>();

        // An empty reward first, so that a block hidden by it must come back.
        Manager.Show(new UIPopupMatchReward.InputData(true, 60, 0, null))!.Hide();
        Manager.Show(new UIPopupMatchReward.InputData(true, 120, gold, [.. Enumerable.Repeat(Shards("Archer"), tiles)]));
        Assert.Equal(isShown, popup.RewardContent.Object.ActiveSelf);
        Assert.Equal(gold > 0, popup.GoldRewardContent.ActiveSelf);
        // Counts active children only, so a hidden child of the row does not disturb the number.
        Assert.Equal(tiles, popup.OtherRewardsContent.Children.Count(tile => tile.ActiveSelf));
        Assert.StartsWith("<size=120><voffset=-20><sprite=\"CommonIcons\" name=Crown></voffset></size><space=20>120", popup.CrownsReachedText.Text);
    }

    /// <summary>
    /// In the arena popup gold alone does not open the block, unlike in the match popup above,
    /// though its text is still filled in.
    /// </summary>
    [Fact]
    public void GoldAloneBringsNoRewardBlockToANewArena()
    {
        using var scope = World.Enter();
        var popup = (UIPopupArenaUnlocked)Manager.Show(new UIPopupArenaUnlocked.InputData(true, 300, 50, [], [], null))!;
        Assert.False(popup.RewardContent.Object.ActiveSelf);
        Assert.Equal("+50 <voffset=12.5><sprite=\"CommonIcons\" name=Coin>", popup.GoldRewardText.Text);
    }

    [Fact]
    public void CloseButtonsWakeAfterTheStartAndCloseWithoutTheCollectCallback()
    {
        using var scope = World.Enter();
        var collected = 0;
        var closes = 0;
        var popup = (UIPopupArenaUnlocked)Manager.Show(new UIPopupArenaUnlocked.InputData(true, 300, 0, [Shards("Viking")], [], () => collected++))!;
        popup.OnClose += _ => closes++;
        // Closing before the first frame is ignored, and the close buttons are not yet
        // interactable. One step later the content is fully visible and the button works, so only
        // that second attempt counts: no collect, one close.
        popup.Close();
        Assert.True(popup.Object.ActiveSelf);
        Assert.False(popup.CloseButtons[0].Interactable);

        Step();
        Assert.Equal(1, popup.RewardContent.Alpha);
        Click(popup.CloseButtons[0].Object);
        Assert.False(popup.Object.ActiveSelf);
        Assert.Equal((0, 1), (collected, closes));
    }

    [Fact]
    public void CollectingCallsBackOnceAfterThePauseThenCloses()
    {
        using var scope = World.Enter();
        var collected = 0;
        var popup = (UIPopupArenaUnlocked)Manager.Show(new UIPopupArenaUnlocked.InputData(true, 300, 0, [Arena("Desert"), Shards("Viking")], [], () => collected++))!;
        // The click locks the button and starts the animation at once, but the callback waits for
        // CollectSeconds. The runs stop 0.1 seconds short of it and then 0.02 past it, to show the
        // callback comes neither early nor late.
        Click(popup.CollectButton.Object);
        Assert.False(popup.CollectButton.IsInteractable);
        Assert.True(popup.PlayingCollectAnimation);
        Run(UIPopupReward.CollectSeconds - 0.1f);
        Assert.Equal(0, collected);
        Run(0.12f);
        Assert.Equal(1, collected);
        Assert.False(popup.Object.ActiveSelf);
        Assert.Equal("Desert", popup.ArenaNameText.Text);
    }

    [Fact]
    public void ASecondShowHoldsOnlyItsOwnTiles()
    {
        using var scope = World.Enter();
        var popup = Popup<UIPopupArenaUnlocked>();
        Manager.Show(new UIPopupArenaUnlocked.InputData(true, 300, 0, [Shards("Viking"), Shards("Rogue")], [new() { UnitName = "Viking" }], null))!.Hide();
        Manager.Show(new UIPopupArenaUnlocked.InputData(true, 600, 0, [Arena("Snow"), Shards("Yeti")], [new() { UnitName = "Yeti" }, new() { UnitName = "Dragon" }], null));
        // Gives the tiles of the first show a frame to go away. The checks below read all
        // children, active or not, so an old tile merely hidden would fail them.
        Step();
        Assert.Equal(["Yeti"], popup.OtherRewardsContent.Children.Select(tile => tile.Get<UIRewardItem>()!.NameTextInBG.Text));
        Assert.Equal(["Yeti", "Dragon"], popup.UnlockedUnitsContent.Children.Select(tile => tile.Get<UIUnitReward>()!.UnitNameText.Text));
    }

    /// <summary>
    /// The tile is made directly from its pattern and given nothing but a name. It has to fall back
    /// on the mystery picture at its set size, hide the name's background, take the colour sprite
    /// at index 4 and show a count of one.
    /// </summary>
    [Fact]
    public void AUnitTileWithoutAPortraitShowsTheMysteryPicture()
    {
        using var scope = World.Enter();
        var tile = PopupWidgets.UnitRewardTile.Instantiate(Manager.Object).Get<UIUnitReward>()!;
        tile.SetData(new() { UnitName = "?" });
        Assert.Equal(new Vector2(97, 117), ((RectObject)tile.UnitPortraitImage.Object).Size);
        Assert.Same(tile.RandomUnitSprite, tile.UnitPortraitImage.Sprite);
        Assert.False(tile.UnitNameBackground.ActiveSelf);
        Assert.Same(tile.ColorSprites[4], tile.UnitPortraitBackground.Sprite);
        Assert.Equal("x1", tile.RewardNumText.Text);
    }

    /// <summary>
    /// Twelve tiles of 250 need at least 3000 units. The row must grow past its window instead of
    /// squeezing them, and its left edge must meet the window's within one unit.
    /// </summary>
    [Fact]
    public void ManyTilesKeepTheirSizeAndTheRowStartsAtTheFirst()
    {
        using var scope = World.Enter();
        var popup = (UIPopupMatchReward)Manager.Show(new UIPopupMatchReward.InputData(true, 60, 10, [.. Enumerable.Repeat(Shards("Archer"), 12)]))!;
        Run(0.5f);
        var tiles = popup.OtherRewardsContent.Children.Cast<RectObject>().ToArray();
        var view = (RectObject)popup.OtherRewardsContent.Parent!;
        Assert.All(tiles, tile => Assert.Equal(250, tile.Width));
        Assert.True(popup.OtherRewardsContent.Width > view.Width);
        Assert.True(Math.Abs(tiles[0].ScreenRect.X - view.ScreenRect.X) < 1);
    }

    /// <summary>A row longer than its window says so at the edge beyond which more lies; one that fits says nothing.</summary>
    [Theory]
    [InlineData(2, 0f, false, false)]
    [InlineData(4, 0f, false, true)]
    [InlineData(12, 0.5f, true, true)]
    [InlineData(12, 1f, true, false)]
    public void ARowThatScrollsShowsWhichWayMoreLies(int tiles, float scrolled, bool isMoreBefore, bool isMoreAfter)
    {
        using var scope = World.Enter();
        var popup = (UIPopupMatchReward)Manager.Show(new UIPopupMatchReward.InputData(true, 60, 10, [.. Enumerable.Repeat(Shards("Archer"), tiles)]))!;
        Run(0.5f);
        // Two levels up from the row: its parent is the window that clips it, and that one's
        // parent holds the scroll view and both marks.
        var view = popup.OtherRewardsContent.Parent!.Parent!;
        view.Get<ScrollView>()!.NormalizedPosition = scrolled;
        // The marks follow the new position only once a frame has run.
        Step();
        Assert.Equal((isMoreBefore, isMoreAfter), (view.FindDeep("MoreBefore")!.ActiveSelf, view.FindDeep("MoreAfter")!.ActiveSelf));
    }
}
