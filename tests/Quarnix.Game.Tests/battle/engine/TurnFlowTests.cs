/*
 * Plays turns in the battle scene and checks how control passes from the player's input to the
 * player's action phase, on to the enemy's input and action, and back. The tests tap or let the
 * turn timer run out, wait on the battle state, and count log lines to learn how many matches,
 * attacks and refills took place. Online, local taps go out through SendMatchableTap, and the
 * peer's expired turn is closed by EndPeerTurnOnTime. A special attack that needs a target keeps
 * its tap under way until a cell is picked or the turn ends.
 */
using Quarnix.Playtest;
using static Quarnix.Game.TovalenCore;

namespace Quarnix.Game.Tests;

public sealed class TurnFlowTests : BattleTest
{
    [Theory]
    [InlineData(Smartness.Level_1)]
    [InlineData(Smartness.Level_3)]
    [InlineData(Smartness.Level_5)]
    public void EachSeatGetsItsMovesAndOnlyTheOpeningTurnHasNoAttack(Smartness level)
    {
        Tuning.NumMovesPerTurn = 1;
        Start(input => input.BotData = new BotUnitsData { BotLevel = level });

        PlayMove();
        // The opening turn has one move more than the tuning's 1, so the first move leaves the
        // turn open and the second closes it.
        Assert.Equal(BattleState.WaitForPlayerInput, Core.BState);
        PlayMove();
        Assert.Equal(BattleState.PlayerAction, Core.BState);

        Game.WaitUntil(() => Core.Turn == 1);
        Assert.Equal(0, TimesLogged("AttackSoldiers"));
        Assert.Equal(TowerHP, Core.Enemy.GetHP());

        Game.WaitUntil(() => Battle.CanMove);
        Game.Wait(2);
        // Two of the matches are the player's opening moves and one is the bot's; the single
        // attack belongs to the bot's action phase.
        Assert.Equal((2, 1), (Core.Turn, Core.NumMovesPerTurn));
        Assert.Equal(1, TimesLogged("AttackSoldiers"));
        Assert.Equal(3, TimesLogged("Made match!"));
    }

    [Fact]
    public void TheTurnBannerWaitsUntilTheOpeningTurnHasAsManyMovesLeftAsEveryLaterOne()
    {
        Tuning.NumMovesPerTurn = 1;
        var banners = new List<string>();
        Core.GameCanvas.GetCommonCanvas.PhaseText.OnShown += banners.Add;
        Start();
        Assert.Empty(banners);

        PlayMove();
        Assert.Equal(["Your Turn"], banners);

        // The opening action phase has no battle, so it shows no banner of its own.
        PlayMove();
        Game.WaitUntil(() => Core.BState == BattleState.WaitForEnemyInput);
        Assert.Equal(["Your Turn", "Enemy Turn"], banners);
    }

    [Fact]
    public void ATapThatTheTimerOvertakesEndsBeforeTheActionPhaseAndIsNotCounted()
    {
        Start(input => input.turnTimer = 2);
        // Tapping with under a tenth of a second left lets the timer end the turn while the tap
        // still plays.
        Game.WaitUntil(() => Battle.TurnCounter.Timer < 0.1f);
        TapGroup();
        Game.WaitUntil(() => Core.BState == BattleState.PlayerAction);
        Assert.True(Board.IsTapUnderWay);

        // The refill of the overtaken tap is still to come: exactly one more such line must appear
        // by the time the tap ends, so the tap is played out and not cut off.
        int refills = TimesLogged("PREFERRED COLOR");
        Game.WaitUntil(() => !Board.IsTapUnderWay);
        Assert.Equal(refills + 1, TimesLogged("PREFERRED COLOR"));

        Game.WaitUntil(() => Core.BState == BattleState.WaitForEnemyInput);
        // The tap did make its one unit, yet the move count stands at the full number for the new
        // turn.
        Assert.Single(Board.GetAllSoldiers(true));
        Assert.Equal((1, Tuning.NumMovesPerTurn), (Core.Turn, Core.NumMovesPerTurn));
    }

    [Fact]
    public void ATapThatFaultsIsNoLongerUnderWayAndTheTimerStillEndsTheTurn()
    {
        Start(input => input.turnTimer = 2);
        // A blast looks up which unit its colour makes, so this throws inside the tap.
        Board.GetUnitData = (_, _) => throw new InvalidOperationException("The teams are gone.");

        Assert.Throws<PlaytestException>(TapGroup);
        Assert.False(Board.IsTapUnderWay);
        // At most 600 frames, so that a timer that died with the tap fails the assertion below
        // instead of hanging the test.
        for (var frame = 0; frame < 600 && Core.BState != BattleState.WaitForEnemyInput; frame++)
        {
            Game.World.Step(GameDriver.FrameSeconds);
        }

        Assert.Equal(BattleState.WaitForEnemyInput, Core.BState);
    }

