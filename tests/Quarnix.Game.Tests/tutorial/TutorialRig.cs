using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>The real battle scene with the tutorial over it, on a new player's profile, and the menus stood in for.</summary>
internal sealed class TutorialRig : IDisposable
{
    private readonly World? _ownWorld;

    /// <summary>The clock starts at the same moment every time, as the boards that the script lays out are refilled from it.</summary>
    /// <param name="profile">A profile that outlives the rig, for a player who comes back; by default one of its own.</param>
    /// <param name="log">Where the game's log lines go, when a test reads them.</param>
    public TutorialRig(int startSecond = 0, string? profile = null, List<string>? log = null)
    {
        var options = new WorldOptions
        {
            Seed = 1,
            StartTime = new DateTimeOffset(2026, 1, 1, 12, 0, startSecond, TimeSpan.Zero),
            Log = log is null ? null : (_, line) => log.Add(line),
        };
        GameDriver game;
        if (profile is null)
        {
            game = GameDriver.Headless(options);
        }
        else
        {
            var world = new World(options with { ProfileDirectory = profile });
            _ownWorld = world;
            game = new GameDriver(world, () => world.Step(GameDriver.FrameSeconds));
        }

        QuarnixGame.BuildBattleScene(game.World);
        Battle = new BattleDriver(game);
        using var scope = Game.World.Enter();
        PlayerData.Instance.LoadData();
        PlayerData.Instance.Init();
        TutorialTour.BattleOnlyMenus? menus = null;
        Tutorial = TutorialTour.Build(Battle, popups => menus = new TutorialTour.BattleOnlyMenus(Battle.Core, popups));
        Menus = menus!;
        Popups = Game.World.Scene.Find<UIPopupManager>()!;
    }

    public BattleDriver Battle { get; }

    public GameDriver Game => Battle.Game;

    public FTUEController Tutorial { get; }

    public UIPopupManager Popups { get; }

    public TutorialTour.BattleOnlyMenus Menus { get; }

    public Board Board => Battle.Board;

    public TutorialTour.Player Player(TutorialTour.Player.Habit habit, Action<string>? onStepStarted = null) =>
        new(Battle, Tutorial, habit) { OnStepStarted = onStepStarted };

    public static PlayerData.SaveData Saved => PlayerData.Instance.GetData();

    /// <summary>The units on the board, by side, as "Archer 54".</summary>
    public (string[] Opponent, string[] Player) Units() => (Describe(isPlayer: false), Describe(isPlayer: true));

    public void Dispose()
    {
        Battle.Dispose();
        _ownWorld?.Dispose();
    }

    /// <summary>Nothing of the tutorial holds on to the battle, the screen or the clock once it is over.</summary>
    public void AssertNothingLeftBehind()
    {
        var core = Battle.Core;
        var pointers = Tutorial.PointerController;
        Assert.Equal(
            (false, false, false, null, 0, 1f),
            (core.IsFTUE, core.IsFTUE_Freeplay, Board.IsFTUE, Board.FTUECustomSpawnList, Board.FTUEValidTap?.Count ?? 0, Time.Scale));
        SceneObject[] guidance =
        [
            Tutorial.CanvasFTUE, Tutorial.ImageBlockFade.Object, Tutorial.ImageBlockTransparent.Object, pointers.FingerPointerWhite,
            pointers.FingerPointerWhiteSub, pointers.FingerPointerRed, pointers.ArrowPointerYellow, Tutorial.FtueTooltipController.UIFTUETooltip.Object,
        ];
        Assert.DoesNotContain(guidance, item => item.ActiveInHierarchy);
    }

    /// <summary>A cell as it shows on the screen: its tile, and the figure standing on it with its bars.</summary>
    public static Rect OnScreen(Matchable cell)
    {
        var camera = Camera.Main!;
        var bottom = camera.WorldToScreen(cell.Object.Position - new Vector3(0.5f, 0, 0.5f));
        var top = camera.WorldToScreen(cell.Object.Position + new Vector3(0.5f, TileModels.Height, 0.5f));
        var (low, high) = (Vector2.Min(bottom, top), Vector2.Max(bottom, top));
        if (cell.IsSoldier)
        {
            var figure = new Sight(camera, cell);
            (low, high) = (Vector2.Min(low, figure.Low), Vector2.Max(high, figure.High));
            foreach (var bar in UnitBars(cell))
            {
                (low, high) = (Vector2.Min(low, bar.Min), Vector2.Max(high, bar.Max));
            }
        }

        return new Rect(low, high - low);
    }

    /// <summary>A unit's bars as they show: the power bar with its badge, and the shield bar with its number, when shown.</summary>
    public static IEnumerable<Rect> UnitBars(Matchable unit) =>
        new[] { unit.FTUEGetPowerBar().ModuleRoot, (RectObject)unit.FTUEGetShieldBar().Object }
            .Where(bar => bar.ActiveInHierarchy)
            .Select(bar => bar.SelfAndDescendants().OfType<RectObject>().Where(part => part.ActiveInHierarchy).Aggregate(bar.ScreenRect, (all, part) => Union(all, part.ScreenRect)));

    private static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
    }

    private string[] Describe(bool isPlayer) =>
        [.. Board.GetAllSoldiers(isPlayer).Select(unit => $"{unit.GetUnitData()?.id} {Board.GetIndex(unit)}").Order(StringComparer.Ordinal)];
}
