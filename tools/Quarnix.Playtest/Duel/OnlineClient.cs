using Newtonsoft.Json.Linq;
using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// One device of an online match: its own world with the battle scene, a saved player, the online session and a
/// transport to a relay. It starts the battle when a match is found as the menus do, and it keeps what happened.
/// </summary>
public sealed class OnlineClient : IDisposable
{
    private readonly TemporaryProfile _profile = new();

    public OnlineClient(OnlinePlayerProfile player, string relayUrl, IWebSocketImplementation transport, int seed, float frameSeconds, int matchmakeTimeoutSec = 600)
    {
        FrameSeconds = frameSeconds;
        File.WriteAllText(
            Path.Combine(_profile.Path, "remote-config.json"),
            new JObject { ["zelvor_matchmaking_prod"] = new JObject { ["matchmakeTimeoutSec"] = matchmakeTimeoutSec } }.ToString());
        World = new World(new WorldOptions
        {
            ProfileDirectory = _profile.Path,
            Seed = seed,
            StartTime = new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero),
            Log = (level, message) => Log?.Invoke(level, $"{World!.Clock.RealTime,8:F3} {message}"),
        });
        Core = QuarnixGame.BuildBattleScene(World);
        using var scope = World.Enter();
        OutsideServices.Current.Publisher.SetUp();
        CommonPlatformServices.Instance.Init().Forget();
        CommonPlatformServices.Instance.SignInAnonymous().Forget();
        RemoteConfigService.Instance.FetchValues().Forget();
        SetUpPlayer(player);
        Core.OnGameOver += Results.Add;
        WebSocketService.Instance.Init(transport, relayUrl);
        Session = Core.Object.Add(new QuarnixCoreMultiplayer { Core = Core });
        Session.OnMatchmakingFoundMatch = StartBattle;
        Session.OnMatchmakingNoOpponent = () =>
        {
            NoOpponentCount++;
            GaveUpAt = World.Clock.RealTime;
        };
        Session.OnGameOver = code => Forfeits.Add(code);

        // As the battle launcher does after every online battle.
        Core.OnGameOver += _ => Session.ShutdownDisconnect();
        Transport = transport;
    }

    /// <summary>Where the game's log goes; nowhere unless set.</summary>
    public Action<LogLevel, string>? Log { get; set; }

    public World World { get; }

    public TovalenCore Core { get; }

    public QuarnixCoreMultiplayer Session { get; }

    public IWebSocketImplementation Transport { get; }

    public float FrameSeconds { get; }

    public MatchmakeResultData? Match { get; private set; }

    public List<CoreOutputData> Results { get; } = [];

    public List<GameOverCode> Forfeits { get; } = [];

    public int NoOpponentCount { get; private set; }

    /// <summary>The game time at which the search last gave up, in seconds.</summary>
    public double GaveUpAt { get; private set; }

    /// <summary>The analytics events that this device has logged, as JSON lines.</summary>
    public IReadOnlyList<string> Analytics => File.Exists(AnalyticsPath) ? File.ReadAllLines(AnalyticsPath) : [];

    private string AnalyticsPath => Path.Combine(_profile.Path, "analytics.jsonl");

    public bool IsInBattle => Match is not null && Core.IsBattleRunning;

    public Board Board => Core.Board;

    /// <summary>Whether the local player holds the first seat.</summary>
    public bool Seat => !Core.IsEnemyPlayer;

    public void Search()
    {
        using var scope = World.Enter();
        Session.InitMultiplayerGame().Forget();
    }

    public void Step() => Step(FrameSeconds);

    /// <summary>
    /// One frame that took that long: after a hang, the whole of it, as the real window hands it over. The world's
    /// clock caps what the game plays of it, but its real time takes it all.
    /// </summary>
    public void Step(float seconds)
    {
        if (Transport is LineTap tap)
        {
            tap.WaitWhileConnecting();
            tap.InFlight.Settle();
        }

        World.Step(seconds);
        if (World.Faults is [var fault, ..])
        {
            throw new PlaytestException($"The game threw {fault}", fault);
        }
    }

    /// <summary>Lets frames pass until the condition holds, and fails after that much game time.</summary>
    public void StepUntil(Func<bool> condition, double seconds)
    {
        for (double end = World.Clock.RealTime + seconds; !On(condition); Step())
        {
            if (World.Clock.RealTime > end)
            {
                throw new PlaytestException($"Waited {seconds} s of game time in vain.");
            }
        }
    }

    public void StepFor(double seconds)
    {
        for (double end = World.Clock.RealTime + seconds; World.Clock.RealTime < end;)
        {
            Step();
        }
    }

    /// <summary>Runs game code on this client's world.</summary>
    public T On<T>(Func<T> read)
    {
        using var scope = World.Enter();
        return read();
    }

    public void On(Action act)
    {
        using var scope = World.Enter();
        act();
    }

    public void Dispose()
    {
        On(() => Session.ShutdownDisconnect());
        World.Dispose();
        _profile.Dispose();
    }

    private static void SetUpPlayer(OnlinePlayerProfile player)
    {
        var data = PlayerData.Instance;
        data.LoadData();
        data.Init();
        data.SetPlayerName(player.Name);
        foreach (var (id, level) in player.Team)
        {
            data.SetHeroProgressionData(id, shards: 0, level);
        }

        data.IdsInTeam = [.. player.Team.Keys];
        data.GetData().Skill = player.Skill;
        data.GetData().HistorySkill = player.HistorySkill;
        data.Save();
    }

    /// <summary>As the battle launcher starts an online battle: the seat, the seed, both teams and the tower hit points.</summary>
    private void StartBattle(MatchmakeResultData result)
    {
        Match = result;
        var data = StaticDataService.Instance.GameData;
        var saved = PlayerData.Instance.GetData();
        int crowns = saved.GetHistoryCrowns();
        string ownName = saved.GetPlayerName();

        Core.SetRandom(result.RandomSeed);
        Core.IsEnemyPlayer = result.IsFirstPlayer;
        Core.SetState(TovalenCore.BattleState.Init);
        UnitAttackLogic.DefaultAttackOrder = AttackOrder.CloseToFurther;
        UnitAttackLogic.DefaultTargetingOrder = TargetingOrder.ClosestFirst;
        SkillSystem.Instance.BattleStart(result.OpponentSkill);
        Core.InitGame(new CoreInputData
        {
            ArenaID = data.arenas[data.GetCurrentArena(crowns)].NameKey,
            TowerHP = data.arenas[data.GetCurrentArena(Math.Max(crowns, result.OpponentHistoryCrown))].TowerHP,
            playerName = result.IsFirstPlayer ? result.OpponentName : ownName,
            enemyName = result.IsFirstPlayer ? ownName : result.OpponentName,
            enemySkill = result.OpponentSkill,
            PlayerUnits = result.p1Team,
            EnemyUnits = result.p2Team,
            IsMultiplayer = true,
            IsEnemyPlayer = result.IsFirstPlayer,
        });
        Core.IsInputEnabled = true;
    }
}
