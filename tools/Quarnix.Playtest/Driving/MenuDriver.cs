using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// The whole game from its start, driven as a player drives it: through the pointer, on the screens' own buttons.
/// The profile folder stays, so that a second driver on it is the next start of the game.
/// </summary>
public sealed class MenuDriver : IDisposable
{
    private const double StartTimeout = 30;

    private static readonly string[] WaysOut = ["Confirm", "Collect", "Ok", "ButtonOk", "Close", "ReturnToGame", "CancelButton", "Cancel"];

    private int _moves;

    private MenuDriver(GameDriver game, GameController controller)
    {
        Game = game;
        Controller = controller;
        Battle = new BattleDriver(game);
    }

    /// <summary>The battle behind the menu, as the player touches it.</summary>
    public BattleDriver Battle { get; }

    public GameDriver Game { get; }

    public GameController Controller { get; }

    public World World => Game.World;

    public HUDController Hud => Controller.UIController;

    public UIMainScreen Home => Hud.MainScreen.MainScreen;

    public UIUnitRosterScreen Roster => (UIUnitRosterScreen)Hud.RosterScreenController.View;

    public UIPopupManager Popups => Controller.PopupManager;

    public TovalenCore Core => Controller.Core;

    public PlayerData.SaveData Record => PlayerData.Instance.GetData();

    /// <summary>Whether the menu is up and takes clicks.</summary>
    public bool IsMenuReady => Hud.UITransform.ActiveInHierarchy && Hud.UICanvasGroup.Interactable && Hud.UICanvasGroup.Alpha >= 1;

    /// <summary>Starts the game on a profile folder and lets it run until the start is over.</summary>
    /// <param name="prepare">Runs in the world before the game starts, to set the stored record up.</param>
    /// <param name="assets">Another folder of game data, in place of the game's own.</param>
    /// <param name="onCreated">Runs as soon as the world exists, such as to give it a window.</param>
    /// <param name="startTime">The moment at which the world's clock starts; by default the real time.</param>
    public static MenuDriver Start(
        string profile,
        int seed = 1,
        Action<LogLevel, string>? log = null,
        Action? prepare = null,
        string? assets = null,
        Action<World>? onCreated = null,
        DateTimeOffset? startTime = null)
    {
        var options = new WorldOptions { Seed = seed, ProfileDirectory = profile, Log = log, StartTime = startTime ?? DateTimeOffset.UtcNow };
        var world = new World(assets is null ? options : options with { AssetsDirectory = assets });
        onCreated?.Invoke(world);
        var game = new GameDriver(world, () => world.Step(GameDriver.FrameSeconds));
        prepare?.Invoke();
        QuarnixGame.Start(world);
        var controller = world.Scene.Find<GameController>() ?? throw new PlaytestException("The game has no start-up.");
        game.WaitUntil(() => controller.Started.IsCompleted, StartTimeout);
        return new MenuDriver(game, controller);
    }

    /// <summary>A record that has finished the tutorial and chosen a name, so that the home screen comes up at once.</summary>
    public static void StoreVeteran(string name = "Tamsin", int gold = 0, double skill = 0, Action<PlayerData.SaveData>? adjust = null)
    {
        var record = new PlayerData.SaveData { FTUEStep = FTUEController.END_STRING, Gold = gold, Skill = skill, HistorySkill = skill };
        record._profileData.PlayerName = name;
        adjust?.Invoke(record);
        World.Current.Settings.SetString(PlayerData.SaveDataPrefKey, Newtonsoft.Json.JsonConvert.SerializeObject(record));
        World.Current.Settings.Save();
    }

    /// <summary>The active object of that name, wherever it is.</summary>
    public RectObject Find(string name) =>
        World.Scene.FindByName(name) as RectObject ?? throw new PlaytestException($"Nothing named {name} is showing.");

    public RectObject? TryFind(string name) => World.Scene.FindByName(name) as RectObject;

    /// <summary>Clicks the middle of an object, as the player would.</summary>
    public void Click(RectObject target) => Game.Tap(target.ScreenRect.Center);

    public void Click(string name) => Click(Find(name));

