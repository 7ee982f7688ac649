/*
 * Scripts the tutorial from the home screen after the first battle to the last home screen. Build
 * appends these steps to FirstBattle's, and the constructor stores each under its StepID's name,
 * so a repeated ID would throw. FTUEController.PlayBattleStep plays the battle steps on one
 * running board, so their order and cell numbers depend on each other.
 */
using static Quarnix.Game.FTUEItem;
using Advance = Quarnix.Game.FTUEStepAdvanceType;
using Block = Quarnix.Game.FTUEBlockType;
using C = Quarnix.Game.MatchableColor;

namespace Quarnix.Game;

// The home screen between the battles, then the second battle behind it: stealing a unit, then a free game against the bot.
public sealed partial class FTUECommonData
{
    private static IEnumerable<(StepID Id, FTUEItem Item)> HomeAndSecondBattle()
    {
        // Gold 20 and crowns 32 equal VictoryGold and VictoryCrowns, which the popup shows for a
        // won battle.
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
        // Cells count row by row, six to a row: 24 is row 4, column 0 of SecondBoard, one of six
        // touching blue tiles. TowerHP matters only while tmpBoardInitDone is false, when the
        // battle is started.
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
        // Cell 28 is meant on the board as the previous tap and its SpawnColors left it, so
        // changing either can break this step.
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
        // Cell 54 is row 9, column 0, in the bottom row on the player's side.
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
        // HandOverToBattle copies MovesDone into NumMovesPerTurn, so 1 replaces the usual 2.
        // OnCoreGameOver matches this ID to start CORE_WIN2.
        yield return Core(StepID.CORE_FREEPLAY2, new()
        {
            AdvanceType = Advance.NONE,
            IsPlayerTurn = true,
            IsFreeplay = true,
            IsShowTurnUI = true,
            MovesDone = 1,
            TowerHP = SecondBattleTowerHP,
        });
        // With a null board, LayOutBoard leaves the finished battle's board standing behind the
        // popup.
        yield return Core(StepID.CORE_WIN2, new()
        {
            AdvanceType = Advance.ANY_TAP_FADE,
            CoreBoardDataJson = null,
            IsCoreWinPopup = true,
            TowerHP = SecondBattleTowerHP,
        });
        // Twice the earlier 20 and 32, and the same totals FinishTutorial grants, even after a
        // lost free game.
        yield return Menu(StepID.HOMESCREEN3, new() { AdvanceType = Advance.AUTO_ADVANCE, SetGold = 40, SetCrowns = 64 });
    }
}
