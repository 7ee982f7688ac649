using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>What happened in the battle of one seed.</summary>
public sealed record BattleReport(int Seed)
{
    private const double Carelessness = 0.03;

    /// <summary>What went wrong, or null for a sound battle.</summary>
    public string? Failure { get; init; }

    public bool DidBotWin { get; init; }

    /// <summary>The player's tower ended the battle as strong as it began.</summary>
    public bool IsTowerUntouched { get; init; }

    public double GameSeconds { get; init; }

    public IReadOnlyCollection<SpecialAttackItemData.SpecialType> SpecialKinds { get; init; } = [];

    public IReadOnlyCollection<DamageOverflow> Overflows { get; init; } = [];

    public IReadOnlyList<string> Record { get; init; } = [];

    /// <summary>
    /// Plays a whole battle in a world of its own, the simple player against a bot, under a tuning variant. On the road
    /// the player is careful, and plays a rated battle by the orders that such battles keep.
    /// </summary>
    public static BattleReport Play(int seed, Action<LogLevel, string>? log = null, string preset = TuningVariants.Default, bool isOnTheRoad = false)
    {
        try
        {
            using var battle = BattleDriver.Headless(seed, log: log);
            TuningVariants.PutInForce(TuningVariants.ForSeed(preset, seed));
            var referee = new Referee(battle);
            UnitAttackLogic.DefaultTargetingOrder = isOnTheRoad || seed % 2 == 0 ? TargetingOrder.ClosestFirst : TargetingOrder.Default;
            if (isOnTheRoad)
            {
                UnitAttackLogic.DefaultAttackOrder = AttackOrder.CloseToFurther;
            }

            var input = isOnTheRoad ? BattlePlan.OnTheRoad(seed) : BattlePlan.FromSeed(seed);
            battle.Start(input, seed);
            new SimplePlayer(battle, seed) { Carelessness = isOnTheRoad ? 0 : Carelessness }.PlayToTheEnd();
            double seconds = battle.Game.Seconds;
            bool isTowerUntouched = battle.Core.Player.GetHP() == input.TowerHP;
            referee.CheckAftermath();

            return new BattleReport(seed)
            {
                DidBotWin = !battle.Results[0].IsWin,
                IsTowerUntouched = isTowerUntouched,
                GameSeconds = seconds,
                SpecialKinds = referee.SpecialKinds,
                Overflows = referee.Overflows,
                Record = referee.Record,
            };
        }
        catch (Exception exception)
        {
            return new BattleReport(seed) { Failure = exception is PlaytestException ? exception.Message : exception.ToString() };
        }
    }
}