    [Fact]
    public void TheTimerLetsTheBotFinishItsTapButNotBeginAnother()
    {
        Start(input => input.turnTimer = 0.7f);
        Game.WaitUntil(() => Core.BState == BattleState.EnemyAction);
        Assert.True(Board.IsTapUnderWay);

        Game.WaitUntil(() => Battle.CanMove);
        // The player made no move, so this one match is the bot's tap, which finished after its
        // turn had ended.
        Assert.Equal(1, TimesLogged("Made match!"));
    }

    [Fact]
    public void LeavingInTheBotsTurnEndsEverything()
    {
        Start(input => (input.turnTimer, input.timerLimit) = (1, 8));
        // Leaves while the bot's tap and the timers are still running. The 10 seconds waited below
        // go past both the 1-second turn and the 8-second match limit, so a surviving timer would
        // show in the log.
        Game.WaitUntil(() => Core.BState == BattleState.WaitForEnemyInput && Board.IsTapUnderWay);

        Core.Clear();
        LogLines.Clear();
        Game.Wait(10);

        Assert.Null(Board.CellContainer.GetInChildren<Matchable>());
        Assert.Empty(Battle.Results);
        Assert.Equal(0, TimesLogged("SET STATE") + TimesLogged("Timer is over") + TimesLogged("Sudden Death"));
    }

    [Fact]
    public void OnlineTheSecondSeatTapsOnlyInItsOwnTurnAndNotInItsLastSecond()
    {
        var sent = new List<int>();
        Core.SendMatchableTap = (index, _) => sent.Add(index);
        // IsEnemyPlayer gives the local player the second seat: the first seat becomes Remote, and
        // the enemy takes the bottom position.
        Start(input => (input.IsMultiplayer, input.IsEnemyPlayer, input.turnTimer) = (true, true, 6));
        Assert.Equal(TovalenPlayer.PlayerType.Remote, Core.Player.Type);
        Assert.Same(Core.PlayerWorldPosBottom, Core.Enemy.GetBoardPosition());
        Assert.False(Core.IsSurrenderAllowed);

        // No leaving an online battle by the menu; the next offline battle has the button back.
        Assert.False(Core.GameCanvas.GetCommonCanvas.ButtonMenuEnabled);

        TapGroup();
        Assert.Empty(sent);

        // Only the mover's device ends a turn that runs out; here the news of it is played as it comes.
        Game.WaitUntil(() => Battle.TurnCounter.GetTimer() < 0);
        Core.EndPeerTurnOnTime();
        Game.WaitUntil(() => Battle.CanMove);
        PlayMove();
        Game.WaitUntil(() => Battle.TurnCounter.Timer < 0.9f);
        // The move before this one was in time and was sent; a tap in the last second is refused,
        // so the count stays at one.
        TapGroup();
        Assert.Single(sent);

        // The first seat's tower falls, which is a win here because the result is told from the
        // local seat.
        Core.Player.TakeDamage(TowerHP);
        Core.CheckGameOver();
        Assert.Equal(new CoreOutputData { IsWin = true, IsMultiplayer = true }, Assert.Single(Battle.Results));

        Start();
        Assert.True(Core.GameCanvas.GetCommonCanvas.ButtonMenuEnabled);
    }

