using Quarnix.Game;
using static Quarnix.Game.SpecialAttackItemData;

namespace Quarnix.Playtest;

/// <summary>Plays up to each sight of a battle and has its picture taken.</summary>
public sealed class BattleTour(BattleDriver battle, int seed, Action<string> photograph)
{
    private const int CasterCell = 38;
    private const int FriendCell = 46;

    /// <summary>Clear of the special attack's name and of the towers' numbers.</summary>
    private const int SummonCell = 18;

    private static readonly int[] FoeCells = [20, 15, 22];

    /// <summary>Seconds from the tap, or from the pick, to the height of each special attack.</summary>
    private static readonly Dictionary<SpecialType, double> Peaks = new()
    {
        [SpecialType.ClearLine] = 0.6,
        [SpecialType.Assassinate] = 0.6,
        [SpecialType.StepBack] = 0.3,
        [SpecialType.Teleport] = 0.85,
        [SpecialType.BombTile] = 1.1,
        [SpecialType.MultiTargetAttack] = 1.3,
        [SpecialType.Paralysis] = 5.1,
        [SpecialType.IncreasePower] = 0.8,
        [SpecialType.BlockAttack] = 1,
        [SpecialType.RandomAttacks] = 1.3,
    };

    private static GameData Data => StaticDataService.Instance.GameData;
    private GameDriver Game => battle.Game;
    private Board Board => battle.Board;

    public void Run()
    {
        ShowFight();
        foreach (var arena in Data.arenas.Values)
        {
            Begin(input => input.ArenaID = arena.NameKey);
            Place(Data.units["Knight"], CasterCell);
            photograph($"arena-{arena.NameKey}");
        }

        foreach (var (kind, peak) in Peaks)
        {
            ShowSpecialAttack(kind, peak);
        }

        ShowLapsedPick();
        ShowFloatingTexts();
        ShowUnitMotions();
        ShowTooltips();
        ShowAllUnits("all-units");
        Begin(input => input.IsMultiplayer = input.IsEnemyPlayer = true);
        photograph("second-seat");

        // Online, the opponent's time is up here, but only their device ends their turn.
        Game.WaitUntil(() => battle.TurnCounter.GetTimer() < -1);
        photograph("waiting-for-enemy");
        ShowAllUnits("all-units-second-seat", input => input.IsMultiplayer = input.IsEnemyPlayer = true);
        ShowSplash();
        ShowPreviews();
        ShowNotices();
    }

    /// <summary>The end-of-battle panel and the development panel for joining a match, which nothing in play opens.</summary>
    private void ShowNotices()
    {
        Begin();
        var overlay = Game.World.Scene.Find<GameCanvas>()!;
        var gameOver = overlay.GetCommonCanvas.GameOverCanvas;
        gameOver.SetGameOver("Victory!", "Continue", () => { }, "Rematch", () => { });
        gameOver.Object.SetActive(true);
        gameOver.Fade(1, 0);
        PhotographAfter(0.5, "game-over");
        gameOver.Object.SetActive(false);

        var join = overlay.Object.FindDeep("JoinMatchCanvas")!;
        join.Get<JoinMatchCanvas>()!.LogText("Looking for a match…\nConnected to the lobby\nWaiting for an opponent");
        join.SetActive(true);
        PhotographAfter(0.5, "join-match");
        join.SetActive(false);
    }

    /// <summary>The arenas' previews on one sheet, as a menu would show them.</summary>
    private void ShowPreviews()
    {
        var sheet = new Image { Color = new Color(0.09f, 0.08f, 0.25f, 1), RaycastTarget = true }
            .At("Previews", Quarnix.Engine.Place.Fill())
            .With(new Canvas { SortingLayer = SortingLayers.Debug, SortingOrder = 50 });
        foreach (var (i, arena) in Data.arenas.Values.Index())
        {
            var (row, column) = Math.DivRem(i, 2);
            var preview = new Image { Sprite = Resources.Load<Sprite>($"Tovalen/ArenaPreviews/{arena.NameKey}"), PreserveAspect = true };
            sheet.Holding(preview.At($"{arena.NameKey}", Quarnix.Engine.Place.Center(500, 500, x: column == 0 ? -260 : 260, y: 620 - 560 * row)));
        }

        Game.World.Scene.Add(sheet);
        PhotographAfter(0.5, "arena-previews");
        sheet.Destroy();
        Game.Wait(0.1);
    }

