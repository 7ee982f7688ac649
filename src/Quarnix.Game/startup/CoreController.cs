using Team = System.Collections.Generic.IReadOnlyDictionary<string, int>;

namespace Quarnix.Game;

/// <summary>Starts every kind of battle and applies its result when the engine reports the end.</summary>
public sealed partial class CoreController : Component
{
    private const float TurnSeconds = 30;
    private const float FallbackTimerLimit = 30;
    private const int FallbackTurnLimit = 2;
    private const double FallbackSkillWindow = 750;
    private const float PracticeSkillFactor = 0.95f;
    private const string PracticeBotName = "PracticeBot";
    private const string TutorialBotKey = "BotFTUE";
    private const string TutorialArena = "GrassBoard";

    private UIPopupManager? _popupManager;
    private HUDController? _hudController;

    // The engine's result can't tell a scripted bot match from a practice battle, and its would-be loss is on record.
    private bool _isScriptedBattle;

    public required TovalenCore Core { get; init; }

    private static GameData Data => StaticDataService.Instance.GameData;

    private static PlayerData Player => PlayerData.Instance;

    private static PlayerData.SaveData Record => Player.GetData();

    private static TovalenDebugData Tuning => TovalenDebugService.Instance.Data;

    /// <summary>The name of the arena that the player's best crowns have reached; battles are fought there.</summary>
    private static string PlayerArenaName => ArenaOf(Record.GetHistoryCrowns()).NameKey ?? TutorialArena;

    public void Init(UIPopupManager popupManager, HUDController hudController)
    {
        _popupManager = popupManager;
        _hudController = hudController;
        Core.OnGameOver -= OnCoreGameOver;
        Core.OnGameOver += OnCoreGameOver;
    }

    /// <summary>The arena of a crown count.</summary>
    public static ArenaData ArenaOf(int crowns) => Data.arenas[Data.GetCurrentArena(crowns)];

    /// <summary>A bot's crowns: its skill in tenths, taken in single precision.</summary>
    public static int BotCrowns(BotUnitsData bot) => (int)MathF.Round(bot.Skill / 10f, MidpointRounding.ToEven);

    /// <summary>Both towers are as strong as the arena of whichever side has gone further.</summary>
    public static int TowerHpAgainst(int opponentCrowns) => ArenaOf(Math.Max(Record.GetHistoryCrowns(), opponentCrowns)).TowerHP;

    /// <summary>A bot to play in place of an online opponent: one near the player's skill, or else the strongest.</summary>
    public static BotUnitsData PickFallbackBot(double playerSkill)
    {
        var candidates = Data.bots.Values
            .Where(bot => bot.IsInMatchmaking && bot.Team.Count == TovalenCore.ColorCount)
            .OrderBy(bot => Math.Abs(playerSkill - bot.Skill))
            .ToList();
        Log.Info($"Ordered bots: {candidates.Count}");
        var inRange = candidates.Where(bot => bot.Skill >= playerSkill - FallbackSkillWindow && bot.Skill <= playerSkill + FallbackSkillWindow).ToList();
        if (inRange.Count > 0)
        {
            var bot = inRange[GlobalRandom.Range(0, inRange.Count)];
            Log.Info($"Play against fallback bot: {bot.BotName} skill: {bot.Skill}");
            return bot;
        }

        Log.Error("Bot to play with not found");
        return Data.bots.Values.OrderBy(bot => playerSkill - bot.Skill).First();
    }

    public void StartPracticeBattle()
    {
        Log.Info("[CoreController] Start Practice combat");
        var bot = Data.bots.Values.FirstOrDefault(each => each.BotName == PracticeBotName) ?? Data.bots.Values.First();
        var (arena, towerHp) = (PlayerArenaName, TowerHpAgainst(BotCrowns(bot)));
        _ = Player.IdsInTeam;
        (AttackOrder attack, TargetingOrder targeting) orders;
        try
        {
            orders = (Tuning.SoldierAttackOrder, Tuning.SoldierTargetingOrder);
        }
        catch (Exception exception)
        {
            Log.Info(exception.ToString());
            Log.Info("Shouldn't rely on debug service here");
            orders = (AttackOrder.CloseToFurther, TargetingOrder.Default);
        }

        UseOrders(orders.attack, orders.targeting);
        (float timer, int turns) limits;
        try
        {
            limits = (Tuning.TimerLimit, Tuning.TurnLimit);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            Log.Info("Shouldn't rely on debug service here");
            limits = (FallbackTimerLimit, FallbackTurnLimit);
        }

        var input = new CoreInputData
        {
            ArenaID = arena,
            BotData = bot,
            turnTimer = TurnSeconds,
            timerLimit = limits.timer,
            turnLimit = limits.turns,
            playerName = Record.GetPlayerName(),
            enemyName = "NPC " + bot.BotName,
            enemySkill = Player.GetSkill() * PracticeSkillFactor,
            PlayerUnits = Player.GetTeamWithProgression(),
            EnemyUnits = bot.GetTeamDict(),
            TowerHP = towerHp,
            IsPracticeMode = true,
        };
        _isScriptedBattle = false;
        Core.InitGame(input);
        SendStarted("fun", "bot", bot.Skill, input.PlayerUnits, input.EnemyUnits);
    }

