using static Quarnix.Game.FTUEItem;
using C = Quarnix.Game.MatchableColor;

namespace Quarnix.Game;

/// <summary>
/// The tutorial's script, step by step. It was worked out move by move against the board rules and the first team at
/// level 1: the cells, colours and attacks below only make sense on the two boards laid out here.
/// </summary>
public sealed partial class FTUECommonData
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

    private static IEnumerable<(StepID Id, FTUEItem Item)> Build() => FirstBattle().Concat(HomeAndSecondBattle());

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