    private void ShowSplash()
    {
        var splash = SplashScreen.Show();
        splash.UpdateProgress(0.64f);
        PhotographAfter(1, "splash");
        splash.Object.Destroy();
        Game.Wait(0.1);
    }

    private void ShowFight()
    {
        Begin();
        battle.TapCell(Board.GetLegalMatches(true).MaxBy(match => match.Value.Size).Key);
        PhotographAfter(0.2, "blast");

        var player = new SimplePlayer(battle, seed);
        while (battle.Core.Turn < 2 || battle.Core.BState != TovalenCore.BattleState.PlayerAction)
        {
            player.PlayMove();
        }

        Game.WaitUntil(() => Game.World.Scene.Roots.Any(root => root.Name.EndsWith("_Projectile", StringComparison.Ordinal)));
        PhotographAfter(0.06, "unit-attack");

        // The opponent's units reach the tower soon enough once the player stops defending it.
        var hitPoints = battle.Core.Player.GetHP();
        Game.WaitUntil(() => battle.Core.Player.GetHP() < hitPoints, timeout: 600);
        PhotographAfter(0.12, "tower-hit");
    }

    private void ShowSpecialAttack(SpecialType kind, double peak)
    {
        var caster = ArmCaster(kind);
        Game.Wait(0.5);
        battle.TapCell(CasterCell);
        if (Data.specialAttacks[caster.SpecialAttackKey!].isPickTarget)
        {
            // The cells that may be picked beat: caught once at the height of a beat and once between two.
            Game.WaitUntil(() => Board.WaitingForOtherTappedTile);
            PhotographAfter(1.35, $"pick-{kind}");
            PhotographAfter(0.45, $"pick-{kind}-between");
            battle.TapCell(FriendCell);
        }

        PhotographAfter(peak, $"special-{kind}");
        if (kind == SpecialType.RandomAttacks)
        {
            // The strikes that hit a unit tell what they took, while those on plain tiles only raise dust.
            PhotographAfter(0.4, $"special-{kind}-damage");
        }

        if (kind is SpecialType.Paralysis or SpecialType.BlockAttack)
        {
            // The state that the attack leaves on its units, once the strike has passed: still the units under it.
            PhotographAfter(2.5, $"special-{kind}-lasting");
        }
        Game.Wait(4);
    }

    /// <summary>
    /// A teleport fired beside a bomb with little time left: the bomb goes off first, the turn runs out while the
    /// teleport waits for its target, and the bar that it would have spent is full again.
    /// </summary>
    private void ShowLapsedPick()
    {
        var caster = ArmCaster(SpecialType.Teleport);
        var bomb = Data.specialAttacks.Values.First(attack => attack.type == SpecialType.BombTile);
        Board.DestroyMatchable(CasterCell + 1);
        Board.SpawnMatchable(CasterCell + 1, caster.Color, MatchableType.SpecialColored).SetSpecialTileType(bomb);
        Game.WaitUntil(() => battle.TurnCounter.GetTimer() < 2.5f, timeout: 60);
        battle.TapCell(CasterCell);
        Game.WaitUntil(() => Board.WaitingForOtherTappedTile);
        Game.WaitUntil(() => !Board.IsTapUnderWay);
        PhotographAfter(0.3, "pick-lapsed");
    }

    /// <summary>Begins a battle with the unit of a special attack's kind on the team and on the board, its bar full.</summary>
    private TovalenHeroData ArmCaster(SpecialType kind)
    {
        var caster = Data.units.Values.First(unit => Data.specialAttacks[unit.SpecialAttackKey!].type == kind);
        Begin(input => input.PlayerUnits = input.PlayerUnits!.Keys.ToDictionary(id => Data.units[id].Color == caster.Color ? caster.id : id, _ => 1));
        Place(caster, CasterCell);
        battle.Core.FTUEGainMP(caster.Color, 99, isPlayer: true);
        return caster;
    }

