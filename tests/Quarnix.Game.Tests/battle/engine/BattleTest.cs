using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>The real battle scene on a 10 by 6 board, with the means to set a position up by hand.</summary>
public abstract class BattleTest : IDisposable
{
    protected const int TowerHP = 50;

    protected BattleTest(bool isDeveloper = false) => Battle = BattleDriver.Headless(isDeveloper: isDeveloper, log: (_, line) => LogLines.Add(line));

    protected BattleDriver Battle { get; }

    protected List<string> LogLines { get; } = [];

    protected GameDriver Game => Battle.Game;

    protected TovalenCore Core => Battle.Core;

    protected Board Board => Battle.Board;

    protected static TovalenDebugData Tuning => TovalenDebugService.Instance.Data;

    protected static Dictionary<string, int> FirstTeam => new() { ["Archer"] = 1, ["Knight"] = 1, ["Skeleton"] = 1, ["Wizard"] = 1 };

    public void Dispose()
    {
        Battle.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(Action<CoreInputData>? adjust = null)
    {
        var input = new CoreInputData { ArenaID = "GrassBoard", TowerHP = TowerHP, PlayerUnits = FirstTeam, EnemyUnits = FirstTeam };
        adjust?.Invoke(input);

        // xunit swaps the synchronization context after the constructor, and loads must continue in the world's.
        using var scope = Game.World.Enter();
        Battle.Start(input);
    }

    /// <summary>Stands a unit without a shield on a cell.</summary>
    protected Matchable Place(
        int index,
        int power,
        Trait[]? traits = null,
        PassiveAbility passive = PassiveAbility.None,
        DamageOverflow overflow = DamageOverflow.Discard,
        string? specialAttack = null)
    {
        var record = new TovalenHeroData(MatchableColor.Green)
        {
            id = "Archer",
            PrefabKey = "Archer",
            Traits = [.. traits ?? []],
            PassiveAbilityKey = StaticDataService.Instance.GameData.passiveAbilities.FirstOrDefault(entry => entry.Value.Ability == passive).Key,
            SpecialAttackKey = specialAttack,
            DamageOverflow = overflow,
            LevelUpData = [new() { IP = 1, BPI = 1, ManaSPD = 5 }],
        };
        using var scope = Game.World.Enter();
        Board.DestroyMatchable(index);
        return Board.SpawnUnitWithOptions(index, record.Color, record, power, spawnIndex: index);
    }

    /// <summary>Taps a group on the local player's half and returns while the tap is still under way.</summary>
    protected void TapGroup() =>
        Battle.TapCell(Board.GetLegalMatches(Battle.Seat).Keys.First(index => Board.IsOnPlayersBoard(index, Battle.Seat)));

    protected void PlayMove()
    {
        TapGroup();
        Game.WaitUntil(() => !Board.IsTapUnderWay);
    }

    protected void Run(System.Collections.IEnumerator steps)
    {
        using var scope = Game.World.Enter();
        var routine = Core.StartRoutine(steps);
        Game.WaitUntil(() => !routine.IsRunning);
    }

    protected int TimesLogged(string start) => LogLines.Count(line => line.StartsWith(start, StringComparison.Ordinal));
}
