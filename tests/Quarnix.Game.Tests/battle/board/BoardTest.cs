using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game.Tests;

/// <summary>
/// A battle on a chequered board of blue and purple, so that only the red and green cells of a test form groups.
/// Moves are recorded instead of counted, and either seat may tap until the test ends the turn.
/// </summary>
public abstract class BoardTest : BattleTest
{
    protected const MatchableColor Red = MatchableColor.Red;
    protected const MatchableColor Green = MatchableColor.Green;

    protected BoardTest()
    {
        Start(input => input.turnTimer = 0);
        Board.OnPlayerInputDone = () => Moves.Add(true);
        Board.OnEnemyInputDone = () => Moves.Add(false);
        Board.IsTurnOver = _ => IsTurnOver;

        for (var index = 0; index < Board.TotalSize; index++)
        {
            Paint((Board.GetRow(index) + Board.GetCol(index)) % 2 == 0 ? MatchableColor.Blue : MatchableColor.Purple, index);
        }

        // The same seed, moved on past the first fill.
        for (var draw = 0; draw < Board.TotalSize; draw++)
        {
            Twin.Next(0, 4);
        }
    }

    /// <summary>The seat of each completed move.</summary>
    protected List<bool> Moves { get; } = [];

    protected bool IsTurnOver { get; set; }

    /// <summary>The other device's generator, on which a test makes the draws that it expects of the board.</summary>
    protected Random Twin { get; } = new(1);

    protected Matchable Cell(int index) => Board.GetMatchable(index)!;

    protected void Paint(MatchableColor color, params int[] indices) => Array.ForEach(indices, index => Cell(index).SetColor(color));

    protected int[] EmptyPlaces() => [.. Enumerable.Range(0, Board.TotalSize).Where(index => Board.GetMatchable(index) is null)];

    protected void Tap(int index, bool isPlayer = true) => Run(Board.OnMatchableTapped(index, isPlayer));

    protected void AssertNoOtherDraws() => Assert.Equal(Twin.Next(), Board.ReliableRandom.Next());

    protected static SpecialAttackItemData Attack(SpecialType type, float value = 0, float targets = 0, float size = 0, float duration = 0) => new()
    {
        id = $"{type}",
        itemName = $"{type}",
        type = type,
        target = new(),
        progression = [new() { Value = value, Targets = targets, Size = size, Duration = duration }],
    };

    /// <summary>Stands a unit on a cell with its special attack ready.</summary>
    protected Matchable PlaceCaster(int index, SpecialAttackItemData attack, int power = 5)
    {
        StaticDataService.Instance.GameData.specialAttacks[attack.id] = attack;
        var caster = Place(index, power, specialAttack: attack.id);
        caster.SetSaReady(isReady: true, isShouldGlow: true);
        return caster;
    }

    protected Matchable PlaceBomb(int index, SpecialAttackItemData attack)
    {
        Board.DestroyMatchable(index);
        var bomb = Board.SpawnMatchable(index, Green, MatchableType.SpecialColored);
        bomb.SetSpecialTileType(attack);
        return bomb;
    }

    /// <summary>Runs a cell's special attack alone, so that the gaps that it makes stay open.</summary>
    protected void Fire(Matchable cell)
    {
        var index = Board.GetIndex(cell);
        Run(Board.SpecialAttacks.ResolveSpecialAttack(index, Board.IsOnPlayersBoard(index), cell.SpecialAttackData));
    }
}