    [Fact]
    public void OnlineATargetPickInTheTurnsLastSecondIsPlayedAndSentButNotOnceTimeIsUp()
    {
        var sent = new List<(int, bool)>();
        Core.SendMatchableTap = (index, isPick) => sent.Add((index, isPick));
        Start(input => (input.IsMultiplayer, input.turnTimer) = (true, 6));
        Game.WaitUntil(() => Battle.CanMove);

        // Its mana is spent on the tap, so a lost pick would lose the whole attack.
        var caster = PlaceTeleporter(44);
        Battle.TapCell(44);
        Game.WaitUntil(() => Board.WaitingForOtherTappedTile);
        // Moves into the last second, in which a fresh tap is refused but the pick that completes
        // an earlier one is still taken.
        Game.WaitUntil(() => Battle.TurnCounter.GetTimer() < 0.9f);
        Battle.TapCell(8);
        Game.WaitUntil(() => !Board.IsTapUnderWay);

        Assert.Equal([(44, false), (8, true)], sent);
        Assert.Same(caster, Board.GetMatchable(8));

        // The next turn of this seat: a pick once the timer has run out comes too late for the other device. This one is
        // read in the very frame in which time runs out, before the timer has ended the turn, which the board would
        // still take.
        Game.WaitUntil(() => Core.BState == BattleState.WaitForEnemyInput && Battle.TurnCounter.GetTimer() < 0, timeout: 30);
        Core.EndPeerTurnOnTime();
        Game.WaitUntil(() => Battle.CanMove && Core.Turn == 2, timeout: 30);
        caster = PlaceTeleporter(50);
        Battle.TapCell(50);
        Game.WaitUntil(() => Board.WaitingForOtherTappedTile);
        // Stops about one frame short of the end, so that the frame in which the pick is read
        // brings the timer to zero.
        Game.WaitUntil(() => Battle.TurnCounter.GetTimer() <= GameDriver.FrameSeconds * 1.5f);
        Battle.TapCell(8);
        Assert.Equal(0, Battle.TurnCounter.GetTimer(), tolerance: 0.001f);
        Game.WaitUntil(() => !Board.IsTapUnderWay);

        // The tap on 50 is the last thing sent; the late pick of 8 neither went out nor moved the
        // caster.
        Assert.Equal((50, false), sent[^1]);
        Assert.Same(caster, Board.GetMatchable(50));
    }

    [Fact]
    public void ASpecialAttackWhoseTurnEndsBeforeItsTargetIsPickedGivesItsManaBack()
    {
        Start(input => input.turnTimer = 6);
        Game.WaitUntil(() => Battle.CanMove);

        // The bomb beside the caster goes off first and takes most of the time that is left.
        var caster = PlaceTeleporter(44);
        PlaceBomb(45);
        Core.Player.GainMP(caster.Color, 99);
        // Read before the tap spends it, to compare once the turn is over.
        int full = Core.Player.GetMana(caster.Color);
        Game.WaitUntil(() => Battle.TurnCounter.GetTimer() < 2.5f);
        Battle.TapCell(44);
        Game.WaitUntil(() => Board.WaitingForOtherTappedTile);
        // The wait for a target begins with at most a second left, so the turn runs out without a
        // pick.
        Assert.InRange(Battle.TurnCounter.GetTimer(), 0, 1);
        Game.WaitUntil(() => !Board.IsTapUnderWay);

        Assert.NotEqual(BattleState.WaitForPlayerInput, Core.BState);
        Assert.Equal(full, Core.Player.GetMana(caster.Color));
        Assert.Same(caster, Board.GetMatchable(Board.GetIndex(caster)));
    }

    [Fact]
    public void InTheTutorialMovesAndGameOverGoToItsHooksAlone()
    {
        var heard = new List<string>();
        Start(input => input.turnTimer = 0);
        Core.SetFTUE(true);
        Core.OnFTUECoreActionDone = () => heard.Add("action");
        Core.OnEnemyTookDamage = () => heard.Add("damage");
        Core.OnFTUECoreGameOver = () => heard.Add("over");
        // Passes all of the first seat's tiles as valid taps, because PlayMove chooses its group
        // by itself.
        Core.SetNextValidTapId(Board.GetAllMatchables(true), isHighlight: false, isHighlightAllNeighbors: false);

        PlayMove();
        Assert.Equal(2, Core.NumMovesPerTurn);
        Core.DebugPlayerChange(isPlayer: false, TowerHP);

        Assert.Equal(["action", "damage", "over"], heard);
        Assert.Empty(Battle.Results);
    }

    /// <summary>A bomb tile in the colour of the units that <see cref="Place"/> stands.</summary>
    private void PlaceBomb(int index)
    {
        var attack = new SpecialAttackItemData { id = "Bomb", itemName = "Bomb", type = SpecialAttackItemData.SpecialType.BombTile, target = new(), progression = [new() { Value = 1 }] };
        using var scope = Game.World.Enter();
        Board.DestroyMatchable(index);
        Board.SpawnMatchable(index, MatchableColor.Green, MatchableType.SpecialColored).SetSpecialTileType(attack);
    }

    /// <summary>A unit of the first seat whose teleport is ready: it waits for any cell to be picked.</summary>
    private Matchable PlaceTeleporter(int index)
    {
        var attack = new SpecialAttackItemData { id = "Teleport", itemName = "Teleport", type = SpecialAttackItemData.SpecialType.Teleport, target = new(), progression = [new()] };
        // The attack must be in the game data before the unit is placed, because Place hands the
        // unit only the attack's key.
        StaticDataService.Instance.GameData.specialAttacks[attack.id] = attack;
        var caster = Place(index, 5, specialAttack: attack.id);
        caster.SetSaReady(isReady: true, isShouldGlow: true);
        Game.Step();
        return caster;
    }
}
