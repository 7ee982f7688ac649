/*
 * Checks how the bot levels choose their moves: the order they put groups in, whether they fire a
 * ready unit, and what they do in a running battle. Chances are set to 0 or 1 where a test depends
 * on them, which takes luck out of the result. The ordering tests need no battle, while those that
 * place units call Start first. The bot plays the upper half, so its casters stand near cell 0 and
 * its rivals near 59.
 */
namespace Quarnix.Game.Tests;

public sealed class BotTests : BattleTest
{
    // Moves 1 and 6 are alike in row and size, so every order must keep 1 before 6.
    private static readonly BotMove[] Moves =
    [
        new(Index: 0, FrontRow: 2, Size: 3),
        new(Index: 1, FrontRow: 0, Size: 2),
        new(Index: 2, FrontRow: 3, Size: 5),
        new(Index: 3, FrontRow: 4, Size: 4),
        new(Index: 4, FrontRow: 1, Size: 2),
        new(Index: 5, FrontRow: 0, Size: 4),
        new(Index: 6, FrontRow: 0, Size: 2),
    ];

    /// <summary>
    /// Level 4 shows how to read the rows. With no good match it sorts by FrontRow, larger groups
    /// first: 5, 1 and 6 from row 0, then 4, 0, 2, 3. With a good match it sorts by Size downwards,
    /// lower rows first: 2, then 5 and 3, then 0, then 1, 6, 4. Where fewer than seven numbers are
    /// expected, the bot has dropped the other moves from the list.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "4 1 6 0 3 5 2")]
    [InlineData(1, 1, 0, "1 6 4 0 5 3 2")]
    [InlineData(2, 0, 0, "3 2 0 4 1 6 5")]
    [InlineData(2, 1, 0, "1 6 4 0 5 3 2")]
    [InlineData(2, 1, 1, "3 2")]
    [InlineData(3, 0, 1, "2 0")]
    [InlineData(3, 1, 1, "0 2")]
    [InlineData(4, 0, 0, "5 1 6 4 0 2 3")]
    [InlineData(4, 1, 0, "2 5 3 0 1 6 4")]
    [InlineData(5, 0, 0, "0 1 2 3 4 5 6")]
    [InlineData(5, 1, 0, "5 2 1 6 0 4 3")]
    public void EachLevelHasItsFavouriteGroupAndKeepsEqualsInOrder(int level, float goodMatch, float goodPosition, string expected)
    {
        BotBehaviour[] levels = [new BotLevel1Behaviour(), new BotLevel2Behaviour(), new BotLevel3Behaviour(), new BotLevel4Behaviour(), new BotLevel5Behaviour()];
        var bot = levels[level - 1];
        bot.SetData(new BotAdvancedData { GoodMatchChance = goodMatch, GoodPositionMatchChance = goodPosition });

        // A copy, since OrderMoves changes the list it is given and Moves is shared by the cases.
        List<BotMove> moves = [.. Moves];
        bot.OrderMoves(moves);
        Assert.Equal(expected, string.Join(' ', moves.Select(move => move.Index)));
        // These bots also log their order, which must agree with the list in its final state.
        if (bot is BackRowBotBehaviour)
        {
            var shown = string.Concat(moves.Select(move => $"[{move.Index}-({move.FrontRow}-{move.Size})]"));
            Assert.EndsWith("   " + shown, LogLines.Last(line => line.StartsWith("Test VAL", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void TheChampionScoresGroupsBeyondItsTables()
    {
        // Groups of 15 to 19 tiles must still get a score and a rank instead of failing on a
        // lookup.
        List<BotMove> moves = [new(0, 7, 16), new(1, 4, 15), new(2, 6, 19)];
        BotLevel5Behaviour.OrderByPoints(moves);
        Assert.Equal([2, 1, 0], moves.Select(move => move.Index));
    }

    /// <summary>
    /// Shows where level and kind matter: with one rival, level 4 fires Assassinate even at
    /// keenness 0, while level 1 holds it back at keenness 1 and needs a second rival.
    /// </summary>
    [Theory]
    [InlineData(4, "ClearLine", 1, 1, true)]
    [InlineData(4, "ClearLine", 0, 1, false)]
    [InlineData(4, "Assassinate", 1, 0, true)]
    [InlineData(4, "Paralysis", 0, 1, true)]
    [InlineData(4, "MultiTargetAttack", 0, 0, false)]
    [InlineData(4, "Teleport", 0, 0, true)]
    [InlineData(4, "BombTile", 3, 0, false)]
    [InlineData(1, "ClearLine", 0, 0, true)]
    [InlineData(1, "Assassinate", 2, 1, true)]
    [InlineData(1, "Assassinate", 1, 1, false)]
    [InlineData(1, "Paralysis", 1, 1, false)]
    [InlineData(1, "RandomAttacks", 0, 0, true)]
    public void AReadyUnitFiresWhenItsKindAndTheEnemiesOnTheBoardCallForIt(int level, string attack, int enemies, float keenness, bool fires)
    {
        Start();
        BotBehaviour bot = level == 1 ? new BotLevel1Behaviour() : new BotLevel4Behaviour();
        bot.SetData(new BotAdvancedData { SATriggerChance = keenness });
        var caster = Place(0, 5, specialAttack: attack);
        var rivals = Enumerable.Range(0, enemies).Select(row => Place(59 - row, 5)).ToList();

        // The method gives null when no unit should fire, so comparing with the caster turns the
        // answer into a yes or no.
        Assert.Equal(fires, bot.GetUnitWithSA([caster], rivals, Board) == caster);
    }

    [Fact]
    public void TheFirstReadyUnitThatWantsToFireIsTheOneThatDoes()
    {
        Start();
        var bot = new BotLevel2Behaviour();
        bot.SetData(new BotAdvancedData { SATriggerChance = 0 });
        var teleporter = Place(1, 5, specialAttack: "Teleport");

        // RandomAttacks comes first in the list but is not wanted at a chance of 0, so the search
        // has to go on to the Teleport.
        Assert.Same(teleporter, bot.GetUnitWithSA([Place(0, 5, specialAttack: "RandomAttacks"), teleporter], [], Board));
    }

    /// <summary>
    /// NONE means that nothing is forced, so the bot's own level counts. Without a bot record,
    /// level 1 is played.
    /// </summary>
    [Theory]
    [InlineData(Smartness.NONE, Smartness.Level_5, Smartness.Level_5)]
    [InlineData(Smartness.Level_2, Smartness.Level_5, Smartness.Level_2)]
    [InlineData(Smartness.NONE, null, Smartness.Level_1)]
    public void ALevelForcedByTheTuningRecordOutranksTheBots(Smartness forced, Smartness? botLevel, Smartness plays)
    {
        Start();
        Tuning.ForcedNPCSmartness = forced;
        var bot = botLevel is { } level ? new BotUnitsData { BotLevel = level, IsUseSpecificBotData = true, AdvancedData = new() } : null;
        using var scope = Game.World.Enter();
        var driver = Core.Object.Add(new NpcGameLogic());

        driver.InitBotLevel(bot);

        Assert.Equal(plays, driver.BotSkill);
        Assert.Equal($"ISFORCEDBOT: {forced != Smartness.NONE} level: {plays}", LogLines.Last(line => line.StartsWith("ISFORCEDBOT", StringComparison.Ordinal)));
    }

    [Fact]
    public void ABotThrowsItsBombBeforeBlastingAnyGroup()
    {
        Start();
        Board.IsTurnOver = _ => false;
        Matchable bomb;
        using (Game.World.Enter())
        {
            // The cell is emptied before the bomb is spawned into it.
            Board.DestroyMatchable(7);
            bomb = Board.SpawnMatchable(7, MatchableColor.Green, MatchableType.SpecialColored);
            bomb.SetSpecialTileType(StaticDataService.Instance.GameData.specialAttacks["BombTile"]);
        }

        // Noted while the bomb is on the board, because the check afterwards asks whether it has
        // left this life.
        var bombLife = bomb.Life;
        Run(new BotLevel5Behaviour().DoSimulatedTap(Board));

        Assert.False(bomb.IsInLife(bombLife));
        Assert.Equal(0, TimesLogged("Made match!"));
    }

    [Fact]
    public void TheBeginnerFiresOnlyEveryThirdTime()
    {
        Start();
        var bot = new BotLevel1Behaviour();
        var caster = Place(0, 5, specialAttack: "Teleport");

        // The bot counts the calls itself, so the third fires and the fourth starts a new round.
        // ToList makes sure the four calls run just once.
        Assert.Equal([null, null, caster, null], Enumerable.Range(0, 4).Select(_ => bot.GetUnitWithSA([caster], [], Board)).ToList());
    }

    /// <summary>
    /// With one move per turn, a Teleport that counts as a move leaves none for a blast. Otherwise
    /// the bot still has its tap, and one match is logged.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheChampionStealsAStrongerUnitAndThenTapsUnlessThatWasItsMove(bool isSpecialAttackAMove, int blasts)
    {
        Tuning.IsSAShouldEndTurn = isSpecialAttackAMove;
        Start(input => (input.BotData, input.turnTimer, input.numMovesPerTurn) = (new BotUnitsData { BotLevel = Smartness.Level_5 }, 0, 1));
        Place(0, 2, specialAttack: "Teleport");
        var prize = Place(59, 40);
        Core.SetState(TovalenCore.BattleState.WaitForEnemyInput);
        // Mana is what makes the Teleport ready. The swap then brings the 40-power unit from 59 to
        // cell 0, where the caster of 2 stood.
        Core.Enemy.GainMP(MatchableColor.Green, 100);

        Game.WaitUntil(() => Board.GetIndex(prize) == 0, timeout: 10);
        Game.WaitUntil(() => Core.BState == TovalenCore.BattleState.EnemyAction, timeout: 10);
        // Gives a second action time to happen, so that a count of 0 means the bot really stopped.
        Game.Wait(3);

        Assert.Equal(blasts, TimesLogged("Made match!"));
    }
}