    /// <summary>A summoned unit's power, a special attack's name and the blows to both towers, each at its largest.</summary>
    private void ShowFloatingTexts()
    {
        var archer = Data.units["Archer"];
        Begin();
        Place(archer, CasterCell);
        battle.Core.FTUEGainMP(archer.Color, 99, isPlayer: true);
        Spawn(Data.units["Goblin"], SummonCell);
        Board.GetMatchable(SummonCell)!.ShowSpawnBPIText();
        Game.Wait(1.75);

        battle.TapCell(CasterCell);
        battle.Core.Enemy.TakeDamage(7);
        battle.Core.Player.TakeDamage(4);
        PhotographAfter(0.75, "floating-texts");
        Game.Wait(4);
    }

    /// <summary>A unit that appears, one that jumps to throw and one that is hit, each on a tile that stays put.</summary>
    private void ShowUnitMotions()
    {
        Begin();
        Place(Data.units["Knight"], CasterCell);
        Board.GetMatchable(CasterCell)!.MatchableAnimations.PlayAppearAnimation();
        Board.GetMatchable(FriendCell)!.MatchableAnimations.PlayAttackAnimation(Board.GetMatchable(FoeCells[0])!.Object, callback: null);
        Board.GetMatchable(FoeCells[1])!.TakeDamage(1);
        PhotographAfter(0.22, "unit-motions");
        Game.Wait(2);
    }

    private void ShowTooltips()
    {
        Begin();
        Place(Data.units["Dragon"], CasterCell);
        battle.TapCell(CasterCell, holdSeconds: 0.9);
        photograph("tooltip-unit");
        battle.TapCell(0);
        Game.Wait(0.5);
        Board.GetMatchable(FriendCell)!.SetIsOnCooldown(2);
        battle.TapCell(FriendCell);
        PhotographAfter(0.4, "tooltip-standard");
        battle.TapCell(0);
    }

    /// <summary>Every unit twice, from the front and from behind, with the tile behind each in sight.</summary>
    private void ShowAllUnits(string name, Action<CoreInputData>? change = null)
    {
        Begin(change);
        foreach (var (i, unit) in Data.units.Values.Index())
        {
            var cell = i + i / Board.Cols * Board.Cols;
            Spawn(unit, cell + Board.Cols);
            Spawn(unit, cell + Board.Cols * 6);
        }

        PhotographAfter(2.5, name);
    }

    private void Begin(Action<CoreInputData>? change = null)
    {
        var bot = Data.bots["PracticeBot"];
        var input = new CoreInputData
        {
            ArenaID = BoardWorldLoader.FallbackWorld,
            BotData = bot,
            playerName = "Ada",
            enemyName = "Juniper",
            PlayerUnits = bot.GetTeamDict(),
            EnemyUnits = bot.GetTeamDict(),
        };
        change?.Invoke(input);
        battle.Core.Clear();
        battle.Start(input, seed);
        Game.Wait(3);
    }

    /// <summary>Puts a unit on the board, with a friend beside it and three foes across the middle.</summary>
    private void Place(TovalenHeroData unit, int cell)
    {
        Spawn(unit, cell);
        Spawn(Data.units["Wizard"], FriendCell);
        foreach (var (foe, id) in FoeCells.Zip(["Viking", "Goblin", "Yeti"]))
        {
            Spawn(Data.units[id], foe);
        }

        Game.Wait(2.5);
    }

    private void Spawn(TovalenHeroData unit, int cell)
    {
        var levelOne = unit.DeepCopy();
        levelOne.DynamicLevel = 1;
        Board.DestroyMatchable(cell);
        Board.SpawnMatchable(cell, unit.Color, MatchableType.Soldier, levelOne).SetAP(9);
    }

    private void PhotographAfter(double seconds, string name)
    {
        Game.Wait(seconds);
        photograph(name);
    }
}
