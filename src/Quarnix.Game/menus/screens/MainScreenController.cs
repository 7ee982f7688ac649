/*
 * Connects the home screen to the player's record, the game data and the callers that start
 * battles. Init subscribes to the screen, and each activation then runs Rebuild, which gathers
 * crowns, arena, picture and team cards and sets them on the view in one go. The play buttons
 * first pass through the tutorial and name checks, and only then raise the events that start a
 * battle or a search. The matchmaking overlay belongs to the screen; this class opens it, fills it
 * and hides it on cancel.
 */
namespace Quarnix.Game;

/// <summary>
/// Rebuilds the home tab each time it slides in, decides what the play buttons do, drives the matchmaking
/// overlay, and plays the crown gain after a battle.
/// </summary>
public sealed class MainScreenController : Component
{
    /// <summary>
    /// Crowns shown on each side of the current value: 300 crowns give a bar from 220 to 380.
    /// </summary>
    private const float BarRange = 80;
    private const float TickDistance = 25;

    /// <summary>
    /// Null until Init; the play buttons then skip the name popup.
    /// </summary>
    private CommonUIController? _commonUIController;

    /// <summary>A practice battle is asked for.</summary>
    public event Action? OnPlayForFunClick;

    /// <summary>An online match search starts.</summary>
    public event Action? OnPlayMatchClick;

    /// <summary>The search is cancelled from the overlay.</summary>
    public event Action? OnCancelMatch;

    public required UIMainScreen MainScreen { get; init; }

    public required LevelUpProgression LevelUpController { get; init; }

    public required ArenaProgressionController ArenaProgressionController { get; init; }

    /// <summary>Takes over the play button while the tutorial is unfinished.</summary>
    public FTUEController? Tutorial { get; init; }

    /// <summary>The one listener to a tap on the home screen's team.</summary>
    public Action? OnTeamCardClick { get; set; }

    public UIScreenView View => MainScreen;

    private static GameData Data => StaticDataService.Instance.GameData;

    /// <summary>
    /// Fetched anew on each use, so closures that read it see the values at the time of the click.
    /// </summary>
    private static PlayerData.SaveData Record => PlayerData.Instance.GetData();

    public void Init(CommonUIController commonUiController)
    {
        _commonUIController = commonUiController;
        // Removing a handler that isn't attached does nothing, so Init can be called again without
        // one press running a handler twice.
        MainScreen.OnPlayForFunButtonClick -= OnPlayForFunButtonClickHandler;
        MainScreen.OnPlayMatchButtonClick -= OnPlayMatchButtonClickHandler;
        MainScreen.OnPlayForFunButtonClick += OnPlayForFunButtonClickHandler;
        MainScreen.OnPlayMatchButtonClick += OnPlayMatchButtonClickHandler;
        MainScreen.OnActivated -= OnMainScreenActivated;
        MainScreen.OnActivated += OnMainScreenActivated;
    }

    public void OnMainScreenActivated(UIScreenView.ScreenType type)
    {
        if (type == UIScreenView.ScreenType.Main)
        {
            // The event can't wait for the rebuild, which pauses while the arena picture loads.
            Rebuild().Forget();
        }
    }

    public Task AnimateCrownGain(int newCrownValue, int previousHistorySkill) => MainScreen.AnimateCrownGain(newCrownValue, previousHistorySkill);

    /// <summary>The road's milestones as rewards on the crowns bar.</summary>
    public static List<UIMainScreenProgressBar.RewardInputData> GetRewardsFromProgression() =>
    [
        .. Data.arenaProgression.Values.First().ProgressionData.Select(step => new UIMainScreenProgressBar.RewardInputData(
            step.GetUnlockedArenaId() is null ? UIMainScreenProgressBar.RewardInputData.RewardType.Gift : UIMainScreenProgressBar.RewardInputData.RewardType.Arena,
            step.Crowns)),
    ];

    public void OnPlayMatchButtonClickHandler()
    {
        // The tutorial comes before the name check and ends the press here, even when no Tutorial
        // is set.
        if (FTUEController.IsTutorial())
        {
            Tutorial?.StartFTUECore2();
            return;
        }

        // A popup is returned only when a name is still to be chosen; null lets the search go on.
        if (_commonUIController?.ShowFirstTimeRegisterPopup() is { } popup)
        {
            // After choosing a name the player presses play again.
            popup.OnClose -= IgnoreClose;
            popup.OnClose += IgnoreClose;
            return;
        }

        // The overlay is up before listeners hear of the search, so an opponent reported at once
        // finds it already filled.
        ToggleMatchmakingScreen(true);
        OnPlayMatchClick?.Invoke();
    }

