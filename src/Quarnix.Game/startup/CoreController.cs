using Team = System.Collections.Generic.IReadOnlyDictionary<string, int>;

namespace Quarnix.Game;

/// <summary>Starts every kind of battle and applies its result when the engine reports the end.</summary>
public sealed partial class CoreController : Component
{
    private const float TurnSeconds = 30;
    private const double FallbackSkillWindow = 750;
    private const float PracticeSkillFactor = 0.95f;
    private const string PracticeBotName = "PracticeBot";
    private const string TutorialBotKey = "BotFTUE";
    private const string TutorialArena = "GrassBoard";

    // The four kinds of battle against a bot differ only in these few ways.
    private static readonly BotBattle Practice = new("fun", IsStandIn: true) { IsPractice = true };
    private static readonly BotBattle Scripted = new("hardcoded", IsStandIn: false);
    private static readonly BotBattle Tutorial = new("ftue", IsStandIn: true);
    private static readonly BotBattle Fallback = new("multiplayer", IsStandIn: false) { IsFallback = true };

    // Rated battles play by fixed orders, whatever the developer presets say, so that both sides agree on them.
    private static readonly (AttackOrder, TargetingOrder) RatedOrders = (AttackOrder.CloseToFurther, TargetingOrder.ClosestFirst);

    // A practice battle plays by these when the tuning record can't be read.
    private static readonly (AttackOrder, TargetingOrder) BuiltInOrders = (AttackOrder.CloseToFurther, TargetingOrder.Default);
    private static readonly Timing BuiltInTiming = new(TurnSeconds, LimitSeconds: 30, LimitTurns: 2);

    private UIPopupManager? _popupManager;
    private HUDController? _hudController;

    // The engine's result can't tell a scripted bot match from a practice battle, and its would-be loss is on record.
    private bool _isScriptedBattle;

    public required TovalenCore Core { get; init; }

    private static GameData Data => StaticDataService.Instance.GameData;

    private static PlayerData Player => PlayerData.Instance;

    private static PlayerData.SaveData Record => Player.GetData();

    private static TovalenDebugData Tuning => TovalenDebugService.Instance.Data;

    private static Timing TuningTiming => new(TurnSeconds, Tuning.TimerLimit, Tuning.TurnLimit);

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

    /// <summary>The bots that may stand in for an online opponent: those in matchmaking with a whole team.</summary>
    public static IEnumerable<BotUnitsData> MatchmakingBots =>
        Data.bots.Values.Where(bot => bot.IsInMatchmaking && bot.Team.Count == TovalenCore.ColorCount);

    /// <summary>A bot to play in place of an online opponent: one near the player's skill, or else the strongest.</summary>
    public static BotUnitsData PickFallbackBot(double playerSkill)
    {
        var candidates = MatchmakingBots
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
        UseOrders(FromTuning(tuning => (tuning.SoldierAttackOrder, tuning.SoldierTargetingOrder), BuiltInOrders));
        var input = AgainstBot(Practice, bot, FromTuning(_ => TuningTiming, BuiltInTiming));
        Launch(input);
        SendStarted(Practice, input);
    }

    /// <summary>A scripted match against a given bot. Its result is applied like a fallback bot battle's.</summary>
    public void StartHardcodedBotBattle(bool isIncreaseSkill, BotUnitsData bot)
    {
        Log.Info("[CoreController] Start Bot Battle" + bot.BotName);
        Log.Info($"Starting a new bot match, increaseSkill: {isIncreaseSkill}");
        UseOrders((Tuning.SoldierAttackOrder, Tuning.SoldierTargetingOrder));
        var input = AgainstBot(Scripted, bot, TuningTiming);
        SendStarted(Scripted, input);
        Launch(input, isScripted: true);
    }

