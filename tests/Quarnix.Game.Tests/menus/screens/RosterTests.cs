/*
 * Checks the roster screen: dragging cards into the team, the order and states of the collection,
 * and the answer to taps that lead nowhere. OpenRoster writes a known team into the record, lets
 * the test adjust it, starts the game and slides the roster in. Slot and SpawnedCards then give
 * the cards of the team and of the collection, and the tests compare them with the ids stored in
 * PlayerData. Two theories do without the roster screen, one asking the controller for its card
 * data and the other building a single card in a bare world.
 */
namespace Quarnix.Game.Tests;

public sealed partial class RosterTests : MenuTest
{
    /// <summary>
    /// Goes through Menu at each use, so it throws until a test has started the game.
    /// </summary>
    private UnitRosterController Roster => Menu.Roster.Roster;

    [Fact]
    public void DraggingAnOwnedCardOntoTheSlotOfItsColourSwapsItIn()
    {
        OpenRoster(record => Own(record, "Goblin"));
        var goblin = Roster.Others.SpawnedCards["Goblin"];
        var archerSlot = Slot("Archer");
        // The index is kept because Slot finds cards by their unit, and after the swap the Archer
        // is no longer in this one.
        var slotIndex = Roster.Team.Cards.IndexOf(archerSlot);

        Menu.Drag(goblin.RectObject.ScreenRect.Center, archerSlot.RectObject.ScreenRect.Center);

        Assert.Equal("Goblin", Roster.Team.Cards[slotIndex].Data!.HeroData!.id);
        // A drag keeps the place in the team: the Goblin stands first, where the Archer stood.
        Assert.Equal(["Goblin", "Skeleton", "Knight", "Wizard"], PlayerData.Instance.IdsInTeam);
        // The collection has cards for the units in the team as well, but hides them, so the swap
        // shows one card and hides the other.
        Assert.True(Roster.Others.SpawnedCards["Archer"].Object.ActiveSelf);
        Assert.False(Roster.Others.SpawnedCards["Goblin"].Object.ActiveSelf);
        Assert.All(Roster.Team.Cards, card => Assert.False(card.Overlay.Object.ActiveSelf));
    }

    [Fact]
    public void ADropOnAnotherColourOrOnNothingChangesNothing()
    {
        OpenRoster(record => Own(record, "Goblin"));
        var goblin = Roster.Others.SpawnedCards["Goblin"];
        var list = goblin.Object.Parent;

        Menu.Drag(goblin.RectObject.ScreenRect.Center, Slot("Knight").RectObject.ScreenRect.Center);
        // The first drop lands on a slot of another colour, this one on a point away from the
        // slots.
        Menu.Drag(goblin.RectObject.ScreenRect.Center, new Vector2(540, 1880));

        Assert.Equal(["Archer", "Skeleton", "Knight", "Wizard"], PlayerData.Instance.IdsInTeam);
        // A card that was not accepted must return to the list it was dragged from, and the marks
        // on the team's slots must be gone.
        Assert.Same(list, goblin.Object.Parent);
        Assert.All(Roster.Team.Cards, card => Assert.False(card.Overlay.Object.ActiveSelf));
    }

    [Fact]
    public void LockedCardsDoNotMoveAndTheCollectionIsInItsOrder()
    {
        OpenRoster(record =>
        {
            // Both units have the same level, so the level cannot be what puts the Viking ahead of
            // the Goblin.
            Own(record, "Goblin", level: 3);
            Own(record, "Viking", level: 3);
        });
        var dragon = Roster.Others.SpawnedCards["Dragon"];
        var place = dragon.RectObject.ScreenRect.Center;

        Menu.Drag(place, Slot("Wizard").RectObject.ScreenRect.Center);

        Assert.Equal(place, dragon.RectObject.ScreenRect.Center);
        var shown = Roster.Others.RosterRoot.Children.Where(card => card.ActiveSelf).Select(card => card.Get<UIUnitCard>()!.Data!).ToList();
        Assert.Equal(["Viking", "Goblin"], shown.Take(2).Select(card => card.HeroData!.id));
        // Locked units come after the owned ones, so the last card shown is a locked one.
        Assert.Equal(UIUnitCard.State.Locked, shown[^1].State);
        Assert.Equal("Arena 4", Roster.Others.SpawnedCards["Dragon"].Data!.ArenaUnlock);
    }

