using static Quarnix.Game.FTUEItem;
using Advance = Quarnix.Game.FTUEStepAdvanceType;
using Block = Quarnix.Game.FTUEBlockType;
using C = Quarnix.Game.MatchableColor;

namespace Quarnix.Game;

/// <summary>
/// The tutorial's script, step by step. It was worked out move by move against the board rules and the first team at
/// level 1: the cells, colours and attacks below only make sense on the two boards laid out here.
/// </summary>
public sealed class FTUECommonData
{
    /// <summary>The second battle is longer, so that the player has time to play freely.</summary>
    private const int SecondBattleTowerHP = 35;

    private readonly Dictionary<string, FTUEItem> _tutorialStepData;

    public FTUECommonData() => _tutorialStepData = Build().ToDictionary(step => step.Id.ToString(), step => step.Item);

    /// <summary>The first battle's board: a purple pair at cells 0 and 6 for the opponent's opening move.</summary>
    public static string FirstBoard { get; } = Snapshot(
        "PBBGBB",
        "PBGPBP",
        "PRPRRG",
        "RRBRBG",
        "GBBPPG",
        "BPPRRR",
        "BRPGGG",
        "GGBPPR",
        "BBBGGR",
        "PGPGGG");

    public static string SecondBoard { get; } = Snapshot(
        "RPPPBB",
        "RRGGBP",
        "RPGPRG",
        "BBBBRR",
        "BBGPRG",
        "GPPPPB",
        "RRRGBB",
        "RPPPRR",
        "RBBBGR",
        "RGPBGG");

    /// <summary>The steps keyed by their names, in play order.</summary>
    public IReadOnlyDictionary<string, FTUEItem> GetData() => _tutorialStepData;

    private static UIFTUETooltip.InputData Tip(string text, bool isHasButton = true) => new(text, isHasButton);

    private static CoreStepAttackData Hit(int attacker, int target, int expectedPower = 0, bool isDisableCarryOver = false) =>
        new() { AttackerId = attacker, TargetId = target, AttackerAP = expectedPower, IsDisableCarryOver = isDisableCarryOver };

    private static CoreStepAttackData HitTower(int attacker) => new() { AttackerId = attacker, IsTargetTower = true };