    /// <summary>A scripted match against a given bot. Its result is applied like a fallback bot battle's.</summary>
    public void StartHardcodedBotBattle(bool isIncreaseSkill, BotUnitsData bot)
    {
        Log.Info("[CoreController] Start Bot Battle" + bot.BotName);
        Log.Info($"Starting a new bot match, increaseSkill: {isIncreaseSkill}");
        _ = Player.IdsInTeam;
        UseOrders(Tuning.SoldierAttackOrder, Tuning.SoldierTargetingOrder);
        var input = BotBattle(bot, bot.BotName);
        SendStarted("hardcoded", "bot", bot.Skill, input.PlayerUnits, input.EnemyUnits);
        _isScriptedBattle = true;
        Core.InitGame(input);
    }

    public void StartFTUEBattle(int towerHp)
    {
        var bot = Data.bots[TutorialBotKey];
        _ = Player.IdsInTeam;
        var input = new CoreInputData
        {
            ArenaID = TutorialArena,
            BotData = bot,
            turnTimer = 0,
            timerLimit = 0,
            turnLimit = 0,
            playerName = Record.GetPlayerName(),
            enemyName = "NPC " + bot.BotName,
            enemySkill = Player.GetSkill() * PracticeSkillFactor,
            PlayerUnits = Player.GetTeamWithProgression(),
            EnemyUnits = bot.GetTeamDict(),
            TowerHP = towerHp,
        };
        SendStarted("ftue", "bot", bot.Skill, input.PlayerUnits, input.EnemyUnits);
        _isScriptedBattle = false;
        Core.InitGame(input);
    }

    /// <summary>A bot battle in place of an online one. Returns the bot, to be shown as the opponent found.</summary>
    public BotUnitsData StartFallbackBotBattle()
    {
        _ = Player.IdsInTeam;
        UseOrders(AttackOrder.CloseToFurther, TargetingOrder.ClosestFirst);
        var bot = PickFallbackBot(Player.GetSkill());
        var input = BotBattle(bot, bot.BotName);
        input.IsMultiplayerBotFallback = true;
        SkillSystem.Instance.BattleStart(bot.Skill);
        SendStarted("multiplayer", "bot", bot.Skill, input.PlayerUnits, input.EnemyUnits);
        _isScriptedBattle = false;
        Core.InitGame(input);
        return bot;
    }

    public void OnCoreGameOver(CoreOutputData data)
    {
        Core.IsInputEnabled = false;
        Log.Info($"[CoreController] GameOver, isWin: {data.IsWin} opponentSkill:  {data.OpponentSkill}");
        var (crowns, historyCrowns) = (Record.GetCrowns(), Record.GetHistoryCrowns());
        var newCrowns = SkillSystem.GetCrownsFromSkill(SkillSystem.Instance.GetNewSkillValues(Player.GetSkill(), data.OpponentSkill, data.IsWin).S1);
        var gold = data.IsWin ? ArenaOf(historyCrowns).GoldWin : 0;
        if (_popupManager?.GetOpenPopups().OfType<UIPopupCoreSettings>().FirstOrDefault() is { } settings)
        {
            settings.Close();
        }

        if (data.IsMultiplayer || data.IsMultiplayerBotFallback || (_isScriptedBattle && !data.IsPracticeCombat))
        {
            ApplyRatedResult(data, gold);
        }

        _isScriptedBattle = false;

        var isPractice = data.IsPracticeCombat;
        _popupManager?.Show<UIPopupEndBattle>(new UIPopupEndBattle.InputData(
            data.IsWin, isPractice ? 0 : newCrowns - crowns, isPractice ? 0 : gold, "", () => OnResultConfirmed(isPractice, newCrowns, historyCrowns)));
        EventService.Instance.SendBattleStartedCompleted(
            isStarted: false, "", isPractice ? "fun" : "multiplayer", isPractice || data.IsMultiplayerBotFallback ? "bot" : "player",
            AsRating(data.OpponentSkill), "", null, null, "");
    }

    private static int AsRating(double skill) => Rounding.Nearest((float)skill);

    private static void UseOrders(AttackOrder attack, TargetingOrder targeting)
    {
        UnitAttackLogic.DefaultAttackOrder = attack;
        UnitAttackLogic.DefaultTargetingOrder = targeting;
        Log.Info($"Using Attack order: {attack}\nUsing Targeting Order: {targeting}");
    }

    private static void SendStarted(string matchType, string opponentType, double opponentSkill, Team? playerTeam, Team? opponentTeam) =>
        EventService.Instance.SendBattleStartedCompleted(
            isStarted: true, "", matchType, opponentType, AsRating(opponentSkill), "", playerTeam, opponentTeam, "");

    private static CoreInputData BotBattle(BotUnitsData bot, string enemyName) => new()
    {
        ArenaID = PlayerArenaName,
        BotData = bot,
        turnTimer = TurnSeconds,
        timerLimit = Tuning.TimerLimit,
        turnLimit = Tuning.TurnLimit,
        playerName = Record.GetPlayerName(),
        enemyName = enemyName,
        enemySkill = bot.Skill,
        PlayerUnits = Player.GetTeamWithProgression(),
        EnemyUnits = bot.GetTeamDict(),
        TowerHP = TowerHpAgainst(BotCrowns(bot)),
    };

    private void ApplyRatedResult(CoreOutputData data, int gold)
    {
        SkillSystem.Instance.BattleResult(data.IsWin, data.OpponentSkill);
        if (gold > 0)
        {
            Player.AddSubtractGold(gold, "match", "");
        }

        Player.IncreaseMatchCount(1);
        ShutdownOnlineMatch();
    }

    private void OnResultConfirmed(bool isPractice, int newCrowns, int historyCrowns)
    {
        _hudController?.ToggleMainMenu(true);
        if (!isPractice)
        {
            _hudController?.OnSkillChangeHandler(newCrowns, historyCrowns).Forget();
        }
    }
}