    /// <summary>A tap that opens nothing still answers: the card or the switched-off button sways and knocks, and nothing else happens.</summary>
    [Fact]
    public void ATapThatLeadsNowhereIsSeenAndHeardAndOpensNothing()
    {
        // Read from a separate world before the game starts, because the starting skill depends on
        // it. Ten points of skill make one crown, hence the factor of 10 below.
        var milestone = GameDataOf().GetArenaProgressionRequiredToUnlock("Goblin")!;
        OpenRoster(record => record.Skill = milestone.Crowns * 10);
        using var scope = Menu.World.Enter();
        var sounds = SoundService.Instance.Object;
        bool Knocked() => sounds.Components.OfType<AudioSource>().Any(source => source is { IsPlaying: true, Clip.Name: SoundNames.Refused });
        bool Sways(SceneObject control) => control.Get<RefusedTap>() is { IsSwaying: true };

        // With the crowns exactly at the Goblin's milestone it is on its way but not owned, while
        // the Dragon is still locked. Neither tap may open a card.
        foreach (var (unit, state) in new[] { ("Goblin", UIUnitCard.State.Unavaiblable), ("Dragon", UIUnitCard.State.Locked) })
        {
            var card = Roster.Others.SpawnedCards[unit];
            Assert.Equal(state, card.Data!.State);
            // The place at rest is read before the tap, since the sway moves the card itself.
            var rest = card.RectObject.LocalPosition;
            Menu.Click(card.RectObject);
            Menu.Game.Step();
            Assert.Equal((unit, true, true), (unit, Sways(card.Object), Knocked()));
            Assert.NotEqual(rest, card.RectObject.LocalPosition);
            Menu.Game.Wait(1);
            // A second later the sway is over and the card must be exactly where it was, or
            // repeated taps would shift it.
            Assert.Equal((unit, rest, false), (unit, card.RectObject.LocalPosition, Sways(card.Object)));
            Assert.Empty(Menu.Popups.GetOpenPopups());
        }

        // An owned unit opens its card without a sway; on it, the use button of a unit already in the team answers the same way.
        Menu.Click(Slot("Knight").RectObject);
        Menu.Game.Wait(0.5);
        Assert.False(Sways(Slot("Knight").Object));
        var popup = Assert.Single(Menu.Popups.GetOpenPopups().OfType<UIPopupUnitCard>());
        Menu.Click((RectObject)popup.UseUnitButton.Object);
        Menu.Game.Step();
        Assert.True(Sways(popup.UseUnitButton.Object));
        Assert.Single(Menu.Popups.GetOpenPopups());
        Assert.Equal(["Archer", "Skeleton", "Knight", "Wizard"], PlayerData.Instance.IdsInTeam);

        // The tab of the screen shown answers the same way, and the roster stays as it is.
        popup.Close();
        Menu.Game.Wait(0.5);
        var tab = Menu.Find("RosterButton");
        var collection = Roster.Others.SpawnedCards["Goblin"];
        Menu.Click(tab);
        Menu.Game.Step();
        Assert.True(Sways(tab));
        Menu.Game.Wait(0.5);
        // The same card object is still in the collection, so the tap on the shown tab has not
        // rebuilt the roster.
        Assert.Same(collection, Roster.Others.SpawnedCards["Goblin"]);
        Assert.False(Sways(Menu.Find("MainButton")));
    }

    /// <summary>
    /// The milestone itself already counts as reached: one crown short leaves the unit locked, and
    /// exactly as many put it on its way.
    /// </summary>
    [Theory]
    [InlineData(-1, UIUnitCard.State.Locked)]
    [InlineData(0, UIUnitCard.State.Unavaiblable)]
    public void AUnitNotOwnedIsOnItsWayOnceTheCrownsReachItsMilestone(int crownsPastMilestone, UIUnitCard.State expected)
    {
        var data = GameDataOf();
        var milestone = data.GetArenaProgressionRequiredToUnlock("Dragon")!;
        var menu = StartVeteran(skill: (milestone.Crowns + crownsPastMilestone) * 10);
        using var scope = menu.World.Enter();

        var card = menu.Hud.RosterScreenController.GetHeroesAsInputData().Single(card => card.HeroData!.id == "Dragon");

        // The arena is named only while the unit is locked. Once it is on its way the text is
        // empty.
        var lockText = expected == UIUnitCard.State.Locked ? RosterScreenController.ArenaUnlockText("Dragon") : "";
        // A unit that is not owned has level and shards 0, and -1 as its target, the value that
        // stands for no next level.
        Assert.Equal((expected, lockText, 0, 0, -1), (card.State, card.ArenaUnlock, card.CardLevel, card.Shards, card.Maxshards));
        Assert.StartsWith("Arena ", RosterScreenController.ArenaUnlockText("Dragon"), StringComparison.Ordinal);
    }