    /// <summary>The tutorial's battle: no clock and no limit, in the first arena, with the towers the tutorial asks for.</summary>
    public void StartFTUEBattle(int towerHp)
    {
        var input = AgainstBot(Tutorial, Data.bots[TutorialBotKey], new Timing(0, 0, 0), (TutorialArena, towerHp));
        SendStarted(Tutorial, input);
        Launch(input);
    }

    /// <summary>A bot battle in place of an online one. Returns the bot, to be shown as the opponent found.</summary>
    public BotUnitsData StartFallbackBotBattle()
    {
        UseOrders(RatedOrders);
        var bot = PickFallbackBot(Player.GetSkill());
        var input = AgainstBot(Fallback, bot, TuningTiming);
        SkillSystem.Instance.BattleStart(bot.Skill);
        SendStarted(Fallback, input);
        Launch(input);
        return bot;
    }

    private static int AsRating(double skill) => Rounding.Nearest((float)skill);

    private static void UseOrders((AttackOrder Attack, TargetingOrder Targeting) orders)
    {
        (UnitAttackLogic.DefaultAttackOrder, UnitAttackLogic.DefaultTargetingOrder) = orders;
        Log.Info($"Using Attack order: {orders.Attack}\nUsing Targeting Order: {orders.Targeting}");
    }

    // The tuning record comes from the developer presets; a practice battle must start even when they are broken.
    private static T FromTuning<T>(Func<TovalenDebugData, T> read, T builtIn)
    {
        try
        {
            return read(Tuning);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            Log.Info("Shouldn't rely on debug service here");
            return builtIn;
        }
    }

    /// <summary>A battle against a bot, in the player's arena with towers by the further side's arena unless a field is given.</summary>
    private static CoreInputData AgainstBot(BotBattle kind, BotUnitsData bot, Timing timing, (string Arena, int TowerHp)? field = null) => new()
    {
        ArenaID = field?.Arena ?? PlayerArenaName,
        BotData = bot,
        turnTimer = timing.TurnSeconds,
        timerLimit = timing.LimitSeconds,
        turnLimit = timing.LimitTurns,
        playerName = Record.GetPlayerName(),
        enemyName = kind.IsStandIn ? "NPC " + bot.BotName : bot.BotName ?? "",
        enemySkill = kind.IsStandIn ? Player.GetSkill() * PracticeSkillFactor : bot.Skill,
        PlayerUnits = Player.GetTeamWithProgression(),
        EnemyUnits = bot.GetTeamDict(),
        TowerHP = field?.TowerHp ?? TowerHpAgainst(BotCrowns(bot)),
        IsPracticeMode = kind.IsPractice,
        IsMultiplayerBotFallback = kind.IsFallback,
    };

    private static void SendStarted(BotBattle kind, CoreInputData input) =>
        SendStarted(kind.MatchType, "bot", input.BotData!.Skill, input.PlayerUnits, input.EnemyUnits);

    private static void SendStarted(string matchType, string opponentType, double opponentSkill, Team? playerTeam, Team? opponentTeam) =>
        EventService.Instance.SendBattleStartedCompleted(
            isStarted: true, "", matchType, opponentType, AsRating(opponentSkill), "", playerTeam, opponentTeam, "");

    private void Launch(CoreInputData input, bool isScripted = false)
    {
        _isScriptedBattle = isScripted;
        Core.InitGame(input);
    }

    /// <summary>How one kind of bot battle differs from the others.</summary>
    /// <param name="MatchType">The kind, as the analytics name it.</param>
    /// <param name="IsStandIn">The bot plays as a nameless "NPC" a little weaker than the player, rather than by its own name and skill.</param>
    private sealed record BotBattle(string MatchType, bool IsStandIn)
    {
        public bool IsPractice { get; init; }

        public bool IsFallback { get; init; }
    }

    /// <summary>A turn's seconds, and the match limit in seconds or in turns; 0 for none.</summary>
    private readonly record struct Timing(float TurnSeconds, float LimitSeconds, int LimitTurns);
}
