/*
 * Drives the start from one asynchronous method, Run, which Start launches without waiting.
 * Publisher set-up and sign-in log their own errors and let the start go on, while an exception in
 * StartServices leads to ShowFailure. StartServices is synchronous and ordered: static data is
 * checked before the player's record is loaded, and the controllers are wired before the tutorial
 * or any startup popup can appear. Other code can await Started and then look at HasFailed.
 */
namespace Quarnix.Game;

/// <summary>
/// The scene's root: runs the whole start of the game once, behind the splash screen: the publisher, remote
/// values and sign-in, then every service and controller in the order in which they rely on one another.
/// </summary>
public sealed class GameController : Component
{
    public const string LogFileName = "game.log";

    private const float SplashStart = 0.3f;
    private const float SplashSeconds = 0.5f;
    private const int SettleMilliseconds = 200;

    /// <summary>
    /// Completed with a plain result even after a failure in StartServices, so awaiting Started
    /// doesn't throw; the outcome has to be read from HasFailed.
    /// </summary>
    private readonly TaskCompletionSource _started = new();
    private UIPopup? _youLostPopupStartup;
    /// <summary>
    /// Null until StartServices subscribes the gold bar. It is kept so that OnDestroy unsubscribes
    /// from the very same record, and does nothing if the start never got that far.
    /// </summary>
    private PlayerData? _player;

    public required CoreController CoreController { get; init; }

    public required TovalenCore Core { get; init; }

    public required QuarnixCoreMultiplayer MultiplayerCore { get; init; }

    public required UIPopupManager PopupManager { get; init; }

    public required HUDController UIController { get; init; }

    public required RewardsController RewardsController { get; init; }

    public required ResourceBarController ResourceBarController { get; init; }

    public required LevelUpProgression LevelUpController { get; init; }

    public required ArenaProgressionController ArenaProgressionController { get; init; }

    public required FTUEController Tutorial { get; init; }

    public required UISplashScreen SplashScreen { get; init; }

    /// <summary>Takes the place of the splash screen's bar when the game can't start.</summary>
    public required Label FailureText { get; init; }

    /// <summary>Completes when the start is over, whichever way it went.</summary>
    public Task Started => _started.Task;

    /// <summary>Whether the start failed and the failure notice shows.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>
    /// Handed to the popup manager as its callback. A null list hides the bar, while an empty one
    /// still shows it; the bar is set over the battle when the HUD's own transform is inactive.
    /// </summary>
    public void OnToggleResourceBarVisibility(bool isAbovePopups, List<UIResourceBar.BarDisplay>? bars)
    {
        Log.Info("Toggle resource hud: ");
        ResourceBarController.UIResourceBar.SetOverBattle(!UIController.UITransform.ActiveSelf);
        ResourceBarController.SetActive(bars is not null);
    }

    /// <summary>Tells the player of a rated battle that the last run left unfinished, and that counted as lost.</summary>
    public void ShowYouLostOnStartup(double skillLoss)
    {
        // The loss is in skill points and the popup shows crowns, so a loss too small to make a
        // crown shows nothing.
        var crowns = SkillSystem.GetCrownsFromSkill(skillLoss);
        if (crowns == 0 || PlayerData.Instance.GetSkill() <= 0)
        {
            return;
        }

        // The callback reads the field only when the player confirms, by which time Show has
        // returned and the field holds this popup.
        _youLostPopupStartup = PopupManager.Show<UIPopupEndBattle>(
            new UIPopupEndBattle.InputData(false, crowns, 0, "", () => _youLostPopupStartup?.Close()));
    }

    /// <summary>
    /// Start can't be awaited by its caller, so the task is let go here and its end is signalled
    /// through Started.
    /// </summary>
    protected override void Start() => Run().Forget();

    // The record outlasts a restarted scene; this scene's gold bar must not.
    protected override void OnDestroy() => _player?.OnAnyValueChanged -= ResourceBarController.UpdateResourceValues;