    public void OnPlayForFunButtonClickHandler()
    {
        if (_commonUIController?.ShowFirstTimeRegisterPopup() is not { } popup)
        {
            OnPlayForFunClick?.Invoke();
            return;
        }

        // Removing before adding keeps a single subscription when the button is pressed again
        // under the same popup; the practice battle then starts once, on close.
        popup.OnClose -= PlayForFunAfterName;
        popup.OnClose += PlayForFunAfterName;
    }

    public void ToggleMatchmakingScreen(bool isEnabled)
    {
        var overlay = MainScreen.GetMatchmakeScreen();
        // Hiding only switches the overlay off. OnCancelMatch is raised by the cancel callback
        // alone, so other callers can hide the overlay without cancelling a search.
        overlay.Object.SetActive(isEnabled);
        if (!isEnabled)
        {
            return;
        }

        var (name, crowns) = (Record.GetPlayerName(), Record.GetCrowns());
        Log.Info($"PLAYER NAME: {name} crowns: {crowns}");
        // On cancel the overlay is hidden first, then the listeners are told.
        overlay.SetData(new UIMatchmakeScreen.InputData(name, UIMatchmakeScreen.CrownsText(crowns), crowns, () =>
        {
            ToggleMatchmakingScreen(false);
            OnCancelMatch?.Invoke();
        }));
        overlay.StartDummySearch();
    }

    public void OnMatchMakingComplete(string opponentName, int opponentCrowns) =>
        MainScreen.GetMatchmakeScreen().SetOpponentFound(opponentName, UIMatchmakeScreen.CrownsText(opponentCrowns));

    private static void IgnoreClose(UIPopup popup) => popup.OnClose -= IgnoreClose;

    // The name popup is shared with other callers, so the handler leaves it once it has run.
    private void PlayForFunAfterName(UIPopup popup)
    {
        popup.OnClose -= PlayForFunAfterName;
        Log.Info("!Closed");
        OnPlayForFunClick?.Invoke();
    }

    private async Task Rebuild()
    {
        var (history, crowns) = (Record.GetHistoryCrowns(), Record.GetCrowns());
        // The arena comes from the history crowns, while the bar is centred on the current ones,
        // so the two can differ after losses.
        var arena = Data.arenas[Data.GetCurrentArena(history)];
        var bar = new UIMainScreenProgressBar.InputData(crowns, history, BarRange, TickDistance, GetRewardsFromProgression(), null);
        var arenaSprite = await AssetService.Instance.GetArenaPreviewSprite(arena.NameKey ?? "");
        var team = PlayerData.Instance.IdsInTeam;
        // Cards follow the order of the game data's units, not the order of ids in the team; an id
        // without a unit is left out.
        var cards = Data.units.Values.Where(unit => team.Contains(unit.id)).Select(TeamCard).ToList();
        // The order number counts from zero, so the first arena is passed as "1". The arena
        // popup's callback reads the crowns when clicked, not those of this rebuild.
        MainScreen.SetData(new UIMainScreen.InputData(
            Record.GetPlayerName(), $"{arena.OrderNumber + 1}", arenaSprite, bar, new UITeamUnitRoster.InputData(cards), () =>
            {
                Log.Info("Open arena progression popup!");
                ArenaProgressionController.ShowArenaProgressionPopup(Record.GetCrowns(), Record.GetHistoryCrowns());
            }));
        // Assigned rather than added, so a rebuild replaces the listener. The unit id is dropped,
        // and OnTeamCardClick is read at the tap, so it may be set later.
        MainScreen.OnCardClick = _ => OnTeamCardClick?.Invoke();
    }

    private UIUnitCard.InputData TeamCard(TovalenHeroData unit)
    {
        // A team unit without stored progression is shown at level 1 with no shards.
        var level = PlayerData.Instance.GetHeroProgression(unit.id)?.GetCurrentLevel(unit.id) ?? 1;
        var shards = PlayerData.Instance.GetHeroProgression(unit.id)?.Shards ?? 0;
        var portrait = AssetService.Instance.GetUnitPortraitSprites(unit.id).Result;
        return new UIUnitCard.InputData(
            unit.CopyAtLevel(level), portrait, UIUnitCard.State.Available, "", level, shards,
            LevelUpController.GetNextLevelCost(level, unit.Rarity).Shards, null, null);
    }
}