    /// <summary>
    /// A target of -1 reads MAX on an owned card and gives no bar on the others. The label with the
    /// arena needs both the locked state and a text, so the last case has none, though the lock on
    /// the overlay is still expected.
    /// </summary>
    [Theory]
    [InlineData(UIUnitCard.State.Available, "", 3, 10, "3/10", true, false)]
    [InlineData(UIUnitCard.State.Available, "", 0, -1, "MAX", true, false)]
    [InlineData(UIUnitCard.State.Unavaiblable, "", 0, -1, null, false, false)]
    [InlineData(UIUnitCard.State.Locked, "Arena 3", 0, -1, null, false, true)]
    [InlineData(UIUnitCard.State.Locked, "", 0, -1, null, false, false)]
    public void ACardShowsItsStateAtAGlance(UIUnitCard.State state, string lockText, int shards, int target, string? barText, bool hasBar, bool hasLock)
    {
        // The card is built without the game around it, so the static data has to be loaded here,
        // and the card is put under a canvas before it is filled.
        using var world = new World();
        using var scope = world.Enter();
        StaticDataService.Instance.Init();
        var card = UnitCards.Build();
        world.Scene.Add(new RectObject("Canvas", Place.Fill()).With(new Canvas()).Holding(card.Object));
        card.Init(new UIUnitCard.InputData(StaticDataService.Instance.GameData.units["Yeti"].ShallowCopy(), null, state, lockText, 1, shards, target, null, null));

        // The second value is the label that names the arena, which is not the same as the lock on
        // the overlay checked below.
        Assert.Equal((hasBar, hasLock), (card.LevelXpBar.Object.ActiveSelf, card.UnlockLabel.ActiveSelf));
        Assert.Equal(state != UIUnitCard.State.Available, card.Overlay.Object.ActiveSelf);
        Assert.Equal(state == UIUnitCard.State.Locked, card.OverlayLock.Object.ActiveSelf);

        // A unit on its way has a look of its own: neither the owned card nor the locked one.
        var isOnItsWay = state == UIUnitCard.State.Unavaiblable;
        Assert.Equal((isOnItsWay, isOnItsWay), (card.UnavailableMark.ActiveSelf, card.UnitImage.Color != Color.White));
        if (barText is not null)
        {
            Assert.Equal(barText, card.LevelXpBar.ProgressBar.Label!.Text);
        }
    }

    /// <summary>
    /// Loads the static data in a world of its own, which is closed again on return. The tests need
    /// the milestones before their game is started.
    /// </summary>
    private static GameData GameDataOf()
    {
        using var world = new World();
        using var scope = world.Enter();
        StaticDataService.Instance.Init();
        return StaticDataService.Instance.GameData;
    }

    /// <summary>
    /// Replaces whatever progress the unit had, so shards set earlier are lost.
    /// </summary>
    private static void Own(PlayerData.SaveData record, string unit, int level = 1) => record._heroProgressionData[unit] = new() { CurrentLevel = level };

    /// <summary>
    /// Cards without data are passed over. It throws if the unit is not in the team.
    /// </summary>
    private UIUnitCard Slot(string unit) => Roster.Team.Cards.First(card => card.Data?.HeroData?.id == unit);

    /// <summary>
    /// Starts a veteran with the known team and leaves the roster on the screen, ready for clicks
    /// and drags.
    /// </summary>
    private void OpenRoster(Action<PlayerData.SaveData> adjust, int gold = 0)
    {
        var menu = StartVeteran(gold: gold, adjust: record =>
        {
            record._team = ["Archer", "Skeleton", "Knight", "Wizard"];
            foreach (var unit in record._team)
            {
                // Gives the team's units progress where the record has none and keeps what is
                // there, so that each of them counts as owned.
                record._heroProgressionData.TryAdd(unit, new());
            }

            // Runs last, so a test can overrule the team and its progress.
            adjust(record);
        });
        menu.Click("RosterButton");
        // A little longer than the slide, because the tests read card positions from the screen
        // and these must have come to rest.
        menu.Game.Wait(UIScreenView.SlideSeconds + 0.1);
    }
}