    private async Task Run()
    {
        Log.Info("INIT GAME");
        SplashScreen.Object.SetActive(true);
        SplashScreen.SetData(SplashStart);
        // Fills the bar from 0.3 to 1 in half a second while the steps below run. It follows the
        // clock and not their progress, so a full bar doesn't mean that the start is done.
        Tween.Value(SplashScreen.Object, SplashStart, 1, SplashSeconds, SplashScreen.SetData).SetEase(Ease.Linear);
        // Must come before FetchValues, which waits for this publisher to report its fetch
        // complete.
        SetUpPublisher();
        await RemoteConfigService.Instance.FetchValues();
        await SignIn();
        await Time.Delay(SettleMilliseconds);
        try
        {
            // HasFailed is set in the catch before the finally completes Started, so whoever
            // awaits Started sees the final value.
            StartServices();
        }
        catch (Exception exception)
        {
            ShowFailure(exception);
        }
        finally
        {
            _started.SetResult();
        }
    }

    private static void SetUpPublisher()
    {
        try
        {
            var publisher = OutsideServices.Current.Publisher;
            publisher.SetUp();
            Log.Info($"Orbix Session number: {publisher.SessionNumber}");
        }
        catch (Exception exception)
        {
            Log.Error("Orbix SETUP FAILED");
            Log.Error(exception.ToString());
        }
    }

    /// <summary>
    /// Signing in needs the platform services initialised, so a failed Init skips it too. Either
    /// error is logged and the start goes on without a sign-in.
    /// </summary>
    private static async Task SignIn()
    {
        try
        {
            await CommonPlatformServices.Instance.Init();
            await CommonPlatformServices.Instance.SignInAnonymous();
            Log.Info("Platform services initialised");
        }
        catch (Exception exception)
        {
            Log.Error("Platform services failed to initialise");
            Log.Error(exception.ToString());
        }
    }

    private void StartServices()
    {
        WebSocketService.Instance.Init();
        StaticDataService.Instance.Init();
        // Stands between loading the static data and loading the player, so that bad data throws
        // before the stored record is read or changed.
        CheckStaticData(StaticDataService.Instance.GameData);
        var player = PlayerData.Instance;
        player.LoadData();
        player.Init();
        SkillSystem.Instance.Init();
        // Settled as soon as the skill system is ready, but kept in a local until the end, because
        // its popup needs the popup manager and a visible menu.
        var loss = SkillSystem.Instance.ResolveSkillLossOnStartup();
        ResourceBarController.Init();
        (_player = player).OnAnyValueChanged += ResourceBarController.UpdateResourceValues;
        PopupManager.Init(OnToggleResourceBarVisibility, null);
        ArenaProgressionController.Init(PopupManager);
        UIController.Init(CoreController, Core, MultiplayerCore, RewardsController);
        CoreController.Init(PopupManager, UIController);
        UIController.ForceReloadMainScreen();
        Log.Info("INIT DONE - Hide splash");
        // Hidden before the tutorial and the startup popups begin, so that they aren't covered.
        SplashScreen.Object.SetActive(false);
        Tutorial.Init(UIController);
        CommonSceneManager.Instance.Init();
        var isTutorialStarted = Tutorial.StartFTUE();
        Log.Info($"FTUE STARTED: {isTutorialStarted}");
        // A running tutorial has the screen to itself: neither the registration popup nor the
        // notice of a lost battle is shown.
        if (!isTutorialStarted)
        {
            if (player.GetData().NumSessions > 1)
            {
                UIController.GetCommonUIController().ShowFirstTimeRegisterPopup();
            }

            ShowYouLostOnStartup(loss);
        }
    }

    /// <summary>Without units or a road there is no game to show, and the stored record must not be touched.</summary>
    private static void CheckStaticData(GameData data)
    {
        if (data.units.Count == 0 || data.arenaProgression.Count == 0 || data.arenas.Count == 0)
        {
            throw new InvalidDataException("The game data has no units, arenas or arena road.");
        }
    }

    private void ShowFailure(Exception exception)
    {
        HasFailed = true;
        Log.Error($"The game couldn't start: {exception}");
        // Without a profile directory the message names just game.log.
        var log = World.Current.Options.ProfileDirectory is { } profile ? Path.Combine(profile, LogFileName) : LogFileName;
        // The failure may come after StartServices has hidden the splash screen, for example from
        // the tutorial, so it is shown again. Its tween is stopped because it may still be driving
        // the bar that is hidden next.
        SplashScreen.Object.SetActive(true);
        SplashScreen.Object.KillTweens();
        SplashScreen.ProgressBar.Object.SetActive(false);
        FailureText.Text = $"Quarnix couldn't start.\nWhat went wrong is written in {log}";
        FailureText.Object.SetActive(true);
    }
}