    private static IEnumerable<(StepID Id, FTUEItem Item)> Build()
    {
        // The first battle: the opponent shows a turn, then the player plays one with a finger on every move.
        yield return Core(StepID.CORE1, new()
        {
            BlockScreenType = Block.FADE,
            CoreBoardDataJson = FirstBoard,
            TooltipData = Tip("Welcome!\nLet's learn the basics - I’ll go first!"),
            TooltipAppearDelay = 1.2f,
        });
        yield return Core(StepID.CORE2, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPointer = true,
            TappedMatchableId = 0,
            SpawnColors = [C.Green, C.Green],
            StepEndDelay = 1,
        });
        yield return Core(StepID.CORE3, new()
        {
            BlockScreenType = Block.FADE,
            TooltipData = Tip("Blast 2 or more tiles to summon a unit! The more tiles, the stronger the unit"),
        });
        yield return Core(StepID.CORE4, new() { BlockScreenType = Block.FADE, TooltipData = Tip("Each turn is 2 moves, I’ll go again!") });
        yield return Core(StepID.CORE5, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPointer = true,
            TappedMatchableId = 10,
            SpawnColors = [C.Blue, C.Blue],
            StepEndDelay = 1,
        });
        yield return Core(StepID.CORE6, new() { BlockScreenType = Block.FADE, IsShowTurnUI = true, TooltipData = Tip("It's your turn now!") });
        yield return Core(StepID.CORE7, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPlayerTurn = true,
            IsPointer = true,
            IsShowTurnUI = true,
            TappedMatchableId = 54,
            SpawnColors = [C.Red, C.Red],
            PlayerMPValues = new() { [C.Green] = -5 },
        });
        yield return Core(StepID.CORE8, new()
        {
            BlockScreenType = Block.FADE,
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 1,
            TooltipData = Tip("You’ve created an <b>archer</b>! Archers gain advantage at the end of the board."),
        });
        yield return Core(StepID.CORE9, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPlayerTurn = true,
            IsPointer = true,
            IsShowTurnUI = true,
            MovesDone = 1,
            TappedMatchableId = 51,
            SpawnColors = [C.Purple, C.Blue, C.Blue, C.Green],
            PlayerMPValues = new() { [C.Green] = -4 },
        });

        // The player's attack phase, slowed down: an arrow, the knight's shield, the loss of power, a kill.
        yield return Core(StepID.CORE10, new() { IsPlayerTurn = true, TooltipData = Tip("At the end of your turn, your units will attack!") });
        yield return Core(StepID.CORE11, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 2,
            IsNoDamage = true,
            AttackData = [Hit(57, 16, expectedPower: 8)],
        });
        yield return Core(StepID.CORE12, new()
        {
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 2,
            IsShieldTutorial = true,
            TooltipData = Tip("Knights have extra Shield against attacks."),
            TooltipAppearDelay = 0.7f,
        });
        yield return Core(StepID.CORE13, new()
        {
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 2,
            IsHPTutorial = true,
            TooltipData = Tip("Units lose Power when attacked!"),
            TooltipAppearDelay = 1.5f,
        });
        yield return Core(StepID.CORE14, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 2,
            SpawnColors = [C.Red],
            AttackData = [Hit(54, 6, expectedPower: 6, isDisableCarryOver: true)],
            AttackHighlightRowSkip = 4,
        });
        yield return Core(StepID.CORE15, new()
        {
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 2,
            TooltipData = Tip("Units perish when they run out of Power!"),
        });

        // The opponent's turn: blasting next to a unit of the colour powers it up, then its units strike back.
        yield return Core(StepID.CORE16, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPointer = true,
            IsShowTurnUI = true,
            TappedMatchableId = 8,
            SpawnColors = [C.Green, C.Green],
            StepEndDelay = 1,
        });
        yield return Core(StepID.CORE17, new()
        {
            IsPointer = true,
            IsSkipPointerAnimation = true,
            IsShowTurnUI = true,
            MovesDone = 1,
            PointMatchableId = 10,
            TooltipData = Tip("Blast with Units to increase their Power."),
            TooltipAppearDelay = 1.5f,
        });
        yield return Core(StepID.CORE18, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPointer = true,
            IsShowTurnUI = true,
            MovesDone = 2,
            TappedMatchableId = 10,
            SpawnColors = [C.Green, C.Blue],
        });
        yield return Core(StepID.CORE19, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsShowTurnUI = true,
            MovesDone = 2,
            SpawnColors = [C.Green],
            AttackData = [Hit(8, 51, expectedPower: 6), Hit(4, 51)],
        });

        // The player's second turn: the special attack, then a knight, then the arrows that bring the tower down.
        yield return Core(StepID.CORE20, new()
        {
            BlockScreenType = Block.FADE,
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            FocusedUIObjects = ["[FTUE]UISABarGreen"],
            ArrowPointObject = "[FTUE]UISABarGreen",
            PlayerMPValues = new() { [C.Green] = 4 },
            TooltipData = Tip("Your Archer’s Special Attack is almost ready! Blast more green tiles to fill it."),
        });
        yield return Core(StepID.CORE21, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPlayerTurn = true,
            IsPointer = true,
            IsShowTurnUI = true,
            TappedMatchableId = 57,
            SpawnColors = [C.Red, C.Red, C.Blue],
        });
        yield return Core(StepID.CORE22, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            BlockScreenType = Block.NONE,
            IsPlayerTurn = true,
            IsPointer = true,
            IsShowTurnUI = true,
            MovesDone = 1,
            TappedMatchableIdList = [54, 57],
            PlayerMPValues = new() { [C.Green] = 100 },
            TooltipData = Tip("Tap on any unit of the same color to activate the Special Attack!", isHasButton: false),
        });
        yield return Core(StepID.CORE23, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            BlockScreenType = Block.NONE,
            IsPlayerTurn = true,
            IsPointer = true,
            IsShowTurnUI = true,
            MovesDone = 1,
            TappedMatchableId = 38,
            TooltipData = Tip("Very good!\nNow make your second move.", isHasButton: false),
        });
        yield return Core(StepID.CORE24, new()
        {
            AdvanceType = Advance.NONE,
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 2,
            AttackData = [HitTower(54), HitTower(57), Hit(38, 22)],
        });
        yield return Core(StepID.CORE25, new()
        {
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 2,
            FocusedUIObjects = ["OpponentHPBar"],
            TooltipData = Tip("Reduce the enemy’s tower HP to 0 to win!"),
        });
        yield return Core(StepID.CORE_FREEPLAY1, new() { AdvanceType = Advance.CORE_ACTION_COMPLETE, IsPlayerTurn = true });
        yield return Core(StepID.CORE_WIN, new()
        {
            AdvanceType = Advance.ANY_TAP_FADE,
            CoreBoardDataJson = null,
            IsCoreWinPopup = true,
            IsEndFreePlayResetCore = true,
            TowerHP = SecondBattleTowerHP,
        });

        // The home screen, then the second battle behind it: stealing a unit, then a free game against the bot.
        yield return Menu(StepID.HOMESCREEN1, new()
        {
            BlockScreenType = Block.FADE,
            TooltipData = Tip("Collect Crowns to earn rewards. Win battles to earn Crowns"),
            TooltipPosition = new(0, -620, 0),
            SetGold = 20,
            SetCrowns = 32,
        });
        yield return Menu(StepID.HOMESCREEN2, new()
        {
            AdvanceType = Advance.NONE,
            BlockScreenType = Block.NONE,
            IsFreeRoamMenu = true,
            SetGold = 20,
            SetCrowns = 32,
        });
        yield return Core(StepID.CORE2_1, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            BlockScreenType = Block.NONE,
            CoreBoardDataJson = SecondBoard,
            IsPointer = true,
            IsShowTurnUI = true,
            TappedMatchableId = 24,
            SpawnColors = [C.Green, C.Red, C.Purple, C.Purple, C.Purple],
            TowerHP = SecondBattleTowerHP,
        });
        yield return Core(StepID.CORE2_2, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPointer = true,
            IsShowTurnUI = true,
            MovesDone = 1,
            TappedMatchableId = 28,
            SpawnColors = [C.Green, C.Purple, C.Green],
            TowerHP = SecondBattleTowerHP,
        });
        yield return Core(StepID.CORE2_3, new()
        {
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            TooltipData = Tip("You can steal units by moving them to your side of the board!"),
            TowerHP = SecondBattleTowerHP,
        });
        yield return Core(StepID.CORE2_4, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPlayerTurn = true,
            IsPointer = true,
            IsShowTurnUI = true,
            TappedMatchableId = 54,
            SpawnColors = [C.Green, C.Blue, C.Blue, C.Blue],
            TowerHP = SecondBattleTowerHP,
        });
        yield return Core(StepID.CORE2_5, new()
        {
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 1,
            TooltipData = Tip("Yes! The unit is now yours!\nMake your second move."),
            TowerHP = SecondBattleTowerHP,
        });
        yield return Core(StepID.CORE_FREEPLAY2, new()
        {
            AdvanceType = Advance.NONE,
            IsPlayerTurn = true,
            IsFreeplay = true,
            IsShowTurnUI = true,
            MovesDone = 1,
            TowerHP = SecondBattleTowerHP,
        });
        yield return Core(StepID.CORE_WIN2, new()
        {
            AdvanceType = Advance.ANY_TAP_FADE,
            CoreBoardDataJson = null,
            IsCoreWinPopup = true,
            TowerHP = SecondBattleTowerHP,
        });
        yield return Menu(StepID.HOMESCREEN3, new() { AdvanceType = Advance.AUTO_ADVANCE, SetGold = 40, SetCrowns = 64 });
    }

    private static (StepID, FTUEItem) Core(StepID id, FTUEItemCore data) => (id, new FTUEItem(StepType.Core, data));

    private static (StepID, FTUEItem) Menu(StepID id, FTUEItemMainMenu data) => (id, new FTUEItem(StepType.MainMenu, data));

    /// <summary>A board of plain tiles, one string of colour letters a row, from the opponent's back row down.</summary>
    private static string Snapshot(params string[] rows) => Newtonsoft.Json.JsonConvert.SerializeObject(
        string.Concat(rows).Select((letter, index) => new Matchable.MatchableInputData
        {
            Idx = index,
            Color = letter switch
            {
                'R' => C.Red,
                'G' => C.Green,
                'B' => C.Blue,
                _ => C.Purple,
            },
            Type = MatchableType.Normal,
        }));
}
