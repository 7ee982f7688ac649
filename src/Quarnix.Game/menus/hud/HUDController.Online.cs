namespace Quarnix.Game;

// The ways into an online battle, or into a bot battle in its place, and out of one whose line was lost.
public sealed partial class HUDController
{
    private QuarnixCoreMultiplayer? _multiplayerCore;

    /// <summary>The online match, looked up once when nobody handed it over.</summary>
    public QuarnixCoreMultiplayer? MultiplayerCore => _multiplayerCore ??= World.Current.Scene.Find<QuarnixCoreMultiplayer>();

    public void Init(CoreController coreController, TovalenCore singleplayerCore, QuarnixCoreMultiplayer? multiplayerCore, RewardsController rewardsController)
    {
        _multiplayerCore = multiplayerCore;
        Init(coreController, singleplayerCore, rewardsController);
    }

    public void OnMatchmakingFoundMatch(MatchmakeResultData mmResultData)
    {
        LeaveMenu();
        MainScreenController.OnMatchMakingComplete(mmResultData.OpponentName ?? "", SkillSystem.GetCrownsFromSkill(mmResultData.OpponentSkill));
        _coreController!.StartMultiplayerBattle(mmResultData);
        FadeMenu(0, EnterBattleFromMatchmaking, FoundOpponentSeconds);
    }

    public void OnMatchmakingNoOpponent()
    {
        Log.Info("[HUDCOntroller] NOMATCH");
        LeaveMenu();
        FadeMenu(0, () =>
        {
            Log.Info("[HUDCOntroller] Fade complete");
            EnterBattleFromMatchmaking();
        }, FoundOpponentSeconds);
        var bot = _coreController!.StartFallbackBotBattle();
        MainScreenController.OnMatchMakingComplete(bot.BotName, SkillSystem.GetCrownsFromSkill(bot.Skill));
    }

    /// <summary>A scripted match against a given bot; nothing in the game starts one.</summary>
    public void OnHardcodedMatchHandler(BotUnitsData bot)
    {
        Log.Info("Hardcoded Match Starting");
        MainScreenController.OnMatchMakingComplete(bot.BotName, CoreController.BotCrowns(bot));
        MainScreenController.ToggleMatchmakingScreen(false);
        DeactivateMenuHUD();
        SkillSystem.Instance.BattleStart(PlayerData.Instance.GetSkill());
        StartBotBattle(bot);
    }

    public void StartBotBattle(BotUnitsData enemyBot)
    {
        LeaveMenu();
        MainScreenController.OnMatchMakingComplete(enemyBot.BotName, CoreController.BotCrowns(enemyBot));
        _coreController!.StartHardcodedBotBattle(true, enemyBot);
        FadeMenu(0, EnterBattleFromMatchmaking, FoundOpponentSeconds);
    }

    public void OnMPGameOver(GameOverCode code)
    {
        Log.Info($"MP GAME OVER CODE: {code}");
        if (code is not (GameOverCode.DISCONNECTED_PLAYER or GameOverCode.DISCONNECTED_ENEMY))
        {
            return;
        }

        // Only its OK answers it: neither a cross nor a tap beside it, which the message box otherwise takes as a close.
        var data = new UIPopupGeneric.InputData { TitleText = "Disconnected", BodyString = "Connection has been lost", IsAnswerRequired = true };
        var popup = PopupManager.Show(data);
        if (popup is not null)
        {
            popup.OnClose -= DisconnectedPopupClose;
            popup.OnClose += DisconnectedPopupClose;
        }

        data.OnOkClick = () => popup?.Close();
        IsBattleInputEnabled = false;
    }

    /// <summary>The message box is shared: this handler leaves it once it has brought the menu back.</summary>
    public void DisconnectedPopupClose(UIPopup popup)
    {
        popup.OnClose -= DisconnectedPopupClose;
        BackToMenu();
    }

    private void BindOnlineMatch()
    {
        if (MultiplayerCore is not { } online)
        {
            return;
        }

        online.OnMatchmakingFoundMatch -= OnMatchmakingFoundMatch;
        online.OnMatchmakingFoundMatch += OnMatchmakingFoundMatch;
        online.OnMatchmakingNoOpponent -= OnMatchmakingNoOpponent;
        online.OnMatchmakingNoOpponent += OnMatchmakingNoOpponent;
        online.OnGameOver -= OnMPGameOver;
        online.OnGameOver += OnMPGameOver;

        // The home screen's play and cancel buttons start and stop the search.
        MainScreenController.OnPlayMatchClick -= StartSearch;
        MainScreenController.OnPlayMatchClick += StartSearch;
        MainScreenController.OnCancelMatch -= online.OnCancelMatch;
        MainScreenController.OnCancelMatch += online.OnCancelMatch;
    }

    private void StartSearch() => MultiplayerCore?.InitMultiplayerGame().Forget();

    private void EnterBattleFromMatchmaking()
    {
        MainScreenController.ToggleMatchmakingScreen(false);
        EnterBattle();

        // A line lost while the opponent found was still shown has ended the battle already: its input stays off.
        IsBattleInputEnabled = Core.IsBattleRunning;
    }
}
