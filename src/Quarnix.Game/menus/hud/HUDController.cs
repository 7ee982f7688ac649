namespace Quarnix.Game;

/// <summary>
/// Moves the player between the menu and a battle: wires the menu's screens to each other, fades the menu out
/// into each kind of battle and back in after it, and plays the crown gain before the milestone rewards.
/// </summary>
public sealed partial class HUDController : Component
{
    public const float FadeSeconds = 0.75f;

    /// <summary>How long an opponent found stays on the matchmaking overlay before the menu fades.</summary>
    public const float FoundOpponentSeconds = 1.7f;

    private const float InputBackAfterSettingsSeconds = 0.3f;

    private CoreController? _coreController;
    private RewardsController? _rewardsController;
    private TovalenCore? _core;
    private UIPopup? _coreSettingsPopup;
    private Tween? _menuFade;
    private Tween? _menuFadeStart;
    private Action<bool>? _musicHandler;
    private Action<bool>? _soundHandler;

    /// <summary>The root of the whole menu: tab screens and tab bar.</summary>
    public required RectObject UITransform { get; init; }

    public required CanvasGroup UICanvasGroup { get; init; }

    public required RosterScreenController RosterScreenController { get; init; }

    public required MainScreenController MainScreenController { get; init; }

    public required SettingsScreenController SettingsScreenController { get; init; }

    public required BottomBarController BottomBarController { get; init; }

    public required GameCanvas GameCanvas { get; init; }

    public required UIPopupManager PopupManager { get; init; }

    public required CommonUIController CommonUIController { get; init; }

    /// <summary>The battle engine, looked up once when nobody handed it over.</summary>
    public TovalenCore Core => _core ??= World.Current.Scene.Find<TovalenCore>()!;

    public MainScreenController MainScreen => MainScreenController;

    private bool IsBattleInputEnabled
    {
        set => Core.IsInputEnabled = value;
    }

    public GameCanvas GetGameCanvas() => GameCanvas;

    public CommonUIController GetCommonUIController() => CommonUIController;

    public void Init(CoreController coreController, TovalenCore singleplayerCore, RewardsController rewardsController)
    {
        (_coreController, _core, _rewardsController) = (coreController, singleplayerCore, rewardsController);
        CommonUIController.Init(PopupManager);
        MainScreenController.Init(CommonUIController);
        MainScreenController.OnTeamCardClick = OnRosterButtonClickHandler;
        BottomBarController.OnMainButtonClick += OnMainButtonClickHandler;
        BottomBarController.OnRosterButtonClick += OnRosterButtonClickHandler;
        BottomBarController.OnSettingsButtonClick += OnSettingsButtonClickHandler;
        MainScreenController.OnPlayForFunClick -= OnPlayForFunClickHandler;
        MainScreenController.OnPlayForFunClick += OnPlayForFunClickHandler;
        CommonUIController.OnFirstTimerRegistrationComplete += OnRegistrationComplete;
        GameCanvas.GetCommonCanvas.OnButtonMenuClick -= OnInGameMenuClickHandler;
        GameCanvas.GetCommonCanvas.OnButtonMenuClick += OnInGameMenuClickHandler;
        GameCanvas.GetCommonCanvas.IsCovered = PopupManager.IsPopupOpen;
        PopupManager.OnPopupOpen -= PutBattleTextsAway;
        PopupManager.OnPopupOpen += PutBattleTextsAway;
        BindOnlineMatch();
    }

    /// <summary>Shows the home screen again, even when it is the one shown, which rebuilds it.</summary>
    public void ForceReloadMainScreen() => BottomBarController.ForceShowScreen(MainScreenController.View).Forget();

    public void ActivateMenuHUD()
    {
        UITransform.SetActive(true);
        ShowResourceBar(true);
    }

    public void DeactivateMenuHUD()
    {
        UITransform.SetActive(false);
        ShowResourceBar(false);
    }

    public void ToggleMainMenu(bool isEnable)
    {
        if (isEnable)
        {
            ActivateMenuHUD();
            ClearFinishedBattle();
            IsBattleInputEnabled = false;
            FadeMenu(1, () => UICanvasGroup.Interactable = true);
            SoundService.Instance.PlayBGM(SoundNames.MenuMusic);
            return;
        }

        // A menu on its way out takes no more clicks: a second press of the tutorial's BATTLE would start its battle over.
        UICanvasGroup.Interactable = false;
        FadeMenu(0, EnterBattle);
    }

    public void StartFTUEBattle(int towerHp)
    {
        LeaveMenu();
        FadeMenu(0, EnterBattle);
        _coreController!.StartFTUEBattle(towerHp);
    }

    /// <summary>Lets the pointer reach the battle overlay's buttons, or not.</summary>
    public void SetCanvasesActive(bool isActive)
    {
        var common = GameCanvas.GetCommonCanvas.Object;
        (common.Get<CanvasGroup>() ?? common.Add(new CanvasGroup())).Interactable = isActive;
    }

    /// <summary>After a battle: the crown gain on the home screen first, then the milestone it reached.</summary>
    public async Task OnSkillChangeHandler(int newCrownValue, int previousHistorySkill)
    {
        await MainScreenController.AnimateCrownGain(newCrownValue, previousHistorySkill);
        if (_rewardsController is not null)
        {
            await _rewardsController.SkillChangeHandler(newCrownValue, previousHistorySkill);

            // A milestone's gold and unit cards are added after the home was built: show them behind its popup. A player
            // who went on to another tab meanwhile stays there; the home is rebuilt when they come back to it.
            if (BottomBarController.ActiveView == MainScreenController.View)
            {
                ForceReloadMainScreen();
            }
        }
    }