    /// <summary>Presses on one point, moves to another in steps, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        World.Input.Post(InputEvent.Down(from));
        Game.Step();
        for (var i = 1; i <= steps; i++)
        {
            World.Input.Post(InputEvent.Move(Vector2.Lerp(from, to, i / (float)steps)));
            Game.Step();
        }

        World.Input.Post(InputEvent.Up(to));
        Game.Step();
    }

    /// <summary>Waits for a battle that has taken over from the menu.</summary>
    public void WaitForBattle(double timeout = 10)
    {
        try
        {
            Game.WaitUntil(() => !Hud.UITransform.ActiveSelf && Core.IsBattleRunning && Core.IsInputEnabled, timeout);
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"{failure.Message}; {Whereabouts}", failure);
        }
    }

    /// <summary>Brings one tower down at once, and waits for the result to show.</summary>
    public UIPopupEndBattle EndBattle(bool isWin)
    {
        Core.DebugPlayerChange(isPlayer: isWin == Core.IsEnemyPlayer, Core.GetOpponent().GetHP() + Core.GetMyPlayer().GetHP());
        Game.WaitUntil(() => Popups.GetOpenPopups().OfType<UIPopupEndBattle>().Any(), 10);
        return Popups.GetOpenPopups().OfType<UIPopupEndBattle>().First();
    }

    public void WaitForMenu(double timeout = 10) => Game.WaitUntil(() => IsMenuReady, timeout);

    /// <summary>Waits until the home screen has been built and has slid into place.</summary>
    public void WaitForHome(double timeout = 10)
    {
        WaitForMenu(timeout);
        Game.WaitUntil(() => Home.Data is not null && ((RectObject)Home.Object).AnchoredPosition == Vector2.Zero, timeout);
    }

    /// <summary>Whether the home tab shows with nothing in front of it.</summary>
    public bool IsHome => IsMenuReady && Home.Object.ActiveInHierarchy && ((RectObject)Home.Object).AnchoredPosition == Vector2.Zero
        && !Popups.IsPopupOpen() && !Home.GetMatchmakeScreen().Object.ActiveSelf && !Controller.Tutorial.CanvasFTUE.ActiveInHierarchy;

    /// <summary>Clicks its way back to the home tab from wherever the game is, as a player would: through the tutorial, out of popups and battles.</summary>
    public void ReturnHome(double timeout = 1800)
    {
        var end = Game.Seconds + timeout;
        while (!IsHome)
        {
            if (Game.Seconds > end)
            {
                throw new PlaytestException($"No way home was found within {timeout} s; {Whereabouts}");
            }

            TakeOneStepHome();
            Game.Wait(0.25);
        }
    }

    /// <summary>Where the game stands, for a report.</summary>
    public string Whereabouts =>
        $"tutorial step '{Controller.Tutorial.CurrentId}' shown {Controller.Tutorial.CanvasFTUE.ActiveInHierarchy}, "
        + $"popups [{string.Join(", ", Popups.GetOpenPopups().Select(popup => popup.GetType().Name))}], "
        + $"battle {Core.IsBattleRunning} state {Core.BState} input {Core.IsInputEnabled}, board taps [{string.Join(", ", Core.Board.FTUEValidTap ?? [])}], "
        + $"board tutorial {Core.Board.IsFTUE} input {Core.Board.IsInputEnabled} free play {Core.IsFTUE_Freeplay} my turn {Battle.IsMyTurn}, "
        + $"blockers {Controller.Tutorial.ImageBlockFade.Object.ActiveInHierarchy}/{Controller.Tutorial.ImageBlockTransparent.Object.ActiveInHierarchy}, "
        + $"menu shown {Hud.UITransform.ActiveSelf} ready {IsMenuReady}, over the board: {OverTheBoard}";

    private string OverTheBoard
    {
        get
        {
            var cells = Core.Board.GetLegalMatches(Battle.Seat).Keys.Where(index => Core.Board.IsOnPlayersBoard(index, Battle.Seat)).ToList();
            using var scope = World.Enter();
            return cells.Count == 0 ? "no legal move" : $"{InterfaceWalk.HitTest(Battle.ScreenPositionOf(cells[0]))} at {Battle.ScreenPositionOf(cells[0])} of {cells.Count}";
        }
    }

    private void TakeOneStepHome()
    {
        if (WaysOut.Select(TryFind).FirstOrDefault(IsClickable) is { } wayOut)
        {
            Click(wayOut);
        }
        else if (Controller.Tutorial.CanvasFTUE.ActiveInHierarchy || Core.Board.IsFTUE)
        {
            FollowTutorial();
        }
        else if (Core.IsBattleRunning && !Hud.UITransform.ActiveSelf)
        {
            LeaveBattle();
        }
        else if (Hud.UITransform.ActiveSelf && IsMenuReady && !Home.Object.ActiveInHierarchy)
        {
            Click("MainButton");
        }
    }

    private void FollowTutorial()
    {
        var board = Core.Board;
        var pointer = Controller.Tutorial.PointerController;
        RectObject[] fingers = [pointer.FingerPointerWhite, pointer.FingerPointerRed, pointer.ArrowPointerYellow, pointer.ArrowPointerWhite];
        RectObject[] blockers = [(RectObject)Controller.Tutorial.ImageBlockFade.Object, (RectObject)Controller.Tutorial.ImageBlockTransparent.Object];
        if (board.IsFTUE && board.FTUEValidTap is [var cell, ..] && board.GetMatchable(cell) is not null && board.IsInputEnabled)
        {
            Battle.TapCell(cell);
        }
        else if (Core.IsBattleRunning && Battle.CanMove && !board.IsFTUE)
        {
            // Free play: the battle is the player's own.
            PlayAMove();
        }
        else if (fingers.FirstOrDefault(finger => finger.ActiveInHierarchy) is { } finger)
        {
            Game.Tap(finger.ScreenRect.Center);
        }
        else if (blockers.FirstOrDefault(IsClickable) is { } blocker)
        {
            Click(blocker);
        }
        else if (TryFind("PlayMatchButton") is { } play && IsClickable(play))
        {
            Click(play);
        }
        else if (IsMenuReady && !Home.Object.ActiveInHierarchy && TryFind("MainButton") is { } home && IsClickable(home))
        {
            // The tutorial's free roam of the menu may have been left on another tab: its battle starts from the home's.
            Click(home);
        }
    }

    private void LeaveBattle()
    {
        if (Core.IsSurrenderAllowed && TryFind("MenuButton") is { } menu && IsClickable(menu))
        {
            Click(menu);
            Game.Wait(0.4);
            if (TryFind("Surrender") is { } surrender && IsClickable(surrender))
            {
                Click(surrender);
            }

            return;
        }

        // A rated battle can't be given up: it is played out.
        PlayAMove();
    }

    private void PlayAMove()
    {
        // The board opens at the start of the turn, but the battle takes taps only once the menu has faded out.
        // A unit that is cooling down shows its cooldown on release instead of blasting its group, so its cell is left out.
        var board = Core.Board;
        var cells = Battle.CanMove && Core.IsInputEnabled
            ? board.GetLegalMatches(Battle.Seat).Keys
                .Where(index => board.IsOnPlayersBoard(index, Battle.Seat) && board.GetMatchable(index) is { } cell && !(cell.IsUnit && cell.IsOnCooldown()))
                .ToList()
            : [];
        if (cells.Count > 0)
        {
            // Round the groups, for a battle that looks less alike from one run to the next.
            Battle.TapCell(cells[_moves++ % cells.Count]);
        }
    }

    /// <summary>Shown, switched on and not behind a popup's backdrop that would take the click.</summary>
    private bool IsClickable(RectObject? target)
    {
        if (target is null || !target.ActiveInHierarchy)
        {
            return false;
        }

        var control = target.Get<Button>() ?? target.GetInChildren<Button>();
        using var scope = World.Enter();
        return control is { IsUsable: true } && IsWithin(InterfaceWalk.HitTest(target.ScreenRect.Center), target);
    }

    private static bool IsWithin(SceneObject? item, SceneObject ancestor) =>
        item is not null && (item == ancestor || IsWithin(item.Parent, ancestor));

    public void Dispose()
    {
        Game.Dispose();
        World.Dispose();
    }
}
