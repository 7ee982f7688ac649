using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>The battle as the local player sees and touches it.</summary>
public sealed class BattleDriver : IDisposable
{
    // Points on the top of a tile, in the cell's own space, from its centre outward.
    private static readonly Vector3[] TileSpots =
    [
        .. from x in new[] { 0, -0.2f, 0.2f, -0.4f, 0.4f }
           from z in new[] { 0, -0.2f, 0.2f, -0.4f, 0.4f }
           orderby Math.Abs(x) + Math.Abs(z)
           select new Vector3(x, 0.25f, z),
    ];

    private readonly List<CoreOutputData> _results = [];

    /// <summary>Takes over the battle engine of a game whose scene has been built.</summary>
    public BattleDriver(GameDriver game)
    {
        Game = game;
        Core = game.World.Scene.Find<TovalenCore>() ?? throw new PlaytestException("The scene has no battle engine.");
        Core.OnGameOver += _results.Add;
    }

    public GameDriver Game { get; }

    public TovalenCore Core { get; }

    public Board Board => Core.Board;

    public TurnCounterUI TurnCounter => Core.GameCanvas.GetCommonCanvas.Turncounter;

    /// <summary>Every game over since the battle began. There should never be two.</summary>
    public IReadOnlyList<CoreOutputData> Results => _results;

    public bool IsOver => !Core.IsBattleRunning;

    /// <summary>Whether the local player holds the first seat.</summary>
    public bool Seat => !Core.IsEnemyPlayer;

    public bool IsMyTurn => IsTurnOf(Seat);

    public bool CanMove => IsMyTurn && Board.IsInputEnabled;

    /// <summary>The real battle scene, without a window and with no battle started yet.</summary>
    public static BattleDriver Headless(int seed = 1, bool isDeveloper = false, Action<LogLevel, string>? log = null)
    {
        var game = GameDriver.Headless(new WorldOptions { Seed = seed, IsDeveloper = isDeveloper, Log = log });
        QuarnixGame.BuildBattleScene(game.World);
        return new BattleDriver(game);
    }

    public bool IsTurnOf(bool isPlayer) =>
        !IsOver && Core.BState == (isPlayer ? TovalenCore.BattleState.WaitForPlayerInput : TovalenCore.BattleState.WaitForEnemyInput);

    /// <summary>Starts a battle in the order that the menus do, on a board drawn from the seed.</summary>
    public void Start(CoreInputData input, int boardSeed = 1)
    {
        _results.Clear();
        Core.SetRandom(boardSeed);
        Core.IsEnemyPlayer = input.IsEnemyPlayer;
        if (input.IsMultiplayer)
        {
            Core.SetState(TovalenCore.BattleState.Init);
        }

        Core.InitGame(input);
        Core.IsInputEnabled = true;
        Game.Step();
    }

    /// <summary>
    /// Where a cell shows on the canvas: the top of its tile, or else, where a unit in front hides that, its unit's
    /// body or the spot of its tile nearest its centre that is still in sight, as a player would tap it. What is in
    /// sight is what is drawn there, not what a press would find, so a tap shows whether the two agree.
    /// </summary>
    public Vector2 ScreenPositionOf(int index)
    {
        var cell = Board.GetMatchable(index) ?? throw new PlaytestException($"Cell {index} is empty.");
        var camera = Camera.Main ?? throw new PlaytestException("The scene has no camera.");
        var top = camera.WorldToScreen(cell.Object.Position + Vector3.UnitY * 0.25f);
        var tile = TileSpots.Select(spot => camera.WorldToScreen(Vector3.Transform(spot, cell.Object.LocalToWorld)));
        var inFront = UnitsInFront(camera, cell).ToList();
        return tile.Prepend(camera.WorldToScreen(cell.TargetPoint.Position)).Prepend(top)
            .FirstOrDefault(point => !inFront.Exists(unit => unit.Covers(point)), top);
    }

    // Only a unit nearer the camera, on one of the cells next to this one, can stand in its way.
    private IEnumerable<Sight> UnitsInFront(Camera camera, Matchable cell)
    {
        var distance = Vector3.Distance(camera.Object.Position, cell.Object.Position);
        var reach = 1.5f * Board.CellSize * Board.Object.LocalScale.Z;
        return Enumerable.Range(0, Board.TotalSize).Select(Board.GetMatchable)
            .Where(other => other is { IsUnit: true } && other != cell
                && Vector3.Distance(other.Object.Position, cell.Object.Position) < reach
                && Vector3.Distance(camera.Object.Position, other.Object.Position) < distance)
            .Select(other => new Sight(camera, other!));
    }

    public void TapCell(int index, double holdSeconds = 0) => Game.Tap(ScreenPositionOf(index), holdSeconds);

    public void Dispose() => Game.Dispose();
}