    public void OnMainButtonClickHandler()
    {
        BottomBarController.ShowScreen(MainScreenController.View).Forget();
        ShowResourceBar(true);
    }

    public void OnRosterButtonClickHandler()
    {
        BottomBarController.ShowScreen(RosterScreenController.View).Forget();
        ShowResourceBar(true);
    }

    public void OnSettingsButtonClickHandler()
    {
        SettingsScreenController.Init(CommonUIController);
        BottomBarController.ShowScreen(SettingsScreenController.View).Forget();
        ShowResourceBar(false);
    }

    public void OnPlayForFunClickHandler()
    {
        LeaveMenu();
        FadeMenu(0, EnterBattle);
        _coreController!.StartPracticeBattle();
    }

    public void OnInGameMenuClickHandler()
    {
        IsBattleInputEnabled = false;
        _musicHandler ??= isOn =>
        {
            Log.Info($"toggle music: {isOn}");
            SettingsScreenController.KeepSetting(() => SoundService.Instance.SetBGMVolume(isOn ? 1 : 0));
        };
        _soundHandler ??= isOn =>
        {
            Log.Info($"toggle sound: {isOn}");
            SettingsScreenController.KeepSetting(() => SoundService.Instance.SetSFXVolume(isOn ? 1 : 0));
        };
        var data = new UIPopupCoreSettings.InputData
        {
            TextReturnToGame = "Return to the game",
            OnSurrender = BackToMenu,
            SettingsMusic = CommonUIController.GetMusicSettingUIData(_musicHandler),
            SettingsSounds = CommonUIController.GetSoundSettingUIData(_soundHandler),
            IsAllowSurrender = Core.IsSurrenderAllowed,
        };
        _coreSettingsPopup = PopupManager.Show(data, isNoBackground: false, isNoAnimation: false);
        if (_coreSettingsPopup is not null)
        {
            _coreSettingsPopup.OnClose -= CoreSettingsClosed;
            _coreSettingsPopup.OnClose += CoreSettingsClosed;
        }
    }

    public void CoreSettingsClosed(UIPopup popup)
    {
        Log.Info("Settings closed");
        Tween.Delay(Object, InputBackAfterSettingsSeconds, () => IsBattleInputEnabled = true).IgnoreTimeScale();
    }

    /// <summary>Back to the menu without a result, after a surrender or a lost connection.</summary>
    /// <remarks>The home screen is rebuilt from the saved record, which a lost connection has just charged with the forfeit.</remarks>
    public void BackToMenu()
    {
        ActivateMenuHUD();
        ForceReloadMainScreen();
        FadeMenu(1, () =>
        {
            UICanvasGroup.Interactable = true;
            IsBattleInputEnabled = false;
        });
        _coreSettingsPopup?.Close();
        GameCanvas.GetCommonCanvas.Object.SetActive(false);
        Core.Clear();
        SoundService.Instance.PlayBGM(SoundNames.MenuMusic);
    }

    /// <summary>
    /// A popup covers the battle's passing numbers and its tooltip, or they would show over it: the last blow's number
    /// over the result, a unit's card over the battle menu.
    /// </summary>
    private void PutBattleTextsAway()
    {
        GameCanvas.GetCommonCanvas.ClearFloatingTexts();
        UIToolTip.Instance.CloseTooltip();
    }

    private void OnRegistrationComplete()
    {
        ForceReloadMainScreen();
        ShowResourceBar(true);
    }

    /// <summary>The first steps of every way into a battle.</summary>
    private void LeaveMenu()
    {
        UICanvasGroup.Interactable = false;
        IsBattleInputEnabled = false;
    }

    private void EnterBattle()
    {
        DeactivateMenuHUD();
        IsBattleInputEnabled = true;
        SoundService.Instance.PlayBGM(SoundNames.BattleMusic);
    }

    // A newer fade always wins: an older one left running could finish after it and hide the menu or free the board.
    private void FadeMenu(float alpha, Action onComplete, float delay = 0)
    {
        _menuFade?.Kill();
        _menuFadeStart?.Kill();
        _menuFade = UICanvasGroup.TweenFade(alpha, FadeSeconds).SetEase(Ease.Linear).SetDelay(delay).OnComplete(onComplete);

        // The gold is not in the menu's group: it would stand over the battle until the menu has gone, then blink out.
        _menuFadeStart = alpha < 1 ? Tween.Delay(UITransform, delay, PutMenuGoldAway) : null;
    }

    /// <summary>Only the menu's gold: a battle's result shows its own, which a fade called during the battle leaves be.</summary>
    private void PutMenuGoldAway()
    {
        if (UITransform.ActiveSelf && !PopupManager.IsPopupOpen())
        {
            ShowResourceBar(false);
        }
    }

    /// <summary>A battle that has ended leaves nothing behind when the menu comes back.</summary>
    private void ClearFinishedBattle()
    {
        if (!Core.IsBattleRunning && !Core.IsFTUE)
        {
            GameCanvas.GetCommonCanvas.Object.SetActive(false);
            Core.Clear();
        }
    }

    private void ShowResourceBar(bool isShown) =>
        PopupManager.GetResourceHudToggle()?.Invoke(false, isShown ? [new UIResourceBar.BarDisplay(UIResourceBar.BarType.Gold, 1)] : null);
}
