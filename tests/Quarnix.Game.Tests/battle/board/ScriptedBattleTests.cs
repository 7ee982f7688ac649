/*
 * Replays fixed battles move by move and compares the units left on the board, by name and cell,
 * with a written list. Lay sets up the ten rows of letters, then Tap and Attack queue the colours
 * that will fill the coming gaps before they act. The steps build on one another, so a change to
 * blasting, falling or unit strength shows up at the next AssertUnits.
 */
using Newtonsoft.Json;

namespace Quarnix.Game.Tests;

/// <summary>The tutorial's two openings, which only work out while the rules and the first team's numbers stay as they are.</summary>
public sealed class ScriptedBattleTests : BattleTest
{
    private const bool Player = true;
    private const bool Opponent = false;

    [Fact]
    public void TheFirstLessonEndsWithTwoArrowsAtTheTower()
    {
        Lay(towerHP: 10, "PBBGBB PBGPBP PRPRRG RRBRBG GBBPPG BPPRRR BRPGGG GGBPPR BBBGGR PGPGGG");
        // Purple stands at 0, 6 and 12. The tapped cell becomes the Skeleton and the other two
        // leave gaps, hence two letters.
        Tap(Opponent, 0, spawn: "GG");
        // The blast takes 4, 5 and 10, and the opponent's columns close upwards, so the Knight
        // made at 10 ends at 4.
        Tap(Opponent, 10, spawn: "BB");
        AssertUnits("Skeleton 0, Knight 4");

        Core.FTUEGainMP(MatchableColor.Green, -5, Player);
        Tap(Player, 54, spawn: "RR");
        Core.FTUEGainMP(MatchableColor.Green, -4, Player);
        Tap(Player, 51, spawn: "PBBG");
        AssertUnits("Skeleton 6, Knight 16, Archer 54, Archer 57");

        Unit(16).SetShield(0);
        Unit(16).SetAP(3);
        Attack(Player, 54, 6, spawn: "R");
        Tap(Opponent, 8, spawn: "GG");
        Tap(Opponent, 10, spawn: "GB");
        AssertUnits("Knight 4, Archer 8, Archer 51, Archer 54");

        Attack(Opponent, 8, 51, spawn: "G");
        Attack(Opponent, 4, 51, spawn: "G");
        Core.FTUEGainMP(MatchableColor.Green, 4, Player);
        Tap(Player, 57, spawn: "RRB");
        AssertUnits("Archer 8, Knight 16, Archer 54, Archer 57");

        Core.FTUEGainMP(MatchableColor.Green, 100, Player);
        // Cell 54 holds an Archer, not a tile, so its mana has to be granted before this tap.
        Tap(Player, 54);
        Tap(Player, 38);
        AssertUnits("Archer 14, Knight 22, Skeleton 38, Archer 54, Archer 57");

        Attack(Player, 38, 22, spawn: "");
        Run(Core.UnitAttackTower(Unit(57), Player));
        Assert.True(Core.Enemy.IsAlive());
        Run(Core.UnitAttackTower(Unit(54), Player));
        Assert.False(Core.Enemy.IsAlive());
    }

    [Fact]
    public void TheSecondLessonStealsAKnight()
    {
        Lay(towerHP: 35, "RPPPBB RRGGBP RPGPRG BBBBRR BBGPRG GPPPPB RRRGBB RPPPRR RBBBGR RGPBGG");
        Tap(Opponent, 24, spawn: "GRPPP");
        Tap(Opponent, 28, spawn: "GPG");
        // Column 0 loses four tiles under the Knight, which drops from 18 to 42 and so into the
        // player's half.
        Tap(Player, 54, spawn: "GBBB");

        AssertUnits("Wizard 16, Knight 42, Wizard 54");
    }

    private static List<MatchableColor> Colors(string letters) =>
        [.. letters.Where(char.IsLetter).Select(letter => (MatchableColor)"RGBP".IndexOf(letter))];

    private Matchable Unit(int index) => Board.GetMatchable(index)!;

    private void Lay(int towerHP, string rows)
    {
        Start(input => (input.turnTimer, input.TowerHP) = (0, towerHP));
        Core.SetFTUE(true);
        Core.SetBoardState(JsonConvert.SerializeObject(Colors(rows).Select((color, idx) => new { idx, color })));
    }

    private void Tap(bool seat, int index, string spawn = "")
    {
        // The list must be in place before the tap, because the refill happens within it.
        Core.SetFTUECustomSPawnList(Colors(spawn));
        Core.SetState(seat ? TovalenCore.BattleState.WaitForPlayerInput : TovalenCore.BattleState.FTUE_DONothing);
        Run(Board.OnMatchableTapped(index, seat));
    }

    private void Attack(bool seat, int attacker, int target, string spawn)
    {
        Core.SetFTUECustomSPawnList(Colors(spawn));
        Run(Core.UnitAttackUnit(Unit(attacker), Unit(target), seat, false, -1));
        // UnitAttackUnit leaves the gaps open; this closes them and uses up the queued colours.
        Run(Core.FTUEShiftBoard(seat));
    }

    private void AssertUnits(string expected)
    {
        // The opponent's units come first, so a unit that changes halves also changes its place in
        // the text.
        var units = Board.GetAllSoldiers(Opponent).Concat(Board.GetAllSoldiers(Player));
        Assert.Equal(expected, string.Join(", ", units.Select(unit => $"{unit.Key} {Board.GetIndex(unit)}")));
    }
}
