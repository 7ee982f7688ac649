/*
 * Yields the first battle's steps in the order they are played, each pairing a step id with the
 * data that describes it. Explaining steps carry a tooltip; acting steps name a cell to tap or a
 * list of attacks, and most of them advance when the engine reports the action complete. Steps
 * rely on what earlier ones left on the board: cells are named by number, so a change to the
 * starting board, a tapped cell or a spawn colour means checking the steps after it. IsPlayerTurn
 * is left out wherever the opponent acts.
 */
using static Quarnix.Game.FTUEItem;
using Advance = Quarnix.Game.FTUEStepAdvanceType;
using Block = Quarnix.Game.FTUEBlockType;
using C = Quarnix.Game.MatchableColor;

namespace Quarnix.Game;

// The first battle: the opponent shows a turn, the player plays one with a finger on every move, and wins it freely.
public sealed partial class FTUECommonData
{
    private static IEnumerable<(StepID Id, FTUEItem Item)> FirstBattle()
    {
        // The only step here that brings a board; the steps after it play on from it.
        yield return Core(StepID.CORE1, new()
        {
            BlockScreenType = Block.FADE,
            CoreBoardDataJson = FirstBoard,
            TooltipData = Tip("Welcome!\nLet's learn the basics - I’ll go first!"),
            TooltipAppearDelay = 1.2f,
        });
        // The opponent's first move: the pointer shows a tap on cell 0, and the spawn colours are
        // given so that the board comes out the same each time.
        yield return Core(StepID.CORE2, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPointer = true,
            TappedMatchableId = 0,
            SpawnColors = [C.Green, C.Green],
            StepEndDelay = 1,
        });
        // Explains the blast just shown, so it has to follow CORE2. It scripts no action.
        yield return Core(StepID.CORE3, new()
        {
            BlockScreenType = Block.FADE,
            TooltipData = Tip("Blast 2 or more tiles to summon a unit! The more tiles, the stronger the unit"),
        });
        yield return Core(StepID.CORE4, new() { BlockScreenType = Block.FADE, TooltipData = Tip("Each turn is 2 moves, I’ll go again!") });
        // The second of the opponent's two moves, as CORE4 has just announced. Cell 10 matters
        // again in CORE17 and CORE18.
        yield return Core(StepID.CORE5, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPointer = true,
            TappedMatchableId = 10,
            SpawnColors = [C.Blue, C.Blue],
            StepEndDelay = 1,
        });
        // The turn display first appears here, when the turn passes to the player and the count of
        // moves starts to matter to them.
        yield return Core(StepID.CORE6, new() { BlockScreenType = Block.FADE, IsShowTurnUI = true, TooltipData = Tip("It's your turn now!") });
        // The player's first move. Cell 54, tapped here, is the attacker in CORE14 and CORE24, so
        // changing it means changing those too.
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
        // MovesDone is unset for the first move, 1 here and in CORE9, and 2 from CORE11 to CORE15;
        // it has to agree with the moves already scripted.
        yield return Core(StepID.CORE8, new()
        {
            BlockScreenType = Block.FADE,
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 1,
            TooltipData = Tip("You’ve created an <b>archer</b>! Archers gain advantage at the end of the board."),
        });
        // The second move, on cell 51, which the opponent's units strike in CORE19. The green
        // value goes from -5 in CORE7 to -4 here, and on to 4 in CORE20 and 100 in CORE22.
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
        // One attack is spread over three steps: the shot from 57 at 16 here, flagged as doing no
        // damage, the shield in CORE12 and the loss of power in CORE13. The three have to stay
        // together and in this order.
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
        // Shows the loss of power that CORE11 held back, so that the player sees shield and power
        // one after the other.
        yield return Core(StepID.CORE13, new()
        {
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 2,
            IsHPTutorial = true,
            TooltipData = Tip("Units lose Power when attacked!"),
            TooltipAppearDelay = 1.5f,
        });
        // Carry-over is off, so the kill in cell 6 spends the whole hit: with an expected power of
        // 6, nothing left over reaches another unit or the tower. CORE15 then explains the kill.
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
        // Only points at cell 10, through PointMatchableId, and asks for no tap; the tap on the
        // same cell is CORE18. The tip can thus be read before the blast happens.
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
        // Two units, in cells 8 and 4, strike the same target, 51. Only the first hit states an
        // expected power; the second leaves it unsaid.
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
        // The first move of the player's second turn, following the request in CORE20 for more
        // green. The green values on either side, 4 in CORE20 and 100 in CORE22, are scripted too,
        // so they and this blast should be changed together.
        yield return Core(StepID.CORE21, new()
        {
            AdvanceType = Advance.CORE_ACTION_COMPLETE,
            IsPlayerTurn = true,
            IsPointer = true,
            IsShowTurnUI = true,
            TappedMatchableId = 57,
            SpawnColors = [C.Red, C.Red, C.Blue],
        });
        // Either cell will do, hence a list in place of a single id. The tip has no button and the
        // blocker is off, because the player must tap a unit on the board to go on. The special
        // attack uses up no move: MovesDone is 1 here and still 1 in CORE23.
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
        // The tip stays without a button here too, since the tap on cell 38 is what ends the step.
        // That cell is the third attacker in CORE24.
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
        // Unlike the attacks in CORE11, CORE14 and CORE19, this step doesn't advance on a
        // completed action. The units in 54 and 57 hit the tower, which CORE25 then explains, and
        // the one in 38 hits cell 22.
        yield return Core(StepID.CORE24, new()
        {
            AdvanceType = Advance.NONE,
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 2,
            AttackData = [HitTower(54), HitTower(57), Hit(38, 22)],
        });
        // The object to focus is given by name as a string, so renaming it in the scene breaks
        // this step without a compile error.
        yield return Core(StepID.CORE25, new()
        {
            IsPlayerTurn = true,
            IsShowTurnUI = true,
            MovesDone = 2,
            FocusedUIObjects = ["OpponentHPBar"],
            TooltipData = Tip("Reduce the enemy’s tower HP to 0 to win!"),
        });
        // No cell, spawn colour or attack is scripted from here, so the player chooses the moves.
        yield return Core(StepID.CORE_FREEPLAY1, new() { AdvanceType = Advance.CORE_ACTION_COMPLETE, IsPlayerTurn = true });
        // Ends the free play with the win popup and goes on at any tap. It brings no board of its
        // own, but already carries the tower strength of the second battle for the reset that it
        // asks for.
        yield return Core(StepID.CORE_WIN, new()
        {
            AdvanceType = Advance.ANY_TAP_FADE,
            CoreBoardDataJson = null,
            IsCoreWinPopup = true,
            IsEndFreePlayResetCore = true,
            TowerHP = SecondBattleTowerHP,
        });

    }
}
